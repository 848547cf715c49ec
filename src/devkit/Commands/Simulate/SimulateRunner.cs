using Game.Devkit.Commands.Towers;

namespace Game.Devkit.Commands.Simulate;

/// <summary>
/// Loads a saved game on the headless host, runs it at the fastest speed for some game days, writes it when asked,
/// and prints its figures last as one line of JSON. Any warning or error the game logged fails the run, after the
/// figures that count them.
/// </summary>
public static class SimulateRunner
{
    public static int Run(string savePath, int days, string? outPath, TextWriter output, TextWriter error)
    {
        var name = Path.GetFileName(savePath);
        if (days < 0)
            return Fail(error, $"--days takes a number of days from 0, not {days}.");
        if (!File.Exists(savePath))
            return Fail(error, $"{name} cannot be loaded: there is no file {savePath}.");

        TowerSession session;
        try
        {
            session = TowerSession.Open(seed: 1);
        }
        catch (Exception e) when (e is InvalidOperationException or TimeoutException)
        {
            return Fail(error, $"{name}: the game did not start: {e.Message}");
        }
        using (session)
        {
            if (!session.Load(savePath))
                return Fail(error, $"{name} cannot be loaded: " + FirstLine(session.Problems.FirstOrDefault() ?? "it did not start."));
            try
            {
                session.RunFor(days * (double)GameClock.SIM_SECONDS_PER_CALENDAR_DAY, Progress(output, days));
            }
            catch (InvalidOperationException e)
            {
                return Fail(error, $"{name}: {e.Message}");
            }
            if (outPath != null && session.WriteTo(outPath) is { } notWritten)
                return Fail(error, $"{name}: {notWritten}");
            var (people, units, cash) = Census();
            var problems = session.Stop();
            var warnings = session.Driver.Log.Count(e => e.Level == ConsoleLevel.Warning);
            var errors = session.Driver.Log.Count(e => e.Level == ConsoleLevel.Error);
            foreach (var problem in problems)
                error.WriteLine($"{name}: the game logged: {problem}");
            if (outPath != null)
                output.WriteLine($"{name}: written to {outPath}");
            output.WriteLine($$"""{"days":{{days}},"people":{{people}},"units":{{units}},"cash":{{cash}},"warnings":{{warnings}},"errors":{{errors}}}""");
            return problems.Count > 0 ? 1 : 0;
        }
    }

    private static (int People, int Units, int Cash) Census()
    {
        var ctx = TowerSession.Context;
        return (ctx.entityman.GetCachedPeepEntitiesUnsafe().Count, ctx.entityman.GetCachedUnitEntitiesUnsafe().Count,
            ctx.sim.player.cash.value);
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
