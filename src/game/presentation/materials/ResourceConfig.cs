namespace Game.Presentation;

/// <summary>How one sprite sheet is found and drawn: its material, its frame table, its scale and its depth group.</summary>
public class ResourceConfig
{
    /// <summary>No depth wobble for sprites of the sheet.</summary>
    public const int NOT_RANDOMIZED = 0;

    public string? material;
    public string? atlasjson;

    /// <summary>Atlas pixels per world unit.</summary>
    public int scale = 1;

    public int zrandgroup = NOT_RANDOMIZED;
}
