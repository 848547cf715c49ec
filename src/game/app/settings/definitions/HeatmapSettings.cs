namespace Game.Services.Settings;

/// <summary>How each overlay map spreads its values (the settings file's "heatmaps" section).</summary>
public class HeatmapSettings
{
    // TODO(unbuilt): the section's fields and lookups.
}
