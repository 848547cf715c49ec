namespace Game.Session.Sim;

public partial class SupportTaskManager
{
    /// <summary>Which units a renovation covers.</summary>
    public enum RenovationTargetType
    {
        SingleTenant = 0,
        Offices = 1,
        Restaurants = 2,
        Retail = 3,
        Apartments = 4,
        HotelRooms = 5,
        All = 6,
        Auto = 7,
    }

    /// <summary>Hours of work of a renovation.</summary>
    public const float RENOVATION_TASK_HOURS = 3;

    /// <summary>More timed-out requests than this in a day make a kind of service count as missing.</summary>
    public const int SERVICE_TIMEOUT_THRESHOLD = 3;

    public const string RENOVATION_TICKER_KEY = "ui.unitinfo.ren.ticker";
    public const float RENOVATION_TICKER_SECONDS = 10;

    private readonly List<int> tmp_autoRenovateIds = [];

    // Day counts

    private void OnDayChange()
    {
        data.SwapAndReset();
        Game.serv?.achievements?.OnAfterDailyServiceUpdate();
    }

    /// <summary>A unit's request for the kind ran past its timeout; the target is not recorded.</summary>
    public void OnTaskTimeout(SupportTaskType kind, int targetid)
    {
        if (SupportTask.IsValidSlot(kind))
            data.today.IncrementCount(TaskStatus.TimedOut, kind);
    }

    public void EraseRecordOfTimedOutRequests(SupportTaskType kind)
    {
        if (!SupportTask.IsValidSlot(kind))
            return;
        data.yesterday.ClearCount(TaskStatus.TimedOut, kind);
        data.today.ClearCount(TaskStatus.TimedOut, kind);
    }

    public bool IsServiceNeededAndTimedOut(SupportTaskType kind, bool yesterday, bool today, int threshold)
    {
        if (!SupportTask.IsValidSlot(kind))
            return false;
        var count = (yesterday ? data.yesterday.GetCount(TaskStatus.TimedOut, kind) : 0)
            + (today ? data.today.GetCount(TaskStatus.TimedOut, kind) : 0);
        return count > threshold;
    }

    /// <summary>Yesterday's completed tasks other than building, walls and rubble.</summary>
    public int GetServiceCountExceptBuilding()
    {
        var done = data.yesterday;
        return done.GetCountForAllTaskTypes(TaskStatus.Completed)
            - done.GetCount(TaskStatus.Completed, SupportTaskType.TaskBuild)
            - done.GetCount(TaskStatus.Completed, SupportTaskType.TaskBuildWall)
            - done.GetCount(TaskStatus.Completed, SupportTaskType.TaskRemove);
    }

    /// <summary>A newly built service unit at once ends the state in which its kind counts as missing.</summary>
    private void OnEntityCreatedByPlayer(GameEvent e)
    {
        if (ctx?.entityman?.Find(e.eid) is not { } entity)
            return;
        // The first kind counts, as for a single-kind service; the builders' and repair offices provide several
        // building kinds, which is no fault, so this asks the list itself rather than warn for every such office.
        if (FindAllProvidedSupportTasksUnsafe(entity.config) is not { Count: > 0 } kinds)
            return;
        var kind = kinds[0];
        if (SupportTask.IsTaskTypeService(kind))
            EraseRecordOfTimedOutRequests(kind);
    }

    // Renovation

    /// <summary>The setting is a cost per tile, truncated to whole units before it is multiplied.</summary>
    public static Money GetTileRenovationCost() =>
        (int)(Game.serv?.globals?.settings?.economy?.renovateTileCost?.Evaluate() ?? 0);

    /// <summary>The unit's renovation cost (negative): its cells times the cost per tile.</summary>
    public Money GetRenovationCost(Entity unit)
    {
        var size = unit.config?.placement?.size;
        var cells = (size?.x ?? 0) * (size?.y ?? 0);
        return new Money(cells * (int)GetTileRenovationCost());
    }

    public void SetAutoRenovate(bool on) => data.autorenovate = on;

    /// <summary>Grimy units of the category without a renovation under way, and what renovating them would cost.</summary>
    public void CountNeedingRenovation(RenovationTargetType type, out Money cost, List<int> ids)
    {
        ids.Clear();
        cost = 0;
        if (ctx?.entityman is not { } entities)
            return;
        foreach (var unit in entities.GetCachedUnitEntitiesUnsafe())
        {
            if (!NeedsRenovation(unit) || !IsInCategory(unit.config, type))
                continue;
            ids.Add(unit.id);
            cost += GetRenovationCost(unit);
        }
    }

    private bool NeedsRenovation(Entity unit) =>
        unit.data?.unit is { isGrimeEnoughToRenovate: true } && !DoesTaskExist(SupportTaskType.TaskRenovate, unit.id);

    private static bool IsInCategory(EntityTemplate? template, RenovationTargetType type) => type switch
    {
        RenovationTargetType.Offices => template?.office != null,
        RenovationTargetType.Restaurants => template?.service?.servicetype == ScoringType.Restaurant,
        RenovationTargetType.Retail => template?.service?.servicetype == ScoringType.Retail,
        RenovationTargetType.Apartments => template?.residence != null,
        RenovationTargetType.HotelRooms => template?.hotelroom != null,
        RenovationTargetType.All => true,
        _ => false,
    };

    /// <summary>Renovates one unit, with the cost rising from it.</summary>
    public void StartRenovate(Entity unit) => StartRenovate(RenovationTargetType.SingleTenant, [unit.id], unit);

    /// <summary>
    /// Posts a renovation for every listed unit that still exists and pays for all of them at once; a task dropped
    /// later is not refunded.
    /// </summary>
    public void StartRenovate(RenovationTargetType type, List<int> ids, Entity? flyout)
    {
        Money total = 0;
        foreach (var id in ids)
        {
            if (ctx?.entityman?.Find(id) is not { } unit)
                continue;
            AddNewTask(SupportTaskType.TaskRenovate, id, RENOVATION_TASK_HOURS);
            total += GetRenovationCost(unit);
        }
        if (_owner?.player is { } player)
        {
            if (flyout != null)
                player.DoAdd(total, Reason.Renovations, flyout);
            else
                player.DoAdd(total, Reason.Renovations);
        }
        Game.serv?.achievements?.OnAfterRenovateStarted(type == RenovationTargetType.All);
    }

    /// <summary>
    /// The nightly renovation takes grimy units in map order while the cash covers them; a unit that does not fit
    /// is skipped, so a later, smaller one still can.
    /// </summary>
    private void DoAutoRenovate()
    {
        if (!data.autorenovate || _owner?.player is not { } player || ctx?.entityman is not { } entities)
            return;
        var tile = GetTileRenovationCost();
        if (!player.CanSpend(tile))
            return;
        var cash = player.cash;
        Money total = 0;
        tmp_autoRenovateIds.Clear();
        foreach (var unit in entities.GetCachedUnitEntitiesUnsafe())
        {
            if (!NeedsRenovation(unit))
                continue;
            var size = unit.config?.placement?.size;
            var next = total + new Money((int)tile * (size?.x ?? 0) * (size?.y ?? 0));
            if ((next + cash).value < 0)
                continue;
            tmp_autoRenovateIds.Add(unit.id);
            total = next;
        }
        if (tmp_autoRenovateIds.Count > 0)
        {
            var count = tmp_autoRenovateIds.Count;
            var text = Loc.GetPluralized(RENOVATION_TICKER_KEY, count, "num", Loc.FormatNumber(count), "amount", Loc.Cost(total));
            ctx.hud?.tickers?.Add(new TickerEntryText(text, RENOVATION_TICKER_SECONDS));
            StartRenovate(RenovationTargetType.Auto, tmp_autoRenovateIds, null);
        }
        tmp_autoRenovateIds.Clear();
    }
}
