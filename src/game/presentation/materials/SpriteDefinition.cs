namespace Game.Presentation;

/// <summary>Where one sprite lies in its atlas. Drawing reads only <see cref="frame"/> and the page.</summary>
public class SpriteDefinition
{
    public Bounds frame = new();
    public Bounds spriteSourceSize = new();
    public Bounds sourceSize = new();
    public PivotPoint pivot = new();
    public bool rotated;
    public bool trimmed;

    /// <summary>The index of the page image the frame lies on; filled from the atlas's page list.</summary>
    public int page;
}
