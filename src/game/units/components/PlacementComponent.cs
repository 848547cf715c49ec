namespace Game.Session.Sim;

/// <summary>Puts an entity on the grid and takes it off, and follows its construction and breakdowns.</summary>
public class PlacementComponent : BaseComponent
{
    private const float CELL_WIDTH = 50;
    private const float CELL_HEIGHT = 150;

    // TODO(unbuilt): building, breaking and repairing, snapping, the peep tracker, the navigation override and the
    // sprite's position. Moving and removing only keep the footprint and the clearance in the grid.

    /// <summary>
    /// Moves the entity to a world position; its grid position becomes the cell there. An entity whose template
    /// inserts into the map leaves its old cells and takes the new ones, when they lie on the map.
    /// </summary>
    public void MoveWorld(WorldPos world)
    {
        if (entity?.data?.placement is not { } placement)
            return;
        TakeOffGrid(placement, shutdown: false);
        placement.worldpos = world;
        placement.gridpos = Grid.WorldPosToGridPos(world);
        var config = entity.config?.placement;
        if (config is not { insertinmap: true } || Game.ctx?.board?.grid is not { } grid
            || !config.EveryFootprintPosition(grid, placement.gridpos, grid.IsGridPosValid, insideGridOnly: false))
            return;
        grid.DoInsertIntoFootprint(placement.gridpos, entity);
        if (config.hasClearanceTypeOverrides)
            grid.MarkClearanceReservation(placement.gridpos, entity, mark: true);
        placement.inserted = true;
    }

    /// <summary>Takes the entity off the grid to the position of nowhere; at shutdown its clearance marks stay.</summary>
    public void Remove(bool shutdown)
    {
        if (entity?.data?.placement is not { } placement)
            return;
        TakeOffGrid(placement, shutdown);
        placement.worldpos = PlacementData.INVALID_POS_VECTOR;
        placement.gridpos = PlacementData.INVALID_GRID_POS;
    }

    private void TakeOffGrid(PlacementData placement, bool shutdown)
    {
        if (!placement.inserted || Game.ctx?.board?.grid is not { } grid)
            return;
        grid.DoRemoveFromFootprint(placement.gridpos, entity!, shutdown);
        if (!shutdown && entity!.config?.placement?.hasClearanceTypeOverrides == true)
            grid.MarkClearanceReservation(placement.gridpos, entity, mark: false);
        placement.inserted = false;
    }

    /// <summary>Starts the construction, or when instant finishes it at once.</summary>
    public void StartBuilding(bool instant)
    {
        // TODO(unbuilt): the layout choice, the build task of a construction site, the wallpaper under the footprint,
        // the navigation override and the construction look. Only the instant build is done here.
        if (!instant || entity?.data?.placement is not { } placement)
            return;
        placement.isbuilt = true;
        Game.ctx?.events?.Send(GameEventType.EntityConstructionFinish, entity.id);
    }

    /// <summary>A construction site that no worker has finished yet.</summary>
    public bool NeedsToBeBuilt() =>
        entity?.config?.placement?.buildsite == true && entity.data?.placement?.isbuilt != true;

    /// <summary>The root cell while the entity is inserted; otherwise the cell under its world position.</summary>
    public GridPos GetGridPosition()
    {
        var placement = entity?.data?.placement;
        if (placement == null)
            return PlacementData.INVALID_GRID_POS;
        if (placement.inserted)
            return placement.gridpos;
        return new GridPos((int)MathF.Floor(placement.worldpos.x / CELL_WIDTH),
            (int)MathF.Floor(placement.worldpos.y / CELL_HEIGHT));
    }

    /// <summary>
    /// The centre of the footprint in fractional cells, on the floor line when snapped; from the stored cell while
    /// inserted, else from the cell under the sprite.
    /// </summary>
    public GridPosF GetFootprintCenter(bool snaptofloor = false)
    {
        var size = entity?.config?.placement?.size ?? new GridPos(1, 1);
        var root = entity?.data?.placement is { inserted: true } placement
            ? placement.gridpos
            : Grid.WorldPosToGridPos((WorldPos)(entity?.components?.sprite?.GetAnimationPosition() ?? default));
        return new GridPosF(root.x + size.x * 0.5f, root.y + (snaptofloor ? 0 : size.y * 0.5f));
    }
}
