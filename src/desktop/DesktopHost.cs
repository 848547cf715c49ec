using SkiaSharp;
using static SDL.SDL3;

namespace Talvoren.Desktop;

using Talvoren.Engine;

/// <summary>The engine's host on the desktop: the window's surface, the system clipboard and browser, the audio device.</summary>
internal sealed class DesktopHost(GlWindow window, AudioOutput audio) : IHost
{
    private bool _presented;

    /// <summary>The game asked to end; the loop stops after this frame.</summary>
    public bool QuitRequested { get; private set; }

    public bool WantsPicture => !window.IsMinimized;

    public bool AudioAvailable => audio.Available;

    public void OpenUrl(string url)
    {
        if (!WebAddress.IsOpenable(url))
        {
            EngineConsole.Warning($"Only web pages can be opened, not \"{url}\"");
            return;
        }
        if (!SDL_OpenURL(url))
            EngineConsole.Warning($"The browser did not open \"{url}\": {SDL_GetError()}");
    }

    public string? GetClipboard() => SDL_GetClipboardText();

    public void SetClipboard(string text) => SDL_SetClipboardText(text);

    public void RequestQuit() => QuitRequested = true;

    // A desktop window stays where the player put it: the back key on the bare main menu does nothing here, where a
    // phone would go to its home screen.
    public void SendToBackground() { }

    // A box of the system's own: the window may be the very thing that failed. Without a parent it may be shown
    // from any thread.
    public unsafe void ShowFatalError(string message)
    {
        if (!SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Talvoren", message, null))
            Console.Error.WriteLine(message);
    }

    public SKCanvas? BeginPicture(out int widthPx, out int heightPx) => window.BeginFrame(out widthPx, out heightPx);

    public void EndPicture()
    {
        window.Present();
        _presented = true;
    }

    /// <summary>Whether the engine presented a picture since the last call.</summary>
    public bool TakePresented()
    {
        var presented = _presented;
        _presented = false;
        return presented;
    }
}
