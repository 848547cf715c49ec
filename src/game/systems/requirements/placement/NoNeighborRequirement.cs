namespace Game.Systems.Requirements;

/// <summary>Free on at least one side: nothing directly left of the footprint, or nothing directly right of it.</summary>
public class NoNeighborRequirement : IPlacementRequirement
{
    public bool CanPlace(EntityTemplate template, GridCell cell, GridPos root) =>
        Cells.IsEmpty(Cells.At(root.Add(-1, 0))) || Cells.IsEmpty(Cells.At(root.Add(Cells.Width(template), 0)));

    public RequirementExplanation Explain() => Loc.Get("reqs.noneighbors");
}
