namespace Game.Session.Entities;

/// <summary>The "floor" section of the template that draws every floor cell, and of the floor tools' cursors.</summary>
public class FloorConfig : BaseConfig
{
    /// <summary>Animation names of built floor cells from the ground floor up.</summary>
    public List<string> piecesabove = [];

    /// <summary>The same for floors under construction.</summary>
    public List<string> ucabove = [];

    public List<string> piecesbelow = [];
    public List<string> ucbelow = [];

    /// <summary>Built skybridge cells: left end, second from left, middle variants, right end.</summary>
    public List<string> skybridge = [];

    public List<string> ucskybridge = [];

    /// <summary>Cost of one floor cell at a place; a cost, so negative.</summary>
    public SmartValueLocationBasedConfig floorbuildcost = new();

    /// <summary>Every wallpaper that can be painted, the lobby and invisible ones included.</summary>
    public List<WallpaperConfig> wallpapers = [];

    public FloorType floortype = FloorType.Default;

    /// <summary>How many columns away the extended-floor tool accepts a floor below a new cell.</summary>
    public int extension;

    /// <summary>The first wallpaper with that id; an absent id finds the first wallpaper without one.</summary>
    public WallpaperConfig? FindWallpaper(string? id)
    {
        foreach (var wallpaper in wallpapers)
        {
            if (string.Equals(wallpaper.id, id, StringComparison.Ordinal))
                return wallpaper;
        }
        return null;
    }

    public override Type GetComponentType() => typeof(FloorComponent);
}
