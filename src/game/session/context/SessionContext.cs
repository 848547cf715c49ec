namespace Game.Session;

/// <summary>One running game: its managers, created and updated in member order.</summary>
public sealed class SessionContext
{
    // TODO(unbuilt): the session managers; until then a start completes on the next queued step.
    public GameClock? clock;
    public EntityManager? entityman;
    public Board.BoardManager? board;
    public Sim.SimManager? sim;
    public Sim.QuestManager? quest;
    public ScenarioConfig? scenario;
    public bool loading;

    public void Initialize(ScenarioConfig config, bool loading)
    {
        scenario = config;
        this.loading = loading;
    }

    public void StartInitializeManagers(SaveFile? savefile, Action onCompleted) => Game.serv!.sequencer.Add(onCompleted);

    public ScenarioConfig? LoadConfig(DataTable data) =>
        Game.serv!.serializer.Deserialize<ScenarioConfig>(data.GetValueOrDefault("scenario"));

    public void Update() { }

    public void Release() => scenario = null;
}
