namespace Game.Session.Board;

/// <summary>Tall lobbies: columns of floor cells painted as one high open hall.</summary>
public static class LobbyUtil
{
    // TODO(unbuilt): finding, writing and unwriting lobbies and the lobby versions of units.

    /// <summary>Nothing stands in the lobby whose bottom cell is given, in any of its two or three cells.</summary>
    public static bool LobbyEmpty(GridCell bottom)
    {
        if (bottom.hasUnit)
            return false;
        var grid = Game.ctx?.board?.grid;
        var above = grid?.FindGridCellOrNull(bottom.pos.Add(0, 1));
        if (above == null)
            return true;
        if (above.hasUnit)
            return false;
        if (above.floorType != FloorType.TallLobbyMiddle)
            return true;
        return grid!.FindGridCellOrNull(bottom.pos.Add(0, 2)) is not { hasUnit: true };
    }
}
