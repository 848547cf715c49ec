namespace Game.Session.Sim;

/// <summary>Runs the daily schedules of the tower's people.</summary>
public sealed class ScheduleManager : BaseManager
{
    private static readonly List<Type> Dependencies = [typeof(GameClock), typeof(EntityManager), typeof(BoardManager)];

    // TODO(unbuilt): the schedules.
    public override List<Type> GetManagerDependencies() => Dependencies;
}
