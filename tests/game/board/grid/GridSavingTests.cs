/*
 * Checks how the grid writes its cells to a save and reads them back. Save gives a table with a
 * list of cells, each with a position and a data record, and Load applies such a list to a grid
 * that already exists. OnAfterLoad is a second step that compares the loaded unit and wall ids
 * with the entities present, so it has to run after Load and once those entities exist. Most of
 * the input is KESL text, which allows damaged entries to be written by hand.
 */
using Game.Tests.Session.Entities.Manager;

namespace Game.Tests.Board.Grids;

public class GridSavingTests
{
    private const string Templates =
        "[{ident {template floor-base} placement {} floor {}} {ident {template shop} unit {} placement {}}"
        + " {ident {template plant} placement {decotype FloorOnly}}]";

    private static EntitySession Session() => new(Templates, EntitySession.Map(-3, 3, -1, 2));

    private static DataTable Cells(string entries) => (DataTable)KESL.Parse("{cells [" + entries + "]}")!;

    [Fact]
    public void Only_cells_holding_something_or_a_reserved_mark_are_saved_in_array_order_and_load_back()
    {
        DataTable save;
        using (var session = Session())
        {
            session.Cell(2, 1).AddFloor(FloorType.Skybridge);
            session.Cell(2, 1).SetWallId(12);
            session.Cell(-3, -1).OverwriteClearance(FloorType.Reserved);
            session.Cell(0, 0).SetEndcap(Endcap.BasementPylon);
            session.Cell(1, 0).AddUnit(5, false, FloorType.Default);
            // A wall id alone is not enough for a cell to be saved, so this one is missing from
            // the positions below and has no wall after loading.
            session.Cell(-1, 0).SetWallId(9);

            // Going through text checks the values as a file would hold them, not the live objects
            // Save returned.
            save = (DataTable)KESL.Parse(KESL.Print(session.Grid.Save(), false))!;
            var positions = ((DataList)save["cells"]!)
                .Select(e => Game.serv!.serializer.Deserialize<GridPos>(((DataTable)e!)["pos"]));
            Assert.Equal([new(-3, -1), new(0, 0), new(1, 0), new(2, 1)], positions);
        }

        using (var session = Session())
        {
            session.Grid.Load(save);
            Assert.Equal(new GridCellData { hasFloor = true, floorType = FloorType.Skybridge, wallId = 12 },
                session.Cell(2, 1).data);
            Assert.Equal(FloorType.Reserved, session.Cell(-3, -1).floorType);
            Assert.Equal(Endcap.BasementPylon, session.Cell(0, 0).getEndcapType);
            Assert.Equal(5, session.Cell(1, 0).unitId);
            Assert.False(session.Cell(-1, 0).hasWall);
            Assert.Equal(new GridPos(2, 1), session.Cell(2, 1).pos);
        }
    }

    [Fact]
    public void Entries_off_the_map_without_a_position_or_damaged_are_skipped_and_an_empty_record_empties_the_cell()
    {
        using var session = Session();
        session.Cell(0, 0).AddFloor(FloorType.Default);
        session.Cell(1, 0).AddFloor(FloorType.Default);

        // A coordinate left out is 0, so the first entry means cell (0, 0) and its empty record
        // clears the floor there. An entry with no data at all, as for x 1, leaves its cell alone.
        session.Grid.Load(Cells("{pos {} data {}} {pos {x 9} data {hasFloor true}} {data {hasFloor true}} 4"
            + " {pos {x 1}} {pos {x 2 y 1} data {hasFloor true unitId lots}} {pos {x -3 y 1} data {hasFloor true cap 3}}"));

        Assert.False(session.Cell(0, 0).hasAnything);
        Assert.True(session.Cell(1, 0).hasFloor);
        // The unreadable unitId rejects the whole record: hasFloor was readable but is not applied
        // either.
        Assert.False(session.Cell(2, 1).hasFloor);
        Assert.Equal((true, Endcap.Both), (session.Cell(-3, 1).hasFloor, session.Cell(-3, 1).getEndcapType));
        Assert.Single(session.Logged("Skipped a damaged saved grid cell: "));

        // A cells value that is no list, or no cells key at all, changes nothing, so earlier
        // floors remain.
        session.Grid.Load(new DataTable { ["cells"] = "nothing" });
        session.Grid.Load([]);
        Assert.True(session.Cell(-3, 1).hasFloor);
    }

    [Fact]
    public void After_a_load_cells_forget_missing_occupants_and_walls_and_keep_their_floors()
    {
        using var session = Session();
        var shop = session.Create("shop");
        var wall = session.Create("floor-base");
        // Ids 40 to 44 belong to no entity, while the wall and the shop are real. Floor types are
        // given as numbers: 1 is Skybridge, 2 RooftopUnit, 3 Reserved, 30 TallLobbyBottom and 31
        // TallLobbyMiddle.
        session.Grid.Load(Cells(
            "{pos {x -3} data {hasFloor true floorType 2 unitId 40 wallId " + wall.id + "}}"
            + " {pos {x -2} data {hasFloor true floorType 1 unitId 41 wallId 42}}"
            + " {pos {x -1} data {hasFloor true floorType 31 unitId 43}}"
            + " {pos {x 0} data {hasFloor true floorType 30}}"
            + " {pos {x 1} data {floorType 3}}"
            + " {pos {x 2} data {hasFloor true floorType 2 unitId " + shop.id + "}}"
            + " {pos {x 0 y 1} data {floorType 3 unitId 44}}"));

        session.Grid.OnAfterLoad();

        // RooftopUnit falls back to Default together with its missing unit 40; the existing wall
        // is kept.
        Assert.Equal(new GridCellData { hasFloor = true, wallId = wall.id }, session.Cell(-3, 0).data);
        // Skybridge does not depend on a unit, so only the ids 41 and 42 are cleared.
        Assert.Equal(new GridCellData { hasFloor = true, floorType = FloorType.Skybridge }, session.Cell(-2, 0).data);
        Assert.Equal(new GridCellData { hasFloor = true, floorType = FloorType.TallLobbyMiddle }, session.Cell(-1, 0).data);
        Assert.Equal(FloorType.TallLobbyBottom, session.Cell(0, 0).floorType);
        // A Reserved mark without a unit id stays, but with the missing unit 44 it is cleared
        // along with the id, as the last assertion shows.
        Assert.Equal(FloorType.Reserved, session.Cell(1, 0).floorType);
        Assert.Equal((shop.id, FloorType.RooftopUnit), (session.Cell(2, 0).unitId, session.Cell(2, 0).floorType));
        Assert.Equal(new GridCellData(), session.Cell(0, 1).data);
    }
}
