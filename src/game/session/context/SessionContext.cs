namespace Game.Session;

/// <summary>
/// One running game: its configuration and one member per session manager. The members' declaration order is the
/// order of creation, initialization and update; release runs the other way.
/// </summary>
public sealed partial class SessionContext
{
    public EventBus events = null!;
    public GameClock clock = null!;
    public MaterialManager materials = null!;
    public LayoutManager layouts = null!;
    public EntityManager entityman = null!;
    public BoardManager board = null!;
    public ScheduleManager schedule = null!;
    public GoalTracker goal = null!;
    public SimManager sim = null!;
    public QuestManager quest = null!;
    public MedalManager medals = null!;
    public BackdropManager backdrop = null!;
    public HUDManager hud = null!;
    public StartupLevelGenerator levelgen = null!;
    public KeyboardShortcutManager debug = null!;
    public SfxManager sfx = null!;

    /// <summary>True when the game came from a save file (a saved game, or a scenario or tutorial start file).</summary>
    public bool loading;

    public ScenarioConfig? scenario;

    private List<BaseManager>? _all;
    private readonly SessionInitStatus _initStatus = new();
    private bool _initializationFinished;
    private bool _levelStartLogged;

    /// <summary>Every manager is initialized and the saved data is loaded.</summary>
    public bool Initialized => _initializationFinished;

    public SessionInitStatus initStatus => _initStatus;

    public bool IsSandboxSession => scenario?.scenarioid == null;

    /// <summary>Makes the managers, none of them initialized yet.</summary>
    public void Initialize(ScenarioConfig scenario, bool loading)
    {
        this.scenario = scenario;
        this.loading = loading;
        _initializationFinished = false;
        _initStatus.Reset(loading: false, target: 0);
        TypeUtils.MakeMemberInstances<BaseManager>(this);
        _all = TypeUtils.GetMemberInstances<BaseManager>(this);
    }

    public void Update()
    {
        if (!_initializationFinished)
            return;
        // A manager may end the session during its update; the list is emptied then, and the loop stops.
        var all = _all!;
        for (var i = 0; _initializationFinished && i < all.Count; i++)
        {
            using (FrameProfiler.Time("manager", all[i].GetType()))
                all[i].Update();
        }
    }

    /// <summary>Releases what was initialized, in reverse order; safe at any stage of the start, and more than once.</summary>
    public void Release()
    {
        if (_all is not { } all)
            return;
        var screens = Game.serv?.screens;
        Game.serv?.dialogs?.CloseSessionPopups(this);
        screens?.OnSessionChange(GameScreenService.SessionEvent.ContextManagersReleaseStarting);
        Game.serv?.tutorial?.OnSessionReleased();
        if (_levelStartLogged)
            Game.serv?.stats.LogLevelEnd(AnalyticsLevelName());
        _levelStartLogged = false;
        if (board is { initialized: true })
            board.ClearGameBoardOnShutdown();
        _initializationFinished = false;
        _initStatus.Reset(loading: false, target: 0);
        all.Reverse();
        var released = new List<string>(all.Count);
        foreach (var manager in all)
        {
            if (!manager.initialized)
                continue;
            // One manager failing to let go must not keep the others, the clock and the bus among them, running.
            try
            {
                manager.Release();
            }
            catch (Exception e)
            {
                Logger.Error("Failed to release " + manager.GetType().Name + ": " + e);
                manager.initialized = false;
            }
            released.Add(manager.GetType().Name);
        }
        Logger.Log("Released the session's managers: " + string.Join(", ", released));
        all.Clear();
        _all = null;
        screens?.OnSessionChange(GameScreenService.SessionEvent.ContextManagersReleaseCompleted);
        TypeUtils.RemoveMemberInstances<BaseManager>(this);
        scenario = null;
        if (LoadingPopup.showing)
            LoadingPopup.HideAndDestroy();
    }

    public ScenarioConfig? LoadConfig(DataTable data) =>
        Game.serv!.serializer.Deserialize<ScenarioConfig>(data.GetValueOrDefault("scenario"));

    private string AnalyticsLevelName() => scenario?.scenarioid ?? SANDBOX_LEVEL;
}
