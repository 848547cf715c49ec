namespace Game.Session.Board;

/// <summary>Holds the tower's grid and the entities on it.</summary>
public sealed class BoardManager : BaseManager
{
    // TODO(unbuilt): the board; until then it is never initialized and bounds nothing.
    private static readonly Type[] Dependencies = [typeof(GameClock)];

    public override IReadOnlyList<Type> GetManagerDependencies() => Dependencies;

    public Grid grid = new();
    public SpaceTracker space = new();
    public RangeTracker ranges = new();
    public Heatmaps heatmaps = new();
    public PeepTracker peeppos = new();

    public void DrawDebug() { }

    /// <summary>The world rectangle the camera's view stays inside.</summary>
    public Rect GenerateViewportBounds() => default;
}
