namespace Game.Session.Board;

/// <summary>One cell of the map, with what is built in it and the readings derived from that.</summary>
public partial class GridCell
{
    public GridPos pos;
    private GridCellData _data;

    /// <summary>What the cell holds; also its saved form.</summary>
    public GridCellData data => _data;

    public bool hasFloor => _data.hasFloor;
    public FloorType floorType => _data.floorType;
    public int unitId => _data.unitId;
    public int wallId => _data.wallId;
    public Endcap getEndcapType => _data.cap;

    public bool hasUnit => _data.unitId != 0;
    public bool hasWall => _data.wallId != 0;
    public bool hasFloorNormal => _data.hasFloor && _data.floorType == FloorType.Default;
    public bool hasLobby => _data.hasFloor && IsLobbyType(_data.floorType);

    /// <summary>The interior of the building: a normal floor or a tall lobby.</summary>
    public bool inside => _data.hasFloor && IsInsideType(_data.floorType);

    /// <summary>A floor that carries what stands on it: the top of a tall lobby does, its lower cells do not.</summary>
    public bool supporting => _data.hasFloor
        && _data.floorType != FloorType.TallLobbyBottom && _data.floorType != FloorType.TallLobbyMiddle;

    /// <summary>Kept clear for a unit, with or without a floor.</summary>
    public bool isReserved => _data.floorType == FloorType.Reserved;

    public bool hasFloorTinting => _data.hasFloor && _data.floorType is FloorType.Skybridge or FloorType.RooftopUnit;
    public bool isRecolorizable => _data.cap != Endcap.None || hasFloorTinting;
    public bool hasEndcapAny => _data.cap != Endcap.None;
    public bool hasEndcapLeft => _data.cap == Endcap.Left;
    public bool hasEndcapRight => _data.cap == Endcap.Right;
    public bool hasEndcapLeftRight => _data.cap is Endcap.Left or Endcap.Right;
    public bool hasAnything => _data.hasFloor || _data.cap != Endcap.None || hasUnit;

    /// <summary>A reserved mark counts: it is what keeps the clearance of a unit free after a load.</summary>
    public bool needsToBeSaved => hasAnything || isReserved;

    /// <summary>A skybridge cell whose left neighbour is open air or the building's interior.</summary>
    public bool skybridgeLeftEnd => IsSkybridgeEnd(GetLeftNeighbor());

    /// <summary>A skybridge cell whose right neighbour is open air or the building's interior.</summary>
    public bool skybridgeRightEnd => IsSkybridgeEnd(GetRightNeighbor());

    private bool IsSkybridgeEnd(GridCell? neighbor) =>
        neighbor != null && _data.floorType == FloorType.Skybridge && (!neighbor.hasFloor || IsInsideType(neighbor.floorType));

    private static bool IsLobbyType(FloorType type) =>
        type is FloorType.TallLobbyBottom or FloorType.TallLobbyMiddle or FloorType.TallLobbyTop;

    private static bool IsInsideType(FloorType type) => type == FloorType.Default || IsLobbyType(type);

    public void Initialize(GridPos pos) => this.pos = pos;

    /// <summary>Takes the whole saved record of the cell; its position stays the one it was made with.</summary>
    public void Load(GridCellData data) => _data = data;

    public void AddFloor(FloorType type)
    {
        _data.hasFloor = true;
        _data.floorType = type;
        _data.cap = Endcap.None;
    }

    public void RemoveFloor()
    {
        _data.hasFloor = false;
        _data.floorType = FloorType.Default;
    }

    public void OverwriteFloor(FloorType type) => _data.floorType = type;

    public void OverwriteClearance(FloorType type) => _data.floorType = type;

    public void SetEndcap(Endcap cap) => _data.cap = cap;

    public void AddUnit(int id, bool setFloor, FloorType type)
    {
        _data.unitId = id;
        if (setFloor)
            _data.floorType = type;
    }

    public void RemoveUnit(bool resetFloor, FloorType type)
    {
        _data.unitId = 0;
        if (resetFloor)
            _data.floorType = type;
    }

    public void SetWallId(int id) => _data.wallId = id;

    public void ClearWallId() => _data.wallId = 0;

    /// <summary>Everything but the endcap goes back to its default.</summary>
    public void ResetVariables()
    {
        var cap = _data.cap;
        _data = default;
        _data.cap = cap;
    }

    /// <summary>
    /// The wall entity with that id has finished building. A cell without a wall entity has no finished floor, so an
    /// id that names nothing gives false.
    /// </summary>
    public static bool FloorBuilt(int wallId) =>
        Game.ctx?.entityman?.Find(wallId) is { } wall && wall.components?.placement?.NeedsToBeBuilt() != true;

    public GridCell? GetLeftNeighbor() => Neighbor(-1, 0);

    public GridCell? GetRightNeighbor() => Neighbor(1, 0);

    public GridCell? GetUpNeighbor() => Neighbor(0, 1);

    public GridCell? GetDownNeighbor() => Neighbor(0, -1);

    private GridCell? Neighbor(int dx, int dy) => Game.ctx?.board?.grid.FindGridCellOrNull(pos.Add(dx, dy));

    public override string ToString() => "[GridCell " + pos + "]";
}
