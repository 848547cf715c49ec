namespace Talvoren.Engine;

/// <summary>Yielded from a routine: resume once that many seconds of unscaled time have passed, paused or not.</summary>
public sealed class WaitForSecondsRealtime(float seconds)
{
    public float Seconds { get; } = seconds;
}
