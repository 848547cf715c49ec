namespace Game.Session.Sim;

/// <summary>The medals the running game can win and has won.</summary>
public sealed class MedalManager : BaseManager, ISaveLoadProvider, ISaveLoadObserver
{
    private static readonly List<Type> Dependencies = [typeof(SimManager), typeof(GoalTracker)];

    // TODO(unbuilt): the medals and their saved record; until then nothing is saved under its key.
    public override List<Type> GetManagerDependencies() => Dependencies;

    public DataTable Save() => [];

    public void Load(DataTable data) { }

    public void OnBeforeSave() { }

    public void OnAfterLoad() { }
}
