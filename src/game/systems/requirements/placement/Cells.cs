namespace Game.Systems.Requirements;

/// <summary>Neighbourhood lookups on the running game's grid for the placement rules.</summary>
internal static class Cells
{
    /// <summary>The cell at an offset from the given one, or null off the map or without a running board.</summary>
    public static GridCell? Neighbor(GridCell cell, int dx, int dy) => At(cell.pos.Add(dx, dy));

    public static GridCell? At(GridPos pos) => Game.ctx?.board?.grid?.FindGridCellOrNull(pos);

    /// <summary>The unit standing in the cell, when the cell holds one that still exists.</summary>
    public static Entity? UnitIn(GridCell? cell) =>
        cell is { hasUnit: true } ? Game.ctx?.entityman?.Find(cell.unitId) : null;

    public static bool HasFloorOfType(GridCell? cell, FloorType type) => cell is { hasFloor: true } && cell.floorType == type;

    /// <summary>Neither floor nor unit; a place off the map counts as empty.</summary>
    public static bool IsEmpty(GridCell? cell) => cell == null || (!cell.hasFloor && !cell.hasUnit);

    public static bool IsInsideLot(GridPos pos) => Game.ctx?.scenario?.board?.lot?.IsInsideBoundaries(pos) == true;

    /// <summary>The footprint's width in columns, at least one.</summary>
    public static int Width(EntityTemplate template) => System.Math.Max(1, template.placement?.size.x ?? 1);
}
