/*
 * Checks how spans of cells on a floor grow, shrink, join and split, and how the nodes and
 * connectors attached to them follow. WithRanges lays out the spans of one floor and Node ties a
 * cell to a range two floors up, so a test can see whether its node survives. The tests then
 * change the board through its range tracker, or a range directly, and compare the text from
 * Walkways, where spans appear as [left..right] with node columns in parentheses. Refused changes
 * are checked through the session log.
 */
using Game.Tests.Board.Navigation;

namespace Game.Tests.Board.Ranges;

public class RangeTrackerTests
{
    /// <summary>
    /// Spans are added exactly as given, in order, and that order shows up in the Walkways text.
    /// The caller owns the board and must dispose it.
    /// </summary>
    private static NavBoard WithRanges(int y, params (int left, int right)[] spans)
    {
        var board = new NavBoard();
        foreach (var (left, right) in spans)
            board.Ranges.GetFloor(y)!.AddRange(RangeType.Nav, y, left, right);
        return board;
    }

    /// <summary>Links a cell of floor 3 to a one-cell range on floor 5, so the cell holds a node.</summary>
    private static void Node(NavBoard board, int x)
    {
        // Floor 3 must already have a Nav range covering column x, or the lookup below finds
        // nothing to connect from.
        var above = board.Ranges.GetFloor(5)!.AddRange(RangeType.Nav, 5, x, x);
        board.Ranges.FindRangeThatContains(RangeType.Nav, new GridPos(x, 3))!
            .MakeConnection(new GridPos(x, 3), above, new GridPos(x, 5), 0);
    }

    /// <summary>
    /// With spans 0 to 4 and 6 to 9, adding 5 fills the gap and joins them, adding 3 changes
    /// nothing, 10 and -1 extend an end, and 12 touches neither span and starts its own. Removing
    /// an inner cell such as 1 drops the old span and appends both halves, so they are listed after
    /// 6 to 9; removing an end cell shrinks the span in place.
    /// </summary>
    [Theory]
    [InlineData("ensure", 5, "[0..9](2,8)")]
    [InlineData("ensure", 3, "[0..4](2) [6..9](8)")]
    [InlineData("ensure", 10, "[0..4](2) [6..10](8)")]
    [InlineData("ensure", -1, "[-1..4](2) [6..9](8)")]
    [InlineData("ensure", 12, "[0..4](2) [6..9](8) [12..12]")]
    [InlineData("remove", 1, "[6..9](8) [0..0] [2..4](2)")]
    [InlineData("remove", 4, "[0..3](2) [6..9](8)")]
    [InlineData("remove", 0, "[1..4](2) [6..9](8)")]
    [InlineData("remove", 7, "[0..4](2) [6..6] [8..9](8)")]
    [InlineData("remove", 5, "[0..4](2) [6..9](8)")]
    public void Cells_join_fill_extend_shrink_and_split_the_spans_keeping_each_node_in_the_part_that_holds_it(
        string op, int x, string expected)
    {
        using var board = WithRanges(3, (0, 4), (6, 9));
        Node(board, 2);
        Node(board, 8);

        if (op == "ensure")
            board.Ranges.EnsureInARange(RangeType.Nav, new GridPos(x, 3));
        else
            board.Ranges.RemoveFromARange(RangeType.Nav, new GridPos(x, 3));

        Assert.Equal(expected, board.Walkways(3));
        // Joining and splitting move nodes between ranges, so each node's back reference has to be
        // updated along with the list that holds it.
        foreach (var range in board.Ranges.GetFloor(3)!.GetRanges(RangeType.Nav))
            Assert.All(range.nodes, n => Assert.Same(range, n.range));
        Assert.Equal(2, board.Links().Count);
    }

    [Fact]
    public void A_one_cell_span_goes_with_its_cell_and_other_types_and_rows_off_the_map_are_left_alone()
    {
        using var board = WithRanges(3, (4, 4));
        // Column 5 touches the Nav span ending at 4, but spans of different types never join.
        board.Ranges.EnsureInARange(RangeType.UtilPower, new GridPos(5, 3));
        board.Ranges.EnsureInARange(RangeType.Nav, new GridPos(0, 40));

        board.Ranges.RemoveFromARange(RangeType.Nav, new GridPos(4, 3));
        // Row 40 has no floor object, so adding and removing there must pass quietly.
        board.Ranges.RemoveFromARange(RangeType.Nav, new GridPos(0, 40));

        Assert.Equal("", board.Walkways(3));
        Assert.Equal("UtilPower [5..5, 3]", board.Ranges.GetFloor(3)!.GetRanges(RangeType.UtilPower).Single().ToString());
        Assert.Null(board.Ranges.GetFloor(40));
        Assert.Null(board.Ranges.FindRangeThatContains(RangeType.Nav, new GridPos(0, -5)));
    }

    [Fact]
    public void Extending_or_shrinking_by_a_cell_away_from_the_ends_is_refused_with_an_error()
    {
        using var board = WithRanges(1, (0, 4));
        var range = board.Ranges.GetFloor(1)!.GetRanges(RangeType.Nav)[0];

        // Extend accepts only a cell next to an end, and 7 is not next to 4; Shrink accepts only
        // an end cell, and 2 lies inside. Both leave the range as it was and log an error.
        range.Extend(new GridPos(7, 1));
        range.Shrink(new GridPos(2, 1));

        Assert.Equal("[0..4]", NavBoard.Text(range));
        Assert.Single(board.session.Logged("Cannot add position [7, 1] to range Nav [0..4, 1]"));
        Assert.Single(board.session.Logged("Cannot remove position [2, 1] from range Nav [0..4, 1]"));
    }

    [Fact]
    public void A_node_links_into_another_range_once_and_connectors_point_from_the_lower_end_up()
    {
        using var board = WithRanges(2, (0, 9));
        var floor3 = board.Ranges.GetFloor(3)!.AddRange(RangeType.Nav, 3, 0, 9);
        var floor2 = board.Ranges.FindRangeThatContains(RangeType.Nav, new GridPos(1, 2))!;

        var first = floor3.MakeConnection(new GridPos(4, 3), floor2, new GridPos(7, 2), 11);
        // The node at (4, 3) already links into this range, so the existing connector comes back
        // and the new landing (1, 2) and eid 12 are ignored.
        var again = floor3.MakeConnection(new GridPos(4, 3), floor2, new GridPos(1, 2), 12);

        Assert.Same(first, again);
        // The call started from the upper floor, yet lower is the cell on floor 2: the ends are
        // set by height, not by argument order.
        Assert.Equal(("[7, 2]", "[4, 3]", 11), (first.lower!.pos.ToString(), first.upper!.pos.ToString(), first.eid));
        Assert.Same(first, board.Ranges.FindConnectorOrNull(RangeType.Nav, new GridPos(7, 2), new GridPos(4, 3)));
        Assert.Null(board.Ranges.FindConnectorOrNull(RangeType.Nav, new GridPos(7, 2), new GridPos(5, 3)));
        Assert.Null(board.Ranges.FindConnectorOrNull(RangeType.UtilGas, new GridPos(7, 2), new GridPos(4, 3)));

        // Each node had only this connector, so disconnecting empties the node lists of both
        // ranges.
        Range.Disconnect(first);
        Assert.Empty(floor2.nodes);
        Assert.Empty(floor3.nodes);
        Assert.Null(first.upper);
    }

    [Fact]
    public void Removing_a_node_with_its_links_takes_the_bare_landings_above_with_it_but_not_a_landing_on_floor()
    {
        using var board = WithRanges(1, (0, 9));
        // Laying floor creates the Nav range that is looked up at (6, 2) below, whereas the range
        // at (2, 2) is added by hand with no floor under it.
        board.LayFloor(2, 6, 6);
        var bottom = board.Ranges.FindRangeThatContains(RangeType.Nav, new GridPos(0, 1))!;
        var bare = board.Ranges.GetFloor(2)!.AddRange(RangeType.Nav, 2, 2, 2);
        var floored = board.Ranges.FindRangeThatContains(RangeType.Nav, new GridPos(6, 2))!;
        bottom.MakeConnection(new GridPos(5, 1), bare, new GridPos(2, 2), 1);
        bottom.MakeConnection(new GridPos(5, 1), floored, new GridPos(6, 2), 2);

        // Both connectors start at (5, 1) and share one node, so nodes[0] carries both links.
        // Removing it deletes the landing range at column 2, while the one at column 6 stays
        // because it has floor.
        board.Ranges.GetFloor(1)!.RemoveNodeAndAllItsConnections(bottom.nodes[0]);

        Assert.Equal("[6..6]", board.Walkways(2));
        Assert.Equal("[0..9]", board.Walkways(1));
        Assert.Empty(board.Links());
    }
}
