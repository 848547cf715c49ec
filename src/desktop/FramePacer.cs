using System.Diagnostics;
using static SDL.SDL3;

namespace Talvoren.Desktop;

/// <summary>
/// Measures the real time between frames and holds the loop to at most <see cref="MaxFramesPerSecond"/>, for
/// displays faster than that and for drivers that ignore vsync.
/// </summary>
internal sealed class FramePacer
{
    public const int MaxFramesPerSecond = 240;

    private const double NanosecondsPerSecond = 1e9;

    private static readonly long s_shortestFrame = Stopwatch.Frequency / MaxFramesPerSecond;

    private long _frameStart = Stopwatch.GetTimestamp();

    /// <summary>Waits until the shortest frame has passed, then starts the next; gives the seconds the last one took.</summary>
    public double NextFrame()
    {
        var now = Stopwatch.GetTimestamp();
        var early = _frameStart + s_shortestFrame - now;
        if (early > 0)
        {
            SDL_DelayPrecise((ulong)(early * NanosecondsPerSecond / Stopwatch.Frequency));
            now = Stopwatch.GetTimestamp();
        }
        var seconds = (now - _frameStart) / (double)Stopwatch.Frequency;
        _frameStart = now;
        return seconds;
    }
}
