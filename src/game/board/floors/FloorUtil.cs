namespace Game.Session.Board;

/// <summary>Floors, their outlines and their wallpaper.</summary>
public static class FloorUtil
{
    // TODO(unbuilt): laying and removing floors, outlines and walls, and painting wallpaper.

    /// <summary>A wallpaper of the floor template's list; the absent id finds the entry that means no wallpaper.</summary>
    public static WallpaperConfig? FindWallpaperConfig(string? id) =>
        Game.ctx?.entityman?.FindTemplate(EntityConstants.FLOOR_TEMPLATE)?.floor?.FindWallpaper(id);
}
