/*
 * Checks how the ranges of a board are saved to a data table and loaded again. Built makes a small
 * board with one link between two floors; the tests save it, inspect the table or print it as KESL
 * text, and load that text into fresh boards. Since a link joins ranges on two floors but is
 * stored with only one of them, loading has to cope with floors in any order. The remaining tests
 * feed in damaged tables and check that the sound entries still load.
 */
using Game.Tests.Board.Navigation;

namespace Game.Tests.Board.Ranges;

public class RangeSavingTests
{
    /// <summary>Floor 2 [0..9] linked up to floor 3 [2..6]; a water run on floor 3; floor 4 empty.</summary>
    private static NavBoard Built()
    {
        var board = new NavBoard();
        var lower = board.Ranges.GetFloor(2)!.AddRange(RangeType.Nav, 2, 0, 9);
        var upper = board.Ranges.GetFloor(3)!.AddRange(RangeType.Nav, 3, 2, 6);
        board.Ranges.GetFloor(3)!.AddRange(RangeType.UtilWater, 3, -3, 12);
        // The link is made from the upper range here, with its node at (3, 3) and the other at (6,
        // 2); 42 is the eid that must survive saving.
        upper.MakeConnection(new GridPos(3, 3), lower, new GridPos(6, 2), 42);
        return board;
    }

    private static string Print(DataTable saved) => KESL.Print(saved);

    [Fact]
    public void Each_connector_is_written_once_with_the_range_of_its_upper_end_and_empty_floors_are_left_out()
    {
        using var board = Built();

        var floors = (DataList)board.Ranges.Save()["floors"]!;

        Assert.Equal([2, 3], floors.Select(f => (int)((DataTable)f!)["y"]!));
        var floor2 = (DataList)((DataTable)floors[0]!)["ranges"]!;
        // The range at the lower end has no "conns" key at all, so a link cannot be loaded twice.
        Assert.False(((DataTable)floor2[0]!).ContainsKey("conns"));
        var floor3 = (DataList)((DataTable)floors[1]!)["ranges"]!;
        Assert.Equal([0, 1], floor3.Select(r => (int)((DataTable)r!)["t"]!));
        var conn = (DataTable)((DataList)((DataTable)floor3[0]!)["conns"]!).Single()!;
        // The upper end stores only its column, myx, because its row is that of the floor entry;
        // the lower end needs both ox and oy.
        Assert.Equal((3, 6, 2, 42), ((int)conn["myx"]!, (int)conn["ox"]!, (int)conn["oy"]!, (int)conn["eid"]!));
    }

    [Fact]
    public void Loading_the_printed_save_in_any_floor_order_rebuilds_the_same_ranges_nodes_and_links()
    {
        string text;
        using (var board = Built())
            text = Print(board.Ranges.Save());
        // Parsed separately so that reordering leaves the other table alone. With floor 3 first,
        // its link refers to a range on floor 2 whose entry comes later.
        var reversed = (DataTable)KESL.Parse(text)!;
        ((DataList)reversed["floors"]!).Reverse();

        foreach (var saved in new[] { (DataTable)KESL.Parse(text)!, reversed })
        {
            using var other = new NavBoard();
            other.Ranges.Load(saved);
            Assert.Equal(text, Print(other.Ranges.Save()));
            Assert.Equal(["[6, 2]->[3, 3] #42"], other.Links());
            var node = other.Ranges.FindRangeThatContains(RangeType.Nav, new GridPos(3, 3))!.nodes.Single();
            // Rebuilt nodes must begin in the unvisited state with an infinite value, not with the
            // zero that an unset float would hold.
            Assert.Equal((RangeNode.Status.Unvisited, float.PositiveInfinity), (node.nav.status, node.nav.g));
        }
    }

    /// <summary>
    /// The first five rows break a range: a type above or below the known ones, a left end past the
    /// right, a fractional type and a missing type. The last four break the floor entry itself: a
    /// row off the map, no ranges, no row and a plain number in place of a table.
    /// </summary>
    [Theory]
    [InlineData("{y 3 ranges [{t 7 l 0 r 2}]}", "damaged saved range on floor 3")]
    [InlineData("{y 3 ranges [{t -1 l 0 r 2}]}", "damaged saved range on floor 3")]
    [InlineData("{y 3 ranges [{t 0 l 5 r 2}]}", "damaged saved range on floor 3")]
    [InlineData("{y 3 ranges [{t 0.5 l 0 r 2}]}", "damaged saved range on floor 3")]
    [InlineData("{y 3 ranges [{l 0 r 2}]}", "damaged saved range on floor 3")]
    [InlineData("{y 30 ranges [{t 0 l 0 r 2}]}", "off the map or has no ranges")]
    [InlineData("{y 3}", "off the map or has no ranges")]
    [InlineData("{ranges [{t 0 l 0 r 2}]}", "off the map or has no ranges")]
    [InlineData("7", "off the map or has no ranges")]
    public void A_damaged_entry_is_skipped_with_a_warning_and_the_rest_still_loads(string damaged, string warning)
    {
        using var board = new NavBoard();
        // The damaged entry comes first, so everything checked below was loaded after it. Of the
        // two links on floor 1, the one to (8, 0) lands in the range 6 to 9 of floor 0, while the
        // one to column 40 has no range to land in.
        var saved = (DataTable)KESL.Parse("{floors [" + damaged
            + " {y 1 ranges [{t 0 l 0 r 4 conns [{myx 1 ox 8 oy 0 eid 5} {myx 3 ox 40 oy 0 eid 6}]}]}"
            + " {y 0 ranges [{t 0 l 6 r 9} {t 3 l 0 r 0}]}]}")!;

        board.Ranges.Load(saved);

        Assert.Single(board.session.Logged(warning));
        // Only column 1 holds a node: the link that could not be resolved leaves none behind at
        // column 3.
        Assert.Equal("[0..4](1)", board.Walkways(1));
        Assert.Equal(["[8, 0]->[1, 1] #5"], board.Links());
        Assert.Single(board.Ranges.GetFloor(0)!.GetRanges(RangeType.UtilPower));
    }

    [Fact]
    public void A_table_without_a_list_of_floors_loads_nothing()
    {
        using var board = new NavBoard();
        // Here "floors" is a table instead of a list, which must count as nothing to load and not
        // throw.
        board.Ranges.Load((DataTable)KESL.Parse("{floors {y 1}}")!);
        Assert.All(board.Ranges.GetAllFloorsUnsafe(), f => Assert.Empty(f.SerializeRanges()));
    }
}
