namespace Game.Session.Board;

/// <summary>The whole map; right and top lie one past the last column and floor.</summary>
public class BoardBoundaries
{
    public int left;
    public int right;
    public int bottom;
    public int top;

    public int width => right - left;
    public int height => top - bottom;
}
