/*
 * Times one save's way through the game, in steps and as a whole. Run opens a single session,
 * loads the given save, then goes through two loops: the first writes the game twice a round, once
 * in steps taken here and once through ctx.SaveGame, and the second reads back the file SaveGame
 * left. One stopwatch serves these steps and is restarted before each. Add sums time and bytes by
 * part name, and the sums are divided by rounds only when printed.
 */
using System.Diagnostics;
using Game.Devkit.Commands.Towers;

namespace Game.Devkit.Commands.Bench;

/// <summary>
/// Where the time of starting, saving and loading goes, for one save: the start to the main menu, then the save
/// written a few times with each step timed on its own (the parts of the game turned into data, part by part, the
/// data printed as text, the text written to disk), then the save read back (the file, its text into data, and the
/// whole load as the load menu does it). It measures and prints; it judges nothing.
/// </summary>
public static class IoBench
{
    private const string SAVE_ID = "bench-io";

    /// <summary>
    /// Returns 1 when the save is missing, does not load or cannot be written, or when the game
    /// logged problems, else 0. rounds must be at least 1, since the integer division of allocated
    /// bytes throws on 0. With a null outPath no copy is kept.
    /// </summary>
    public static int Run(string savePath, int rounds, string? outPath, TextWriter output, TextWriter error)
    {
        if (!File.Exists(savePath))
        {
            error.WriteLine($"bench-io: there is no save at {savePath}");
            return 1;
        }
        var started = Stopwatch.StartNew();
        using var session = TowerSession.Open(seed: 1);
        var startMs = started.Elapsed.TotalMilliseconds;
        output.WriteLine(FormattableString.Invariant(
            $"bench-io: started to the menu in {startMs:0} ms, working set {Process.GetCurrentProcess().WorkingSet64 >> 20} MB (peak {Process.GetCurrentProcess().PeakWorkingSet64 >> 20} MB), GC heap {GC.GetTotalMemory(false) >> 20} MB"));
        var watch = Stopwatch.StartNew();
        if (!session.Load(savePath))
        {
            error.WriteLine("bench-io: the save did not load: " + string.Join("; ", session.Problems));
            return 1;
        }
        output.WriteLine(FormattableString.Invariant($"bench-io: loaded in {watch.Elapsed.TotalMilliseconds:0} ms"));

        var services = Game.serv!;
        var ctx = TowerSession.Context;
        var parts = new Dictionary<string, double>();
        double print = 0, write = 0, whole = 0;
        var size = 0;
        // These counters only grow, so they are read here, after starting and loading, and
        // subtracted after the loop to leave what saving added.
        var pausedBefore = GC.GetTotalPauseDuration();
        var collectionsBefore = (GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2));
        var allocatedBefore = GC.GetTotalAllocatedBytes();
        for (var round = 0; round < rounds; round++)
        {
            // The steps of a save, each on its own clock, in the order the game takes them.
            watch.Restart();
            SaveLoadUtils.ForEachOfType<ISaveLoadObserver>(ctx, (_, observer) => observer.OnBeforeSave());
            Add(parts, "(before save)", watch);
            var table = new DataTable();
            SaveLoadUtils.ForEachOfType<ISaveLoadProvider>(ctx, (member, provider) =>
            {
                watch.Restart();
                s_mark = GC.GetAllocatedBytesForCurrentThread();
                // These two managers are not timed whole: the clock and the mark start again for
                // each provider inside them, which is listed as outer/inner name.
                if (provider is SimManager or BoardManager)
                {
                    var inner = new DataTable();
                    SaveLoadUtils.ForEachOfType<ISaveLoadProvider>(provider, (m, p) =>
                    {
                        watch.Restart();
                        s_mark = GC.GetAllocatedBytesForCurrentThread();
                        inner[m.Name] = p.Save();
                        Add(parts, member.Name + "/" + m.Name, watch);
                    });
                    table[member.Name] = inner;
                }
                else
                {
                    table[member.Name] = provider.Save();
                    Add(parts, member.Name, watch);
                }
            });
            watch.Restart();
            table["scenario"] = services.serializer.Serialize(ctx.scenario, specifyType: false);
            Add(parts, "scenario", watch);
            watch.Restart();
            s_mark = GC.GetAllocatedBytesForCurrentThread();
            var text = KESL.Print(table, compressed: false);
            print += watch.Elapsed.TotalMilliseconds;
            // The throwaway dictionary keeps the printing time out of parts, whose sum is reported
            // as the time into data; the call is made for the bytes it adds to s_bytes.
            Add([], "(print)", watch);
            size = text.Length;
            watch.Restart();
            // The name differs from SAVE_ID.kesl, so this write leaves the game's own save alone.
            AtomicFile.WriteText(Path.Combine(Path.GetDirectoryName(session.SavePath())!, SAVE_ID + "-text.kesl"), text);
            write += watch.Elapsed.TotalMilliseconds;

            watch.Restart();
            if (!ctx.SaveGame(SAVE_ID, null))
            {
                error.WriteLine("bench-io: the game could not be saved");
                return 1;
            }
            // Added before the copy below, so that copying to outPath stays out of the mean.
            whole += watch.Elapsed.TotalMilliseconds;
            if (round == 0 && outPath != null)
                File.Copy(Path.Combine(Path.GetDirectoryName(session.SavePath())!, SAVE_ID + ".kesl"), outPath, overwrite: true);
            output.WriteLine(FormattableString.Invariant(
                $"bench-io: the game's save {round + 1} in {watch.Elapsed.TotalMilliseconds:0} ms, working set {Process.GetCurrentProcess().WorkingSet64 >> 20} MB (peak {Process.GetCurrentProcess().PeakWorkingSet64 >> 20} MB)"));
        }
        var paused = (GC.GetTotalPauseDuration() - pausedBefore).TotalMilliseconds;
        // Each round saves twice, in steps and through SaveGame, hence the further division by 2:
        // 629145600 bytes over 3 rounds are 6 saves of 100 MB. The collections are totals for the
        // loop.
        output.WriteLine(FormattableString.Invariant(
            $"bench-io: while saving, {(GC.GetTotalAllocatedBytes() - allocatedBefore) / rounds / 2 / 1048576} MB allocated a save, collections {GC.CollectionCount(0) - collectionsBefore.Item1}/{GC.CollectionCount(1) - collectionsBefore.Item2}/{GC.CollectionCount(2) - collectionsBefore.Item3} (gen 0/1/2), {paused / rounds / 2:0} ms paused a save"));
        output.WriteLine(FormattableString.Invariant($"bench-io: the save's parts into data, per save ({rounds} saves):"));
        // Slowest first, without parts under 0.5 ms a save: 1.2 ms over 3 rounds is 0.4 ms and is
        // not listed, yet still counts in the sum below. Only the save in steps fills parts, so
        // rounds alone divides here.
        foreach (var (name, ms) in parts.OrderByDescending(p => p.Value).Where(p => p.Value / rounds >= 0.5))
            output.WriteLine(FormattableString.Invariant($"  {name,-24} {ms / rounds,8:0.0} ms {s_bytes.GetValueOrDefault(name) / rounds / 1048576.0,8:0.0} MB"));
        output.WriteLine(FormattableString.Invariant($"  printing allocated {s_bytes.GetValueOrDefault("(print)") / rounds / 1048576.0:0.0} MB a save"));
        output.WriteLine(FormattableString.Invariant(
            $"bench-io: into data {parts.Values.Sum() / rounds:0} ms, printed {print / rounds:0} ms ({size / 1024} K characters), written {write / rounds:0} ms; the game's whole save {whole / rounds:0} ms"));

        // The wait in the loop takes any initialized context for the loaded game, so the session
        // returns to the menu before the first load and after each one.
        session.LeaveForMenu();
        double read = 0, parse = 0, load = 0;
        for (var round = 0; round < rounds; round++)
        {
            watch.Restart();
            var text = File.ReadAllText(Path.Combine(Path.GetDirectoryName(session.SavePath())!, SAVE_ID + ".kesl"));
            read += watch.Elapsed.TotalMilliseconds;
            watch.Restart();
            KESL.Parse(text);
            parse += watch.Elapsed.TotalMilliseconds;
            watch.Restart();
            services.screens.Push(new GSLoadGame(SAVE_ID));
            session.Driver.StepUntil(() => Game.ctx is { Initialized: true }, 1200, "the save to load");
            load += watch.Elapsed.TotalMilliseconds;
            session.LeaveForMenu();
        }
        output.WriteLine(FormattableString.Invariant(
            $"bench-io: file read {read / rounds:0} ms, its text into data {parse / rounds:0} ms; the game's whole load {load / rounds:0} ms"));
        // With two dollar signs, single braces are plain JSON and double ones hold values, here
        // rounded to whole milliseconds.
        output.WriteLine(FormattableString.Invariant(
            $$"""{"start_ms":{{startMs:0}},"save_ms":{{whole / rounds:0}},"load_ms":{{load / rounds:0}},"into_data_ms":{{parts.Values.Sum() / rounds:0}},"print_ms":{{print / rounds:0}},"write_ms":{{write / rounds:0}},"parse_ms":{{parse / rounds:0}}}"""));
        var problems = session.Stop();
        foreach (var problem in problems)
            error.WriteLine($"bench-io: the game logged: {problem}");
        return problems.Count > 0 ? 1 : 0;
    }

    /// <summary>
    /// Bytes summed over the rounds under the names used in parts, and "(print)"; only allocations
    /// of the calling thread are counted.
    /// </summary>
    private static readonly Dictionary<string, long> s_bytes = [];
    private static long s_mark;

    /// <summary>
    /// Adds the watch's time and the bytes since s_mark to the sums for name: 4, 5 and 6 ms in
    /// three rounds give 15. The mark moves on to the present count, but the watch is not reset, so
    /// the caller restarts it before the next step.
    /// </summary>
    private static void Add(Dictionary<string, double> parts, string name, Stopwatch watch)
    {
        parts[name] = parts.GetValueOrDefault(name) + watch.Elapsed.TotalMilliseconds;
        var now = GC.GetAllocatedBytesForCurrentThread();
        s_bytes[name] = s_bytes.GetValueOrDefault(name) + now - s_mark;
        s_mark = now;
    }
}
