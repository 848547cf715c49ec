using System.Numerics;
using SkiaSharp;

namespace Talvoren.Engine;

/// <summary>
/// Runs the engine without a window: the caller decides the frame step, the input, the date and the seed.
/// Tests and the developers' tools run the whole game on it. A picture is drawn into memory only when asked for.
/// It has no sound device: the mix is pulled and dropped each frame, so sounds end when they would be heard to.
/// Disposing it shuts the engine down.
/// </summary>
public sealed class HeadlessHost : IHost, IDisposable
{
    public const double DefaultStepSeconds = 1.0 / 60.0;

    private readonly HeadlessOptions _options;
    private readonly SilentOutput _silent = new();
    private string? _clipboard;
    private bool _pictureWanted;
    private bool _pictureDrawn;
    private SKSurface? _surface;
    private (int Width, int Height) _surfaceSize;
    private bool _disposed;

    private HeadlessHost(HeadlessOptions options)
    {
        _options = options;
        StepSeconds = options.StepSeconds;
    }

    /// <summary>Creates a host and boots the engine on it.</summary>
    public static HeadlessHost Start(HeadlessOptions? options = null)
    {
        var host = new HeadlessHost(options ?? new HeadlessOptions());
        Screen.SetSize(host._options.Width, host._options.Height, host._options.Dpi);
        Engine.Boot(host);
        if (host._options.Date is { } date)
            SystemClock.Now = date;
        return host;
    }

    /// <summary>Real seconds each frame takes.</summary>
    public double StepSeconds { get; set; }

    /// <summary>Hears the mix as it would be played: every frame's worth, in order, since this was set.</summary>
    public MixListener? mixListener
    {
        get => _silent.listener;
        set => _silent.listener = value;
    }

    /// <summary>True once the game asked to quit.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Addresses the game asked to open, in order.</summary>
    public List<string> OpenedUrls { get; } = [];

    /// <summary>What the game showed the player as it stopped on an error, in order.</summary>
    public List<string> FatalErrors { get; } = [];

    public int TimesSentToBackground { get; private set; }

    public bool WantsPicture => _pictureWanted;

    public bool AudioAvailable => false;

    public string? UserRoot => _options.UserRoot;

    public uint Seed => _options.Seed;

    public bool EchoLogToStandardError => _options.EchoLog;

    /// <summary>Runs that many frames of <see cref="StepSeconds"/> each.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Engine.Frame(StepSeconds);
            _silent.Advance(StepSeconds);
        }
    }

    /// <summary>Runs frames until at least that much real time has passed.</summary>
    public void StepSecondsOf(double seconds)
    {
        var frames = (int)Math.Ceiling(seconds / StepSeconds - 1e-9);
        Step(Math.Max(frames, 0));
    }

    /// <summary>Queues an event for the next frame.</summary>
    public void Push(InputEvent e) => Input.Push(e);

    /// <summary>Moves the pointer there and presses and releases the button, all within the next frame.</summary>
    public void Click(Vector2 position, PointerButton button = PointerButton.Left)
    {
        Push(InputEvent.PointerMove(position));
        Push(InputEvent.PointerDown(button, position));
        Push(InputEvent.PointerUp(button, position));
    }

    /// <summary>Presses and releases a key within the next frame.</summary>
    public void Tap(Key key)
    {
        Push(InputEvent.KeyDown(key));
        Push(InputEvent.KeyUp(key));
    }

    public void Type(string text) => Push(InputEvent.TextInput(text));

    public void Resize(int widthPx, int heightPx, float dpi = Screen.DefaultDpi) => Screen.SetSize(widthPx, heightPx, dpi);

    /// <summary>
    /// Runs one frame that is drawn into memory at the screen's size and returns the picture, or null when nothing
    /// was drawn (no drawing layer present).
    /// </summary>
    public SKImage? StepWithPicture()
    {
        _pictureWanted = true;
        _pictureDrawn = false;
        try
        {
            Step();
        }
        finally
        {
            _pictureWanted = false;
        }
        return _pictureDrawn && _surface is not null ? _surface.Snapshot() : null;
    }

    SKCanvas? IHost.BeginPicture(out int widthPx, out int heightPx)
    {
        widthPx = Screen.width;
        heightPx = Screen.height;
        if (_surface is null || _surfaceSize != (widthPx, heightPx))
        {
            _surface?.Dispose();
            _surface = SKSurface.Create(new SKImageInfo(widthPx, heightPx, SKColorType.Rgba8888, SKAlphaType.Premul));
            _surfaceSize = (widthPx, heightPx);
        }
        return _surface?.Canvas;
    }

    void IHost.EndPicture()
    {
        _surface?.Flush();
        _pictureDrawn = true;
    }

    public void SimulateLowMemory() => Engine.NotifyLowMemory();

    /// <summary>The player presses the window's close button: the game may ask first, as on the desktop.</summary>
    public void SimulateCloseRequest() => Engine.RequestClose();

    /// <summary>The player closes the application: the game hears of it and the engine shuts down.</summary>
    public void SimulateQuit() => Dispose();

    public void OpenUrl(string url)
    {
        if (WebAddress.IsOpenable(url))
            OpenedUrls.Add(url);
        else
            EngineConsole.Warning($"Only web addresses are opened, not \"{url}\"");
    }

    public string? GetClipboard() => _clipboard;

    public void SetClipboard(string text) => _clipboard = text;

    public void ShowFatalError(string message)
    {
        lock (FatalErrors)
            FatalErrors.Add(message);
    }

    public void RequestQuit() => QuitRequested = true;

    public void SendToBackground() => TimesSentToBackground++;

    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        Engine.Shutdown();
        _surface?.Dispose();
        _surface = null;
    }
}
