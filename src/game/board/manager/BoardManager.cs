namespace Game.Session.Board;

/// <summary>Holds the tower's grid and the entities on it.</summary>
public sealed class BoardManager : BaseManager, ISaveLoadProvider, ISaveLoadObserver
{
    private static readonly List<Type> Dependencies = [typeof(GameClock)];

    // TODO(unbuilt): the board; until then its parts stay bare, it saves nothing and leaves the view unbounded.
    private static readonly Rect Unbounded = Rect.MinMax(-1e6f, -1e6f, 1e6f, 1e6f);

    /// <summary>How far the backdrop reaches past the map on every side: columns and floors.</summary>
    public static readonly GridPos BACKDROP_MARGIN = new(20, 7);

    public Grid grid = new();
    public SpaceTracker space = new();
    public RangeTracker ranges = new();
    public Heatmaps heatmaps = new();
    public PeepTracker peeppos = new();

    public override List<Type> GetManagerDependencies() => Dependencies;

    public void DrawDebug() { }

    /// <summary>The world rectangle the camera's view stays inside.</summary>
    public Rect GenerateViewportBounds() => Unbounded;

    /// <summary>The map grown by the backdrop margin, in world units.</summary>
    public Rect GenerateBackdropBounds()
    {
        var cell = Grid.CELLSIZE;
        return Rect.MinMax((grid.mapleft - BACKDROP_MARGIN.x) * cell.X, (grid.mapbottom - BACKDROP_MARGIN.y) * cell.Y,
            (grid.mapright + BACKDROP_MARGIN.x) * cell.X, (grid.maptop + BACKDROP_MARGIN.y) * cell.Y);
    }

    /// <summary>A new entity of the template placed at the cell, or null when it cannot be made.</summary>
    public Entity? CreateEntity(EntityTemplate template, GridPos pos, bool enabled, Action<Entity>? preprocessor)
    {
        // TODO(unbuilt): creating the entity and inserting it into the board; until then nothing can be made.
        return null;
    }

    /// <summary>Takes the board down at the end of a session, before any manager is released.</summary>
    public void ClearGameBoardOnShutdown() { }

    public DataTable Save() => [];

    public void Load(DataTable data) { }

    public void OnBeforeSave() { }

    public void OnAfterLoad() { }
}
