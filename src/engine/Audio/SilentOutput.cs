namespace Talvoren.Engine;

/// <summary>
/// Stands in for a sound device that is not there: pulls the mix at the pace of real time and drops it, so that
/// sounds still end on time and a source that played a clip stops playing when the clip is over.
/// </summary>
public sealed class SilentOutput
{
    /// <summary>Hears every stretch of the mix before it is dropped, to write it to a file or measure it.</summary>
    public MixListener? listener { get; set; }

    private const int ChunkFrames = 1024;

    /// <summary>A stall longer than this is not made up in silence: the sounds simply resume.</summary>
    public const double LongestCatchUpSeconds = 0.25;

    private readonly float[] _chunk = new float[ChunkFrames * AudioClip.Channels];
    private double _frameDebt;

    /// <summary>Mixes and drops what a device would have played in that many real seconds.</summary>
    public void Advance(double seconds)
    {
        if (!double.IsFinite(seconds) || seconds <= 0)
            return;
        _frameDebt += Math.Min(seconds, LongestCatchUpSeconds) * AudioMixer.SampleRate;
        while (_frameDebt >= 1)
        {
            var frames = (int)Math.Min(_frameDebt, ChunkFrames);
            var chunk = _chunk.AsSpan(0, frames * AudioClip.Channels);
            AudioMixer.Render(chunk);
            listener?.Invoke(chunk);
            _frameDebt -= frames;
        }
    }
}

/// <summary>Receives a stretch of the mix, stereo interleaved.</summary>
public delegate void MixListener(ReadOnlySpan<float> stereo);
