namespace Game.Systems.Requirements;

/// <summary>Open space outside the building, standing on the ground.</summary>
public class EmptyOutsideSpaceRequirement : IPlacementRequirement
{
    public bool CanPlace(EntityTemplate template, GridCell cell, GridPos root) =>
        Cells.IsEmpty(cell) && (cell.pos != root || root.y == 0);

    public RequirementExplanation Explain() => Loc.Get("reqs.emptyspace");
}
