namespace Game.Session.Sim;

/// <summary>The quests of the running game: the catalogue, the active ones and the completed ones.</summary>
public sealed class QuestManager : BaseManager, ISaveLoadProvider, ISaveLoadObserver
{
    private static readonly List<Type> Dependencies = [typeof(SimManager), typeof(GoalTracker)];

    // TODO(unbuilt): the quests and their saved record; until then nothing is saved under its key.
    public override List<Type> GetManagerDependencies() => Dependencies;

    public DataTable Save() => [];

    public void Load(DataTable data) { }

    public void OnBeforeSave() { }

    public void OnAfterLoad() { }
}
