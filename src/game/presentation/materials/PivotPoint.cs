namespace Game.Presentation;

/// <summary>A sprite's pivot as a fraction of its size, as the frame table writes it.</summary>
public class PivotPoint
{
    public float x;
    public float y;
}
