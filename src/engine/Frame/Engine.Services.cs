namespace Talvoren.Engine;

public static partial class Engine
{
    // The engine's services around the scene: files and logs, quality, input and tweens.

    private static LogFile? s_logFile;
    private static bool s_echoing;

    private static void BootServices(IHost host)
    {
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
        s_logFile?.Dispose();
        s_logFile = null;
        Files.Reset();
    }

    private static void RunInputPhase() => Input.BeginFrame();

    private static void RunTweenPhase() => TweenRunner.RunAll();
}
