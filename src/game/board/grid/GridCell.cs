namespace Game.Session.Board;

/// <summary>One cell of the map, with what is built in it and the readings derived from that.</summary>
public class GridCell
{
    // TODO(unbuilt): the skybridge ends, the wall ids' writers and the text form.
    public GridPos pos;
    private GridCellData _data;

    public bool hasFloor => _data.hasFloor;
    public FloorType floorType => _data.floorType;
    public int unitId => _data.unitId;
    public int wallId => _data.wallId;
    public Endcap getEndcapType => _data.cap;

    public bool hasUnit => _data.unitId != 0;
    public bool hasWall => _data.wallId != 0;
    public bool hasFloorNormal => _data.hasFloor && _data.floorType == FloorType.Default;
    public bool hasLobby => _data.hasFloor && IsLobbyType(_data.floorType);
    public bool inside => _data.hasFloor && (_data.floorType == FloorType.Default || IsLobbyType(_data.floorType));

    /// <summary>A floor that carries what stands on it: the top of a tall lobby does, its lower cells do not.</summary>
    public bool supporting => _data.hasFloor
        && _data.floorType != FloorType.TallLobbyBottom && _data.floorType != FloorType.TallLobbyMiddle;

    public bool isReserved => _data.floorType == FloorType.Reserved;
    public bool hasEndcapAny => _data.cap != Endcap.None;
    /// <summary>Outdoor structure that takes the colour of the hour: an endcap, a skybridge or a rooftop deck.</summary>
    public bool isRecolorizable => _data.cap != Endcap.None
        || (_data.hasFloor && _data.floorType is FloorType.Skybridge or FloorType.RooftopUnit);

    public bool hasAnything => _data.hasFloor || _data.cap != Endcap.None || hasUnit;

    private static bool IsLobbyType(FloorType type) =>
        type is FloorType.TallLobbyBottom or FloorType.TallLobbyMiddle or FloorType.TallLobbyTop;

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
}
