namespace Game.Session.Sim;

/// <summary>
/// The medals of the running scenario: each is played for with its goals and won once they all hold. A won medal is
/// remembered in this game and, across games, in the player's progress file; medals pay nothing.
/// </summary>
public sealed class MedalManager : BaseManager, ISaveLoadProvider, ISaveLoadObserver
{
    private static readonly List<Type> Dependencies = [typeof(SimManager), typeof(GoalTracker)];

    private List<string> _tocheck = [];

    // The ids under test in the running update.
    private List<string> _checking = [];
    private MedalData _data = new();

    /// <summary>A medal was won in this game.</summary>
    public Listeners<MedalDefinition> onMedalAchievedInSession = new();

    private Action<GameEvent>? _onGoalProgress;
    private Action<GameEvent>? _onGameStarted;

    /// <summary>The running game is a scenario with medals; false in a sandbox game.</summary>
    public bool IsTracking { get; private set; }

    public override List<Type> GetManagerDependencies() => Dependencies;

    /// <summary>The saved records as they stand.</summary>
    public MedalData data => _data;

    public override void Initialize(SessionContext ctx)
    {
        base.Initialize(ctx);
        IsTracking = Game.serv?.scenarios?.CurrentScenarioHasMedals() == true;
        onMedalAchievedInSession = new Listeners<MedalDefinition>();
        if (!IsTracking)
            return;
        _onGoalProgress = OnGoalProgress;
        _onGameStarted = OnGameStarted;
        ctx.events.AddListener(GameEventType.GoalProgress, _onGoalProgress);
        ctx.events.AddListener(GameEventType.GameStartedWithoutLoading, _onGameStarted);
        ctx.events.AddListener(GameEventType.GameStartedFinishedLoading, _onGameStarted);
    }

    public override void Release()
    {
        if (IsTracking)
        {
            foreach (var record in _data.active.Values)
                UnregisterGoals(record);
            if (_onGoalProgress != null)
                ctx?.events?.RemoveListener(GameEventType.GoalProgress, _onGoalProgress);
            if (_onGameStarted != null)
            {
                ctx?.events?.RemoveListener(GameEventType.GameStartedWithoutLoading, _onGameStarted);
                ctx?.events?.RemoveListener(GameEventType.GameStartedFinishedLoading, _onGameStarted);
            }
        }
        _onGoalProgress = null;
        _onGameStarted = null;
        _tocheck.Clear();
        onMedalAchievedInSession.Clear();
        IsTracking = false;
        base.Release();
    }

    public bool IsMedalCompletedInScenario(string? id) => id != null && _data.completed.ContainsKey(id);

    public bool IsMedalActiveInScenario(string? id) => id != null && _data.active.ContainsKey(id);

    public MedalActiveRecord? FindActiveUnsafe(string? id) => id != null ? _data.active.GetValueOrDefault(id) : null;

    public MedalDefinition? GetCurrentScenarioMedalDefinition(string? id) =>
        Game.serv?.scenarios is { } scenarios ? scenarios.GetMedalDefinition(scenarios.GetCurrentScenarioIdOrNull(), id) : null;

    public MedalDefinition? GetCurrentScenarioMedalDefinition(int level) =>
        Game.serv?.scenarios is { } scenarios ? scenarios.GetMedalDefinition(scenarios.GetCurrentScenarioIdOrNull(), level) : null;

    /// <summary>Plays for the medal; with <paramref name="forceRestart"/> whatever this game held of it is dropped first.</summary>
    public void StartTracking(MedalDefinition medal, bool forceRestart)
    {
        if (medal.id is not { } id)
        {
            Logger.Warning("Medal without an id not tracked");
            return;
        }
        if (forceRestart)
        {
            if (FindActiveUnsafe(id) is { } old)
            {
                UnregisterGoals(old);
                _data.active.Remove(id);
            }
            _data.completed.Remove(id);
        }
        else if (IsMedalActiveInScenario(id) || IsMedalCompletedInScenario(id))
        {
            Logger.Warning("Medal already tracked, not tracked again: " + id);
            return;
        }
        var record = new MedalActiveRecord { vcid = id };
        if (Game.ctx?.goal is { } tracker)
            record.goalids = tracker.CloneAndRegisterGoals(medal.goals);
        _data.active[id] = record;
        Enqueue(id);
    }

    public override void Update()
    {
        base.Update();
        if (_tocheck.Count == 0)
            return;
        (_checking, _tocheck) = (_tocheck, _checking);
        foreach (var id in _checking)
        {
            if (FindActiveUnsafe(id) is { } record && AllGoalsCompleted(record))
                RegisterMedalComplete(id);
        }
        _checking.Clear();
    }

    // Without a goal tracker no goal is met, so only a record without goals is complete.
    private static bool AllGoalsCompleted(MedalActiveRecord record) =>
        Game.ctx?.goal is { } tracker ? tracker.AreAllCompleted(record.goalids) : record.goalids.Count == 0;

    public void RegisterMedalComplete(string? id)
    {
        if (GetCurrentScenarioMedalDefinition(id) is not { } def || id == null)
        {
            Logger.Error("Unknown medal: " + id);
            return;
        }
        if (FindActiveUnsafe(id) is not { } active)
        {
            Logger.Warning("Completing medal that wasn't active: " + id);
            return;
        }
        _data.active.Remove(id);
        UnregisterGoals(active);
        _data.completed[id] = new MedalCompletedRecord { vcid = active.vcid, finished = Game.ctx?.clock?.elapsedSimSeconds ?? 0 };
        onMedalAchievedInSession.Invoke(def);
        Game.serv?.scenarios?.SetGlobalMedalAchieved(def);
        MedalsPopup.Show(def.level);
        // The city celebrates over the skyline once the player is back at the tower.
        Game.ctx?.backdrop?.fireworks.StartFireworks();
        Game.serv?.achievements?.OnAfterGoldMedalAchieved(GetGlobalAchievedGoldMedalCount());
    }

    /// <summary>The gold medals in the progress file that some scenario still defines.</summary>
    public int GetGlobalAchievedGoldMedalCount()
    {
        var scenarios = Game.serv?.scenarios;
        if (scenarios?.GetAllGlobalMedalAchievedUnsafe() is not { } achieved)
            return 0;
        var count = 0;
        foreach (var medalid in achieved.Keys)
        {
            if (FindInCatalogue(scenarios.settings, medalid) is { level: MedalDefinition.LEVEL_GOLD })
                count++;
        }
        return count;
    }

    private static MedalDefinition? FindInCatalogue(ScenarioSettings? settings, string medalid)
    {
        foreach (var scenario in settings?.scenarios ?? [])
        {
            if (scenario.medals == null)
                continue;
            foreach (var medal in scenario.medals)
            {
                if (medal.id == medalid)
                    return medal;
            }
        }
        return null;
    }

    // A scenario started from scratch or from its start file plays for its medals anew; a continued game keeps its own.
    private void OnGameStarted(GameEvent e)
    {
        if (Game.serv?.scenarios is not { } scenarios || scenarios.sessionType == ScenarioService.Type.ContinuedFromFile)
            return;
        foreach (var medal in scenarios.GetCurrentScenarioDefinition()?.medals?.ToList() ?? [])
            StartTracking(medal, forceRestart: true);
    }

    private void OnGoalProgress(GameEvent e)
    {
        if (e.context == null)
            return;
        foreach (var (id, record) in _data.active)
        {
            if (record.goalids.Contains(e.context))
            {
                Enqueue(id);
                return;
            }
        }
    }

    private void Enqueue(string id)
    {
        if (!_tocheck.Contains(id))
            _tocheck.Add(id);
    }

    private static void UnregisterGoals(MedalActiveRecord record) => Game.ctx?.goal?.UnregisterClonedGoals(record.goalids);

    public DataTable Save() => new() { ["data"] = Game.serv!.serializer.Serialize(_data, false) };

    public void Load(DataTable data) =>
        SaveLoadUtils.DeserializeSingleKey<MedalData>(data, "data", loaded => _data = loaded);

    public void OnBeforeSave() { }

    public void OnAfterLoad()
    {
        foreach (var id in _data.active.Keys)
            Enqueue(id);
    }
}
