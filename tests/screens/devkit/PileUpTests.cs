using Game.Devkit.Commands.Simulate;

namespace Game.Tests.Devkit;

/// <summary>When the day-end visitor counts of a run tell that visitors pile up.</summary>
public class PileUpTests
{
    [Theory]
    // Growing on each of the last three days to a new high: nobody leaves who should.
    [InlineData(new[] { 10, 12, 15, 19 }, true)]
    [InlineData(new[] { 30, 20, 21, 25, 31 }, true)]
    // A climb back from a quiet night to where the tower has been before is its day-to-day swing.
    [InlineData(new[] { 37, 29, 38, 29, 30, 24, 25, 29, 30, 36 }, false)]
    // Two rising days are not enough, and a flat day breaks the climb.
    [InlineData(new[] { 10, 12, 15 }, false)]
    [InlineData(new[] { 10, 12, 12, 15, 19 }, false)]
    [InlineData(new int[0], false)]
    public void Visitors_pile_up_when_they_grow_three_days_running_beyond_every_earlier_day(int[] visitors, bool piling) =>
        Assert.Equal(piling, TowerWatch.IsPilingUp(visitors));
}
