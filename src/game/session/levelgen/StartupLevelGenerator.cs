namespace Game.Session;

/// <summary>
/// Lays the starting board of a new game: two rows of floor with stairs between them, the construction office, the
/// power meter, the electrical closet and the bus stop. A game from a save file brings its own board.
/// </summary>
public sealed class StartupLevelGenerator : BaseManager
{
    private const int FIRST_COLUMN = -9;
    private const int LAST_COLUMN = 7;
    private const int GROUND_FLOOR = 0;
    private const int FIRST_BASEMENT = -1;

    /// <summary>How far inside the map's left edge the bus stop stands.</summary>
    private const int BUS_STOP_INSET = 1;

    private static readonly List<Type> Dependencies = [typeof(MaterialManager), typeof(BoardManager), typeof(HUDManager)];

    private static readonly int[] FloorRows = [GROUND_FLOOR, FIRST_BASEMENT];

    private static readonly (string Template, GridPos Pos)[] FixedUnits =
    [
        ("path-stairs", new GridPos(-9, FIRST_BASEMENT)),
        ("support-construction", new GridPos(-5, FIRST_BASEMENT)),
        ("closet-powermeter-l1", new GridPos(6, FIRST_BASEMENT)),
        ("closet-electrical", new GridPos(7, GROUND_FLOOR)),
    ];

    private const string BUS_STOP = "spawner-busstop";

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

    /// <summary>The units of the starting board and where their root cells go, in the order they are made.</summary>
    public static IEnumerable<(string Template, GridPos Pos)> StartingUnits(Grid grid) =>
        [.. FixedUnits, (BUS_STOP, new GridPos(grid.mapleft + BUS_STOP_INSET, GROUND_FLOOR))];

    private void BuildStartingBoard(GameEvent e)
    {
        var grid = ctx.board.grid;
        foreach (var row in FloorRows)
        {
            for (var x = FIRST_COLUMN; x <= LAST_COLUMN; x++)
                grid.AddFloor(new GridPos(x, row), instant: true, FloorType.Default);
        }
        var missing = new List<string>();
        foreach (var (name, pos) in StartingUnits(grid))
        {
            if (ctx.entityman.FindTemplate(name) is not { } template)
            {
                missing.Add(name);
                continue;
            }
            PlaceBuilt(template, pos);
        }
        // The shipped data is checked for these before release; a game without them is still playable.
        if (missing.Count > 0)
            Logger.Log("The starting board lacks the templates " + string.Join(", ", missing));
    }

    // Like a unit the player has built, its notice reaches the listeners at the next update of the bus.
    private void PlaceBuilt(EntityTemplate template, GridPos pos)
    {
        // A template that cannot be made has been reported where the making failed.
        if (ctx.board.CreateEntity(template, pos, enabled: true, preprocessor: null) is not { } entity)
            return;
        entity.components?.placement?.StartBuilding(instant: true);
        ctx.events.Send(GameEventType.EntityAfterCreatedByPlayer, entity.id, pos);
    }
}
