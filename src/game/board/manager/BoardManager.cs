namespace Game.Session.Board;

/// <summary>Holds the tower's grid and the entities on it.</summary>
public sealed class BoardManager
{
    // TODO(unbuilt): the board; until then it is never initialized and bounds nothing.
    public bool initialized => false;

    /// <summary>How far the backdrop reaches past the map on every side: columns and floors.</summary>
    public static readonly GridPos BACKDROP_MARGIN = new(20, 7);

    public Grid grid = new();
    public SpaceTracker space = new();
    public RangeTracker ranges = new();
    public Heatmaps heatmaps = new();
    public PeepTracker peeppos = new();

    public void DrawDebug() { }

    /// <summary>The world rectangle the camera's view stays inside.</summary>
    public Rect GenerateViewportBounds() => default;

    /// <summary>The map grown by the backdrop margin, in world units.</summary>
    public Rect GenerateBackdropBounds()
    {
        var cell = Grid.CELLSIZE;
        return Rect.MinMax((grid.mapleft - BACKDROP_MARGIN.x) * cell.X, (grid.mapbottom - BACKDROP_MARGIN.y) * cell.Y,
            (grid.mapright + BACKDROP_MARGIN.x) * cell.X, (grid.maptop + BACKDROP_MARGIN.y) * cell.Y);
    }
}
