namespace Game.Services.Settings;

/// <summary>
/// The rules of one overlay map. At each step a cell takes the best of its own candidate and those from its
/// neighbours, plus a bonus that grows with the floor.
/// </summary>
public class HeatmapSettingsEntry
{
    public HeatmapType type = HeatmapType.DISABLED;

    /// <summary>A cell's own candidate is addself + mulself × its value; below 1 the map forgets what is gone.</summary>
    public float addself;

    public float mulself = 1;

    /// <summary>The candidate from the left and right neighbours.</summary>
    public float addx;

    public float mulx;

    /// <summary>The candidate from the neighbours above and below.</summary>
    public float addy;

    public float muly;

    /// <summary>The per-row bonus max(0, (row + floorbonusoffset) × floorbonus).</summary>
    public float floorbonus;

    public float floorbonusoffset;

    /// <summary>Extra update steps when a unit that contributes to maps is placed.</summary>
    public int placementrefresh;

    /// <summary>High values are good; the overlay colours by it.</summary>
    public bool positive = true;

    /// <summary>When false, the map is cut to the floored cells after each update.</summary>
    public bool spreads = true;

    public HeatmapSettingsUpdateType update = HeatmapSettingsUpdateType.Default;

    /// <summary>Each day the map is copied there and reset; DISABLED copies nothing.</summary>
    public HeatmapType dailycopyto = HeatmapType.DISABLED;
}
