namespace Game.Session.Board;

/// <summary>Holds the tower's grid and the entities on it.</summary>
public sealed class BoardManager
{
    // TODO(unbuilt): the board; until then it is never initialized and bounds nothing.
    public bool initialized => false;

    public Grid grid = new();
    public SpaceTracker space = new();
    public RangeTracker ranges = new();
    public Heatmaps heatmaps = new();
    public PeepTracker peeppos = new();

    public void DrawDebug() { }

    /// <summary>The world rectangle the camera's view stays inside.</summary>
    public Rect GenerateViewportBounds() => default;
}
