namespace Game.Session.Sim;

public partial class UnitComponent
{
    /// <summary>An unserved request is dropped this many game hours after its timeout.</summary>
    public const float REQUEST_KILL_HOURS = 48;

    private const string SAD_GLYPH_KEY = "ui.icon.unitsad";
    private const float SAD_FLYOUT_SECONDS = 1;
    private const float SAD_FLYOUT_RISE = 30;

    public List<ServiceRequestConfig>? GetNeededServices() =>
        Game.ctx?.sim?.support is { } support ? support.GetNeededServices(entity?.config) : config?.needservices;

    public bool DoesNeedAnyService() => GetNeededServices() is { Count: > 0 };

    public bool DoesNeedService(SupportTaskType type) => GetNeededServices()?.Exists(s => s.tasktype == type) == true;

    public bool AlreadyWaitingForService(SupportTaskType type) => data?.servicereqs.Exists(r => r.type == type) == true;

    /// <summary>Opens the request and posts its task for the staff.</summary>
    public void AddServiceRequest(SupportTaskType type, float workhours, float timeoutHours, float penalty)
    {
        if (data is not { } unit || entity is not { } owner)
            return;
        var now = Now;
        var timeout = now + GameClock.SIM_SECONDS_PER_CALENDAR_HOUR * timeoutHours;
        var request = ServiceRequestData.pool.Allocate();
        request.Set(type, now, timeout, timeout + REQUEST_KILL_HOURS * GameClock.SIM_SECONDS_PER_CALENDAR_HOUR, penalty);
        unit.servicereqs.Add(request);
        Game.ctx?.sim?.support?.AddNewTask(type, owner.id, workhours);
    }

    /// <summary>The first open request of the kind is served; its penalty goes at the next recompute.</summary>
    public void ProcessServiceRequestCompletion(SupportTaskType type)
    {
        if (data is not { } unit)
            return;
        var index = unit.servicereqs.FindIndex(r => r.type == type);
        if (index < 0)
            return;
        var request = unit.servicereqs[index];
        unit.servicereqs.RemoveAt(index);
        ServiceRequestData.pool.Free(request);
    }

    public void RawExpireServiceRequestAt(int index)
    {
        if (data is not { } unit || index < 0 || index >= unit.servicereqs.Count || entity is not { } owner)
            return;
        var request = unit.servicereqs[index];
        Game.ctx?.sim?.support?.CancelNewTask(request.type, owner.id);
        unit.servicereqs.RemoveAt(index);
        ServiceRequestData.pool.Free(request);
    }

    public void ForceExpireAllServiceRequestsOfType(SupportTaskType type)
    {
        if (data is not { } unit)
            return;
        for (var i = unit.servicereqs.Count - 1; i >= 0; i--)
        {
            if (unit.servicereqs[i].type == type)
                RawExpireServiceRequestAt(i);
        }
    }

    public void FindTimedOutRequests(ISet<SupportTaskType> results)
    {
        var now = Now;
        foreach (var request in data?.servicereqs ?? [])
        {
            if (request.timeout < now)
                results.Add(request.type);
        }
    }

    /// <summary>
    /// Each entry may open its request once an hour, by the unit's own draw; a hotel room without guests asks for
    /// nothing at all.
    /// </summary>
    private void TryAddNewServiceRequests()
    {
        if (GetNeededServices() is not { } services || entity is not { } owner)
            return;
        foreach (var service in services)
        {
            if (owner.components?.placement?.NeedsToBeBuilt() == true)
                continue;
            if (service.businesshoursonly && !IsInsideBusinessHoursFor(service, owner))
                continue;
            if (service.taskspawnhours.initialized
                && !service.taskspawnhours.InsideInterval(Clock?.currentHourOfDayF ?? 0))
                continue;
            if (owner.components?.hotelroom != null && Game.ctx?.sim?.hotel?.DoesHaveGuestsCheckedIn(owner) != true)
                return;
            var draw = owner.data?.ident?.rng?.GenerateFloat() ?? 1;
            if (draw > service.probability || AlreadyWaitingForService(service.tasktype))
                continue;
            AddServiceRequest(service.tasktype, service.workhours, service.timeouthours, service.timeouteffect);
        }
    }

    private static bool IsInsideBusinessHoursFor(ServiceRequestConfig service, Entity owner)
    {
        if (owner.components?.workplace is not { } workplace)
        {
            Logger.Warning(service.tasktype + " is set to businesshoursonly, so it must be targeting a business, failed for "
                + owner.GetUniqueName());
            return false;
        }
        if (service.taskspawnhours.initialized)
        {
            Logger.Warning(service.tasktype
                + " should only set businesshoursonly or taskspawn hours but not both, failed for " + owner.GetUniqueName());
        }
        return workplace.IsDuringBusinessHoursNow();
    }

    /// <summary>
    /// A request past its timeout is reported once, with a sad face over the unit, and dropped with its task
    /// after the grace period.
    /// </summary>
    private void UpdateExpiredServiceRequests()
    {
        if (data is not { } unit || entity is not { } owner)
            return;
        var now = Now;
        var changed = false;
        for (var i = unit.servicereqs.Count - 1; i >= 0; i--)
        {
            var request = unit.servicereqs[i];
            if (now <= request.timeout)
            {
                request.lastcheck = now;
                continue;
            }
            // A check that fell on the timeout itself was not after it, so hourly requests of whole hours are
            // reported at the check that follows.
            var firstAfterTimeout = request.lastcheck <= request.timeout;
            request.lastcheck = now;
            if (firstAfterTimeout)
            {
                Game.ctx?.sim?.support?.OnTaskTimeout(request.type, owner.id);
                ShowSadFlyout(owner);
            }
            if (now > request.killtime)
            {
                RawExpireServiceRequestAt(i);
                changed = true;
            }
            else if (firstAfterTimeout)
            {
                changed = true;
            }
        }
        if (changed)
            _needToRefreshSatisfaction = true;
    }

    private static void ShowSadFlyout(Entity owner)
    {
        if (Game.ctx?.hud?.flyouts is not { } flyouts || owner.components?.placement is not { } placement)
            return;
        NotifGlyphs.Provide();
        flyouts.MakeSimpleTextFlyout(placement.GetFootprintCenter(), Loc.Get(SAD_GLYPH_KEY), Color.White,
            SAD_FLYOUT_SECONDS, SAD_FLYOUT_RISE);
    }

    /// <summary>
    /// Requests read from a save whose kind lies outside the task queues are dropped, since the kind indexes the
    /// queues and the task histories.
    /// </summary>
    private void DropUnknownServiceRequests()
    {
        if (data is not { } unit)
            return;
        for (var i = unit.servicereqs.Count - 1; i >= 0; i--)
        {
            var type = unit.servicereqs[i].type;
            if (type >= SupportTaskType.None && type < SupportTaskType.TOTAL_TYPES)
                continue;
            Logger.Warning("Unexpected queued task object: " + (int)type + " in " + entity?.GetUniqueName());
            unit.servicereqs.RemoveAt(i);
        }
    }

    /// <summary>Inside the entry's hours, each of the hour's draws may ask a spawner for one visitor.</summary>
    public void MakeSpawnRequests(VisitorRequestConfig visitor)
    {
        if (entity is not { } owner || owner.components?.placement?.NeedsToBeBuilt() == true
            || !MathUtil.InsideDailyInterval(Clock?.currentHourOfDayF ?? 0, visitor.time.from, visitor.time.to))
            return;
        var count = visitor.GetHourlyCount();
        for (var i = 0; i < count; i++)
        {
            var draw = owner.data?.ident?.rng?.GenerateFloat() ?? 1;
            if (visitor.probability > draw)
            {
                Game.ctx?.sim?.spawners?.RequestVisitor(
                    new VisitorSpawnRequest { targetid = owner.id, template = visitor.template, eventid = 0 });
            }
        }
    }

    public bool IsUnitBusinessOpen() =>
        entity?.components?.workplace?.IsDuringBusinessHoursNow() == true
        && entity.components.placement?.NeedsToBeBuilt() != true;
}
