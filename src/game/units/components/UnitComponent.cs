namespace Game.Session.Sim;

/// <summary>Runs a bought unit: its tenant, rent, satisfaction, grime, services and utilities.</summary>
public partial class UnitComponent : BaseComponent, IUpdatable
{
    /// <summary>Salts of the id hashes that spread the units' timers over the hour and the day.</summary>
    private const uint UPDATE_OFFSET_SALT = 654;
    private const uint MOVE_OUT_HOUR_SALT = 456;
    private const uint GRIME_HOUR_SALT = 465;

    private const float HOURS_PER_DAY = 24;

    /// <summary>Shared by every unit's trash production.</summary>
    public static readonly Xorshift tmp_rand = new();
    public static readonly List<Entity> tmp_bins = [];

    public float updateOffset;
    public float moveOutHour;
    public float grimeCheckHour;
    public float trashGenHour;

    public AlarmId updateAlarm;
    public AlarmId grimeAlarm;
    public AlarmId trashGenAlarm;
    public AlarmId moveOutAlarm;
    public readonly List<AlarmId> visitorAlarms = [];

    private bool _needToRefreshSatisfaction;
    private bool _needToRefreshUtilityNotifs;

    /// <summary>Records each modifier's share in its reason slot while the unit is on the board.</summary>
    private Action<ISmartValueModifier, float> _satCallback = static (_, _) => { };

    public new UnitConfig? config => base.config as UnitConfig;

    /// <summary>The entity's saved "unit" section, read afresh each time.</summary>
    public UnitData? data => entity?.data?.unit;

    public bool needsSatisfactionRefresh => _needToRefreshSatisfaction;

    public bool needsUtilityNotifRefresh => _needToRefreshUtilityNotifs;

    private static GameClock? Clock => Game.ctx?.clock;

    private static CheatSettings? Cheats => Game.serv?.globals?.settings?.cheats;

    private static float Now => Clock?.elapsedSimSeconds ?? 0;

    private bool IsRunning => entity is { initialized: true, enabled: true };

    public override void OnAfterEntityAdded(bool loaded)
    {
        base.OnAfterEntityAdded(loaded);
        var ident = entity?.components?.ident;
        updateOffset = ident?.ConvertIdToHashFloat(UPDATE_OFFSET_SALT) ?? 0;
        moveOutHour = (ident?.ConvertIdToHashFloat(MOVE_OUT_HOUR_SALT) ?? 0) * HOURS_PER_DAY;
        grimeCheckHour = (ident?.ConvertIdToHashFloat(GRIME_HOUR_SALT) ?? 0) * HOURS_PER_DAY;
        if (loaded)
            DropUnknownServiceRequests();
        ScheduleTimers();
        _satCallback = OnSatisfactionChange;
        _needToRefreshUtilityNotifs = !loaded;
        if (data is { } saved)
            entity?.components?.sprite?.SetGrimeAlphaFromGrime(saved.grime, UnitConfig.GRIME_REPAIR_THRESHOLD);
        if (!loaded && config?.resetnameonadd == true && entity?.config is { } template && entity.data?.ident?.rng is { } rng)
            PopulateFromRecipe(UnitInstanceData.Make(template, rng));
    }

    public override void OnBeforeEntityRemoved(bool shutdown)
    {
        _satCallback = static (_, _) => { };
        UnscheduleTimers();
        base.OnBeforeEntityRemoved(shutdown);
    }

    private void ScheduleTimers()
    {
        if (Clock is not { } clock || config is not { } unit)
            return;
        updateAlarm = clock.ScheduleHourlyAlarm(updateOffset, DoHourlyUpdate);
        foreach (var visitor in unit.visitors ?? [])
        {
            var request = visitor;
            visitorAlarms.Add(clock.ScheduleHourlyAlarmRange(
                request.time.from + updateOffset, request.time.to + updateOffset, () => MakeSpawnRequests(request)));
        }
        if (unit.grimeenabled)
            grimeAlarm = clock.ScheduleDailyAlarm(grimeCheckHour, DoDailyGrimeUpdate);
        if (unit.trashproduced != null)
        {
            trashGenHour = unit.trashhour == 0 ? 0 : unit.trashhour + updateOffset;
            trashGenAlarm = clock.ScheduleDailyAlarm(trashGenHour, DoDailyTrashProduction);
        }
    }

    private void UnscheduleTimers()
    {
        if (Clock is not { } clock)
            return;
        clock.UnscheduleDailyAlarm(ref updateAlarm);
        for (var i = 0; i < visitorAlarms.Count; i++)
        {
            var id = visitorAlarms[i];
            clock.UnscheduleDailyAlarm(ref id);
        }
        visitorAlarms.Clear();
        clock.UnscheduleDailyAlarm(ref grimeAlarm);
        clock.UnscheduleDailyAlarm(ref trashGenAlarm);
        clock.UnscheduleDailyAlarm(ref moveOutAlarm);
    }

    /// <summary>Once a simulation second, shifted by the unit's offset: the refreshes that something asked for.</summary>
    public void Update()
    {
        if (Clock?.DidSimSecondChangeOnLastFrame(updateOffset) == true)
            DoPerSecondUpdate();
    }

    public void DoPerSecondUpdate()
    {
        if (_needToRefreshSatisfaction || _needToRefreshUtilityNotifs)
        {
            _needToRefreshSatisfaction = false;
            UpdateSatisfactionNow();
        }
        if (_needToRefreshUtilityNotifs)
        {
            _needToRefreshUtilityNotifs = false;
            RefreshUtilityNotifs();
        }
    }

    /// <summary>Services first, then satisfaction takes its step.</summary>
    public void DoHourlyUpdate()
    {
        if (!IsRunning)
            return;
        if (DoesNeedAnyService())
        {
            TryAddNewServiceRequests();
            UpdateExpiredServiceRequests();
        }
        StepSatisfaction();
    }

    private void DoDailyTrashProduction()
    {
        if (entity != null)
            TrashProduction.DoDailyTrashGeneration(entity);
    }
}
