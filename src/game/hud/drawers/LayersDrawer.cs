namespace Game.UI;

/// <summary>The drawer of overlays: the heatmaps, the utility pipes and the lot grid.</summary>
public sealed class LayersDrawer
{
    // TODO(unbuilt): the drawer, its map toggles and pipe buttons.

    /// <summary>Switches off the heatmap overlay, the pipe overlays and the lot grid.</summary>
    public void ForceCloseAll() { }
}
