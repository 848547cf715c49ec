using SkiaSharp;
using static SDL.SDL3;

namespace Talvoren.Desktop;

using Talvoren.Engine;

/// <summary>
/// Runs the game in a window: starts SDL, opens the window and the audio device, boots the engine, lets the game
/// build its scene, then runs frames until the window closes or the game quits.
/// </summary>
public static class DesktopApp
{
    public const int Succeeded = 0;
    public const int CannotStart = 1;
    public const int Crashed = 2;

    private const string Title = "Talvoren";
    private const int StartWidth = 1280;
    private const int StartHeight = 720;
    private const int SmallestWidth = 1024;
    private const int SmallestHeight = 640;

    /// <summary>Shown until something draws: the ink of the palette.</summary>
    private static readonly SKColor s_emptyFrame = new(0x16, 0x28, 0x3a);

    /// <summary>Runs the window; <paramref name="bootGame"/> creates the game's scene once the engine is up.</summary>
    /// <returns>The exit code: 0 after a clean close, non-zero when the game cannot start or stopped on an error.</returns>
    public static int Run(Action bootGame)
    {
        var trace = InputTrace.FromEnvironment();
        trace.Attach();
        try
        {
            return RunWindow(bootGame, trace);
        }
        catch (StartupException e)
        {
            Console.Error.WriteLine(e.Message);
            return CannotStart;
        }
        finally
        {
            trace.Detach();
            SDL_Quit();
        }
    }

    private static int RunWindow(Action bootGame, InputTrace trace)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        if (!SDL_Init(SDL.SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"Talvoren needs a display and found none: {SDL_GetError()}");
        using var window = GlWindow.Open(Title, StartWidth, StartHeight);
        window.SetMinimumSize(SmallestWidth, SmallestHeight);
        using var audio = AudioOutput.Open();
        var host = new DesktopHost(window, audio);
        var events = new EventPump(window, trace);
        Engine.Boot(host);
        try
        {
            if (!window.HasVsync)
                EngineConsole.Info($"The display offers no vsync; frames are held to {FramePacer.MaxFramesPerSecond} a second");
            events.RefreshScreen();
            bootGame();
            RunFrames(window, host, audio, events);
            // The game may have quit because it cannot run, and says so with the code it quit with.
            return Engine.ExitCode;
        }
        catch (Exception e)
        {
            Engine.ReportFatal(e);
            return Crashed;
        }
        finally
        {
            Engine.Shutdown();
        }
    }

    private static void RunFrames(GlWindow window, DesktopHost host, AudioOutput audio, EventPump events)
    {
        var pacer = new FramePacer();
        while (true)
        {
            events.Drain();
            if (events.TakeCloseRequest())
                Engine.RequestClose();
            if (host.QuitRequested)
                return;
            var seconds = pacer.NextFrame();
            Engine.Frame(seconds);
            audio.AfterFrame(seconds);
            if (!host.TakePresented() && host.WantsPicture)
                PresentEmptyFrame(window);
        }
    }

    private static void PresentEmptyFrame(GlWindow window)
    {
        window.BeginFrame(out _, out _).Clear(s_emptyFrame);
        window.Present();
    }
}
