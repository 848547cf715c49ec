namespace Game.Session.Board;

/// <summary>The walkable and utility ranges of every floor, with their connectors.</summary>
public class RangeTracker
{
    // TODO(unbuilt): the ranges; until then cells are neither put in nor taken out.
    public void EnsureInARange(RangeType type, GridPos pos) { }

    public void RemoveFromARange(RangeType type, GridPos pos) { }
}
