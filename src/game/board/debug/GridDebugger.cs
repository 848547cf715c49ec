namespace Game.Session.Board;

/// <summary>A diagnostic view of the navigation data over the game, and the owner of the heatmap overlay.</summary>
public class GridDebugger : SubManager<BoardManager>
{
    // TODO(unbuilt): the navigation view and its drawing.
    public HeatmapsDisplay? heatmaps { get; private set; }

    public void Initialize(BoardManager board) => heatmaps = new HeatmapsDisplay();

    public void Release() => heatmaps = null;

    /// <summary>Draws the view after the frame has been drawn.</summary>
    public void OnPostRender() { }
}
