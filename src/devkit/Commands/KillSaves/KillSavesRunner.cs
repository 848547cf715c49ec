using System.Collections.Concurrent;
using System.Diagnostics;
using Game.Devkit.Commands.Build;
using Game.Devkit.Commands.Towers;

namespace Game.Devkit.Commands.KillSaves;

/// <summary>
/// Kills a game at random moments while it saves, again and again, and checks after each kill that the save on disk
/// is one the game wrote whole (the one before, or the one it was writing when it finished in time) and that the
/// next game loads it as the load menu does.
/// </summary>
public static class KillSavesRunner
{
    /// <summary>The longest a child game may take to load the tower.</summary>
    private static readonly TimeSpan s_loadLimit = TimeSpan.FromMinutes(2);

    /// <summary>Until a round has measured it, how long one save and its frames of play are taken to last.</summary>
    private const double FIRST_CYCLE_MS = 200;

    /// <summary>The kill falls anywhere in this many save cycles after the game has begun its first save.</summary>
    private const double KILL_WINDOW_CYCLES = 3;

    /// <summary>How much longer a save is taken to last after a round in which none finished before the kill.</summary>
    public const double UNFINISHED_GROWTH = 1.5;

    public static int Run(int count, uint seed, string? planPath, TextWriter output, TextWriter error)
    {
        if (count < 1)
            return Fail(error, $"--count takes a number of kills from 1, not {count}.");
        planPath ??= PlansFolder.Find(p => File.Exists(Path.Combine(p, "starter.plan"))) is { } plans
            ? Path.Combine(plans, "starter.plan")
            : null;
        if (planPath == null || !File.Exists(planPath))
            return Fail(error, "There is no plan to build the tower from; name one with --plan.");

        var userRoot = GameDriver.NewUserFolder();
        var savePath = Path.Combine(userRoot, DefaultSaveGameProvider.SUBDIR_NAME,
            TowerSession.SAVE_ID + DefaultSaveGameProvider.SAVEFILE_SUFFIX);
        output.WriteLine($"kill-saves: building {Path.GetFileName(planPath)} into {userRoot}");
        if (BuildRunner.Run(planPath, savePath, TextWriter.Null, error) != 0)
            return Fail(error, "The tower could not be built.");
        output.WriteLine($"kill-saves: the save is {new FileInfo(savePath).Length} bytes");

        var random = new Random((int)seed);
        var cycleMs = FIRST_CYCLE_MS;
        int saves = 0, earlier = 0, newer = 0, temporaries = 0;
        for (var kill = 1; kill <= count; kill++)
        {
            var before = SaveLoop.HashOf(File.ReadAllBytes(savePath));
            var delay = random.NextDouble() * KILL_WINDOW_CYCLES * cycleMs;
            var round = RunChild(userRoot, once: false, delay);
            if (round.Problem != null)
                return Fail(error, $"kill {kill}: {round.Problem}");

            var (lastDone, pending, done, measured) = Read(round.Lines);
            saves += done;
            cycleMs = NextCycleMs(cycleMs, measured, done, delay);
            var after = SaveLoop.HashOf(File.ReadAllBytes(savePath));
            var whole = lastDone ?? before;
            if (after == pending)
                newer++;
            else if (after == whole)
                earlier++;
            else
                return Fail(error, $"kill {kill} after {delay:0} ms and {done} saves: the save on disk is none that "
                    + "the game wrote whole.");
            if (File.Exists(savePath + AtomicFile.TEMPORARY_SUFFIX))
                temporaries++;
            if (kill % 20 == 0 || kill == count)
                output.WriteLine($"kill-saves: {kill} kills, {saves} saves written, {earlier} left the earlier save, "
                    + $"{newer} the newer, {temporaries} a temporary; a save cycle {cycleMs:0} ms");
        }

        // Every round began by loading what the kill before it left; so does this last one, which then stops.
        var last = RunChild(userRoot, once: true, delayMs: null);
        if (last.Problem != null)
            return Fail(error, "after the last kill: " + last.Problem);
        TryDelete(userRoot);
        output.WriteLine($"{{\"kills\":{count},\"saves\":{saves},\"earlier\":{earlier},\"newer\":{newer},"
            + $"\"temporaries\":{temporaries},\"problems\":0}}");
        return 0;
    }

    /// <summary>
    /// The save cycle the next kill is timed by: the one the round measured between its saves begun; else, when no save
    /// finished before the kill, longer than taken so far, and at least the time the unfinished save had run (the
    /// kill came that long after it began), so that a machine slowed under load still has its kills fall among later
    /// saves, and not always in the first; else as it was.
    /// </summary>
    public static double NextCycleMs(double cycleMs, double? measuredMs, int savesDone, double killDelayMs)
    {
        if (measuredMs is { } measured)
            return measured;
        if (savesDone == 0)
            return Math.Max(cycleMs * UNFINISHED_GROWTH, killDelayMs);
        return cycleMs;
    }

    private sealed record Round(List<(TimeSpan At, string Line)> Lines, string? Problem);

    /// <summary>
    /// Starts a game on the folder's save and, once it has loaded, kills it after the delay; without a delay, waits
    /// for it to stop by itself. The problem is set when it did not load, or stopped with an error before its kill.
    /// </summary>
    private static Round RunChild(string userRoot, bool once, double? delayMs)
    {
        var start = ChildStart(userRoot, once);
        var lines = new ConcurrentQueue<(TimeSpan, string)>();
        var errors = new ConcurrentQueue<string>();
        var loaded = new ManualResetEventSlim();
        var saving = new ManualResetEventSlim();
        var clock = Stopwatch.StartNew();
        using var child = new Process { StartInfo = start };
        child.OutputDataReceived += (_, e) =>
        {
            if (e.Data == null)
                return;
            lines.Enqueue((clock.Elapsed, e.Data));
            if (e.Data == SaveLoop.LOADED)
                loaded.Set();
            else if (e.Data.StartsWith(SaveLoop.BEGIN + " ", StringComparison.Ordinal))
                saving.Set();
        };
        child.ErrorDataReceived += (_, e) =>
        {
            if (e.Data != null)
                errors.Enqueue(e.Data);
        };
        child.Start();
        child.BeginOutputReadLine();
        child.BeginErrorReadLine();

        string? problem = null;
        var deadline = clock.Elapsed + s_loadLimit;
        while (!loaded.IsSet && !child.HasExited && clock.Elapsed < deadline)
            loaded.Wait(50);
        // A game that has stopped may still have lines on their way; they are all in once it is waited for.
        if (!loaded.IsSet && child.HasExited)
            child.WaitForExit();
        if (!loaded.IsSet)
        {
            problem = child.HasExited ? "the game stopped before it had loaded the save" : "the game took too long to load the save";
        }
        else if (delayMs is { } delay)
        {
            // The kill is timed from the first save begun, so that it falls among the saves and not the loading.
            deadline = clock.Elapsed + s_loadLimit;
            while (!saving.IsSet && !child.HasExited && clock.Elapsed < deadline)
                saving.Wait(1);
            if (!saving.IsSet && child.HasExited)
                child.WaitForExit();
            if (!saving.IsSet)
                problem = child.HasExited ? "the game stopped before it saved" : "the game took too long to save";
            else if (child.WaitForExit(TimeSpan.FromMilliseconds(delay)))
                problem = "the game stopped by itself";
        }
        else if (!child.WaitForExit(s_loadLimit))
        {
            problem = "the game did not stop";
        }
        if (!child.HasExited)
            child.Kill(entireProcessTree: true);
        child.WaitForExit();
        if (once && problem == null && child.ExitCode != 0)
            problem = "the game stopped with exit code " + child.ExitCode;
        if (problem != null && !errors.IsEmpty)
            problem += ": " + string.Join(" / ", errors);
        return new Round([.. lines], problem);
    }

    /// <summary>The devkit itself, run again with the hidden save-loop command.</summary>
    private static ProcessStartInfo ChildStart(string userRoot, bool once)
    {
        var assembly = typeof(KillSavesRunner).Assembly.Location;
        var folder = Path.GetDirectoryName(assembly)!;
        var apphost = Path.Combine(folder, Path.GetFileNameWithoutExtension(assembly) + (OperatingSystem.IsWindows() ? ".exe" : ""));
        var start = File.Exists(apphost)
            ? new ProcessStartInfo(apphost)
            : new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet") { ArgumentList = { assembly } };
        start.ArgumentList.Add(KillSavesCommand.LOOP_NAME);
        start.ArgumentList.Add(userRoot);
        if (once)
            start.ArgumentList.Add("--once");
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        start.UseShellExecute = false;
        return start;
    }

    /// <summary>
    /// The hash of the last save written whole, that of a save begun and not announced as written, how many were
    /// written, and the mean time between two saves begun when there were several.
    /// </summary>
    private static (string? LastDone, string? Pending, int Done, double? CycleMs) Read(List<(TimeSpan At, string Line)> lines)
    {
        string? lastDone = null, pending = null;
        var done = 0;
        var times = new List<TimeSpan>();
        foreach (var (at, line) in lines)
        {
            var space = line.IndexOf(' ');
            var word = space < 0 ? line : line[..space];
            var hash = space < 0 ? null : line[(space + 1)..];
            if (word == SaveLoop.BEGIN)
            {
                pending = hash;
                times.Add(at);
            }
            else if (word == SaveLoop.DONE)
            {
                lastDone = hash;
                pending = null;
                done++;
            }
        }
        double? cycle = times.Count >= 2 ? (times[^1] - times[0]).TotalMilliseconds / (times.Count - 1) : null;
        return (lastDone, pending, done, cycle);
    }

    private static void TryDelete(string folder)
    {
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }

    private static int Fail(TextWriter error, string message)
    {
        error.WriteLine("kill-saves: " + message);
        return 1;
    }
}
