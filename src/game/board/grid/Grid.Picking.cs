namespace Game.Session.Board;

public partial class Grid
{
    public GridCell? PickCellUnderCursor(WorldPos world) => FindGridCellOrNull(WorldPosToGridPos(world));

    /// <summary>
    /// A person under the pointer wins; otherwise the cell's unit, or its wall when it has none. Null outside the
    /// map and for what cannot be selected.
    /// </summary>
    public Entity? PickEntityUnderCursor(WorldPos world)
    {
        if (PickCellUnderCursor(world) is not { } cell)
            return null;
        var peeps = (_board ?? Game.ctx?.board)?.peeppos;
        if (peeps?.FindPeepUnderCursor(WorldPosToGridPosFSnapping(world), world) is { } peep)
            return peep;
        var id = cell.hasUnit ? cell.unitId : cell.wallId;
        if (id == 0)
            return null;
        var entity = Game.ctx?.entityman?.Find(id);
        return float.IsFinite(GetEntityDepthIfSelectable(entity, id)) ? entity : null;
    }

    /// <summary>The picking depth of a selectable entity; infinite for one that cannot be selected or is missing.</summary>
    public static float GetEntityDepthIfSelectable(Entity? entity, int id)
    {
        if (entity == null)
        {
            Logger.Warning("Missing entity id " + id);
            return float.PositiveInfinity;
        }
        return entity.config?.selection is { selectable: true } selection
            ? selection.FindSelectionDepth()
            : float.PositiveInfinity;
    }
}
