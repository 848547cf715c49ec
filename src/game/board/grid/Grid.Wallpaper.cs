namespace Game.Session.Board;

public partial class Grid
{
    /// <summary>
    /// Whether the wallpaper may go on the cell, which lies on the map: a tall lobby's cells take only lobby papers
    /// of their height, a unit's cells only when the unit lets wallpaper stay under it, and a plain floor once its
    /// wall is built. Stripping the paper off is always allowed under a unit.
    /// </summary>
    public bool CanSetWallpaper(GridPos pos, WallpaperConfig wallpaper)
    {
        var cell = FindGridCell(pos);
        if (!cell.hasWall)
            return false;
        if (cell.floorType != FloorType.Default)
            return CanSetWallpaperSpecial(cell.floorType, wallpaper);
        if (cell.hasUnit)
        {
            if (wallpaper.id == WallpaperConfig.NO_WALLPAPER_ID)
                return true;
            if (Game.ctx?.entityman?.Find(cell.unitId)?.config?.placement is not { allowswallpaperunder: true })
                return false;
        }
        return GridCell.FloorBuilt(cell.wallId);
    }

    /// <summary>The cells of a tall lobby take the papers of their part of it; other special floors take none.</summary>
    public static bool CanSetWallpaperSpecial(FloorType type, WallpaperConfig wallpaper) => type switch
    {
        FloorType.TallLobbyBottom => wallpaper.lobbytype == WallpaperConfig.LobbyType.Bottom,
        FloorType.TallLobbyMiddle or FloorType.TallLobbyTop => wallpaper.lobbytype == WallpaperConfig.LobbyType.MiddleOrTop,
        _ => false,
    };

    /// <summary>
    /// Paints the cell's wall and redraws it with its side neighbours, whose side pieces may change. A null
    /// wallpaper, like the entry without an id, strips the paper off.
    /// </summary>
    public void SetWallpaper(GridPos pos, WallpaperConfig? wallpaper)
    {
        var cell = FindGridCell(pos);
        if (FindWallEntity(cell)?.data?.floor is { } floor)
        {
            floor.wallpaperid = wallpaper?.id;
            UpdateWall(cell, checkNeighbors: true);
        }
        else if (wallpaper?.id != WallpaperConfig.NO_WALLPAPER_ID)
        {
            Logger.Error("Missing wall while setting wallpaper at " + pos);
        }
    }
}
