using System.Buffers.Binary;

namespace Game.Devkit.Commands.Listen;

/// <summary>
/// The mix as the sound device would have played it, kept whole, with the frames where each game hour began and where
/// the music's loops joined.
/// </summary>
public sealed class MixRecording
{
    public const int Rate = AudioMixer.SampleRate;

    private float[] _samples;
    private int _length;

    public MixRecording(double expectedSeconds = 60) =>
        _samples = new float[(int)Math.Clamp(expectedSeconds * Rate * 2, 1024, Array.MaxLength)];

    /// <summary>Stereo interleaved, left then right.</summary>
    public ReadOnlySpan<float> Samples => _samples.AsSpan(0, _length);

    public long Frames => _length / 2;

    /// <summary>The first frame of each game hour heard, and that hour (0 to 23).</summary>
    public List<(long Frame, int Hour)> Hours { get; } = [];

    /// <summary>Frames at which a music clip began on the beat of the one before it.</summary>
    public SortedSet<long> Joins { get; } = [];

    /// <summary>Frames from a join back to the downbeat halfway through the loop, to compare the join with.</summary>
    public long HalfLoopFrames { get; set; }

    /// <summary>Frames the mixer's limiter turned down while recording.</summary>
    public long LimitedFrames { get; set; }

    public void Add(ReadOnlySpan<float> stereo)
    {
        if (_length + stereo.Length > _samples.Length)
            Array.Resize(ref _samples, (int)Math.Min(Array.MaxLength, Math.Max(2L * _samples.Length, _length + stereo.Length)));
        stereo.CopyTo(_samples.AsSpan(_length));
        _length += stereo.Length;
    }

    /// <summary>Marks the hour from the next frame on, when it changed.</summary>
    public void MarkHour(int hour)
    {
        if (Hours.Count == 0 || Hours[^1].Hour != hour)
            Hours.Add((Frames, hour));
    }

    /// <summary>The frames of one hour, or an empty range when it was not heard.</summary>
    public (long From, long To) RangeOf(int hour)
    {
        var at = Hours.FindIndex(h => h.Hour == hour);
        if (at < 0)
            return (0, 0);
        return (Hours[at].Frame, at + 1 < Hours.Count ? Hours[at + 1].Frame : Frames);
    }

    /// <summary>Writes a 16-bit PCM WAV, rounding each sample to the nearest step.</summary>
    public void WriteWav(string path)
    {
        const int headerBytes = 44;
        var dataBytes = (long)_length * 2;
        if (dataBytes + headerBytes - 8 > uint.MaxValue)
            throw new IOException("The recording is too long for one WAV file");
        using var file = File.Create(path);
        Span<byte> header = stackalloc byte[headerBytes];
        "RIFF"u8.CopyTo(header);
        BinaryPrimitives.WriteUInt32LittleEndian(header[4..], (uint)(headerBytes - 8 + dataBytes));
        "WAVEfmt "u8.CopyTo(header[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(header[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(header[22..], 2);
        BinaryPrimitives.WriteInt32LittleEndian(header[24..], Rate);
        BinaryPrimitives.WriteInt32LittleEndian(header[28..], Rate * 4);
        BinaryPrimitives.WriteInt16LittleEndian(header[32..], 4);
        BinaryPrimitives.WriteInt16LittleEndian(header[34..], 16);
        "data"u8.CopyTo(header[36..]);
        BinaryPrimitives.WriteUInt32LittleEndian(header[40..], (uint)dataBytes);
        file.Write(header);
        var block = new byte[64 * 1024];
        for (var i = 0; i < _length;)
        {
            var n = Math.Min(block.Length / 2, _length - i);
            for (var k = 0; k < n; k++)
            {
                var value = Math.Clamp(Math.Round(_samples[i + k] * 32767.0), -32768, 32767);
                BinaryPrimitives.WriteInt16LittleEndian(block.AsSpan(2 * k), (short)value);
            }
            file.Write(block, 0, 2 * n);
            i += n;
        }
    }
}
