namespace Game.Systems.Requirements;

/// <summary>The cell's wall is papered with a solid wallpaper, and it is no skybridge.</summary>
public class SolidWallRequirement : IPlacementRequirement
{
    public bool CanPlace(EntityTemplate template, GridCell cell, GridPos root)
    {
        if (!cell.hasWall || cell.floorType == FloorType.Skybridge)
            return false;
        if (Game.ctx?.entityman?.Find(cell.wallId)?.data?.floor is not { } floor)
            return false;
        return FloorUtil.FindWallpaperConfig(floor.wallpaperid) is { solid: true };
    }

    public RequirementExplanation Explain() => Loc.Get("reqs.emptywalls");
}
