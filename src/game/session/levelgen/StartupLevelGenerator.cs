namespace Game.Session;

/// <summary>
/// Lays the starting board of a new game: two rows of floor with stairs between them, the construction office, the
/// power meter, the electrical closet and the bus stop. A game from a save file brings its own board.
/// </summary>
public sealed class StartupLevelGenerator : BaseManager
{
    private static readonly List<Type> Dependencies = [typeof(MaterialManager), typeof(BoardManager), typeof(HUDManager)];

    private readonly Action<GameEvent> _onNewGame;

    public StartupLevelGenerator() => _onNewGame = BuildStartingBoard;

    public override List<Type> GetManagerDependencies() => Dependencies;

    public override void Initialize(SessionContext ctx)
    {
        base.Initialize(ctx);
        ctx.events.AddListener(GameEventType.GameStartedWithoutLoading, _onNewGame);
    }

    public override void Release()
    {
        ctx.events.RemoveListener(GameEventType.GameStartedWithoutLoading, _onNewGame);
        base.Release();
    }

    private void BuildStartingBoard(GameEvent e)
    {
        // TODO(unbuilt): the floors and the five starting units, once the grid and the entities exist.
    }
}
