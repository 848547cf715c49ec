namespace Game.Services.Settings;

/// <summary>How a map is recomputed.</summary>
public enum HeatmapSettingsUpdateType
{
    /// <summary>Spread to the neighbours, plus what entities produce.</summary>
    Default = 0,

    /// <summary>The map's own update, such as one derived from other maps.</summary>
    Special = 1,

    /// <summary>Never recomputed; other parts of the game write it.</summary>
    None = 2,
}
