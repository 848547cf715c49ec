namespace Game.Services.Settings;

/// <summary>How each overlay map spreads its values (the settings file's "heatmaps" section).</summary>
public class HeatmapSettings
{
    /// <summary>Every map needs its entry.</summary>
    public List<HeatmapSettingsEntry> entries = [];

    public HeatmapSettingsEntry? FindByType(HeatmapType type) => entries.Find(entry => entry.type == type);
}
