namespace Game.Session.Board;

public partial class FloorComponent
{
    public const string PIECE_ROOFUNIT_MIDDLE = "roofunit-middle";
    public const string PIECE_ROOFUNIT_LEFT_TALL = "roofunit-left-tall";
    public const string PIECE_ROOFUNIT_RIGHT_TALL = "roofunit-right-tall";
    public const string PIECE_ROOFUNIT_LEFT_SHORT = "roofunit-left-short";
    public const string PIECE_ROOFUNIT_RIGHT_SHORT = "roofunit-right-short";

    /// <summary>A skybridge list starts with its left end and the piece after it, and ends with its right end.</summary>
    private const int SKYBRIDGE_MIDDLE_OFFSET = 2;
    private const int SKYBRIDGE_END_PIECES = 3;

    /// <summary>
    /// The cell's piece: its outline, else its wallpaper, else the floor piece of its type and place; null when no
    /// rule gives one. A wallpaper the floor template no longer lists is forgotten, with a warning, and the cell
    /// shows its plain floor.
    /// </summary>
    public string? GetPieceForFloorOrNull(GridCell cell)
    {
        if (cell.hasEndcapAny)
            return GetEndcapPiece(cell.getEndcapType, cell.pos.y);
        if (entity?.data?.floor is { wallpaperid: { } id } floor)
        {
            if (FloorUtil.FindWallpaperConfig(id) is { } wallpaper)
                return GetWallpaperPiece(wallpaper, cell);
            Logger.Warning("Unknown wallpaper " + id + " at " + cell.pos + ", shown as a plain wall");
            floor.wallpaperid = null;
        }
        var built = entity?.data?.placement?.isbuilt == true;
        return PickPieceForType(config, cell.floorType, cell.pos, built);
    }

    /// <summary>The outline piece of a cap on a floor; the side walls differ at the street, in the first basement and below it.</summary>
    public static string GetEndcapPiece(Endcap cap, int y) => cap switch
    {
        Endcap.Left => "endcap-left-" + SideLevel(y),
        Endcap.Right => "endcap-right-" + SideLevel(y),
        Endcap.Both => "endcap-both-above",
        Endcap.TopLeft => "roof-left",
        Endcap.TopRight => "roof-right",
        Endcap.TopMiddle => "roof-middle",
        Endcap.TopBoth => "roof-both",
        Endcap.LTopLeft => "roof-el-left",
        Endcap.LTopRight => "roof-el-right",
        Endcap.LTopBoth => "roof-el-both",
        Endcap.BasementPylon => "pylon",
        _ => "roof-middle",
    };

    private static string SideLevel(int y) => y switch
    {
        0 => "parterre",
        -1 => "basement",
        > 0 => "above",
        _ => "below",
    };

    /// <summary>
    /// The front of the wallpaper, or its side where a papered stretch begins: at the map's edge, beside an outline,
    /// or after a unit that stands on bare wall outside a lobby.
    /// </summary>
    public static string? GetWallpaperPiece(WallpaperConfig wallpaper, GridCell? cell)
    {
        if (cell == null)
        {
            Logger.Error("Null floor cell?");
            return wallpaper.animfront;
        }
        if (cell.hasUnit)
            return wallpaper.animfront;
        var left = cell.GetLeftNeighbor();
        if (left == null || left.hasEndcapLeftRight)
            return wallpaper.animside;
        if (left.hasUnit && Grid.FindWallEntity(left)?.data?.floor?.wallpaperid == null
            && Game.ctx?.entityman?.Find(left.unitId)?.config?.unit is { } unit && unit.lobbytype != LobbyType.InLobby)
            return wallpaper.animside;
        return wallpaper.animfront;
    }

    /// <summary>The floor piece of a cell without outline or wallpaper; null for a type no rule knows.</summary>
    public static string? PickPieceForType(FloorConfig? config, FloorType type, GridPos pos, bool built)
    {
        switch (type)
        {
            case FloorType.Default:
                if (config == null)
                    return null;
                var list = pos.y < 0 ? (built ? config.piecesbelow : config.ucbelow) : (built ? config.piecesabove : config.ucabove);
                return PickForPosition(list, pos, 0, 0);
            case FloorType.Skybridge:
                return PickPieceForSkybridge(config, pos, built);
            case FloorType.RooftopUnit:
                return PickPieceForRooftopUnit(pos);
            default:
                Logger.Warning("you invented a new type?");
                return null;
        }
    }

    /// <summary>list[offset + ((x + y) mod (count - trim))]; null when the list has nothing to pick from.</summary>
    public static string? PickForPosition(List<string> list, GridPos pos, int offset, int trim)
    {
        var span = list.Count - trim;
        return span > 0 ? list[offset + MathUtil.Modulus(pos.x + pos.y, span)] : null;
    }

    /// <summary>The left end, the piece after it, the right end, or a middle piece by place.</summary>
    public static string? PickPieceForSkybridge(FloorConfig? config, GridPos pos, bool built)
    {
        if (config == null)
            return null;
        var list = built ? config.skybridge : config.ucskybridge;
        if (list.Count < SKYBRIDGE_MIDDLE_OFFSET + 1)
            return list.Count > 0 ? list[0] : null;
        var grid = Game.ctx?.board?.grid;
        var left = grid?.FindGridCellOrNull(pos.Add(-1, 0));
        var right = grid?.FindGridCellOrNull(pos.Add(1, 0));
        if (IsOpen(left))
            return list[0];
        if (left is { skybridgeLeftEnd: true })
            return list[1];
        if (IsOpen(right))
            return list[^1];
        return PickForPosition(list, pos, SKYBRIDGE_MIDDLE_OFFSET, SKYBRIDGE_END_PIECES) ?? list[^1];
    }

    /// <summary>Open air or the plain building beside a skybridge cell.</summary>
    private static bool IsOpen(GridCell? cell) => cell != null && (!cell.hasFloor || cell.floorType == FloorType.Default);

    /// <summary>The deck under a rooftop unit: tall where it meets floor beside it, short at an open end.</summary>
    public static string PickPieceForRooftopUnit(GridPos pos)
    {
        var grid = Game.ctx?.board?.grid;
        var left = grid?.FindGridCellOrNull(pos.Add(-1, 0));
        var right = grid?.FindGridCellOrNull(pos.Add(1, 0));
        var leftDeck = left?.floorType == FloorType.RooftopUnit;
        var rightDeck = right?.floorType == FloorType.RooftopUnit;
        if (leftDeck && rightDeck)
            return PIECE_ROOFUNIT_MIDDLE;
        if (leftDeck && right is { hasFloor: true })
            return PIECE_ROOFUNIT_RIGHT_TALL;
        if (left is { hasFloor: true } && rightDeck)
            return PIECE_ROOFUNIT_LEFT_TALL;
        if (leftDeck)
            return PIECE_ROOFUNIT_RIGHT_SHORT;
        return rightDeck ? PIECE_ROOFUNIT_LEFT_SHORT : PIECE_ROOFUNIT_MIDDLE;
    }
}
