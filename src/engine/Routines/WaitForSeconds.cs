namespace Talvoren.Engine;

/// <summary>Yielded from a routine: resume once that many seconds of scaled game time have passed.</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}
