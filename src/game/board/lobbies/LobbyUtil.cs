namespace Game.Session.Board;

/// <summary>Tall lobbies: columns of floor cells painted as one high open hall.</summary>
/// <remarks>
/// A lobby of height 2 is a bottom and a top cell, of height 3 a bottom, a middle and a top cell; its state is the
/// cells' floor types, the walls' wallpapers and the walkways, all saved with the board. The bottom cell stays
/// walkable; the cells above it are open space and stay out of the walkways while the lobby stands. Units that have
/// lobby versions turn into them when they come to stand in a row that ends in a lobby cell.
/// </remarks>
public static class LobbyUtil
{
    /// <summary>
    /// Whether a lobby of the wallpaper's height may be painted with its bottom at the root: above the ground, over
    /// built, empty, normal floors, or over a lobby of the same height and alignment, which is then repainted.
    /// </summary>
    public static bool CanSetLobby(GridPos root, WallpaperConfig wallpaper)
    {
        if (root.y < 0 || Game.ctx?.board?.grid is not { } grid)
            return false;
        for (var i = 0; i < wallpaper.lobbyheight; i++)
        {
            if (grid.FindGridCellOrNull(root.Add(0, i)) is not { } cell)
                return false;
            var fits = cell.hasLobby
                ? LobbyCellAligned(cell, i, wallpaper.lobbyheight)
                : cell.hasFloorNormal && !cell.hasUnit && GridCell.FloorBuilt(cell.wallId);
            if (!fits)
                return false;
        }
        return true;
    }

    /// <summary>Whether the cell, i floors above a lobby's bottom, is the part a lobby of the height has there.</summary>
    public static bool LobbyCellAligned(GridCell cell, int i, int height)
    {
        switch (i)
        {
            case 0:
                return cell.floorType == FloorType.TallLobbyBottom;
            case 1:
                return cell.floorType == (height == 2 ? FloorType.TallLobbyTop : FloorType.TallLobbyMiddle);
            case 2:
                return cell.floorType == FloorType.TallLobbyTop;
            default:
                Logger.Warning("Unclear height difference.");
                return false;
        }
    }

    /// <summary>
    /// Makes the cell a part of a lobby with the wallpaper. The cells above the bottom leave the walkways; when the
    /// type changed, the units beside the cell may turn into their lobby versions. The lobby tool writes the bottom
    /// first, then the middle, then the top.
    /// </summary>
    public static void WriteLobbyCell(GridCell cell, FloorType type, WallpaperConfig? wallpaper)
    {
        var before = cell.floorType;
        cell.OverwriteFloor(type);
        Game.ctx?.board?.grid.SetWallpaper(cell.pos, wallpaper);
        if (type != FloorType.TallLobbyBottom)
            ChangeWalkway(cell.pos, walkable: false);
        if (type != before)
            UpdateBothNeighbors(cell);
    }

    /// <summary>Turns a lobby back into normal floors, top first.</summary>
    public static void UnwriteLobby(GridCell bottom)
    {
        if (bottom.GetUpNeighbor() is not { } above)
        {
            UnwriteLobbyCell(bottom);
            return;
        }
        if (above.floorType == FloorType.TallLobbyMiddle && above.GetUpNeighbor() is { } top)
            UnwriteLobbyCell(top);
        UnwriteLobbyCell(above);
        UnwriteLobbyCell(bottom);
    }

    /// <summary>
    /// Makes a lobby cell a normal floor without wallpaper again, back in the walkways, and lets the units beside
    /// it follow.
    /// </summary>
    public static void UnwriteLobbyCell(GridCell cell)
    {
        cell.OverwriteFloor(FloorType.Default);
        Game.ctx?.board?.grid.SetWallpaper(cell.pos, FloorUtil.FindWallpaperConfig(WallpaperConfig.NO_WALLPAPER_ID));
        ChangeWalkway(cell.pos, walkable: true);
        UpdateBothNeighbors(cell);
    }

    private static void UpdateBothNeighbors(GridCell cell)
    {
        MaybeUpdateNeighbors(cell, -1, FloorType.Default);
        MaybeUpdateNeighbors(cell, 1, FloorType.Default);
    }

    /// <summary>A cell given back stays out while a blocker standing there cuts it out.</summary>
    private static void ChangeWalkway(GridPos pos, bool walkable)
    {
        if (Game.ctx?.board?.ranges is not { } ranges)
            return;
        if (!walkable)
            ranges.RemoveFromARange(RangeType.Nav, pos);
        else if (!ranges.IsCutFromNav(pos))
            ranges.EnsureInARange(RangeType.Nav, pos);
    }

    /// <summary>
    /// Beside the cell, in direction dx, a run of units with lobby versions that ends in a lobby cell turns into the
    /// lobby versions for the overwrite type, or with <see cref="FloorType.Default"/> for that lobby cell's type.
    /// </summary>
    public static void MaybeUpdateNeighbors(GridCell cell, int dx, FloorType overwrite)
    {
        if (Game.ctx?.board?.grid is not { } grid || grid.FindGridCellOrNull(cell.pos.Add(dx, 0)) is not { } next)
            return;
        var end = FindEnd(next, dx);
        if (end == next && !CellContainsLobbyUnit(next))
            return;
        if (grid.FindGridCellOrNull(end.pos.Add(dx, 0)) is not { hasLobby: true } beyond)
            return;
        var type = overwrite == FloorType.Default ? beyond.floorType : overwrite;
        OverwriteEntities(next, end, type, dx);
    }

    /// <summary>The last cell of the run of lobby units that starts at the cell and goes in direction dx.</summary>
    public static GridCell FindEnd(GridCell start, int dx)
    {
        var end = start;
        var grid = Game.ctx?.board?.grid;
        while (CellContainsLobbyUnit(end) && grid?.FindGridCellOrNull(end.pos.Add(dx, 0)) is { } following
            && CellContainsLobbyUnit(following))
        {
            end = following;
        }
        return end;
    }

    /// <summary>A cell outside any lobby that holds a unit with lobby versions.</summary>
    public static bool CellContainsLobbyUnit(GridCell? cell) =>
        cell is { hasLobby: false, hasUnit: true }
        && Game.ctx?.entityman?.Find(cell.unitId)?.config?.placement?.lobbyreplacements != null;

    /// <summary>
    /// Replaces, from start in direction dx up to and including end, every unit by its lobby version for the floor
    /// type; a unit over several cells is replaced once, at its root.
    /// </summary>
    public static void OverwriteEntities(GridCell start, GridCell end, FloorType type, int dx)
    {
        if (Game.ctx is not { board: { } board, entityman: { } entities })
            return;
        var index = type == FloorType.TallLobbyBottom ? 0 : 1;
        var pos = start.pos;
        while (true)
        {
            if (board.grid.FindGridCellOrNull(pos) is { hasUnit: true } cell && entities.Find(cell.unitId) is { } unit
                && unit.components?.placement?.GetGridPosition() == pos)
            {
                var name = GetLobbyReplacement(unit, index);
                if (entities.FindTemplate(name) is { } template)
                    WriteEntity(pos, unit, template);
                else
                    Logger.Warning("Invalid overwrite template: " + name);
            }
            if (pos == end.pos || dx == 0 || pos.y != end.pos.y || (end.pos.x - pos.x) * dx < 0)
                return;
            pos = pos.Add(dx, 0);
        }
    }

    public static void OverwriteEntity(GridCell cell, FloorType type) => OverwriteEntities(cell, cell, type, 0);

    /// <summary>The unit's lobby version: 0 at a lobby's bottom, 1 above it; past the end of the list, its last entry.</summary>
    public static string? GetLobbyReplacement(Entity unit, int index)
    {
        var replacements = unit.config?.placement?.lobbyreplacements;
        if (replacements is not { Length: > 0 })
            return null;
        return replacements[Math.Clamp(index, 0, replacements.Length - 1)];
    }

    /// <summary>
    /// Replaces the unit at its root by an entity of the new template, built at once when the old one was built or
    /// the new one needs no building, and announced as the player's creation.
    /// </summary>
    public static void WriteEntity(GridPos pos, Entity unit, EntityTemplate template)
    {
        if (Game.ctx is not { board: { } board } ctx)
            return;
        var wasBuilt = unit.data?.placement?.isbuilt == true;
        board.DestroyEntity(unit, playerInitiated: true, "floor-util-write");
        if (board.CreateEntity(template, pos, enabled: true) is not { } replacement)
            return;
        if (replacement.components?.placement is { } placement)
            placement.StartBuilding(wasBuilt || placement.NeedsBuiltInstantly());
        ctx.events?.Send(GameEventType.EntityAfterCreatedByPlayer, replacement.id, pos);
    }

    /// <summary>The lobby type a unit placed between two lobby cells takes: a bottom on either side wins.</summary>
    public static FloorType ChooseFloortype(FloorType left, FloorType right) =>
        left == FloorType.TallLobbyBottom || right == FloorType.TallLobbyBottom ? FloorType.TallLobbyBottom : left;

    /// <summary>The bottom cell of the lobby the cell belongs to; null for a cell that is no part of a lobby.</summary>
    public static GridCell? FindLobbyBottom(GridCell cell)
    {
        var grid = Game.ctx?.board?.grid;
        switch (cell.floorType)
        {
            case FloorType.TallLobbyBottom:
                return cell;
            case FloorType.TallLobbyMiddle:
                return grid?.FindGridCellOrNull(cell.pos.Add(0, -1));
            case FloorType.TallLobbyTop:
                var below = grid?.FindGridCellOrNull(cell.pos.Add(0, -1));
                return below is { floorType: FloorType.TallLobbyBottom } ? below : grid?.FindGridCellOrNull(cell.pos.Add(0, -2));
            default:
                return null;
        }
    }

    /// <summary>Nothing stands in the lobby whose bottom cell is given, in any of its two or three cells.</summary>
    public static bool LobbyEmpty(GridCell bottom)
    {
        if (bottom.hasUnit)
            return false;
        var above = bottom.GetUpNeighbor();
        if (above == null)
            return true;
        if (above.hasUnit)
            return false;
        if (above.floorType != FloorType.TallLobbyMiddle)
            return true;
        return above.GetUpNeighbor() is not { hasUnit: true };
    }

}
