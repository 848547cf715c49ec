namespace Game.Session.Sim;

/// <summary>Puts an entity on the grid and takes it off, and follows its construction and breakdowns.</summary>
/// <remarks>
/// The position lives only in the saved section, in two forms: the world position and the root cell of the
/// footprint. Whoever places an entity has tested the cells; this component only writes them.
/// </remarks>
public partial class PlacementComponent : BaseComponent, IUpdatable
{
    public new PlacementConfig? config => base.config as PlacementConfig;

    /// <summary>The entity's saved "placement" section, read afresh each time.</summary>
    public PlacementData? data => entity?.data?.placement;

    public override void OnAfterEntityAdded(bool loaded)
    {
        base.OnAfterEntityAdded(loaded);
        _breakageHour = (entity?.components?.ident?.ConvertIdToHashFloat(BREAKAGE_SALT) ?? 0) * HOURS_PER_DAY;
        // The board's own save restores the cells; only the picture has to be put back in its place.
        if (loaded && data is { } saved)
        {
            entity!.components?.sprite?.MoveAnimation(saved.worldpos);
            if (NeedsToBeBuilt())
                RefreshBuiltVisuals();
            if (saved.inserted && config?.navigationoverride != null)
                _navCutAt = saved.gridpos;
        }
        _tryToRepairEnabled = data?.broken == true;
        RefreshBrokenVisuals();
        ScheduleBreakageWake();
    }

    public override void OnBeforeEntityRemoved(bool shutdown)
    {
        // The walkway under an override comes back only now that the entity really goes.
        if (!shutdown)
            RestoreNavigationOverride();
        UnscheduleBreakageWake();
        base.OnBeforeEntityRemoved(shutdown);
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

    /// <summary>A construction site that no worker has finished yet.</summary>
    public bool NeedsToBeBuilt() => config?.buildsite == true && data?.isbuilt != true;

    public bool NeedsBuiltInstantly() => !NeedsToBeBuilt();

    public bool IsBroken => data?.broken == true;

    /// <summary>A worker finished building the entity. A second finish of a unit only warns, then finishes again.</summary>
    public void FinishBuilding()
    {
        if (entity == null || data is not { } saved)
            return;
        if (saved.isbuilt && entity.config?.floor == null)
            Logger.Warning("Finishing already finished unit! LOC: " + GetGridPosition() + " ENTITY " + entity.GetUniqueName());
        saved.isbuilt = true;
        ClearWallpaperUnderFootprint();
        RefreshBuiltVisuals();
        Game.ctx?.events?.Send(GameEventType.EntityConstructionFinish, entity.id);
    }

    /// <summary>A worker repaired the entity.</summary>
    public void Unbreak() => BreakOrFix(broken: false);
}
