namespace Game.Presentation;

/// <summary>One image of a sprite or layout: which sprite of which atlas, on which layer, where and how animated.</summary>
public class AnimationEntry
{
    // TODO(unbuilt): the atlas it is drawn from, the layer depths and the cached depth.
    public AnimationLayer layer = AnimationLayer.Wallpaper;
    public string? img;
    public string? mask;
    public float dx;
    public float dy;
    public int framecount = 1;
    public float fps;
    public float playhours = 32767;
    public bool hflip;
    public bool emissive;
}
