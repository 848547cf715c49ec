namespace Talvoren.Engine;

/// <summary>
/// Runs the engine without a window: the caller decides the frame step, the input, the date and the seed.
/// Tests and the developers' tools run the whole game on it. Disposing it shuts the engine down.
/// </summary>
public sealed class HeadlessHost : IHost, IDisposable
{
    public const double DefaultStepSeconds = 1.0 / 60.0;

    private readonly HeadlessOptions _options;
    private string? _clipboard;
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
        Engine.Boot(host);
        if (host._options.Date is { } date)
            SystemClock.Now = date;
        return host;
    }

    /// <summary>Real seconds each frame takes.</summary>
    public double StepSeconds { get; set; }

    /// <summary>True once the game asked to quit.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Addresses the game asked to open, in order.</summary>
    public List<string> OpenedUrls { get; } = [];

    public int TimesSentToBackground { get; private set; }

    public bool WantsPicture => false;

    public bool AudioAvailable => false;

    public string? UserRoot => _options.UserRoot;

    public uint Seed => _options.Seed;

    public bool EchoLogToStandardError => _options.EchoLog;

    /// <summary>Runs that many frames of <see cref="StepSeconds"/> each.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Engine.Frame(StepSeconds);
    }

    /// <summary>Runs frames until at least that much real time has passed.</summary>
    public void StepSecondsOf(double seconds)
    {
        var frames = (int)Math.Ceiling(seconds / StepSeconds - 1e-9);
        Step(Math.Max(frames, 0));
    }

    public void SimulateLowMemory() => Engine.NotifyLowMemory();

    /// <summary>The player closes the application: the game hears of it and the engine shuts down.</summary>
    public void SimulateQuit() => Dispose();

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public string? GetClipboard() => _clipboard;

    public void SetClipboard(string text) => _clipboard = text;

    public void RequestQuit() => QuitRequested = true;

    public void SendToBackground() => TimesSentToBackground++;

    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        Engine.Shutdown();
    }
}
