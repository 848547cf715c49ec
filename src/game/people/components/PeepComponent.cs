namespace Game.Session.Sim;

/// <summary>Runs one person: schedule, thoughts and movement.</summary>
/// <remarks>
/// Nothing here is saved but through the person's "peep" section: a loaded person has no scripts and decides again
/// in its first frame.
/// </remarks>
public partial class PeepComponent : BaseComponent, IUpdatable
{
    private const int GROUND_FLOOR = 0;

    /// <summary>The share of the happiness goal that is left after each day.</summary>
    public const float DAILY_HAPPINESS_MULTIPLIER = 0.7f;

    /// <summary>When set, <see cref="DebugCurrentScript"/> follows every decision.</summary>
    public bool ShowDebug;

    public string DebugCurrentScript = "";

    /// <summary>The peep pushes a cart, which keeps it off links for walkers only.</summary>
    public bool isUsingCart;

    public new PeepConfig? config => base.config as PeepConfig;

    /// <summary>The entity's saved "peep" section.</summary>
    public PeepData? data => entity?.data?.peep;

    /// <summary>A new person starts its one-shot window at its arrival; a loaded one keeps its saved time.</summary>
    public override void OnAfterEntityAdded(bool loaded)
    {
        base.OnAfterEntityAdded(loaded);
        if (!loaded)
            ResetLastDecisionTime();
        IndexFavorites(add: true);
        OnEnteredBoard(loaded);
    }

    /// <summary>A person who leaves stops favouring its places and gives back its task; at shutdown nothing changes.</summary>
    public override void OnBeforeEntityRemoved(bool shutdown)
    {
        if (!shutdown && entity is { } peep)
        {
            RemoveAllFavorites();
            Game.ctx?.sim?.support?.UnassignTask(peep.id);
        }
        IndexFavorites(add: false);
        OnLeavingBoard(shutdown);
        base.OnBeforeEntityRemoved(shutdown);
    }

    /// <summary>Nothing happens while the session is still being made or loaded, as the board may not stand yet.</summary>
    public void Update()
    {
        // The cart is made as the person enters the board, before it is put in place, and waits at its side.
        if (!isUsingCart)
            UpdateCartPosition();
        if (Game.ctx is { Initialized: true })
            Step();
    }

    /// <summary>Decides when idle; does the hourly and daily steps when the last frame crossed into a new hour or day.</summary>
    public void Step()
    {
        if (entity?.data == null || Game.ctx?.clock is not { } clock)
            return;
        if (entity.components?.script is { IsScriptRunning: false })
        {
            PickFromSchedule();
            RefreshDebugText();
        }
        if (clock.DidHourChangeOnLastFrame(0))
        {
            DoHourlyUpdate();
            DoHourlyMemoryExpiration();
        }
        if (clock.DidDayChangeOnLastFrame())
            DoDailyUpdate();
    }

    /// <summary>The person shows its stored palette and gets its cart as it enters the board.</summary>
    private void OnEnteredBoard(bool loaded)
    {
        CreateCart();
        RefreshSpritePalette(randomize: false);
    }

    /// <summary>The person's cart goes with it.</summary>
    private void OnLeavingBoard(bool shutdown) => DestroyCart(shutdown);

    private void RefreshDebugText()
    {
        if (ShowDebug)
            DebugCurrentScript = entity?.components?.script?.queue?.Head?.Name ?? "(none)";
    }

    private static readonly string[] BuilderWorkplaces = ["support-construction", "support-construction-expanded"];
    private static readonly string[] RepairWorkplaces = ["support-maintenance", "support-maintenance-expanded"];

    private PeepType _type = PeepType.NotYetComputed;

    /// <summary>The person's kind, worked out at first use and kept; a kind that cannot be told is asked again later.</summary>
    public PeepType FindPeepType()
    {
        if (_type == PeepType.NotYetComputed)
            _type = DetermineType();
        return _type;
    }

    /// <summary>Staff who repair and build use broken stairs, escalators and elevators without complaint.</summary>
    public bool DoesIgnoreBreakage() => FindPeepType() is PeepType.Repair or PeepType.Builder;

    /// <summary>From the person's ties: hotel guests by their section, then visitors, residents and workers.</summary>
    private PeepType DetermineType()
    {
        if (entity?.data?.peep is not { } data)
            return PeepType.NotYetComputed;
        if (data.visitid == 0 && data.homeid == 0 && data.workid == 0)
        {
            Logger.Error("Unknown type for npc " + entity.GetUniqueName());
            return PeepType.NotYetComputed;
        }
        switch (entity.config?.peep?.hotelguest)
        {
            case PeepConfig.HotelGuestType.Business:
                return PeepType.HotelGuestBusiness;
            case PeepConfig.HotelGuestType.Tourist:
                return PeepType.HotelGuestTourist;
        }
        if (data.visitid != 0)
            return PeepType.Visitor;
        if (data.homeid != 0)
            return PeepType.Resident;
        return WorkerTypeAt(data.workid);
    }

    private PeepType WorkerTypeAt(int workid)
    {
        if (Game.ctx?.entityman?.Find(workid)?.config is not { } workplace)
        {
            Logger.Warning("Unexpected missing workplace workid " + workid + " for npc " + entity!.GetUniqueName());
            return PeepType.OtherWorker;
        }
        if (BuilderWorkplaces.Contains(workplace.template))
            return PeepType.Builder;
        if (RepairWorkplaces.Contains(workplace.template))
            return PeepType.Repair;
        if (workplace.office != null)
            return PeepType.OfficeWorker;
        if (workplace.service is { servicetype: ScoringType.Service })
            return PeepType.ServiceWorker;
        return PeepType.OtherWorker;
    }

    /// <summary>Above or below the ground floor, in a cell without floor.</summary>
    public bool IsFloating()
    {
        if (entity?.components?.placement is not { } placement)
            return false;
        var pos = placement.GetGridPosition();
        if (pos.y == GROUND_FLOOR)
            return false;
        return Game.ctx?.board?.grid?.FindGridCellOrNull(pos) is { hasFloor: false };
    }

    /// <summary>Puts the person in the same column on the ground floor and drops what it was doing.</summary>
    public void ResetFloaterToTheGround()
    {
        if (entity?.components?.placement is not { } placement)
            return;
        var pos = placement.GetGridPosition();
        placement.MoveWorld(Grid.GridPosToWorldPos(new GridPos(pos.x, GROUND_FLOOR)));
        // Without a failing step no failure script starts, and the person decides afresh.
        entity.components?.script?.queue?.StopAllScripts(false, null);
    }
}
