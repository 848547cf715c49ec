using System.Diagnostics;
using System.Globalization;

namespace Game.Devkit.Commands.Soak;

/// <summary>
/// What a long run watches, taken after a full collection: the process's memory, files and threads, the game's
/// entities and alarms, and what the engine keeps (scene objects, updatable components, routines, tweens, the handlers
/// of its static events, and every callback in every listener list).
/// </summary>
public sealed record SoakCensus
{
    public double WorkingSetMb { get; init; }
    public double HeapMb { get; init; }
    public int Handles { get; init; }
    public int Threads { get; init; }
    public int Entities { get; init; }
    public int People { get; init; }
    public int Alarms { get; init; }
    public int Listeners { get; init; }
    public int StaticHandlers { get; init; }
    public int SceneObjects { get; init; }
    public int Updatables { get; init; }
    public int Routines { get; init; }
    public int Tweens { get; init; }

    /// <summary>The figures a long run must see level off, by name, in the order they are printed.</summary>
    public IEnumerable<(string Name, double Value)> Figures()
    {
        yield return ("heap_mb", HeapMb);
        yield return ("working_set_mb", WorkingSetMb);
        yield return ("handles", Handles);
        yield return ("threads", Threads);
        yield return ("entities", Entities);
        yield return ("people", People);
        yield return ("alarms", Alarms);
        yield return ("listeners", Listeners);
        yield return ("static_handlers", StaticHandlers);
        yield return ("scene_objects", SceneObjects);
        yield return ("updatables", Updatables);
        yield return ("routines", Routines);
        yield return ("tweens", Tweens);
    }

    public string Line() => string.Join(", ", Figures().Select(f =>
        f.Name + " " + f.Value.ToString(f.Name.EndsWith("_mb", StringComparison.Ordinal) ? "0.0" : "0", CultureInfo.InvariantCulture)));

    /// <summary>Collects everything that can go first, then counts.</summary>
    public static SoakCensus Take()
    {
        for (var i = 0; i < 2; i++)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
            GC.WaitForPendingFinalizers();
        }
        using var process = Process.GetCurrentProcess();
        var context = Game.ctx;
        return new SoakCensus
        {
            WorkingSetMb = process.WorkingSet64 / (1024.0 * 1024.0),
            HeapMb = GC.GetTotalMemory(forceFullCollection: false) / (1024.0 * 1024.0),
            Handles = OpenFiles(process),
            Threads = process.Threads.Count,
            Entities = context?.entityman.GetAllEntities().Count ?? 0,
            People = context?.entityman.GetCachedPeepEntitiesUnsafe().Count ?? 0,
            Alarms = context?.clock.dailyAlarmCount ?? 0,
            Listeners = EngineCensus.Listeners,
            StaticHandlers = EngineCensus.StaticHandlers,
            SceneObjects = EngineCensus.SceneObjects,
            Updatables = EngineCensus.Updatables,
            Routines = EngineCensus.Routines,
            Tweens = EngineCensus.Tweens,
        };
    }

    /// <summary>What the process's open file descriptors point at, where the system lists them; else nothing.</summary>
    public static List<string> OpenFileTargets()
    {
        const string Descriptors = "/proc/self/fd";
        var targets = new List<string>();
        if (!Directory.Exists(Descriptors))
            return targets;
        foreach (var entry in Directory.GetFileSystemEntries(Descriptors))
        {
            try
            {
                targets.Add(new FileInfo(entry).LinkTarget ?? "?");
            }
            catch (IOException)
            {
                // Closed between the listing and the look.
            }
        }
        targets.Sort(StringComparer.Ordinal);
        return targets;
    }

    /// <summary>The process's open file descriptors where the system lists them, else its handle count.</summary>
    private static int OpenFiles(Process process)
    {
        const string Descriptors = "/proc/self/fd";
        if (Directory.Exists(Descriptors))
            return Directory.GetFileSystemEntries(Descriptors).Length;
        return process.HandleCount;
    }
}
