namespace Talvoren.Engine;

/// <summary>
/// Keeps the mix under a ceiling a little below -3 dBFS: on a peak the gain drops at once, then it recovers
/// smoothly; a mix that stays under the ceiling passes untouched.
/// </summary>
internal sealed class PeakLimiter
{
    /// <summary>A margin under -3 dBFS, so that rounding to whole samples never reaches it.</summary>
    public const float CeilingDecibels = -3.2f;

    private const float ReleaseSeconds = 0.25f;

    /// <summary>Once this close to unity gain, the gain snaps back to exactly 1.</summary>
    private const double UnitySnap = 1e-6;

    public static readonly float Ceiling = Decibels.ToGain(CeilingDecibels);

    private static readonly double s_releaseStep = 1 - Math.Exp(-1.0 / (ReleaseSeconds * AudioClip.Frequency));

    // Double, because near unity a float gain stops creeping up: each step is smaller than its precision.
    private double _gain = 1;

    /// <summary>Frames so far that the limiter turned down: a mix that never needs it counts none.</summary>
    public long LimitedFrames { get; private set; }

    public void Process(Span<float> stereo)
    {
        var gain = _gain;
        var limited = 0;
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            if (gain < 1)
                gain = 1 - gain < UnitySnap ? 1 : gain + (1 - gain) * s_releaseStep;
            var peak = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            if (peak * gain > Ceiling)
                gain = Ceiling / peak;
            if (gain < 1)
            {
                limited++;
                stereo[i] = (float)(stereo[i] * gain);
                stereo[i + 1] = (float)(stereo[i + 1] * gain);
            }
        }
        _gain = gain;
        LimitedFrames += limited;
    }

    public void Reset()
    {
        _gain = 1;
        LimitedFrames = 0;
    }
}
