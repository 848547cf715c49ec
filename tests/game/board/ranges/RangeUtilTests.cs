/*
 * Checks how far painting a utility along a whole floor reaches from a chosen cell, where it stops
 * and when it is refused.
 */
using Game.Tests.Board.Navigation;

namespace Game.Tests.Board.Ranges;

public class RangeUtilTests
{
    [Fact]
    public void Painting_a_floor_runs_over_empty_and_unsupplied_floor_to_the_supplied_runs_or_the_floor_ends()
    {
        using var board = new NavBoard();
        board.LayFloor(2, -2, 12);
        var floor = board.Ranges.GetFloor(2)!;
        // The floor covers columns -2 to 12. Gas runs at -2 to 0 and 9 to 10 are supplied, and the
        // run at 3 to 4 is not.
        floor.AddRange(RangeType.UtilGas, 2, -2, 0).infraactive = true;
        floor.AddRange(RangeType.UtilGas, 2, 3, 4);
        floor.AddRange(RangeType.UtilGas, 2, 9, 10).infraactive = true;

        // From column 6 the paint passes over the unsupplied run and stops beside the supplied
        // ones, at 1 and 8; the connector flags say that both ends touch supply.
        var between = RangeUtil.CanPaintWholeFloor(RangeType.UtilGas, new GridPos(6, 2));
        Assert.Equal((true, 1, 8, true, true),
            (between.success, between.left!.pos.x, between.right!.pos.x, between.connectorLeft, between.connectorRight));

        // Column 12 is the end of the floor, not a supplied run, so the right end gets no
        // connector.
        var open = RangeUtil.CanPaintWholeFloor(RangeType.UtilGas, new GridPos(11, 2));
        Assert.Equal((11, 12, true, false), (open.left!.pos.x, open.right!.pos.x, open.connectorLeft, open.connectorRight));

        // Refused in turn: a cell already in a gas run, a cell without floor and a row off the
        // map. The same cell 3 is fine for power, since only runs of the painted type count.
        Assert.False(RangeUtil.CanPaintWholeFloor(RangeType.UtilGas, new GridPos(3, 2)).success);
        Assert.False(RangeUtil.CanPaintWholeFloor(RangeType.UtilGas, new GridPos(13, 2)).success);
        Assert.False(RangeUtil.CanPaintWholeFloor(RangeType.UtilGas, new GridPos(6, 40)).success);
        Assert.True(RangeUtil.CanPaintWholeFloor(RangeType.UtilPower, new GridPos(3, 2)).success);
    }
}
