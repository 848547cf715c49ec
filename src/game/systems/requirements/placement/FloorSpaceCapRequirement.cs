namespace Game.Systems.Requirements;

/// <summary>The building still has floor space left under the lot's cap.</summary>
public class FloorSpaceCapRequirement : IPlacementRequirement
{
    public bool CanPlace(EntityTemplate template, GridCell cell, GridPos root) =>
        Game.ctx?.board?.space?.IsFloorSpaceUnderCap() == true;

    public RequirementExplanation Explain() =>
        Loc.Get("ui.floorspacecap", "area", Loc.Area(Game.ctx?.board?.space?.lotFloorSpaceCapCurrent ?? 0));
}
