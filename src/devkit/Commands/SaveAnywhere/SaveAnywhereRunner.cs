/*
 * Drives one SaveProbe through the hours given and tries every SaveMoment at each. Run first
 * checks the times, then takes the save given or builds the default plan, and opens the probe on
 * it. Each Try leaves behind the game that the next one plays on, so the moments depend on their
 * order and on the game coming back. Problems are printed as they turn up, skips and the JSON
 * figures at the end, and the result is the exit code.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Game.Devkit.Commands.SaveAnywhere;

/// <summary>
/// Saves a tower at hours of a day with each tool and window open in turn, and continues from every save; prints
/// each save that did not come back whole, then the figures.
/// </summary>
public static class SaveAnywhereRunner
{
    public const string DEFAULT_PLAN = "mixed.plan";

    public static int Run(string? savePath, IReadOnlyList<int> hours, int minute, bool few, TextWriter output,
        TextWriter error)
    {
        // Checked before the default tower is built, so a bad time fails at once.
        if (hours.Count == 0 || hours.Any(h => h is < 0 or > 23) || minute is < 0 or > 59)
        {
            error.WriteLine("save-anywhere: hours go from 0 to 23 and minutes from 0 to 59");
            return 1;
        }
        string path;
        try
        {
            path = savePath ?? ShippedPlan.Build(DEFAULT_PLAN, "tower.kesl", output, output);
        }
        catch (InvalidOperationException e)
        {
            error.WriteLine("save-anywhere: no tower to save: " + e.Message);
            return 1;
        }

        var watch = Stopwatch.StartNew();
        var (saves, skipped, failed) = (0, 0, 0);
        var moments = 0;
        // Keyed by moment name, so a tool locked at all of 24 hours is listed once, with its
        // latest reason, though it adds 24 to the skipped count.
        var skips = new SortedDictionary<string, string>(StringComparer.Ordinal);
        List<string> left;
        try
        {
            using var probe = SaveProbe.Open(path);
            foreach (var hour in hours)
            {
                probe.RunTo(hour, minute);
                // The list is made again at each hour, since what the tower offers depends on the
                // units and people in it by then.
                var list = few ? SaveMoments.Few(SaveProbe.Context) : SaveMoments.All(SaveProbe.Context);
                var (hourSkipped, hourFailed) = (0, 0);
                foreach (var moment in list)
                {
                    var result = probe.Try(moment);
                    moments++;
                    // A skipped moment made no save, so it counts as a moment but not as a save or
                    // a failure.
                    if (result.Skipped != null)
                    {
                        skips[result.Moment] = result.Skipped;
                        hourSkipped++;
                        continue;
                    }
                    saves++;
                    if (result.Problems.Count == 0)
                        continue;
                    hourFailed++;
                    foreach (var problem in result.Problems)
                        output.WriteLine($"problem: {result.Time}, {result.Moment}: {problem}");
                    // The next moment would need a running game, so the run ends here. The catch
                    // below turns this into exit code 1, without the closing figures.
                    if (Game.ctx is not { Initialized: true })
                        throw new InvalidOperationException("the game did not come back from its save, the run stops");
                }
                output.WriteLine($"{SaveProbe.TimeOfDay()}: {list.Count} moments, {hourSkipped} skipped, "
                    + $"{hourFailed} with problems, {watch.Elapsed.TotalSeconds:F0} s");
                skipped += hourSkipped;
                failed += hourFailed;
            }
            left = probe.Stop();
        }
        catch (InvalidOperationException e)
        {
            error.WriteLine("save-anywhere: " + e.Message);
            return 1;
        }
        foreach (var (moment, reason) in skips)
            output.WriteLine($"skipped: {moment}: {reason}");
        foreach (var problem in left)
            output.WriteLine("problem: while closing: " + problem.Split('\n')[0]);
        // Up to here failed counts moments with problems, however many each had; each problem from
        // closing adds one more. Two bad moments and one closing problem give 3.
        failed += left.Count;
        output.WriteLine(JsonSerializer.Serialize(new { hours = hours.Count, moments, saves, skipped, problems = failed }));
        return failed == 0 ? 0 : 1;
    }
}
