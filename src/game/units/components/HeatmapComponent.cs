namespace Game.Session.Sim;

/// <summary>
/// Marks an entity that feeds the overlay maps. It has no behaviour of its own: the maps read what the unit produces
/// from its template section.
/// </summary>
public class HeatmapComponent : BaseComponent
{
    /// <summary>The template's "heatmap" section.</summary>
    public HeatmapConfig? heatmapConfig => config as HeatmapConfig;
}
