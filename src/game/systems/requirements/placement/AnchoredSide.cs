namespace Game.Systems.Requirements;

/// <summary>
/// Part of the footprint rests on floor and the rest juts out over empty space, like a balcony fixed on one side.
/// </summary>
public class AnchoredSide : IPlacementRequirement
{
    /// <summary>The anchored part: its size, and its offset from the footprint's root.</summary>
    public GridPos size;

    public GridPos start;

    public bool CanPlace(EntityTemplate template, GridCell cell, GridPos root)
    {
        var from = root.Add(start);
        var anchored = cell.pos.x >= from.x && cell.pos.x < from.x + size.x
            && cell.pos.y >= from.y && cell.pos.y < from.y + size.y;
        return anchored == cell.hasFloor;
    }

    public RequirementExplanation Explain() => Loc.Get(start.x != 0 ? "reqs.anchoredsideleft" : "reqs.anchoredsideright");
}
