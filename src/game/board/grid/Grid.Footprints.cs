namespace Game.Session.Board;

public partial class Grid
{
    /// <summary>
    /// Writes the entity into every cell of its footprint, rows from the root upward, each row left to right. The
    /// placement component has tested admission; every cell lies inside the map.
    /// </summary>
    public void DoInsertIntoFootprint(GridPos root, Entity entity)
    {
        var size = FootprintSize(entity);
        for (var dy = 0; dy < size.y; dy++)
        {
            for (var dx = 0; dx < size.x; dx++)
                DoInsertIntoCell(entity, root, root.Add(dx, dy));
        }
    }

    /// <summary>Takes the cell, gives it the floor type the footprint asks for there, and refreshes its wall.</summary>
    public void DoInsertIntoCell(Entity entity, GridPos root, GridPos pos)
    {
        var cell = FindGridCell(pos);
        cell.AddUnit(entity.id, false, FloorType.Default);
        var placement = entity.config?.placement;
        if (placement is { hasFloorTypeOverrides: true } && placement.floortypes!.FindOverrideByPosition(root, pos) is { } found)
        {
            cell.OverwriteFloor(found.type);
            UpdateEndcap(pos, updateWall: false);
            UpdateEndcapsAround(pos);
        }
        UpdateWall(cell, checkNeighbors: true);
    }

    public void DoRemoveFromFootprint(GridPos root, Entity entity, bool shutdown)
    {
        var size = FootprintSize(entity);
        for (var dy = 0; dy < size.y; dy++)
        {
            for (var dx = 0; dx < size.x; dx++)
                DoRemoveFromCell(entity, root, root.Add(dx, dy), shutdown);
        }
    }

    /// <summary>
    /// Frees the cell; with floor-type overrides every footprint cell goes back to a normal floor. At shutdown the
    /// rest of the board is going too, so nothing is redrawn.
    /// </summary>
    public void DoRemoveFromCell(Entity entity, GridPos root, GridPos pos, bool shutdown)
    {
        var cell = FindGridCell(pos);
        var overrides = entity.config?.placement is { hasFloorTypeOverrides: true };
        cell.RemoveUnit(overrides, FloorType.Default);
        if (shutdown)
            return;
        if (overrides)
        {
            UpdateEndcap(pos, updateWall: false);
            UpdateEndcapsAround(pos);
        }
        UpdateWall(cell, checkNeighbors: true);
    }

    private static GridPos FootprintSize(Entity entity) => entity.config?.placement?.size ?? new GridPos(1, 1);

    /// <summary>
    /// Marks the clearance the entity keeps free, or takes the marks away: marking gives a normal cell the record's
    /// type, unmarking gives a cell of the record's type back its normal type; other cells are left alone. Cells off
    /// the map are skipped. Where the clearance of another standing entity overlaps, that entity keeps its marks.
    /// </summary>
    public void MarkClearanceReservation(GridPos root, Entity entity, bool mark)
    {
        if (entity.config?.placement?.clearancetypes is not { } records)
            return;
        foreach (var record in records)
            MarkClearanceRecord(root, record, mark, within: null);
        if (!mark)
            RemarkOverlappingClearances(entity, root, records);
    }

    /// <summary>One record's rectangle; with <paramref name="within"/>, only its cells that lie in that rectangle.</summary>
    private void MarkClearanceRecord(GridPos root, FloorTypeOverride record, bool mark, ClearanceArea? within)
    {
        var left = root.x + record.start.x;
        var bottom = root.y + record.start.y;
        for (var y = bottom; y < bottom + record.size.y; y++)
        {
            for (var x = left; x < left + record.size.x; x++)
            {
                var pos = new GridPos(x, y);
                if (!IsGridPosValid(pos) || within?.Contains(pos) == false)
                    continue;
                var cell = FindGridCell(pos);
                if (mark && cell.floorType == FloorType.Default)
                    cell.OverwriteClearance(record.type);
                else if (!mark && cell.floorType == record.type)
                    cell.OverwriteClearance(FloorType.Default);
            }
        }
    }

    /// <summary>
    /// Puts back the marks of every other inserted entity with clearance, but only in the cells just unmarked, so
    /// that nothing else on the map changes.
    /// </summary>
    private void RemarkOverlappingClearances(Entity removed, GridPos root, FloorTypeOverrideDefs records)
    {
        if (Game.ctx?.entityman is not { } entities)
            return;
        var area = new ClearanceArea(root, records);
        foreach (var template in entities.GetAllTemplatesUnsafe().Values)
        {
            if (template.placement?.clearancetypes is not { Count: > 0 } others
                || entities.GetCachedEntitiesByTemplateUnsafe(template.template!) is not { } standing)
                continue;
            foreach (var other in standing)
            {
                if (other == removed || other.data?.placement is not { inserted: true } placement)
                    continue;
                foreach (var record in others)
                    MarkClearanceRecord(placement.gridpos, record, mark: true, area);
            }
        }
    }

    /// <summary>The cells of a set of clearance rectangles around one root.</summary>
    private sealed class ClearanceArea(GridPos root, FloorTypeOverrideDefs records)
    {
        public bool Contains(GridPos pos)
        {
            foreach (var record in records)
            {
                if (record.IsInside(root, pos))
                    return true;
            }
            return false;
        }
    }
}
