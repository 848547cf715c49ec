using SkiaSharp;

namespace Talvoren.Engine;

/// <summary>
/// What runs the engine: it feeds frame time and input events and supplies the surface, the clipboard and the
/// per-user folder. The desktop window and the headless test host are the two.
/// </summary>
public interface IHost
{
    /// <summary>True when this frame should be drawn.</summary>
    bool WantsPicture { get; }

    bool AudioAvailable { get; }

    /// <summary>Opens a web page in the system browser; hosts open only http and https addresses.</summary>
    void OpenUrl(string url);

    string? GetClipboard();

    void SetClipboard(string text);

    /// <summary>The game asks to end; the host stops feeding frames and calls <see cref="Engine.Shutdown"/>.</summary>
    void RequestQuit();

    /// <summary>The per-user folder, or null for the usual one.</summary>
    string? UserRoot => null;

    /// <summary>The seed the game uses when nothing else decides.</summary>
    uint Seed => (uint)Environment.TickCount;

    /// <summary>Whether warnings and errors are also echoed to standard error.</summary>
    bool EchoLogToStandardError => true;

    /// <summary>Puts the application behind other windows.</summary>
    void SendToBackground() { }

    /// <summary>The canvas to draw this frame's picture on, or null when there is none; sizes in pixels.</summary>
    SKCanvas? BeginPicture(out int widthPx, out int heightPx)
    {
        widthPx = heightPx = 0;
        return null;
    }

    /// <summary>The picture of this frame is complete.</summary>
    void EndPicture() { }

    /// <summary>
    /// The game is stopping on an error nothing could recover from: tell the player, in the words given, before the
    /// run ends. May be called from any thread.
    /// </summary>
    void ShowFatalError(string message) { }
}
