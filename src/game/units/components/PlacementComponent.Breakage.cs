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

    private float _breakageHour;
    private float _nextUpdateTs;
    private bool _tryToRepairEnabled;

    /// <summary>The hour of day of this entity's breakage draw, fixed by its id.</summary>
    public float breakageHour => _breakageHour;

    public void Update()
    {
        if (entity == null || Game.ctx?.clock is not { } clock)
            return;
        if (clock.DidLastFrameCrossHourOfDay(_breakageHour))
            DrawBreakage();
        if (_tryToRepairEnabled && IsBroken && clock.elapsedSimSeconds > _nextUpdateTs)
        {
            _nextUpdateTs = clock.elapsedSimSeconds + REPAIR_CHECK_FREQ_SECONDS;
            RequestRepair();
        }
    }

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
        _tryToRepairEnabled = true;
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
        Game.ctx?.hud?.tickers.Add(new TickerEntryIconText(TickerEntryText.ICON, Loc.Get("hints.broken.meters.ticker"),
            METERS_TICKER_SECONDS, () => Game.serv?.camera?.SetPosition(world.x, world.y, animate: true, METERS_PAN_SECONDS)));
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
