namespace Game.Systems.Requirements;

/// <summary>The first cell of a skybridge hangs free above ground, against a floor on one side.</summary>
public class SkybridgeFirstRequirement : IPlacementRequirement
{
    public bool CanPlace(EntityTemplate template, GridCell cell, GridPos root) =>
        root.y > 0
        && !FloorCheck.HasFloor(cell, 0, -1) && !FloorCheck.HasFloor(cell, 0, 1)
        && (FloorCheck.HasFloor(cell, -1, 0) || FloorCheck.HasFloor(cell, 1, 0))
        && FloorCheck.NeighborsOkay(cell, -1) && FloorCheck.NeighborsOkay(cell, 1);

    public RequirementExplanation Explain() => Loc.Get("reqs.skybridgefirst");
}
