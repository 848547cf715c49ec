namespace Game.Session.Sim;

/// <summary>Puts an entity on the grid and takes it off, and follows its construction and breakdowns.</summary>
/// <remarks>
/// The position lives only in the saved section, in two forms: the world position and the root cell of the
/// footprint. Whoever places an entity has tested the cells; this component only writes them.
/// </remarks>
public class PlacementComponent : BaseComponent
{
    // TODO(unbuilt): building, breaking and repairing, relocating and removal by the player.

    public new PlacementConfig? config => base.config as PlacementConfig;

    /// <summary>The entity's saved "placement" section, read afresh each time.</summary>
    public PlacementData? data => entity?.data?.placement;

    public override void OnAfterEntityAdded(bool loaded)
    {
        base.OnAfterEntityAdded(loaded);
        // The board's own save restores the cells; only the picture has to be put back in its place.
        if (loaded && data is { } saved)
            entity!.components?.sprite?.MoveAnimation(saved.worldpos);
    }

    /// <summary>Moves the entity to the cell; its world position becomes the cell's bottom-left corner.</summary>
    public void MoveGrid(GridPos pos) => Move(pos, Grid.GridPosToWorldPos(pos));

    /// <summary>Moves the entity to the world position; its grid position becomes the cell there. Walkers call it every frame.</summary>
    public void MoveWorld(WorldPos pos) => Move(Grid.WorldPosToGridPos(pos), pos);

    /// <summary>Puts an entity that has no place yet into the grid at the cell.</summary>
    public void Insert(GridPos pos)
    {
        RemoveAndInsert(remove: false, insert: true, pos, Grid.GridPosToWorldPos(pos), shutdown: false);
        MoveSprite();
    }

    /// <summary>
    /// Takes the entity out of the grid; its positions stay as they were. At shutdown its clearance marks stay too,
    /// since the whole board goes.
    /// </summary>
    public void Remove(bool shutdown) =>
        RemoveAndInsert(remove: true, insert: false, PlacementData.INVALID_GRID_POS, PlacementData.INVALID_POS_VECTOR, shutdown);

    private void Move(GridPos grid, WorldPos world)
    {
        if (data is not { } saved)
            return;
        var target = config?.snap != false ? Grid.GridPosToWorldPos(grid) : world;
        if (saved.gridpos == grid && saved.worldpos == target && !NeedsReinserting(saved))
            return;
        RemoveAndInsert(remove: true, insert: true, grid, world, shutdown: false);
        MoveSprite();
    }

    /// <summary>A map entity taken off the grid but left at its place goes back in when moved there.</summary>
    private bool NeedsReinserting(PlacementData saved) => config?.insertinmap == true && !saved.inserted && !saved.invalidpos;

    private void MoveSprite()
    {
        if (data is { } saved)
            entity!.components?.sprite?.MoveAnimation(saved.worldpos);
    }

    /// <summary>The one routine behind every change of place: out of the old cells, into the new ones, and the peep tracker told.</summary>
    private void RemoveAndInsert(bool remove, bool insert, GridPos grid, WorldPos world, bool shutdown)
    {
        if (data is not { } saved || entity == null)
            return;
        var config = this.config;
        var board = Game.ctx?.board;
        var oldWorld = saved.worldpos;
        var oldValid = !saved.invalidpos;

        if (remove && saved.inserted && oldValid && board != null)
            TakeOutOfCells(board.grid, saved, config, shutdown);

        if (insert)
        {
            saved.gridpos = grid;
            saved.worldpos = config?.snap != false ? Grid.GridPosToWorldPos(grid) : world;
            if (config is { insertinmap: true } && !saved.invalidpos && board != null)
                WriteIntoCells(board.grid, saved, config, shutdown);
        }

        if (config is { usepeepmap: true } && board != null)
        {
            GridPosF? before = remove && oldValid ? Grid.WorldPosToGridPosFSnapping(oldWorld) : null;
            GridPosF? after = insert && !saved.invalidpos ? Grid.WorldPosToGridPosFSnapping(saved.worldpos) : null;
            board.peeppos.MovePeep(entity, before, after);
        }
    }

    private void TakeOutOfCells(Grid grid, PlacementData saved, PlacementConfig? config, bool shutdown)
    {
        if (!shutdown && config is { hasClearanceTypeOverrides: true })
            grid.MarkClearanceReservation(saved.gridpos, entity!, mark: false);
        saved.inserted = false;
        grid.DoRemoveFromFootprint(saved.gridpos, entity!, shutdown);
    }

    private void WriteIntoCells(Grid grid, PlacementData saved, PlacementConfig config, bool shutdown)
    {
        // The cells are indexed without a bounds check: a footprint reaching off the map would write into another row.
        if (!IsEntireFootprintInsideGrid(saved.gridpos))
        {
            Logger.Warning("Footprint of " + entity!.GetUniqueName() + " reaches off the map at " + saved.gridpos);
            return;
        }
        grid.DoInsertIntoFootprint(saved.gridpos, entity!);
        saved.inserted = true;
        if (!shutdown && config.hasClearanceTypeOverrides)
            grid.MarkClearanceReservation(saved.gridpos, entity!, mark: true);
    }

    /// <summary>True and the stored world position while inserted; otherwise false and where the sprite is.</summary>
    public bool GetWorldPosition(out WorldPos pos)
    {
        if (data is { inserted: true } saved)
        {
            pos = saved.worldpos;
            return true;
        }
        pos = SpritePosition();
        return false;
    }

    /// <summary>The stored world position while inserted, else none.</summary>
    public WorldPos? GetWorldPosition() => data is { inserted: true } saved ? saved.worldpos : null;

    /// <summary>The root cell while inserted; otherwise, when asked, the cell under the sprite, else none.</summary>
    public GridPos? GetGridPosition(bool fallbackOnAnimationPosition)
    {
        if (data is { inserted: true } saved)
            return saved.gridpos;
        return fallbackOnAnimationPosition ? Grid.WorldPosToGridPos(SpritePosition()) : null;
    }

    /// <summary>The root cell while inserted, else the cell under the sprite: always a cell.</summary>
    public GridPos GetGridPosition() => GetGridPosition(fallbackOnAnimationPosition: true)!.Value;

    /// <summary>
    /// The centre of the footprint in fractional cells: on the floor line of its bottom row when snapped to the floor,
    /// else in its middle. From the root cell while inserted (true), else from the cell under the sprite (false).
    /// </summary>
    public bool GetFootprintCenter(out GridPosF center, bool snaptofloor)
    {
        var size = config?.size ?? new GridPos(1, 1);
        var inserted = data is { inserted: true };
        var basePos = inserted ? (GridPosF)data!.gridpos : Grid.WorldPosToGridPosFSnapping(SpritePosition());
        center = basePos.Add(size.x * 0.5f, snaptofloor ? 0 : size.y * 0.5f);
        return inserted;
    }

    public GridPosF GetFootprintCenter(bool snaptofloor = false)
    {
        GetFootprintCenter(out var center, snaptofloor);
        return center;
    }

    /// <summary>Every cell of the footprint where the entity stands, optionally only those on the map.</summary>
    public void ForEachFootprintPosition(Action<GridPos> proc, bool validateInsideGrid)
    {
        if (data is not { inserted: true } saved || config is not { } placement || Game.ctx?.board?.grid is not { } grid)
        {
            Logger.Warning("Failed to iterate over footprint of " + entity?.GetUniqueName());
            return;
        }
        placement.ForEachFootprintPosition(grid, saved.gridpos, proc, validateInsideGrid);
    }

    /// <summary>Whether every cell of the template's footprint with its root at the cell lies on the map.</summary>
    public bool IsEntireFootprintInsideGrid(GridPos root) =>
        Game.ctx?.board?.grid is { } grid
        && (config ?? new PlacementConfig()).EveryFootprintPosition(grid, root, grid.IsGridPosValid, insideGridOnly: false);

    /// <summary>Where the sprite is drawn; the stored world position for an entity without one.</summary>
    private WorldPos SpritePosition() =>
        entity?.components?.sprite is { } sprite
            ? (WorldPos)sprite.GetAnimationPosition()
            : data?.worldpos ?? PlacementData.INVALID_POS_VECTOR;

    /// <summary>Starts the construction, or when instant finishes it at once.</summary>
    public void StartBuilding(bool instant)
    {
        // TODO(unbuilt): the layout choice, the build task of a construction site, the navigation override and the
        // construction look of units. An instant build is finished here, and the floor under it redrawn.
        if (entity == null || data is not { } saved)
            return;
        if (instant || Game.serv?.globals?.settings?.cheats?.forceinstantbuild == true)
        {
            saved.isbuilt = true;
            Game.ctx?.events?.Send(GameEventType.EntityConstructionFinish, entity.id);
        }
        ClearWallpaperUnderFootprint();
        RefreshFloorConstructionLook();
    }

    /// <summary>A unit that does not let wallpaper stay under it strips the paper off the cells it covers.</summary>
    private void ClearWallpaperUnderFootprint()
    {
        var config = this.config;
        if (entity?.components?.floor != null || config == null || config.allowswallpaperunder
            || Game.ctx?.board?.grid is not { } grid)
            return;
        var root = GetGridPosition();
        var none = FloorUtil.FindWallpaperConfig(WallpaperConfig.NO_WALLPAPER_ID);
        for (var dy = 0; dy < config.size.y; dy++)
        {
            for (var dx = 0; dx < config.size.x; dx++)
            {
                var pos = root.Add(dx, dy);
                if (grid.FindGridCellOrNull(pos) is { hasWall: true })
                    grid.SetWallpaper(pos, none);
            }
        }
    }

    /// <summary>A wall entity shows its building state through the piece its cell draws.</summary>
    private void RefreshFloorConstructionLook()
    {
        if (entity?.components?.floor != null && Game.ctx?.board?.grid.FindGridCellOrNull(GetGridPosition()) is { } cell)
            Game.ctx.board.grid.UpdateWall(cell);
    }

    /// <summary>A construction site that no worker has finished yet.</summary>
    /// <summary>The request to remove the entity; true when it was accepted.</summary>
    public bool DeleteEntity(bool performedByWorker)
    {
        // TODO(unbuilt): the removal types, confirmations, costs and rubble. Until then the entity simply goes.
        if (entity == null || Game.ctx?.board is not { } board)
            return false;
        board.DestroyEntity(entity, playerInitiated: !performedByWorker, "delete");
        return true;
    }

    public bool NeedsToBeBuilt() => config?.buildsite == true && data?.isbuilt != true;

    public bool NeedsBuiltInstantly() => !NeedsToBeBuilt();

    public bool IsBroken => data?.broken == true;

    /// <summary>A worker finished building the entity.</summary>
    public void FinishBuilding()
    {
        // TODO(unbuilt): the built look and the floor's redraw; a repeated finish only warns.
        if (data is not { isbuilt: false } saved || entity == null)
            return;
        saved.isbuilt = true;
        Game.ctx?.events?.Send(GameEventType.EntityConstructionFinish, entity.id);
    }

    /// <summary>A worker repaired the entity.</summary>
    public void Unbreak()
    {
        // TODO(unbuilt): the working look, the effects and the event.
        if (data is { } saved)
            saved.broken = false;
    }
}
