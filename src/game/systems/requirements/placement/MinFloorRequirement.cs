namespace Game.Systems.Requirements;

/// <summary>The footprint starts on this floor or higher.</summary>
public class MinFloorRequirement : IPlacementRequirement
{
    public int minfloor = 1;

    public bool CanPlace(EntityTemplate template, GridCell cell, GridPos root) => root.y >= minfloor;

    public RequirementExplanation Explain() => Loc.Get("reqs.floor.min", "num", minfloor);
}
