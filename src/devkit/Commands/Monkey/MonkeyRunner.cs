/*
 * Splits a number of random actions over consecutive seeds, has MonkeyPlayer.Play play each share,
 * and sums the results in locals of Run. A finished run and one stopped by a problem both print
 * the Json line, which differs in its failed figure. Fail writes the reason to the error writer
 * and supplies exit code 1, while a run without problems returns 0. Arguments below 1 fail before
 * anything is played, so they print no JSON.
 */
using System.Diagnostics;
using System.Globalization;

namespace Game.Devkit.Commands.Monkey;

/// <summary>
/// Plays random players over a run of seeds, the actions shared out evenly, and prints a line per seed and the
/// figures last as one line of JSON. The first seed with a problem ends the run with its seed, its last action and the
/// problem, so that it can be played again alone.
/// </summary>
public static class MonkeyRunner
{
    public static int Run(int actions, int seeds, uint firstSeed, TextWriter output, TextWriter error)
    {
        if (actions < 1)
            return Fail(error, $"--actions takes a number from 1, not {actions}.");
        if (seeds < 1)
            return Fail(error, $"--seeds takes a number from 1, not {seeds}.");
        int total = 0, saves = 0, loads = 0, starts = 0, bookings = 0;
        double hours = 0;
        var watch = Stopwatch.StartNew();
        var perPlace = new Dictionary<MonkeyPlace, int>();
        for (var i = 0; i < seeds; i++)
        {
            var seed = firstSeed + (uint)i;
            // The remainder goes one action each to the first seeds, so the shares add up to
            // actions: 10 over 3 seeds gives 4, 3 and 3.
            var share = actions / seeds + (i < actions % seeds ? 1 : 0);
            // With fewer actions than seeds the later seeds get no share and print no line, though
            // the JSON still reports the number of seeds asked for.
            if (share == 0)
                continue;
            var result = MonkeyPlayer.Play(seed, share);
            total += result.Actions;
            saves += result.Saves;
            loads += result.Loads;
            starts += result.Starts;
            bookings += result.Bookings;
            hours += result.GameHours;
            perPlace[result.Place] = perPlace.GetValueOrDefault(result.Place) + result.Actions;
            output.WriteLine(FormattableString.Invariant(
                $"seed {seed}: {result.Place.ToString().ToLowerInvariant()} {result.Game}, {result.Actions} actions, {result.Saves} saves, {result.Loads} loads, {result.Starts} starts, {result.Bookings} bookings audited, {result.GameHours:0.0} game hours"));
            // Checked after the sums, so the JSON includes what the failing seed played.
            if (result.Problem != null)
            {
                output.WriteLine("the actions before: " + string.Join("; ", result.Before));
                output.WriteLine(Json(total, seeds, saves, loads, starts, bookings, hours, perPlace, watch.Elapsed, 1));
                return Fail(error, $"seed {seed}, action {result.Actions + 1} ({result.LastAction}): {result.Problem}");
            }
        }
        output.WriteLine(Json(total, seeds, saves, loads, starts, bookings, hours, perPlace, watch.Elapsed, 0));
        return 0;
    }

    /// <summary>
    /// Places that were not played read as 0; hours and seconds are rounded to whole numbers.
    /// </summary>
    private static string Json(int actions, int seeds, int saves, int loads, int starts, int bookings, double hours,
        Dictionary<MonkeyPlace, int> perPlace, TimeSpan elapsed, int failed) =>
        FormattableString.Invariant(
            $"{{\"actions\":{actions},\"seeds\":{seeds},\"sandbox\":{perPlace.GetValueOrDefault(MonkeyPlace.Sandbox)},\"scenario\":{perPlace.GetValueOrDefault(MonkeyPlace.Scenario)},\"tutorial\":{perPlace.GetValueOrDefault(MonkeyPlace.Tutorial)},\"saves\":{saves},\"loads\":{loads},\"starts\":{starts},\"bookings\":{bookings},\"hours\":{hours:0},\"seconds\":{elapsed.TotalSeconds.ToString("0", CultureInfo.InvariantCulture)},\"failed\":{failed}}}");

    private static int Fail(TextWriter error, string message)
    {
        error.WriteLine("monkey: " + message);
        return 1;
    }
}
