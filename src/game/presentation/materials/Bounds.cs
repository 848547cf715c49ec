namespace Game.Presentation;

/// <summary>A rectangle in pixels of an atlas page, measured from its top-left corner.</summary>
public class Bounds
{
    public float x;
    public float y;
    public float w;
    public float h;
}
