using System.Runtime;
using Game.Screens;
using Game.Services;

namespace Game;

/// <summary>The entry component: owns the services, points at the running session and ticks both every frame.</summary>
public sealed class Game : Component, IEntryPoint
{
    public const int INVALID_ID = 0;

    /// <summary>Frames that must pass between two reactions to low memory.</summary>
    private const int LOW_MEMORY_FRAME_GAP = 60;

    public static Game? instance;
    public static GameSettings? settings;
    public static ServiceContext? serv;
    public static SessionContext? ctx;

    private int _lastLowMemoryFrame;
    private bool _started;

    public static void SetSessionContext(SessionContext? context) => ctx = context;

    public void EntryUpdate()
    {
        if (!_started)
        {
            _started = true;
            StartGame();
        }
        UpdateGame();
    }

    private void StartGame()
    {
        instance = this;
        settings = new GameSettings();
        serv = new ServiceContext();
        Logger.Log("Initializing Talvoren version " + settings.GetVersionAndBuildString());
        Engine.OnQuit += OnEngineQuit;
        Engine.CloseRequested = OnCloseRequested;
        serv.Initialize(OnInitialized);
    }

    private static void UpdateGame()
    {
        serv?.Update();
        ctx?.Update();
    }

    private void OnInitialized()
    {
        Logger.Log("Services initialized.");
        serv!.screens.Push(new GSServicesInitialized());
        serv.screens.Push(new GSMainMenu());
        Engine.OnLowMemory += OnLowMemory;
    }

    // Closing the window ends the run the same way the Quit button does.
    private static void OnEngineQuit()
    {
        if (serv != null)
            Stop();
    }

    // During a game the player is asked whether to save first; anywhere else, and while a game loads, the window closes.
    private static bool OnCloseRequested() => ctx?.hud is { } hud && hud.OnWindowCloseRequested();

    protected override void OnDestroy()
    {
        Engine.CloseRequested = null;
        Engine.OnQuit -= OnEngineQuit;
        Engine.OnLowMemory -= OnLowMemory;
        if (instance == this)
            instance = null;
    }

    // The system may repeat its notice many times in a row; one reaction serves for a second or so.
    private void OnLowMemory()
    {
        if (Time.frameCount - _lastLowMemoryFrame <= LOW_MEMORY_FRAME_GAP)
            return;
        _lastLowMemoryFrame = Time.frameCount;
        Logger.Log("Memory is low; releasing what is no longer used.");
        ReclaimMemoryAsync(waitForGC: true, seconds: 0);
    }

    /// <summary>After the delay, frees what nothing references any more.</summary>
    public static void ReclaimMemoryAsync(bool waitForGC, float seconds) =>
        TimerUtil.RunAfterTime(() => ReclaimMemory(waitForGC), seconds);

    // A full, compacting collection: when memory is short, or the player is in the menu anyway, returning the most
    // to the system matters more than the pause. Waiting for the finalizers lets native memory go as well.
    private static void ReclaimMemory(bool waitForGC)
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect();
        if (waitForGC)
            GC.WaitForPendingFinalizers();
    }

    public static void DrawDebug()
    {
        if (ctx?.board != null)
            ctx.board.DrawDebug();
    }

    /// <summary>
    /// Quits: clears the screens, releases every service and asks the platform to end the application, with a
    /// non-zero exit code when the run failed.
    /// </summary>
    public static void Stop(int exitCode = 0)
    {
        if (serv != null)
        {
            serv.screens?.Clear();
            serv.Release();
        }
        serv = null;
        settings = null;
        Engine.Quit(exitCode);
    }
}
