namespace Talvoren.Engine;

public static partial class Engine
{
    // The engine's services around the scene: files and logs, quality, input and tweens.

    private static LogFile? s_logFile;
    private static bool s_echoing;
    private static bool s_lastChanceInstalled;

    /// <summary>Where this run's log is written; null while the engine is down or when the folder cannot be written.</summary>
    public static string? LogFilePath => s_logFile?.Path;

    /// <summary>
    /// What the player is told when the game stops on an error, in the player's language; the game sets it once its
    /// texts are loaded. Where the log is follows it.
    /// </summary>
    public static string? FatalErrorText { get; set; }

    private const string FallbackFatalErrorText =
        "Talvoren stopped on an error it could not recover from. Your saved games were not changed. The details are in this file:";

    /// <summary>
    /// The game cannot go on: the exception goes to the log with its stack and the host shows the player what
    /// happened and where the log is. Nothing is saved on the way out, so no save is written over with a game in a
    /// broken state.
    /// </summary>
    public static void ReportFatal(Exception e)
    {
        EngineConsole.Error($"The game stopped on an error: {e}");
        // With the engine down nothing listens to the console any more.
        if (s_logFile is null && !s_echoing)
            Console.Error.WriteLine($"The game stopped on an error: {e}");
        var message = (FatalErrorText ?? FallbackFatalErrorText) + "\n" + (LogFilePath ?? LogFile.FileName);
        try
        {
            s_host?.ShowFatalError(message);
        }
        catch (Exception failed)
        {
            EngineConsole.Error($"The error could not be shown: {failed}");
        }
    }

    // Installed once a process: an exception on a thread of its own that nothing caught ends the process after this,
    // and one in a task that nobody waited for would otherwise vanish.
    private static void InstallLastChanceHandlers()
    {
        if (s_lastChanceInstalled)
            return;
        s_lastChanceInstalled = true;
        AppDomain.CurrentDomain.UnhandledException += static (_, args) =>
            ReportFatal(args.ExceptionObject as Exception ?? new Exception(args.ExceptionObject?.ToString()));
        TaskScheduler.UnobservedTaskException += static (_, args) =>
        {
            EngineConsole.Exception("A background task failed", args.Exception);
            args.SetObserved();
        };
    }

    private static void BootServices(IHost host)
    {
        InstallLastChanceHandlers();
        Files.Boot(host);
        s_logFile = LogFile.Open(Files.UserRoot);
        s_echoing = host.EchoLogToStandardError;
        if (s_echoing)
            EngineConsole.Attach(StandardErrorLog.Sink);
        Quality.Load();
        Input.Reset();
        TweenRunner.Clear();
        DrawHook = Renderer.Render;
    }

    private static void ShutdownServices()
    {
        Renderer.Reset();
        DrawHook = null;
        TweenRunner.Clear();
        Input.Reset();
        Quality.Reset();
        Screen.ForgetHandlers();
        if (s_echoing)
            EngineConsole.Detach(StandardErrorLog.Sink);
        s_echoing = false;
        FatalErrorText = null;
        s_logFile?.Dispose();
        s_logFile = null;
        Files.Reset();
    }

    private static void RunInputPhase() => Input.BeginFrame();

    private static void RunTweenPhase() => TweenRunner.RunAll();
}
