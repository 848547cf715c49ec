/*
 * Tests the soak runs, which play for many days or through many games and look for figures that
 * keep rising. LevelCheck is tested on fixed series: Growth for counts and Slowdown for speed.
 * SoakRunner is then run for three days and for four games, and its printed lines and JSON summary
 * are read.
 */
using Game.Devkit.Commands.Soak;

namespace Game.Tests.Devkit;

/// <summary>The long runs in short, and the judgement of whether a series of readings levels off.</summary>
public class SoakTests
{
    /// <summary>
    /// After the name come the readings, the share and the fixed allowance by which they may rise,
    /// and whether a rise is expected. In the slow creep the middle third averages 2029.5 and the
    /// last 2049.5: a rise of 20, against a share of about 10 and an allowance of 8.
    /// </summary>
    public static TheoryData<string, double[], double, double, bool> Series => new()
    {
        { "flat", [500, 500, 500, 500, 500, 500], 0, 0, false },
        { "noisy but flat", [980, 1020, 995, 1015, 990, 1018, 1001, 1019, 985], 0.02, 8, false },
        { "warms up, then flat", [100, 400, 800, 820, 815, 818, 821, 819, 817], 0.02, 8, false },
        { "climbs steadily", [100, 110, 120, 130, 140, 150, 160, 170, 180], 0.02, 8, true },
        // One more a reading on two thousand: small next to the tower, still a leak over a long run.
        { "creeps up slowly", Enumerable.Range(0, 60).Select(i => 2000.0 + i).ToArray(), 0.005, 8, true },
        { "one more at the end, strictly counted", [259, 259, 259, 268], 0, 0, true },
        { "too short to tell", [1, 50], 0, 0, false },
    };

    [Theory]
    [MemberData(nameof(Series))]
    public void A_series_levels_off_unless_its_last_third_rises_above_the_middle_third(string name, double[] readings,
        double share, double allowance, bool rises)
    {
        // Growth returns null for a series that levels off. The name is given as the message so
        // that a failure tells which series it was.
        Assert.True(rises == LevelCheck.Growth(readings, share, allowance) is not null, name);
    }

    [Fact]
    public void A_clock_that_slows_in_the_last_third_is_told_and_noise_is_not()
    {
        // The last third averages 1.5 against about 1.57 in the middle, well above the limit of
        // 0.7, so nothing is told.
        Assert.Null(LevelCheck.Slowdown([1.2, 1.6, 1.5, 1.7, 1.4, 1.6, 1.5, 1.55, 1.45], 0.7));
        // Here 0.8 against 1.6 gives 0.5, below 0.7, and that ratio is what comes back.
        Assert.Equal(0.5, LevelCheck.Slowdown([1.6, 1.6, 1.6, 1.6, 1.6, 1.6, 0.8, 0.8, 0.8], 0.7));
    }

    [Fact]
    public void A_tower_runs_a_few_days_with_every_figure_read_each_day()
    {
        var output = new StringWriter();
        var error = new StringWriter();

        var result = SoakRunner.RunDays(3, 1, null, output, error);

        Assert.True(result == 0, output + "\n" + error);
        var lines = output.ToString().Split('\n');
        Assert.Equal(3, lines.Count(l => l.StartsWith("day ", StringComparison.Ordinal)));
        Assert.Contains(lines, l => l.StartsWith("day 3: ", StringComparison.Ordinal) && l.Contains("entities ") && l.Contains("alarms "));
        var json = lines.Last(l => l.StartsWith('{'));
        Assert.Contains("\"rising\":0", json);
        // The comma makes this match the value 0 alone. A census that counted nothing would also
        // show no rise, so the figure must be above nothing for the check before to mean
        // something.
        Assert.DoesNotContain("\"entities_last\":0,", json);
        // Tracking is static and would outlast the run, so it must be off again afterwards.
        Assert.False(EngineCensus.Tracking);
    }

    /// <summary>Four games (a new tower, its save, a scenario, a tutorial) leave the menu as they found it.</summary>
    [Fact]
    public void Games_started_and_left_in_one_process_leave_nothing_behind()
    {
        var output = new StringWriter();
        var error = new StringWriter();

        var result = SoakRunner.RunGames(4, output, error);

        Assert.True(result == 0, output + "\n" + error);
        var lines = output.ToString().Split('\n');
        // The label is the first word after the bracket. "new" and "the" are widened to the full
        // names, while "scenario" and "tutorial" stand for themselves, so both the kinds of game
        // and their order are checked.
        Assert.Equal(["new tower", "the saved tower", "scenario", "tutorial"],
            lines.Where(l => l.StartsWith("game ", StringComparison.Ordinal))
                .Select(l => l[(l.IndexOf('(') + 1)..].Split(' ')[0] switch
                {
                    "new" => "new tower",
                    "the" => "the saved tower",
                    var word => word,
                }));
    }
}
