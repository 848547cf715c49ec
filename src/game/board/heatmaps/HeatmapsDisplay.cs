namespace Game.Session.Board;

/// <summary>Shows one heatmap over the whole map as a coloured, half-transparent picture.</summary>
public class HeatmapsDisplay
{
    // TODO(unbuilt): the picture, its colours and the map's edge lines.

    /// <summary>Redraws the picture when the shown map changed.</summary>
    public void Update() { }
}
