namespace Game.Session.Sim;

/// <summary>The quests of the running game: the catalogue, the active ones and the completed ones.</summary>
public class QuestManager : BaseManager, ISaveLoadProvider, ISaveLoadObserver
{
    private static readonly List<Type> Dependencies = [typeof(SimManager), typeof(GoalTracker)];

    // TODO(unbuilt): goals, completion, start cash and notices, and the saved record.
    public QuestSettings? settings;

    private readonly List<string> _active = [];
    private readonly HashSet<string> _completed = [];

    public IReadOnlyList<string> active => _active;

    /// <summary>Told the id of a quest that has ended, of one abandoned, and of one whose goals moved on.</summary>
    public Listeners<string> onQuestComplete = new();
    public Listeners<string> onQuestCancel = new();
    public Listeners<string> onQuestProgress = new();

    /// <summary>The active quest of that id, or null.</summary>
    public string? FindActiveQuestUnsafe(string? id) => id != null && _active.Contains(id) ? id : null;

    // TODO(unbuilt): the mean completion of the quest's goals; until then no goal reports progress.
    public float ProduceActiveQuestProgress(string? id) => 0f;

    public bool IsQuestCompleted(string? id) => id != null && _completed.Contains(id);

    public void StartQuest(string? id, bool freebie)
    {
        if (id == null || settings?.FindItem(id) == null)
        {
            Logger.Error("Unknown quest: " + id);
            return;
        }
        _active.Add(id);
        if (settings?.FindItem(id) is { } def)
            Game.ctx?.hud?.questpanel?.Add(new TickerEntryQuest(def));
    }

    public void CompleteQuest(string id)
    {
        _active.Remove(id);
        _completed.Add(id);
        onQuestComplete.Invoke(id);
    }

    public override List<Type> GetManagerDependencies() => Dependencies;

    public DataTable Save() => [];

    public void Load(DataTable data) { }

    public void OnBeforeSave() { }

    public void OnAfterLoad() { }
}
