namespace Game.Session.Board;

/// <summary>Look-ups in the floor template that every wall entity is made from.</summary>
public static class FloorUtil
{
    /// <summary>A wallpaper of the floor template's list; the absent id finds the entry that means no wallpaper.</summary>
    public static WallpaperConfig? FindWallpaperConfig(string? id) =>
        Game.ctx?.entityman?.FindTemplate(EntityConstants.FLOOR_TEMPLATE)?.floor?.FindWallpaper(id);
}
