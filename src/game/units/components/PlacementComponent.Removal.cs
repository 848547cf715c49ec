namespace Game.Session.Sim;

/// <summary>The player's removal and relocation of a placed entity.</summary>
public partial class PlacementComponent
{
    public const string RELOCATION_RUBBLE_TEMPLATE = "trash-relocate";

    /// <summary>
    /// The removal request: at once when a worker did it (or under the cheat), else by the template's removal type
    /// after its removal test. True when accepted, also while a question to the player is still open. The walkway
    /// under a navigation override comes back when the entity really goes, not here.
    /// </summary>
    public bool DeleteEntity(bool performedByWorker)
    {
        if (entity == null)
            return false;
        if (performedByWorker || Game.serv?.globals?.settings?.cheats?.forceinstantdestroy == true)
        {
            Game.ctx?.board?.DestroyEntity(entity, playerInitiated: true, "instant-remove");
            return true;
        }
        return RemoveManually();
    }

    private bool RemoveManually()
    {
        if (!PassesRemovalTest())
            return false;
        var entity = this.entity!;
        var parts = entity.components;
        var removal = config?.onremove ?? RemoveType.Delete;
        switch (removal)
        {
            case RemoveType.Delete:
                MoveOut(entity, MoveOutType.DeletedNoTrash);
                return true;
            case RemoveType.Rubble:
                MoveOut(entity, MoveOutType.DeletedWithTrash);
                return true;
            case RemoveType.Evict:
                parts?.unit?.StartEviction();
                return true;
            case RemoveType.SpecialEvents:
                if (parts?.eventspace is { } space)
                    space.InterceptRemove(() => MoveOut(entity, MoveOutType.DeletedWithTrash));
                return true;
            case RemoveType.SpecialHotelRooms:
                if (parts?.hotelroom is { } room)
                    room.InterceptRemove(() => MoveOut(entity, MoveOutType.DeletedWithTrash));
                return true;
            case RemoveType.SpecialFrontDesk:
                Game.ctx?.sim?.hotel.InterceptRemoveFrontDesk(() => MoveOut(entity, MoveOutType.DeletedNoTrash));
                return true;
            case RemoveType.DecoEvictOrDelete:
                if (parts?.unit is { } unit)
                {
                    if (parts.prestige != null)
                        unit.StartEviction();
                    else
                        MoveOut(entity, MoveOutType.DeletedNoTrash);
                }
                return true;
            default:
                Logger.Error("Unknown removal type: " + removal);
                return false;
        }
    }

    /// <summary>Goes through the tenancy's one move-out routine; a proceed callback may come after the entity went.</summary>
    private static void MoveOut(Entity entity, MoveOutType type)
    {
        if (entity.config != null)
            Game.ctx?.sim?.moveins.MoveOutAndReplaceWithTrash(entity, type);
    }

    /// <summary>Whether the template lets the entity go; a refusal shows the template's own message.</summary>
    private bool PassesRemovalTest()
    {
        var test = config?.blockremove ?? BlockRemoveTest.Never;
        bool allowed;
        switch (test)
        {
            case BlockRemoveTest.Never:
                return true;
            case BlockRemoveTest.Always:
                allowed = false;
                break;
            case BlockRemoveTest.Elevator:
                allowed = IsEndOfElevatorShaft();
                break;
            default:
                Logger.Warning("Unknown block remove value: " + test);
                return true;
        }
        if (!allowed)
            OkPopup.Show(Loc.Get(config?.blockremoveloc), null);
        return allowed;
    }

    /// <summary>Away from the ground an end of the shaft may go; on the ground only a piece with no shaft above or below.</summary>
    private bool IsEndOfElevatorShaft()
    {
        var pos = GetGridPosition();
        var aboveFree = HasNoElevatorAt(pos.Add(0, 1));
        var belowFree = HasNoElevatorAt(pos.Add(0, -1));
        return pos.y == 0 ? aboveFree && belowFree : aboveFree || belowFree;
    }

    /// <summary>A cell off the map holds no unit, so no elevator.</summary>
    private static bool HasNoElevatorAt(GridPos pos)
    {
        if (Game.ctx?.board?.grid.FindGridCellOrNull(pos) is not { hasUnit: true } cell)
            return true;
        return Game.ctx.entityman?.Find(cell.unitId)?.config?.path is not { isElevatorAny: true };
    }

    /// <summary>
    /// Moves a placed entity, already paid for: rubble where it stood (unless it is simply deleted on removal), its
    /// walkway cut follows it, and a construction site is built again, without its staff and residents.
    /// </summary>
    public void Relocate(GridPos newpos)
    {
        if (entity == null || data is not { } saved)
            return;
        var oldpos = saved.gridpos;
        RestoreNavigationOverride();
        MoveGrid(newpos);
        if (config?.onremove != RemoveType.Delete)
            LeaveRelocationRubble(oldpos);
        CutNavigationOverride();
        if (config?.buildsite != true)
            return;
        ForceUnbuilt();
        StartBuilding(instant: false);
        entity.components?.workplace?.FireAllWorkers(shutdown: false);
        entity.components?.residence?.KillAllResidents(shutdown: false);
    }

    private void LeaveRelocationRubble(GridPos oldpos)
    {
        if (Game.ctx is not { board: { } board } ctx || config is not { } placement)
            return;
        placement.ForEachFootprintPosition(board.grid, oldpos, cell =>
        {
            if (board.CreateEntity(RELOCATION_RUBBLE_TEMPLATE, cell, enabled: true) is { } rubble)
                ctx.events?.Send(GameEventType.TrashAdded, rubble.id, cell);
        }, insideGridOnly: true);
    }
}
