using Game.Devkit.Commands.Towers;

namespace Game.Devkit.Commands.Simulate;

/// <summary>
/// Loads a saved game on the headless host, runs it at the fastest speed for some game days, writes it when asked,
/// and prints a line for every game day and its figures last as one line of JSON. Any warning or error the game
/// logged, anybody standing stuck and visitors piling up fail the run, after the figures that count them. Pictures of
/// the tower at given times of the last day go to a folder when asked.
/// </summary>
public static class SimulateRunner
{
    public const string DEFAULT_TIMES = "9:00,12:30,23:00";

    public static int Run(string savePath, int days, string? outPath, TextWriter output, TextWriter error,
        string? picturesFolder = null, string? pictureTimes = null, int reloadDay = 0)
    {
        var name = Path.GetFileName(savePath);
        if (days < 0)
            return Fail(error, $"--days takes a number of days from 0, not {days}.");
        if (reloadDay < 0 || reloadDay > days)
            return Fail(error, $"--reload-hourly takes a day of the run from 1 to {days}, not {reloadDay}.");
        List<float>? hours = null;
        if (picturesFolder != null)
        {
            hours = TowerPictures.ParseTimes(pictureTimes ?? DEFAULT_TIMES, out var problem);
            if (hours == null)
                return Fail(error, problem!);
        }
        if (!File.Exists(savePath))
            return Fail(error, $"{name} cannot be loaded: there is no file {savePath}.");

        var session = TowerSession.TryOpen(seed: 1, out var reason);
        if (session == null)
            return Fail(error, $"{name}: the game did not start: {reason}");
        using (session)
        {
            // The whole session keeps the pace of a run: loading, saving and continuing too.
            session.Driver.Host.StepSeconds = TowerSession.RUN_SIM_SECONDS_PER_FRAME / GameClock.SPEED_DEBUG;
            if (!session.Load(savePath))
                return Fail(error, $"{name} cannot be loaded: " + FirstLine(session.Problems.FirstOrDefault() ?? "it did not start."));
            var watch = new TowerWatch(output);
            var length = days * (double)GameClock.SIM_SECONDS_PER_CALENDAR_DAY;
            var start = TowerSession.Context.clock.seconds;
            var pictures = hours == null ? null : new TowerPictures(picturesFolder!, hours, start + length);
            try
            {
                var progress = Progress(output, days);
                foreach (var stop in ReloadTimes(start, reloadDay).Where(t => t < start + length).Append(start + length))
                {
                    var offset = TowerSession.Context.clock.seconds - start;
                    session.RunFor(stop - TowerSession.Context.clock.seconds, elapsed =>
                    {
                        watch.Observe();
                        pictures?.Observe(session.Driver);
                        progress(offset + elapsed);
                    });
                    if (stop >= start + length)
                        break;
                    if (session.SaveQuitAndContinue() is { } failed)
                        return Fail(error, $"{name}: saved and continued at {Clock(stop)}, {failed}.");
                    watch.Continued();
                }
            }
            catch (InvalidOperationException e)
            {
                return Fail(error, $"{name}: {e.Message}");
            }
            if (reloadDay > 0)
                output.WriteLine($"{name}: saved, left and continued at every full hour of day {reloadDay}");
            if (outPath != null && session.WriteTo(outPath) is { } notWritten)
                return Fail(error, $"{name}: {notWritten}");
            var census = TowerWatch.Count(TowerSession.Context, null);
            // Every unit entity, those not yet in the grid too, unlike the census's let, vacant and building.
            var units = TowerSession.Context.entityman.GetCachedUnitEntitiesUnsafe().Count;
            var prestige = (int)census.Prestige;
            var problems = session.Stop();
            var warnings = session.Driver.Log.Count(e => e.Level == ConsoleLevel.Warning);
            var errors = session.Driver.Log.Count(e => e.Level == ConsoleLevel.Error);
            foreach (var problem in problems)
                error.WriteLine($"{name}: the game logged: {problem}");
            foreach (var stuck in watch.Stuck)
                error.WriteLine($"{name}: stands stuck: {stuck}");
            if (watch.PilingUp)
                error.WriteLine($"{name}: visitors pile up: more on site at the end of each of the last "
                    + $"{watch.GrowingDays} days ({string.Join(", ", watch.Days.TakeLast(watch.GrowingDays + 1).Select(d => d.Visitors))}).");
            if (outPath != null)
                output.WriteLine($"{name}: written to {outPath}");
            foreach (var picture in pictures?.Written ?? [])
                output.WriteLine($"{name}: picture {picture}");
            output.WriteLine($$"""{"days":{{days}},"people":{{census.People}},"residents":{{census.Residents}},"workers":{{census.Workers}},"visitors":{{census.Visitors}},"units":{{units}},"let":{{census.Let}},"vacant":{{census.Vacant}},"building":{{census.Building}},"cash":{{census.Cash}},"prestige":{{prestige}},"tenantslost":{{watch.TenantsLost}},"stuck":{{watch.Stuck.Count}},"pilingup":{{(watch.PilingUp ? "true" : "false")}},"warnings":{{warnings}},"errors":{{errors}}}""");
            return problems.Count > 0 || watch.Stuck.Count > 0 || watch.PilingUp ? 1 : 0;
        }
    }

    /// <summary>
    /// The full hours of the calendar day the run's given day falls on, after the run's start; none for day 0. Day 1
    /// is the day the run starts on.
    /// </summary>
    public static IEnumerable<double> ReloadTimes(double start, int reloadDay)
    {
        if (reloadDay <= 0)
            yield break;
        var day = Math.Floor(start / GameClock.SIM_SECONDS_PER_CALENDAR_DAY) + reloadDay - 1;
        for (var hour = 0; hour < 24; hour++)
        {
            var time = day * GameClock.SIM_SECONDS_PER_CALENDAR_DAY + hour * (double)GameClock.SIM_SECONDS_PER_CALENDAR_HOUR;
            if (time > start)
                yield return time;
        }
    }

    private static string Clock(double seconds)
    {
        var minutes = (long)Math.Round(seconds / GameClock.SIM_SECONDS_PER_CALENDAR_MINUTE);
        return $"day {minutes / (24 * 60) + 1}, {minutes / 60 % 24}:{minutes % 60:00}";
    }

    /// <summary>A line at the end of each day run.</summary>
    private static Action<double> Progress(TextWriter output, int days)
    {
        var reported = 0;
        return elapsed =>
        {
            var done = (int)(elapsed / GameClock.SIM_SECONDS_PER_CALENDAR_DAY);
            for (; reported < Math.Min(done, days); reported++)
                output.WriteLine($"day {reported + 1}/{days}");
        };
    }

    /// <summary>A logged exception carries its stack below the message; the player-facing report is the message.</summary>
    private static string FirstLine(string text) => text.Split('\n')[0].TrimEnd();

    private static int Fail(TextWriter error, string message)
    {
        error.WriteLine("simulate: " + message);
        return 1;
    }
}
