using Game.Devkit.Commands.KillSaves;

namespace Game.Tests.Devkit;

/// <summary>How the kill-saves rounds time their kills by the saves they have seen.</summary>
public class KillSavesTests
{
    [Theory]
    [InlineData(143.0, null, 0, 100.0, 214.5)] // killed early in the first save: still taken to be longer
    [InlineData(143.0, null, 0, 400.0, 400.0)] // the unfinished save had run 400 ms already
    [InlineData(143.0, 520.0, 3, 1000.0, 520.0)] // measured between saves begun
    [InlineData(143.0, null, 1, 300.0, 143.0)] // one save finished, the next not begun: nothing learnt
    public void The_save_cycle_follows_what_the_round_saw(double cycle, double? measured, int done, double delay,
        double expected) =>
        Assert.Equal(expected, KillSavesRunner.NextCycleMs(cycle, measured, done, delay), 6);

    [Fact]
    public void When_saves_grow_slower_than_the_estimate_later_kills_still_land_after_a_finished_save()
    {
        // Saves take 500 ms on a loaded machine; the estimate was measured at 143 ms when it was idle.
        const double SAVE_MS = 500;
        var random = new Random(7);
        var cycle = 143.0;
        var roundsWithASaveDone = 0;
        for (var round = 0; round < 30; round++)
        {
            var delay = random.NextDouble() * 3 * cycle;
            var done = (int)(delay / SAVE_MS);
            var begun = done + 1;
            cycle = KillSavesRunner.NextCycleMs(cycle, begun >= 2 ? SAVE_MS : null, done, delay);
            if (done > 0)
                roundsWithASaveDone++;
        }
        Assert.True(roundsWithASaveDone >= 10, $"only {roundsWithASaveDone} of 30 kills came after a save had finished");
        Assert.InRange(cycle, SAVE_MS / 2, SAVE_MS * 3);
    }
}
