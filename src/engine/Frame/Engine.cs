using SkiaSharp;

namespace Talvoren.Engine;

/// <summary>
/// Boots, steps and shuts down the game. Each frame runs in a fixed order: input, the entry component, component
/// starts, component updates, routines, tweens, layout, drawing.
/// </summary>
public static partial class Engine
{
    private static Component? s_entry;
    private static bool s_quitRaised;
    private static bool s_inFrame;

    /// <summary>The host that runs the engine; set by <see cref="Boot"/>.</summary>
    public static IHost Host => s_host ?? throw new InvalidOperationException("The engine has not been booted");

    private static IHost? s_host;

    public static bool IsBooted => s_host is not null;

    /// <summary>True once the game has asked to quit.</summary>
    public static bool QuitRequested { get; private set; }

    /// <summary>
    /// What the process should end with: 0 unless a quit gave another code. It outlives <see cref="Shutdown"/>, so
    /// a host can return it after the engine is gone; the next <see cref="Boot"/> sets it back to 0.
    /// </summary>
    public static int ExitCode { get; private set; }

    /// <summary>The seed the host gave for this run.</summary>
    public static uint Seed { get; private set; }

    /// <summary>The system is short of memory: drop what can be made again.</summary>
    public static event Action? OnLowMemory;

    /// <summary>The application is about to end; raised once, before the scene goes.</summary>
    public static event Action? OnQuit;

    /// <summary>
    /// Asked when the player closes the window. A handler that answers true takes the request over: it quits later
    /// itself, or not at all; without one, or with false, the run ends.
    /// </summary>
    public static Func<bool>? CloseRequested;

    /// <summary>The layout phase of the frame: after tweens, before drawing.</summary>
    public static event Action? LayoutPhase;

    /// <summary>Handlers of the quit, low-memory and layout events, for the census.</summary>
    internal static int StaticHandlerCount => Count(OnLowMemory) + Count(OnQuit) + Count(LayoutPhase);

    internal static int Count(Delegate? handlers) => handlers?.GetInvocationList().Length ?? 0;

    /// <summary>Draws the scene onto a canvas of the given pixel size; set by the drawing layer.</summary>
    internal static Action<SKCanvas, int, int>? DrawHook { get; set; }

    public static void Boot(IHost host)
    {
        if (s_host is not null)
            throw new InvalidOperationException("The engine is already running");
        s_host = host;
        QuitRequested = false;
        ExitCode = 0;
        s_quitRaised = false;
        Seed = host.Seed;
        Time.Reset();
        NativeHeap.GiveBackLargeBlocks();
        BootServices(host);
    }

    /// <summary>Runs one frame that took <paramref name="realSeconds"/> of real time.</summary>
    public static void Frame(double realSeconds)
    {
        var host = Host;
        if (s_inFrame)
            throw new InvalidOperationException("A frame cannot be run from inside a frame");
        s_inFrame = true;
        try
        {
            Time.BeginFrame(realSeconds);
            using (FrameProfiler.Time("frame", "input"))
                RunInputPhase();
            using (FrameProfiler.Time("frame", "entry"))
                RunEntry();
            using (FrameProfiler.Time("frame", "starts"))
                Scene.RunStarts();
            using (FrameProfiler.Time("frame", "updates"))
                Scene.RunUpdates();
            using (FrameProfiler.Time("frame", "routines"))
                RoutineRunner.RunAll();
            using (FrameProfiler.Time("frame", "tweens"))
                RunTweenPhase();
            using (FrameProfiler.Time("frame", "layout"))
                Handlers.Raise(LayoutPhase, nameof(LayoutPhase));
            if (host.WantsPicture)
                Draw(host);
        }
        finally
        {
            s_inFrame = false;
        }
    }

    /// <summary>True while a frame runs.</summary>
    public static bool InFrame => s_inFrame;

    /// <summary>Ends the run: tells the game, destroys the scene and forgets all state, ready for another boot.</summary>
    public static void Shutdown()
    {
        if (s_host is null)
            return;
        RaiseQuit();
        Scene.Clear();
        RoutineRunner.Clear();
        ShutdownServices();
        s_entry = null;
        OnLowMemory = null;
        OnQuit = null;
        CloseRequested = null;
        LayoutPhase = null;
        Time.Reset();
        SystemClock.UseSystemTime();
        s_host = null;
    }

    /// <summary>
    /// The game asks to end; the host finishes the frame and shuts the engine down. A non-zero code says the run
    /// failed; a later plain quit does not clear it.
    /// </summary>
    public static void Quit(int exitCode = 0)
    {
        if (exitCode != 0 && ExitCode == 0)
            ExitCode = exitCode;
        if (QuitRequested)
            return;
        QuitRequested = true;
        s_host?.RequestQuit();
    }

    /// <summary>Hosts call this when the player closes the window: the game may ask first, else the run ends.</summary>
    public static void RequestClose()
    {
        if (QuitRequested)
            return;
        var handled = false;
        try
        {
            handled = CloseRequested?.Invoke() == true;
        }
        catch (Exception e)
        {
            EngineConsole.Exception("Closing the window failed", e);
        }
        if (!handled)
            Quit();
    }

    /// <summary>Hosts call this when the system reports it is short of memory.</summary>
    public static void NotifyLowMemory() => Handlers.Raise(OnLowMemory, nameof(OnLowMemory));

    public static void SendToBackground() => s_host?.SendToBackground();

    /// <summary>Makes <paramref name="entry"/> the component updated first in every frame; null clears it.</summary>
    public static void SetEntry(Component? entry)
    {
        if (entry is not null and not IEntryPoint)
            throw new ArgumentException($"{entry.GetType().Name} is not an {nameof(IEntryPoint)}", nameof(entry));
        s_entry = entry;
    }

    private static void RunEntry()
    {
        var entry = s_entry;
        if (entry is null)
            return;
        if (entry.IsDestroyed)
        {
            s_entry = null;
            return;
        }
        if (!entry.IsLive)
            return;
        // Its start comes before its first update here too, although the start phase follows.
        if (!entry.Started)
            entry.RunStart();
        if (entry.IsDestroyed || !entry.IsLive)
            return;
        try
        {
            ((IEntryPoint)entry).EntryUpdate();
        }
        catch (Exception e)
        {
            Component.ReportException(e, entry, nameof(IEntryPoint.EntryUpdate));
        }
    }

    private static void Draw(IHost host)
    {
        var hook = DrawHook;
        if (hook is null)
            return;
        var canvas = host.BeginPicture(out var width, out var height);
        if (canvas is null)
            return;
        try
        {
            hook(canvas, width, height);
        }
        catch (Exception e)
        {
            EngineConsole.Exception("Drawing failed", e);
        }
        host.EndPicture();
    }

    private static void RaiseQuit()
    {
        if (s_quitRaised)
            return;
        s_quitRaised = true;
        Handlers.Raise(OnQuit, nameof(OnQuit));
    }
}
