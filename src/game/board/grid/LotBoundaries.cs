namespace Game.Session.Board;

/// <summary>The buildable lot inside the map, and how many floor cells it allows; right and top are exclusive.</summary>
public class LotBoundaries
{
    public int left;
    public int right;
    public int bottom;
    public int top;
    public int floorspacecap;

    public int width => right - left;
    public int height => top - bottom;

    public bool IsInsideBoundaries(GridPos pos) => left <= pos.x && pos.x < right && bottom <= pos.y && pos.y < top;
}
