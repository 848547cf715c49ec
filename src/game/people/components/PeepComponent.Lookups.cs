namespace Game.Session.Sim;

/// <summary>The places this person belongs to, its work queries, the path failure feedback and the hotel bill.</summary>
public partial class PeepComponent
{
    private static readonly GridPosF PathFailOffset = new(0.5f, 0.3f);
    private const float PATHFAIL_SECONDS = 3;
    private const float PATHFAIL_RISE = 10;

    public Entity? FindWorkplace() => FindOrNull(entity?.data?.peep?.workid ?? 0);

    public Entity? FindApartment() => FindOrNull(entity?.data?.peep?.homeid ?? 0);

    public Entity? FindSpawner() => Game.ctx?.entityman?.Find(entity?.data?.peep?.spawnerid ?? 0);

    /// <summary>Where the person's spawner sends its visitors out, and so where they leave; none without a spawner.</summary>
    public GridPosF? FindSpawnerPos() => FindSpawner()?.components?.spawner?.GetSpawnPoint();

    public bool IsUnclaimedTaskAvailable() =>
        entity?.config?.peep?.tasktypes is { } kinds && Game.ctx?.sim?.support?.IsAnyTaskWaiting(kinds) == true;

    public bool HasTask() =>
        entity?.config?.peep?.hasSupportTasks == true && Game.ctx?.sim?.support?.HasAssignedTask(entity.id) == true;

    /// <summary>The task assigned to this person, for callers that know there is one.</summary>
    public SupportTask? GetTaskUnsafe() => entity == null ? null : Game.ctx?.sim?.support?.GetAssignedTaskUnsafe(entity.id);

    /// <summary>
    /// A person without a workplace, or with one that is no unit, can always deliver; otherwise its workplace must be
    /// enabled and have all the utilities it needs.
    /// </summary>
    public bool CanPerformDeliveries()
    {
        if (FindWorkplace() is not { } workplace || workplace.components?.unit is not { } unit)
            return true;
        return workplace.enabled && unit.AreAllUtilityNeedsSatisfied();
    }

    /// <summary>The guest's hotel room becomes its home.</summary>
    public void ForceHomeForHotelGuest(int roomid)
    {
        if (entity?.data?.peep is { } data)
            data.homeid = roomid;
    }

    /// <summary>Only the guest who carries the booking's rate pays; the amount is returned in any case.</summary>
    public int TryPayForHotelRoom(Entity room)
    {
        if (entity?.data?.peep is not { } data)
            return 0;
        var amount = data.hotelguestrate;
        if (amount > 0 && Game.ctx?.sim?.player is { } player)
        {
            player.DoAdd(amount, Reason.HotelRevenues, room);
            data.hotellastpaiddate = Game.ctx.clock.currentDayNumber;
        }
        return amount;
    }

    /// <summary>
    /// Tells the player that no path was found: over the target cell when it has a floor, or at the target position.
    /// A person left hanging in the air goes back to the ground and decides afresh.
    /// </summary>
    public void OnNavigationFail(GridCell? target, GridPosF targetpos)
    {
        var give = target == null || target.hasFloor;
        var at = target != null ? ((GridPosF)target.pos).Add(PathFailOffset) : targetpos;
        if (give)
        {
            var text = Loc.Get(isUsingCart ? "ui.pathfail.cart" : "ui.pathfail");
            Game.ctx?.hud?.flyouts?.MakeSimpleTextFlyout(at, text, Color.White, PATHFAIL_SECONDS, PATHFAIL_RISE);
            OneTimeHintUtil.ShowHint("hints.peep.pathing", at);
        }
        if (IsFloating())
            ResetFloaterToTheGround();
    }

    private static Entity? FindOrNull(int id) => id == 0 ? null : Game.ctx?.entityman?.Find(id);
}
