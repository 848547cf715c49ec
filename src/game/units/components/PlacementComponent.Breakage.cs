namespace Game.Session.Sim;

/// <summary>Breakdowns: a daily draw at an hour of the entity's own, then repair requests until a worker fixes it.</summary>
public partial class PlacementComponent
{
    /// <summary>Simulation seconds between two repair requests of a broken entity: four game hours.</summary>
    public const float REPAIR_CHECK_FREQ_SECONDS = 4 * GameClock.SIM_SECONDS_PER_CALENDAR_HOUR;

    private const uint BREAKAGE_SALT = 123;
    private const float HOURS_PER_DAY = 24;
    private const float METERS_TICKER_SECONDS = 30;
    private const float METERS_PAN_SECONDS = 1;

    /// <summary>How long before its breakage hour a resting entity is woken for the draw, in game hours.</summary>
    private const float BREAKAGE_WAKE_HOURS = 0.01f;

    private float _breakageHour;
    private float _nextUpdateTs;
    private bool _tryToRepairEnabled;
    private AlarmId _breakageWake = AlarmId.nullAlarm;

    /// <summary>The hour of day of this entity's breakage draw, fixed by its id.</summary>
    public float breakageHour => _breakageHour;

    public void Update()
    {
        if (entity == null || Game.ctx?.clock is not { } clock)
            return;
        var crossed = clock.DidLastFrameCrossHourOfDay(_breakageHour);
        if (crossed)
            DrawBreakage();
        if (_tryToRepairEnabled && IsBroken && clock.elapsedSimSeconds > _nextUpdateTs)
        {
            _nextUpdateTs = clock.elapsedSimSeconds + REPAIR_CHECK_FREQ_SECONDS;
            RequestRepair();
        }
        // A whole entity that has never broken has nothing to do until its next draw: it rests until a daily alarm
        // shortly before that hour wakes it (a tower has thousands of these, its floors among them).
        if (crossed && !_tryToRepairEnabled && !_breakageWake.isNull)
            SkippingUpdates = true;
    }

    /// <summary>
    /// The daily alarm that wakes the entity a little before its draw. Until the first draw after it is set the
    /// entity stays awake, so a draw is never missed, whatever the hour the entity comes at.
    /// </summary>
    private void ScheduleBreakageWake()
    {
        UnscheduleBreakageWake();
        if (Game.ctx?.clock is not { } clock)
            return;
        var wake = _breakageHour - BREAKAGE_WAKE_HOURS;
        _breakageWake = clock.ScheduleDailyAlarm(wake, WakeForBreakage);
        // Outside the stretch from a little before the wake to the draw, the alarm comes before the draw does.
        var sinceWake = MathUtil.Modulus(clock.currentHourOfDayF - wake + BREAKAGE_WAKE_HOURS, HOURS_PER_DAY);
        if (sinceWake > 3 * BREAKAGE_WAKE_HOURS && !_tryToRepairEnabled)
            SkippingUpdates = true;
    }

    private void UnscheduleBreakageWake()
    {
        if (!_breakageWake.isNull)
            Game.ctx?.clock?.UnscheduleDailyAlarm(ref _breakageWake);
        _breakageWake = AlarmId.nullAlarm;
        SkippingUpdates = false;
    }

    /// <summary>Back to being updated every frame, until its next draw.</summary>
    public void WakeForBreakage() => SkippingUpdates = false;

    /// <summary>One value of the entity's own stream each day, whether it breaks or not.</summary>
    private void DrawBreakage()
    {
        if (Game.serv?.tutorial?.IsAnyRunning == true || NeedsToBeBuilt() || IsBroken)
            return;
        if (entity!.data?.ident?.rng is not { } rng || config is not { } placement)
            return;
        var r = rng.GenerateFloat();
        if (r < placement.breakage.Evaluate(entity))
            BreakOrFix(broken: true);
    }

    private void RequestRepair()
    {
        if (Game.ctx?.sim?.support is not { } support || entity == null)
            return;
        if (!support.IsTargetTaskAssignedOrWaiting(SupportTaskType.TaskRepair, entity.id))
            support.AddNewTask(SupportTaskType.TaskRepair, entity.id, config?.repairhours ?? 1);
    }

    /// <summary>Breaks the entity at once; a cheat key.</summary>
    public void DebugBreak() => BreakOrFix(broken: true);

    private void BreakOrFix(bool broken)
    {
        if (entity == null || data is not { } saved || saved.broken == broken)
            return;
        saved.broken = broken;
        RefreshBrokenVisuals();
        Game.ctx?.events?.Send(broken ? GameEventType.EntityBroken : GameEventType.EntityUnbroken, entity.id);
        if (!broken)
            return;
        // Broken from anywhere (its own draw, a cheat key, an event), it asks for repairs from its next update on.
        _tryToRepairEnabled = true;
        SkippingUpdates = false;
        TellPlayerOfBreakage();
    }

    private void TellPlayerOfBreakage()
    {
        var template = entity!.config!;
        if (template.path is { } path)
        {
            if (path.type == PathModType.Escalator)
                OneTimeHintUtil.ShowHint("hints.broken.escalator");
            else if (path.isElevatorAny)
                OneTimeHintUtil.ShowHint("hints.broken.elevator");
            return;
        }
        if (template.closet == null)
            return;
        OneTimeHintUtil.ShowHint("hints.broken.meters");
        // A click on the line takes the camera to the meter.
        var world = Grid.GridPosToWorldPos(GetGridPosition());
        Game.ctx?.hud?.tickers.Add(new TickerEntryText(TickerEntryText.ICON_INFO, Loc.Get("hints.broken.meters.ticker"),
            () => Game.serv?.camera?.SetPosition(world.x, world.y, animate: true, METERS_PAN_SECONDS), METERS_TICKER_SECONDS));
    }

    /// <summary>The broken layout follows the saved flag.</summary>
    private void RefreshBrokenVisuals()
    {
        entity?.components?.sprite?.ToggleLayout(LayoutType.Broken, IsBroken);
        if (entity?.components?.vfx is not { } vfx)
            return;
        if (IsBroken && !vfx.IsShowing)
        {
            vfx.Show(VfxType.BrokenSmoke);
            if (entity.components.closet != null)
                vfx.Show(VfxType.Sparks);
        }
        else if (!IsBroken && vfx.IsShowing)
        {
            vfx.HideAll();
        }
    }
}
