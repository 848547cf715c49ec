namespace Game.Session.Sim;

/// <summary>Turns the tasks of people's schedules into scripts, each made from a named script definition.</summary>
public sealed partial class ScheduleManager : BaseManager
{
    private static readonly List<Type> Dependencies = [typeof(GameClock), typeof(EntityManager), typeof(BoardManager)];

    public override List<Type> GetManagerDependencies() => Dependencies;

    /// <summary>The schedules, task defaults and script definitions of the settings file.</summary>
    public static ScheduleSettings? settings => Game.serv?.globals?.settings?.schedules;

    /// <summary>A new script of the definition's steps, each a fresh copy; null when no definition has the name.</summary>
    public static GameScript? MakeScriptInstance(string name, string? task, int poi)
    {
        if (settings?.FindScriptDefinition(name) is not { } definition)
        {
            Logger.Error("Can't find script named: " + name);
            return null;
        }
        return new GameScript(name, task, GameActionUtil.CloneActions(definition.actions), poi);
    }
}
