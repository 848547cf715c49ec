namespace Game.Session.Entities;

/// <summary>The "heatmap" section: what an entity adds to the overlay maps and what it wants from them.</summary>
public class HeatmapConfig : BaseConfig
{
    /// <summary>One slot per map.</summary>
    public const int MAP_COUNT = (int)HeatmapType.DISABLED;

    public List<HeatmapConfigEntry> produces = [];

    /// <summary>Read by nothing yet; kept so that data files may carry it.</summary>
    public List<HeatmapConfigEntry> desires = [];

    /// <summary>Maps for which the entity has special handling.</summary>
    public List<HeatmapType> special = [];

    private HeatmapConfigEntry?[]? _productionByType;
    private HeatmapConfigEntry?[]? _desireByType;

    /// <summary>The entry for a map; of two entries for one map, the later. Built on first use and kept.</summary>
    public HeatmapConfigEntry? FindProductionByType(HeatmapType type) => Find(ref _productionByType, produces, type);

    public HeatmapConfigEntry? FindDesireByType(HeatmapType type) => Find(ref _desireByType, desires, type);

    private static HeatmapConfigEntry? Find(ref HeatmapConfigEntry?[]? cache, List<HeatmapConfigEntry> source, HeatmapType type)
    {
        cache ??= ByType(source);
        return IsMap(type) ? cache[(int)type] : null;
    }

    private static HeatmapConfigEntry?[] ByType(List<HeatmapConfigEntry> source)
    {
        var slots = new HeatmapConfigEntry?[MAP_COUNT];
        foreach (var entry in source)
        {
            if (entry != null && IsMap(entry.type))
                slots[(int)entry.type] = entry;
            else
                Logger.Warning("Heatmap entry names no map: " + (entry?.type.ToString() ?? "null"));
        }
        return slots;
    }

    private static bool IsMap(HeatmapType type) => type >= 0 && (int)type < MAP_COUNT;

    public override Type GetComponentType() => typeof(HeatmapComponent);
}
