namespace Game.Session.Sim;

/// <summary>Turns the tasks of people's schedules into scripts, each made from a named script definition.</summary>
public sealed partial class ScheduleManager : BaseManager
{
    private static readonly List<Type> Dependencies = [typeof(GameClock), typeof(EntityManager), typeof(BoardManager)];

    /// <summary>Who favours which unit, so a removal reaches only them.</summary>
    public readonly FavoriteHolders favorites = new();

    private readonly Action<GameEvent> _onEntityDestroyed;

    public ScheduleManager() => _onEntityDestroyed = OnEntityDestroyed;

    public override List<Type> GetManagerDependencies() => Dependencies;

    public override void Initialize(SessionContext ctx)
    {
        base.Initialize(ctx);
        favorites.Clear();
        ctx.events?.AddListener(GameEventType.EntityAfterDestroyedByPlayer, _onEntityDestroyed);
    }

    public override void Release()
    {
        ctx.events?.RemoveListener(GameEventType.EntityAfterDestroyedByPlayer, _onEntityDestroyed);
        favorites.Clear();
        base.Release();
    }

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

    private void OnEntityDestroyed(GameEvent e)
    {
        if (e.eid == 0)
            return;
        foreach (var peep in favorites.FindHolders(e.eid))
            peep.components?.peep?.OnEntityDeleted(e);
    }
}
