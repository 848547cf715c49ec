namespace Game.Tests.Session.Entities.Manager;

/// <summary>
/// The running game with a bare session around an initialized entity manager, its templates read from KESL text,
/// and when a map is given a board laid out over it. Entities still standing at the end are destroyed quietly before
/// the manager is released.
/// </summary>
public sealed class EntitySession : IDisposable
{
    public readonly GameDriver game = GameDriver.Start();
    public readonly SessionContext ctx;

    public EntitySession(string? definitions = null, BoardBoundaries? map = null)
    {
        ctx = new SessionContext { clock = new GameClock(), entityman = new EntityManager(), scenario = new ScenarioConfig() };
        Game.SetSessionContext(ctx);
        ctx.events = new EventBus();
        ctx.events.Initialize(ctx);
        ctx.clock.Initialize(ctx);
        ctx.entityman.Initialize(ctx);
        _shipped = [.. Entities.GetAllTemplatesUnsafe().Keys];
        if (definitions != null)
        {
            // The fixture's own definitions stand in for shipped templates of the same name, which the manager reports.
            game.Expect("Replacing template: ");
            Entities.LoadDefinitions(Definitions(definitions), modid: null);
        }
        if (map != null)
        {
            ctx.scenario.board = new BoardSettings { board = map };
            // Every floor cell is drawn by a wall entity, which needs the materials of its sprite.
            ctx.materials = new MaterialManager();
            ctx.materials.Initialize(ctx);
            ctx.board = new BoardManager();
            ctx.board.Initialize(ctx);
        }
    }

    private readonly HashSet<string> _shipped;

    public EntityManager Entities => ctx.entityman!;

    /// <summary>The names of the templates loaded after the shipped ones, in load order.</summary>
    public IEnumerable<string> OwnTemplates => Entities.GetAllTemplatesUnsafe().Keys.Where(k => !_shipped.Contains(k));

    /// <summary>Whether a template came with the game rather than from the test.</summary>
    public bool IsShipped(string? template) => template != null && _shipped.Contains(template);

    public BoardManager Board => ctx.board!;

    public Grid Grid => ctx.board!.grid;

    public GridCell Cell(int x, int y) => Grid.FindGridCell(new GridPos(x, y));

    /// <summary>A map of columns left to right - 1 and floors bottom to top - 1.</summary>
    public static BoardBoundaries Map(int left, int right, int bottom, int top) =>
        new() { left = left, right = right, bottom = bottom, top = top };

    /// <summary>The entries of a KESL list of definitions.</summary>
    public static DataList Definitions(string list) => (DataList)((DataTable)KESL.Parse("{list " + list + "}")!)["list"]!;

    public Entity Create(string template, int id = 0) =>
        Entities.CreateByName(template, id) ?? throw new InvalidOperationException("No entity of " + template);

    /// <summary>The warnings and errors logged so far that contain the text; they no longer fail the run.</summary>
    public List<string> Logged(string fragment)
    {
        game.Expect(fragment);
        return [.. game.Log.Where(e => e.Level != ConsoleLevel.Info && e.Text.Contains(fragment)).Select(e => e.Text)];
    }

    public void Dispose()
    {
        try
        {
            if (ctx.board is { initialized: true } board)
                board.ClearGameBoardOnShutdown();
            if (Entities.initialized)
            {
                foreach (var entity in Entities.GetAllEntities().ToList())
                    Entities.DestroyEntity(entity, shutdown: true);
            }
            if (ctx.board is { initialized: true })
                ctx.board.Release();
            if (ctx.materials is { initialized: true } materials)
                materials.Release();
            if (Entities.initialized)
                Entities.Release();
            if (ctx.clock.initialized)
                ctx.clock.Release();
            if (ctx.events is { initialized: true } events)
                events.Release();
        }
        finally
        {
            Game.SetSessionContext(null);
            game.Dispose();
        }
    }
}
