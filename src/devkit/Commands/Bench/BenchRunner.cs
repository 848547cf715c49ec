using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using Game.Devkit.Commands.Build;
using Game.Devkit.Commands.Towers;

namespace Game.Devkit.Commands.Bench;

/// <summary>
/// The speed bench: the quarter and the large towers (content/plans/quarter.plan and large.plan), built once and kept
/// as saves in a cache folder under a hash of their plans, each loaded and played for a whole game day at the fast
/// speed in frames of 1/60 s. It measures and prints; it judges nothing. The figures, last as one line of JSON:
/// update cost per person of large over quarter, large's update per frame (mean and 99th percentile) and allocation
/// per frame, drawing at the starting view (large over quarter), drawing all of large over the same number of quads
/// drawn bare, large's autosave and its load, the start to the main menu, and the process's peak memory.
/// </summary>
public static class BenchRunner
{
    private const double FRAME_SECONDS = 1.0 / 60;

    /// <summary>Pictures per view when the drawing is timed, after a few to warm up.</summary>
    private const int PICTURES = 40;

    /// <summary>With the profile, frames longer than this count as slow.</summary>
    private const double SLOW_FRAME_MS = 8;

    /// <summary>The window the whole large tower is drawn in: tall enough that the camera takes in every floor.</summary>
    private const int ALL_WIDTH = 900, ALL_HEIGHT = 2800;

    private const string SAVE_ID = "bench-autosave";

    /// <summary>Where the last picture of each timed view is written, when asked for.</summary>
    private static string? s_pictures;

    public static int Run(string? cacheFolder, bool drawOnly, string? pictures, int profile, string? only, TextWriter output,
        TextWriter error)
    {
        var plans = PlansFolder.Find(p => File.Exists(Path.Combine(p, "large.plan")) && File.Exists(Path.Combine(p, "quarter.plan")));
        if (plans == null)
            return Fail(error, "there is no content/plans with large.plan and quarter.plan above this folder");
        if (only is not null and not "quarter" and not "large")
            return Fail(error, $"--only takes quarter or large, not {only}");
        var cache = cacheFolder ?? Path.Combine(Path.GetTempPath(), "talvoren-bench");
        s_pictures = pictures;
        if (pictures != null)
            Directory.CreateDirectory(pictures);
        Directory.CreateDirectory(cache);
        var saves = new Dictionary<string, string>();
        foreach (var name in new[] { "quarter", "large" })
        {
            var plan = Path.Combine(plans, name + ".plan");
            var save = Path.Combine(cache, $"{name}-{Hash(plan)}.sav");
            if (!File.Exists(save))
            {
                output.WriteLine($"bench: building {name}.plan into {save}");
                if (BuildRunner.Run(plan, save, TextWriter.Null, error) != 0)
                    return Fail(error, $"{name}.plan did not build");
            }
            else
            {
                output.WriteLine($"bench: {name} from its cached save {save}");
            }
            saves[name] = save;
        }

        var started = Stopwatch.StartNew();
        var session = TowerSession.TryOpen(seed: 1, out var reason);
        if (session == null)
            return Fail(error, $"the game did not start: {reason}");
        using (session)
        {
            var startMs = started.Elapsed.TotalMilliseconds;
            MemoryProbe.Report(output, "at the main menu");
            try
            {
                if (only != null)
                {
                    var alone = Measure(session, only, saves[only], output, whole: false, drawOnly: false, profile);
                    var logged = session.Stop();
                    foreach (var problem in logged)
                        error.WriteLine($"bench: the game logged: {problem}");
                    output.WriteLine(FormattableString.Invariant(
                        $$"""{"tower":"{{only}}","update_ms":{{alone.UpdateMs:0.###}},"update_p99_ms":{{alone.UpdateP99Ms:0.###}},"alloc_kb":{{alone.AllocKb:0.#}},"update_per_person_us":{{alone.UpdatePerPerson * 1000:0.###}},"people":{{alone.People:0}},"units":{{alone.Units}}}"""));
                    return logged.Count > 0 ? 1 : 0;
                }
                var quarter = Measure(session, "quarter", saves["quarter"], output, whole: false, drawOnly, profile);
                var large = Measure(session, "large", saves["large"], output, whole: true, drawOnly, profile);
                var growth = large.UpdatePerPerson / quarter.UpdatePerPerson;
                var drawGrowth = large.DrawMs / quarter.DrawMs;
                var overhead = large.AllDrawMs / large.BareMs;
                MemoryProbe.Report(output, "at the end");
                var memory = Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024.0);
                var problems = session.Stop();
                foreach (var problem in problems)
                    error.WriteLine($"bench: the game logged: {problem}");
                if (drawOnly)
                    output.WriteLine(FormattableString.Invariant(
                        $$"""{"draw_growth":{{drawGrowth:0.###}},"draw_overhead":{{overhead:0.###}},"draw_ms":{{large.DrawMs:0.###}},"draw_quarter_ms":{{quarter.DrawMs:0.###}},"draw_all_ms":{{large.AllDrawMs:0.###}},"bare_ms":{{large.BareMs:0.###}}}"""));
                else
                    output.WriteLine(FormattableString.Invariant(
                    $$"""{"growth":{{growth:0.###}},"update_ms":{{large.UpdateMs:0.###}},"update_p99_ms":{{large.UpdateP99Ms:0.###}},"alloc_kb":{{large.AllocKb:0.#}},"draw_growth":{{drawGrowth:0.###}},"draw_overhead":{{overhead:0.###}},"save_ms":{{large.SaveMs:0}},"load_ms":{{large.LoadMs:0}},"start_ms":{{startMs:0}},"memory_mb":{{memory:0}},"people":{{large.People:0}},"people_quarter":{{quarter.People:0}},"people_day":{{large.PeopleOverDay}},"people_day_quarter":{{quarter.PeopleOverDay}},"units":{{large.Units}},"units_quarter":{{quarter.Units}}}"""));
                return problems.Count > 0 ? 1 : 0;
            }
            catch (Exception e) when (e is InvalidOperationException or DriverException)
            {
                return Fail(error, e.Message);
            }
        }
    }

    private sealed record Figures(double People, int PeopleOverDay, int Units, double UpdateMs, double UpdateP99Ms, double AllocKb,
        double DrawMs, double AllDrawMs, double BareMs, double SaveMs, double LoadMs)
    {
        public double UpdatePerPerson => UpdateMs / Math.Max(People, 1);
    }

    /// <summary>Loads the tower, times its drawing at the starting view, plays its day and, for the whole tower, the rest.</summary>
    private static Figures Measure(TowerSession session, string name, string save, TextWriter output, bool whole,
        bool drawOnly, int profile)
    {
        var host = session.Driver.Host;
        host.StepSeconds = FRAME_SECONDS;
        var loading = Stopwatch.StartNew();
        if (!session.Load(save))
            throw new InvalidOperationException($"{name} did not load: " + string.Join("; ", session.Problems));
        output.WriteLine(FormattableString.Invariant($"bench: {name} loaded in {loading.Elapsed.TotalMilliseconds:0} ms"));
        MemoryProbe.Report(output, $"with {name} loaded");
        var ctx = TowerSession.Context;
        var (drawMs, split) = DrawCost(session, name + "-start");
        output.WriteLine(FormattableString.Invariant(
            $"bench: {name} drawn at the starting view in {drawMs:0.###} ms ({split}), {RenderStats.QuadsDrawn} quads, {RenderStats.DrawCalls} calls, {RenderStats.HiddenTiles} tiles left out"));
        MemoryProbe.Report(output, $"with {name} drawn");
        if (drawOnly)
        {
            double onlyAll = 0, onlyBare = 0;
            if (whole)
                (onlyAll, onlyBare) = DrawAll(session, output, name);
            session.LeaveForMenu();
            return new Figures(0, 0, 0, 0, 0, 0, drawMs, onlyAll, onlyBare, 0, 0);
        }

        // One game day at the fast speed, every frame timed; the counts of people are averaged over the frames, and
        // everyone who was in the tower at some frame of the day is counted once (a visitor who came and went too).
        var times = new List<double>();
        long allocated = 0;
        double people = 0;
        var seen = new HashSet<int>();
        var frame = Stopwatch.StartNew();
        FrameProfiler.Reset();
        FrameProfiler.Enabled = profile > 0;
        FrameProfiler.Detailed = profile > 1;
        var before = GC.GetAllocatedBytesForCurrentThread();
        ctx.clock.SetSpeedFast();
        session.RunFor(GameClock.SIM_SECONDS_PER_CALENDAR_DAY, _ =>
        {
            var after = GC.GetAllocatedBytesForCurrentThread();
            times.Add(frame.Elapsed.TotalMilliseconds);
            if (profile > 0)
                FrameProfiler.EndFrame(times[^1], slow: times[^1] > SLOW_FRAME_MS);
            allocated += after - before;
            var peeps = TowerSession.Context.entityman.GetCachedPeepEntitiesUnsafe();
            people += peeps.Count;
            foreach (var peep in peeps)
                seen.Add(peep.id);
            if (times.Count % 1800 == 0)
            {
                output.WriteLine(FormattableString.Invariant(
                    $"bench: {name} frame {times.Count}, {TowerSession.Context.clock.seconds / 60:0.0} game hours, {times.Average():0.###} ms a frame so far"));
                MemoryProbe.Report(output, $"at {name}'s frame {times.Count}");
            }
            frame.Restart();
            before = GC.GetAllocatedBytesForCurrentThread();
        }, GameClock.SPEED_FAST);
        FrameProfiler.Enabled = FrameProfiler.Detailed = false;
        if (profile > 0)
            output.WriteLine($"bench: where {name}'s day went: " + FrameProfiler.Report());
        people /= Math.Max(times.Count, 1);
        var units = ctx.entityman.GetCachedUnitEntitiesUnsafe().Count;
        var census = Simulate.TowerWatch.Count(ctx, null);
        output.WriteLine($"bench: {name} at the day's end: residents {census.Residents}, workers {census.Workers}, "
            + $"visitors {census.Visitors}; units let {census.Let}, vacant {census.Vacant}, building {census.Building}");
        output.WriteLine($"bench: {name}'s path searches since it loaded: {ctx.board.nav.counts}, {ctx.board.nav.pendingCount} waiting at the end");
        var sorted = times.Order().ToList();
        var mean = times.Average();
        var p99 = sorted[Math.Min(sorted.Count - 1, (int)Math.Ceiling(0.99 * sorted.Count) - 1)];
        var alloc = allocated / 1024.0 / times.Count;
        output.WriteLine(FormattableString.Invariant(
            $"bench: {name} played a day in {times.Count} frames: {mean:0.###} ms a frame (99th percentile {p99:0.###}, most {sorted[^1]:0.###}), {alloc:0.#} KB allocated a frame, {people:0} people on average, {seen.Count} over the day, {units} units"));

        double allDraw = 0, bare = 0, saveMs = 0, loadMs = 0;
        if (whole)
        {
            output.WriteLine($"bench: drawing all of {name} in a {ALL_WIDTH} x {ALL_HEIGHT} window");
            (allDraw, bare) = DrawAll(session, output, name);
            MemoryProbe.Report(output, $"with all of {name} drawn");
            saveMs = TimeSave(output, name);
            MemoryProbe.Report(output, $"with {name} saved");
            session.LeaveForMenu();
            loading.Restart();
            Game.serv!.screens.Push(new GSLoadGame(SAVE_ID));
            session.Driver.StepUntil(() => Game.ctx is { Initialized: true }, 1200, "the autosave to load");
            loadMs = loading.Elapsed.TotalMilliseconds;
            output.WriteLine(FormattableString.Invariant($"bench: {name}'s autosave loaded in {loadMs:0} ms"));
            MemoryProbe.Report(output, $"with {name}'s autosave loaded");
        }
        session.LeaveForMenu();
        MemoryProbe.Report(output, $"after leaving {name}");
        return new Figures(people, seen.Count, units, mean, p99, alloc, drawMs, allDraw, bare, saveMs, loadMs);
    }

    /// <summary>
    /// What drawing adds to a frame, with the clock held so that every frame does the same: the mean of frames with
    /// a picture less that of frames without, taken in turns. Also how the pictures' time divides between the scene
    /// and the interface.
    /// </summary>
    private static (double Milliseconds, string Split) DrawCost(TowerSession session, string view)
    {
        var clock = TowerSession.Context.clock;
        var host = session.Driver.Host;
        var pauser = new object();
        clock.Pause(pauser);
        try
        {
            for (var i = 0; i < 5; i++)
                host.StepWithPicture()?.Dispose();
            double drawn = 0, plain = 0, scene = 0, ui = 0;
            var watch = new Stopwatch();
            for (var i = 0; i < PICTURES; i++)
            {
                watch.Restart();
                using (var image = host.StepWithPicture())
                {
                    drawn += watch.Elapsed.TotalMilliseconds;
                    if (i == PICTURES - 1 && s_pictures != null && image != null)
                    {
                        using var png = image.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100);
                        File.WriteAllBytes(Path.Combine(s_pictures, view + ".png"), png.ToArray());
                    }
                }
                scene += RenderStats.SceneMilliseconds;
                ui += RenderStats.InterfaceMilliseconds;
                watch.Restart();
                host.Step();
                plain += watch.Elapsed.TotalMilliseconds;
            }
            var split = FormattableString.Invariant($"scene {scene / PICTURES:0.###} ms, interface {ui / PICTURES:0.###} ms");
            return (Math.Max(drawn - plain, 0) / PICTURES, split);
        }
        finally
        {
            clock.Unpause(pauser);
        }
    }

    /// <summary>The whole tower in view in a tall window, against the same number of quads drawn bare at that size.</summary>
    private static (double Drawn, double Bare) DrawAll(TowerSession session, TextWriter output, string name)
    {
        var host = session.Driver.Host;
        var (width, height) = (Screen.width, Screen.height);
        var lot = TowerSession.Context.scenario!.board!.lot;
        var cell = new System.Numerics.Vector2(50, 150);
        host.Resize(ALL_WIDTH, ALL_HEIGHT);
        try
        {
            var camera = Game.serv!.camera;
            var zoom = (lot.height + 2) * cell.Y / 2;
            camera.SetZoom(zoom, animate: false);
            camera.SetPosition((lot.left + lot.right) / 2f * cell.X, (lot.bottom + lot.top) / 2f * cell.Y, animate: false);
            host.Step(3);
            var (drawn, split) = DrawCost(session, name + "-all");
            var quads = RenderStats.QuadsDrawn;
            var bare = BareQuads.DrawMilliseconds(quads, ALL_WIDTH, ALL_HEIGHT, PICTURES);
            output.WriteLine(FormattableString.Invariant(
                $"bench: all of {name} drawn in {drawn:0.###} ms ({split}) at zoom {camera.GetZoom():0}, {quads} quads ({RenderStats.QuadsCulled} culled) in {RenderStats.DrawCalls} calls, {RenderStats.HiddenTiles} tiles left out; bare, {bare:0.###} ms"));
            return (drawn, bare);
        }
        finally
        {
            host.Resize(width, height);
            host.Step();
        }
    }

    /// <summary>The game's save of the running tower as an autosave makes it, written twice: the second is the figure.</summary>
    private static double TimeSave(TextWriter output, string name)
    {
        var ctx = TowerSession.Context;
        var watch = new Stopwatch();
        var figures = new double[2];
        for (var i = 0; i < 2; i++)
        {
            watch.Restart();
            if (!ctx.SaveGame(SAVE_ID, null))
                throw new InvalidOperationException($"{name} could not be saved");
            figures[i] = watch.Elapsed.TotalMilliseconds;
        }
        output.WriteLine(FormattableString.Invariant($"bench: {name} saved in {figures[0]:0} ms, then again in {figures[1]:0} ms"));
        return figures[1];
    }

    private static string Hash(string path) =>
        Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path)))[..12].ToLowerInvariant();

    private static int Fail(TextWriter error, string message)
    {
        error.WriteLine("bench: " + message);
        return 1;
    }
}
