namespace Game.Session.Board;

/// <summary>Keeps the building statistics and the lot's caps.</summary>
public class SpaceTracker
{
    // TODO(unbuilt): recomputing the statistics from the grid, the listeners and the two lot upgrades.
    public BuildingStats stats = new();

    private static BoardSettings? Lot => Game.ctx?.scenario?.board;

    public int lotFloorSpaceCapCurrent => Lot?.lot.floorspacecap ?? 0;

    public int plazaCurrentTiles => stats.plazaTiles;

    public int plazaUpgradeTiles => Lot?.caps.plazaupgradetiles ?? 0;

    public bool IsFloorSpaceUnderCap() => stats.floorTiles < lotFloorSpaceCapCurrent;
}
