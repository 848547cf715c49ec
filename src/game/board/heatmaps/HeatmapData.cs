namespace Game.Session.Board;

/// <summary>The values of one map, one per grid cell in the grid's index order; also the map's saved form.</summary>
public struct HeatmapData
{
    public HeatmapType type;
    public float defaultValue;
    public float[] values;
}
