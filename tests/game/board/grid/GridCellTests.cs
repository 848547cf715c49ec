/*
 * Checks how a single grid cell answers questions about itself from its floor flag, floor type,
 * end cap, unit id and wall id. The first tests build a lone cell through the Cell helper, which
 * needs no session. The skybridge and wall tests open an EntitySession, because a cell's ends
 * depend on its neighbours on a map, and a floor counts as built only through the wall entity
 * behind an id.
 */
using Game.Tests.Session.Entities.Manager;

namespace Game.Tests.Board.Grids;

public class GridCellTests
{
    private static GridCell Cell(bool floor, FloorType type, Endcap cap = Endcap.None, int unit = 0)
    {
        var cell = new GridCell();
        // AddFloor sets the floor flag with the type, while OverwriteFloor writes the type alone.
        // That is how a cell can be Reserved and still have no floor.
        if (floor)
            cell.AddFloor(type);
        else
            cell.OverwriteFloor(type);
        cell.SetEndcap(cap);
        // Unit id 0 means no unit, so the default argument leaves the cell empty. With false as
        // second argument the floor type stays: the RooftopUnit row with unit 4 still reads as
        // tinted.
        cell.AddUnit(unit, false, FloorType.Default);
        return cell;
    }

    /// <summary>What a cell reads as, written as the flags that hold: inside, supporting, lobby, tinted, saved.</summary>
    [Theory]
    [InlineData(false, FloorType.Default, Endcap.None, 0, "")]
    [InlineData(true, FloorType.Default, Endcap.None, 0, "normal inside supporting saved")]
    [InlineData(true, FloorType.Skybridge, Endcap.None, 0, "supporting tinted recolour saved")]
    [InlineData(true, FloorType.RooftopUnit, Endcap.None, 4, "supporting tinted recolour saved")]
    [InlineData(true, FloorType.TallLobbyBottom, Endcap.None, 0, "inside lobby saved")]
    [InlineData(true, FloorType.TallLobbyMiddle, Endcap.None, 0, "inside lobby saved")]
    [InlineData(true, FloorType.TallLobbyTop, Endcap.None, 0, "inside supporting lobby saved")]
    [InlineData(false, FloorType.Reserved, Endcap.None, 0, "reserved saved")]
    [InlineData(true, FloorType.Reserved, Endcap.None, 0, "supporting reserved saved")]
    [InlineData(false, FloorType.Skybridge, Endcap.None, 0, "")]
    [InlineData(false, FloorType.Default, Endcap.Left, 0, "recolour saved")]
    [InlineData(false, FloorType.Default, Endcap.None, 3, "saved")]
    public void A_cell_reads_what_it_holds(bool floor, FloorType type, Endcap cap, int unit, string expected)
    {
        var cell = Cell(floor, type, cap, unit);
        var flags = new List<string>();
        // Names are added in the order of the calls below, so an expected string must list its
        // flags in that same order.
        void Flag(bool on, string name)
        {
            if (on)
                flags.Add(name);
        }
        Flag(cell.hasFloorNormal, "normal");
        Flag(cell.inside, "inside");
        Flag(cell.supporting, "supporting");
        Flag(cell.hasLobby, "lobby");
        Flag(cell.hasFloorTinting, "tinted");
        Flag(cell.isRecolorizable, "recolour");
        Flag(cell.isReserved, "reserved");
        Flag(cell.needsToBeSaved, "saved");
        Assert.Equal(expected, string.Join(" ", flags));
        // Being saved and holding something differ: a Reserved mark without a floor is saved, yet
        // hasAnything is false for it.
        Assert.Equal(cell.hasFloor || cap != Endcap.None || unit != 0, cell.hasAnything);
    }

    [Theory]
    [InlineData(Endcap.Left, true, false)]
    [InlineData(Endcap.Right, false, true)]
    [InlineData(Endcap.Both, false, false)]
    [InlineData(Endcap.TopLeft, false, false)]
    public void Side_endcaps_are_told_apart(Endcap cap, bool left, bool right)
    {
        var cell = Cell(false, FloorType.Default, cap);
        // Both and TopLeft are neither left nor right here, so hasEndcapLeftRight is false for
        // them although hasEndcapAny is true.
        Assert.Equal((left, right, left || right, true), (cell.hasEndcapLeft, cell.hasEndcapRight, cell.hasEndcapLeftRight,
            cell.hasEndcapAny));
    }

    [Fact]
    public void Resetting_keeps_only_the_endcap_and_loading_keeps_the_position()
    {
        var cell = Cell(true, FloorType.Skybridge, Endcap.TopBoth, 5);
        cell.SetWallId(6);
        cell.Initialize(new GridPos(3, 4));
        cell.ResetVariables();
        // Floor, type, unit 5 and wall 6 are gone; only the cap survives the reset.
        Assert.Equal(new GridCellData { cap = Endcap.TopBoth }, cell.data);

        // Load replaces the whole record, so the cap left by the reset turns to None, while the
        // position from Initialize stays.
        cell.Load(new GridCellData { hasFloor = true, unitId = 2 });
        Assert.Equal((true, 2, Endcap.None, new GridPos(3, 4)), (cell.hasFloor, cell.unitId, cell.getEndcapType, cell.pos));
    }

    [Fact]
    public void A_skybridge_ends_where_its_neighbour_is_open_air_or_the_interior()
    {
        using var session = new EntitySession(map: EntitySession.Map(0, 6, 0, 1));
        session.Cell(1, 0).AddFloor(FloorType.TallLobbyTop);
        foreach (var x in new[] { 2, 3, 4 })
            session.Cell(x, 0).AddFloor(FloorType.Skybridge);

        // Cell 2 ends on the left against the lobby in cell 1, and cell 4 ends on the right
        // against the empty cell 5. Cells 0 and 5 are no skybridge and have no ends.
        Assert.Equal([(false, false), (true, false), (false, false), (false, true), (false, false)],
            new[] { 0, 2, 3, 4, 5 }.Select(x => (session.Cell(x, 0).skybridgeLeftEnd, session.Cell(x, 0).skybridgeRightEnd)));

        // The map's edge is no end: there is no neighbour there.
        session.Cell(5, 0).AddFloor(FloorType.Skybridge);
        Assert.False(session.Cell(5, 0).skybridgeRightEnd);
        Assert.False(session.Cell(4, 0).skybridgeRightEnd);
        Assert.Same(session.Cell(2, 0), session.Cell(3, 0).GetLeftNeighbor());
        Assert.Null(session.Cell(3, 0).GetUpNeighbor());
        Assert.Null(session.Cell(3, 0).GetDownNeighbor());
    }

    [Fact]
    public void A_floor_is_built_once_its_wall_entity_needs_no_more_building()
    {
        using var session = new EntitySession("[{ident {template floor-base} placement {buildsite true}}]");
        var wall = session.Create("floor-base");

        Assert.False(GridCell.FloorBuilt(wall.id));
        wall.data!.placement!.isbuilt = true;
        Assert.True(GridCell.FloorBuilt(wall.id));
        // Id 0 and an id that belongs to no entity both count as not built, without an exception.
        Assert.False(GridCell.FloorBuilt(0));
        Assert.False(GridCell.FloorBuilt(wall.id + 1));
    }
}
