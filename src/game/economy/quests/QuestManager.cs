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

    public bool IsQuestCompleted(string? id) => id != null && _completed.Contains(id);

    public void StartQuest(string? id, bool freebie)
    {
        if (id == null || settings?.FindItem(id) == null)
        {
            Logger.Error("Unknown quest: " + id);
            return;
        }
        _active.Add(id);
    }

    public void CompleteQuest(string id)
    {
        _active.Remove(id);
        _completed.Add(id);
    }

    public override List<Type> GetManagerDependencies() => Dependencies;

    public DataTable Save() => [];

    public void Load(DataTable data) { }

    public void OnBeforeSave() { }

    public void OnAfterLoad() { }
}
