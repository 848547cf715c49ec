namespace Game.Session.Sim;

/// <summary>Follows the goals of quests and medals while they are live.</summary>
public sealed class GoalTracker : BaseManager, ISaveLoadProvider
{
    private static readonly List<Type> Dependencies = [];

    // TODO(unbuilt): the live goals and their saved record; until then nothing is saved under its key.
    public override List<Type> GetManagerDependencies() => Dependencies;

    public DataTable Save() => [];

    public void Load(DataTable data) { }
}
