namespace Game.Session.Sim;

/// <summary>
/// Serves the customers of a shop, restaurant, casino or service: a waiting line and a set of seats, both timed, the
/// takings of the last three days, the count of people who favour the place, and the hourly check whether the staff
/// of a service keep up with its requests. The line and seats are not saved: a loaded game starts with both empty.
/// </summary>
public class ServiceComponent : BaseComponent, IUpdatable
{
    /// <summary>A unit this young or younger is never taken for overloaded.</summary>
    private const float OVERLOAD_GRACE_DAYS = 2;

    /// <summary>Salt of the id hash that spreads the hourly overload checks over the hour.</summary>
    private const uint TASK_CHECK_SALT = 777;

    private ObjectPool<QEntry>? _pool;
    private QWithTimeout? _waiting;
    private QWithTimeout? _sitting;

    /// <summary>The fraction of an hour at which this unit checks overload.</summary>
    private float _taskCheckOffset;

    /// <summary>The kinds of task the unit's workers do, or null when it provides none.</summary>
    private List<SupportTaskType>? _mytasks;

    public new ServiceConfig? config => base.config as ServiceConfig;

    public ServiceData? data => entity?.data?.service;

    public int waitingCount => _waiting?.Count ?? 0;

    public int sittingCount => _sitting?.Count ?? 0;

    private static float Now => Game.ctx?.clock?.elapsedSimSeconds ?? 0;

    public override void OnAfterEntityAdded(bool loaded)
    {
        base.OnAfterEntityAdded(loaded);
        _pool = new ObjectPool<QEntry>();
        _pool.Initialize();
        _sitting = new QWithTimeout(OnFinishedSitting);
        _waiting = new QWithTimeout(OnFinishedWaiting);
        _mytasks = Game.ctx?.sim?.support?.FindAllProvidedSupportTasksUnsafe(entity?.config) is { } provided ? [.. provided] : null;
        _taskCheckOffset = entity?.components?.ident?.ConvertIdToHashFloat(TASK_CHECK_SALT) ?? 0;
    }

    /// <summary>Everyone in line is released and everyone seated loses the seat, at once.</summary>
    public override void OnBeforeEntityRemoved(bool shutdown)
    {
        _mytasks = null;
        _waiting?.Abort(Now);
        _sitting?.Abort(Now);
        _pool?.Release();
        _pool = null;
        base.OnBeforeEntityRemoved(shutdown);
    }

    /// <summary>At most one person leaves the line a frame, and only while a seat is free.</summary>
    public void Update()
    {
        if (_waiting == null || _sitting == null)
            return;
        var now = Now;
        _waiting.Update(now);
        _sitting.Update(now);
        if (_sitting.Count < (config?.seatcapacity ?? 0) && _waiting.Count > 0)
            _waiting.RemoveNext(false);
        if (_mytasks != null && Game.ctx?.clock?.DidHourChangeOnLastFrame(_taskCheckOffset) == true)
            DoUpdateServiceOverload();
    }

    /// <summary>Joins the line; false when it is full. The callback hears true when the wait ran out.</summary>
    public bool AddToWaiting(Entity peep, float timeoutSimSeconds, Action<bool> callback)
    {
        if (_waiting == null || _pool == null || _waiting.Count >= (config?.linecapacity ?? 0))
            return false;
        var entry = _pool.Allocate();
        entry.SetTo(peep.data != null ? peep.id : 0, Now + timeoutSimSeconds, callback);
        _waiting.Enqueue(entry);
        return true;
    }

    /// <summary>
    /// Takes a seat for the service time. There is no capacity test: the seats stay within their number only because
    /// the line releases people while fewer sit. The callback hears true when the visit was completed.
    /// </summary>
    public void AddToSitting(Entity peep, Action<bool> callback)
    {
        if (_sitting == null || _pool == null)
            return;
        var entry = _pool.Allocate();
        entry.SetTo(peep.id, Now + (config?.servicehours ?? 0) * GameClock.SIM_SECONDS_PER_CALENDAR_HOUR, callback);
        _sitting.Enqueue(entry);
    }

    private void OnFinishedWaiting(QEntry entry, bool timedout) => Finish(entry, timedout);

    private void OnFinishedSitting(QEntry entry, bool timedout) => Finish(entry, timedout);

    private void Finish(QEntry entry, bool timedout)
    {
        entry.callback?.Invoke(timedout);
        _pool?.Free(entry);
    }

    /// <summary>
    /// Books one visit in today's log and returns its revenue; the player's cash is not touched here, since the
    /// business pays rent. Without a revenue setting a visit books nothing.
    /// </summary>
    public Money PayForVisit(Entity peep)
    {
        if (config?.servicerevs is not { } revs || data is not { } log || entity == null)
            return 0;
        var rng = peep.data?.ident?.rng;
        if (rng == null)
            return 0;
        var revenue = revs.Generate(rng, entity);
        log.today.revs += revenue;
        log.today.customers++;
        return revenue;
    }

    public void RotateIncomeLogs() => data?.LogRotate();

    public Money GetYesterdaysRevenuesBeforeRent() => data?.yesterday.revs ?? 0;

    /// <summary>Yesterday's earnings against the rent, from -1 (nothing earned) up to 1; 0 without rent.</summary>
    public float CalculateProfitabilityFraction()
    {
        var rent = (float)(int)(entity?.components?.unit?.GetRentContractualActuallyPaid() ?? 0);
        if (rent <= 0)
            return 0;
        var revenue = (float)(int)GetYesterdaysRevenuesBeforeRent();
        return System.Math.Clamp((revenue - rent) / rent, -1, 1);
    }

    /// <summary>A person began or stopped counting the unit among its favourites.</summary>
    public void UpdateRegulars(int favdelta)
    {
        if (data is not { } log)
            return;
        log.today.favoritedby += favdelta;
        if (log.today.favoritedby < 0)
        {
            Logger.Error("Number of peeps favoriting " + entity!.GetUniqueName() + " went negative - resetting!");
            log.today.favoritedby = 0;
        }
        if (entity?.components?.unit is { } unit)
            unit.UpdateSatisfaction(false);
        else
            Logger.Error("Service missing unit component: " + entity?.GetUniqueName());
    }

    /// <summary>
    /// A built unit older than two days whose kind of task timed out more than three times across the tower
    /// yesterday.
    /// </summary>
    public static bool IsServiceOverloaded(Entity entity, SupportTaskType task)
    {
        if (task == SupportTaskType.None || entity.data?.unit is not { } unit)
            return false;
        if (unit.GetUnitAgeInDays() <= OVERLOAD_GRACE_DAYS || entity.components?.placement?.NeedsToBeBuilt() == true)
            return false;
        return Game.ctx?.sim?.support?.IsServiceNeededAndTimedOut(task, yesterday: true, today: false,
            SupportTaskManager.SERVICE_TIMEOUT_THRESHOLD) == true;
    }

    /// <summary>Every kind the unit provides is tested; any one overloaded raises the notification.</summary>
    public void DoUpdateServiceOverload()
    {
        if (_mytasks is not { Count: > 0 } || entity?.components?.notif is not { } notif
            || Game.serv?.globals?.settings?.cheats?.ignoreallrequirements == true)
            return;
        var overloaded = false;
        foreach (var kind in _mytasks)
            overloaded |= IsServiceOverloaded(entity, kind);
        notif.Toggle(NotifType.ServiceOverloaded, overloaded);
    }
}
