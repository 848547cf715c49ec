namespace Game.Session;

/// <summary>One running game: its managers, created and updated in member order.</summary>
public sealed class SessionContext
{
    // TODO(unbuilt): the session managers; until then a start completes on the next queued step.
    public EventBus? events;
    public GameClock clock = null!;
    public MaterialManager? materials;
    public LayoutManager? layouts;
    public EntityManager? entityman;
    public Board.BoardManager? board;
    public Sim.SimManager? sim;
    public Sim.QuestManager? quest;
    public BackdropManager? backdrop;
    public ScenarioConfig? scenario;
    public bool loading;

    private bool _initializationFinished;

    /// <summary>Every manager is initialized and the saved data is loaded.</summary>
    public bool Initialized => _initializationFinished;

    public void Initialize(ScenarioConfig config, bool loading)
    {
        scenario = config;
        this.loading = loading;
        clock = new GameClock();
    }

    public void StartInitializeManagers(SaveFile? savefile, Action onCompleted) => Game.serv!.sequencer.Add(() =>
    {
        _initializationFinished = true;
        onCompleted();
    });

    public ScenarioConfig? LoadConfig(DataTable data) =>
        Game.serv!.serializer.Deserialize<ScenarioConfig>(data.GetValueOrDefault("scenario"));

    // TODO(unbuilt): the managers' parts of a save; until then a save holds only the game's configuration.
    public SaveFile CreateSaveFile(string id) =>
        new(id, new DataTable { ["scenario"] = scenario == null ? null : Game.serv!.serializer.Serialize(scenario, specifyType: false) });

    public void Update() { }

    public void Release()
    {
        _initializationFinished = false;
        scenario = null;
    }
}
