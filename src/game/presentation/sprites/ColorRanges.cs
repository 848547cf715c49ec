namespace Game.Presentation;

/// <summary>The palette ranges from which a person's colours are drawn.</summary>
public class ColorRanges
{
    private const int BYTE_END = 255;

    public int section;
    public RandomRange r = new(0, BYTE_END);
    public RandomRange g = new(0, BYTE_END);
    public RandomRange b = new(0, BYTE_END);
}
