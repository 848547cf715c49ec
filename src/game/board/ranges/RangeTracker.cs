namespace Game.Session.Board;

/// <summary>The walkable and utility ranges of every floor, with their connectors.</summary>
public class RangeTracker : SubManager<BoardManager>
{
    // TODO(unbuilt): the ranges; until then cells are neither put in nor taken out.
    public void Initialize(BoardManager board) { }

    public void Release() { }

    /// <summary>The floor of that row; null outside the map.</summary>
    public Floor? GetFloor(int y) => null;

    public void EnsureInARange(RangeType type, GridPos pos) { }

    public void RemoveFromARange(RangeType type, GridPos pos) { }
}
