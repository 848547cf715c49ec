using System.Diagnostics;
using System.Reflection;
using System.Text;

namespace Talvoren.Engine;

/// <summary>
/// Where a frame's time and allocation go, by named section: the phases of a frame, each kind of component update,
/// the game's managers, alarms and notices. Off unless switched on; then a section costs two clock readings. Times
/// are inclusive (a section inside another counts in both). Frames are closed by <see cref="EndFrame"/>, which also
/// keeps what the slow frames spent apart, so the worst frames can be told from the common ones. It only measures:
/// nothing the game computes depends on it.
/// </summary>
public static class FrameProfiler
{
    /// <summary>Sections are timed only while this is true.</summary>
    public static bool Enabled { get; set; }

    /// <summary>With <see cref="Enabled"/>, also each component's update and routine step, by kind (dearer to measure).</summary>
    public static bool Detailed { get; set; }

    internal sealed class Stat(string name)
    {
        public readonly string Name = name;
        public long FrameTicks, FrameCalls, FrameBytes;
        public long TotalTicks, TotalCalls, TotalBytes;
        public long SlowTicks, SlowCalls;
        public long MostTicks;
    }

    private static readonly Dictionary<(string Group, object Key), Stat> s_stats = [];
    private static readonly List<Stat> s_list = [];
    private static long s_frames, s_slowFrames;
    private static int s_gen0, s_gen1, s_gen2;
    private static TimeSpan s_paused;
    private static double s_frameMs, s_slowMs;

    /// <summary>A timed section; dispose it to close it. Free when the profiler is off.</summary>
    public readonly struct Section : IDisposable
    {
        private readonly Stat? _stat;
        private readonly long _start, _bytes;

        internal Section(Stat stat)
        {
            _stat = stat;
            _bytes = GC.GetAllocatedBytesForCurrentThread();
            _start = Stopwatch.GetTimestamp();
        }

        public void Dispose()
        {
            if (_stat is not { } stat)
                return;
            stat.FrameTicks += Stopwatch.GetTimestamp() - _start;
            stat.FrameBytes += GC.GetAllocatedBytesForCurrentThread() - _bytes;
            stat.FrameCalls++;
        }
    }

    /// <summary>Times a section named by a group and a text (e.g. "manager", "sim").</summary>
    public static Section Time(string group, string name) =>
        Enabled ? new Section(StatOf(group, name)) : default;

    /// <summary>Times a section named by a group and a type (its name is shown).</summary>
    public static Section Time(string group, Type type) =>
        Enabled ? new Section(StatOf(group, type)) : default;

    /// <summary>Times a section named by a group and a type, only when <see cref="Detailed"/>.</summary>
    public static Section TimeDetail(string group, Type type) =>
        Enabled && Detailed ? new Section(StatOf(group, type)) : default;

    /// <summary>Times a section named by a group and the method of a callback (its class and method are shown).</summary>
    public static Section Time(string group, Delegate callback) =>
        Enabled ? new Section(StatOf(group, callback.Method)) : default;

    /// <summary>Closes a frame that took <paramref name="frameMs"/>; slow frames also count apart.</summary>
    public static void EndFrame(double frameMs, bool slow)
    {
        s_frames++;
        s_frameMs += frameMs;
        if (slow)
        {
            s_slowFrames++;
            s_slowMs += frameMs;
        }
        foreach (var stat in s_list)
        {
            if (stat.FrameCalls == 0)
                continue;
            stat.TotalTicks += stat.FrameTicks;
            stat.TotalCalls += stat.FrameCalls;
            stat.TotalBytes += stat.FrameBytes;
            stat.MostTicks = Math.Max(stat.MostTicks, stat.FrameTicks);
            if (slow)
            {
                stat.SlowTicks += stat.FrameTicks;
                stat.SlowCalls += stat.FrameCalls;
            }
            stat.FrameTicks = stat.FrameCalls = stat.FrameBytes = 0;
        }
    }

    /// <summary>Forgets everything measured.</summary>
    public static void Reset()
    {
        s_stats.Clear();
        s_list.Clear();
        s_frames = s_slowFrames = 0;
        s_frameMs = s_slowMs = 0;
        (s_gen0, s_gen1, s_gen2) = (GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2));
        s_paused = GC.GetTotalPauseDuration();
    }

    /// <summary>
    /// A table of the <paramref name="top"/> sections by time over all frames, and of those by time in the slow
    /// frames: per frame, calls, the most in one frame, bytes allocated per frame.
    /// </summary>
    public static string Report(int top = 40)
    {
        var text = new StringBuilder();
        var (inside, outside) = Calibrate();
        text.Append(FormattableString.Invariant(
            $"a section costs {outside:0} ns, of which {inside:0} ns fall inside it: a section holding N others counts N times {outside:0} ns more\n"));
        text.Append(FormattableString.Invariant(
            $"now: {Scene.ObjectCount} objects, {Scene.UpdatableCount} updatable components ({Scene.SkippedCount} resting), {Scene.PendingStartCount} waiting to start\n"));
        text.Append(FormattableString.Invariant(
            $"collections since the start: {GC.CollectionCount(0) - s_gen0} of the young heap, {GC.CollectionCount(1) - s_gen1} of the middle, {GC.CollectionCount(2) - s_gen2} full; the game held {(GC.GetTotalPauseDuration() - s_paused).TotalMilliseconds:0} ms in them\n"));
        var frames = Math.Max(s_frames, 1);
        var slowFrames = Math.Max(s_slowFrames, 1);
        text.Append(FormattableString.Invariant(
            $"{s_frames} frames, {s_frameMs / frames:0.###} ms a frame; {s_slowFrames} slow frames, {s_slowMs / slowFrames:0.###} ms a slow frame\n"));
        text.Append("  ms/frame  calls/frame  most ms   KB/frame  slow ms/frame  section\n");
        foreach (var stat in s_list.OrderByDescending(s => s.TotalTicks).Take(top))
            Line(text, stat, frames, slowFrames);
        text.Append("in the slow frames:\n");
        foreach (var stat in s_list.Where(s => s.SlowTicks > 0).OrderByDescending(s => s.SlowTicks).Take(top))
            Line(text, stat, frames, slowFrames);
        text.Append("by allocation:\n");
        foreach (var stat in s_list.Where(s => s.TotalBytes > 0).OrderByDescending(s => s.TotalBytes).Take(top))
            Line(text, stat, frames, slowFrames);
        return text.ToString();
    }

    private static void Line(StringBuilder text, Stat stat, long frames, long slowFrames) =>
        text.Append(FormattableString.Invariant(
            $"{Ms(stat.TotalTicks) / frames,10:0.0000} {stat.TotalCalls / (double)frames,12:0.##} {Ms(stat.MostTicks),8:0.###} {stat.TotalBytes / 1024.0 / frames,10:0.###} {Ms(stat.SlowTicks) / slowFrames,14:0.###}  {stat.Name}\n"));

    /// <summary>What an empty section measures of itself, and what it costs the section around it, in nanoseconds.</summary>
    private static (double Inside, double Outside) Calibrate()
    {
        const int Rounds = 200_000;
        var stat = new Stat("calibration");
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < Rounds; i++)
        {
            using (new Section(stat))
            {
            }
        }
        var outside = Stopwatch.GetElapsedTime(start).TotalMilliseconds * 1e6 / Rounds;
        return (Ms(stat.FrameTicks) * 1e6 / Rounds, outside);
    }

    private static double Ms(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;

    private static Stat StatOf(string group, object key)
    {
        if (s_stats.TryGetValue((group, key), out var stat))
            return stat;
        var name = key switch
        {
            Type type => type.Name,
            MethodInfo method => (method.DeclaringType is { } owner ? OuterName(owner) + "." : "") + method.Name,
            _ => key.ToString() ?? "?",
        };
        stat = new Stat(group + " " + name);
        s_stats[(group, key)] = stat;
        s_list.Add(stat);
        return stat;
    }

    // A lambda's method lives in a compiler-made nested class; the class that wrote it is the one to show.
    private static string OuterName(Type type)
    {
        var name = type.Name;
        while (type.DeclaringType is { } outer && name.StartsWith('<'))
        {
            type = outer;
            name = type.Name + "." + name;
        }
        return type.DeclaringType is { } parent ? parent.Name + "." + name : name;
    }
}
