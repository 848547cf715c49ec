namespace Game.Session.Entities;

/// <summary>What an entity adds to, or wants from, one overlay map.</summary>
public class HeatmapConfigEntry
{
    public HeatmapType type;
    public float value;
}
