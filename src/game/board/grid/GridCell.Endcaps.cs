namespace Game.Session.Board;

public partial class GridCell
{
    /// <summary>A floor goes only into a cell without floor and without unit.</summary>
    public bool CanAddFloor() => !_data.hasFloor && !hasUnit;

    /// <summary>Works out the outline this cell draws from its neighbours; a cell with a floor draws none.</summary>
    public void UpdateEndcap() => _data.cap = _data.hasFloor || Game.ctx?.board == null ? Endcap.None : ComputeEndcap();

    /// <summary>
    /// The outline of an empty cell: a roof over the building, a wall beside it, a deck edge over a rooftop unit or a
    /// skybridge, a pile under the basement, or a roof that steps up one floor over a corner below.
    /// </summary>
    private Endcap ComputeEndcap()
    {
        var left = IsInside(GetLeftNeighbor());
        var right = IsInside(GetRightNeighbor());
        var down = GetDownNeighbor();
        var y = pos.y;

        if (y >= 1 && down is { inside: true })
        {
            if (left && right)
                return Endcap.LTopBoth;
            if (right)
                return Endcap.LTopLeft;
            return left ? Endcap.LTopRight : Endcap.TopMiddle;
        }
        if (left || right)
        {
            if (left && right && y >= 0)
                return Endcap.Both;
            // In a basement a cell between two parts is closed from the left.
            return left ? Endcap.Right : Endcap.Left;
        }
        var downLeft = IsInside(Neighbor(-1, -1));
        var downRight = IsInside(Neighbor(1, -1));
        switch (down?.floorType)
        {
            case FloorType.RooftopUnit:
                return downLeft ? Endcap.TopRight : downRight ? Endcap.TopLeft : Endcap.None;
            case FloorType.Skybridge:
                if (downLeft && down.skybridgeLeftEnd)
                    return Endcap.TopRight;
                return downRight && down.skybridgeRightEnd ? Endcap.TopLeft : Endcap.None;
        }
        if (y <= -2)
            return GetUpNeighbor() is { hasFloor: true } ? Endcap.BasementPylon : Endcap.None;
        if (y <= 0 || down == null)
            return Endcap.None;
        return down.getEndcapType switch
        {
            Endcap.Left or Endcap.LTopLeft => Endcap.TopLeft,
            Endcap.Right or Endcap.LTopRight => Endcap.TopRight,
            Endcap.LTopBoth => Endcap.TopBoth,
            _ => Endcap.None,
        };
    }

    private static bool IsInside(GridCell? cell) => cell?.inside == true;
}
