using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Talvoren.Engine;

/// <summary>
/// A sound as interleaved stereo samples at the mixer's rate: floats in memory, or, for a file of plain 16-bit
/// samples at that rate, those samples as they are, at half the memory, or left in the file and read as they play
/// when the file is long (<see cref="StreamFromBytes"/>). Every kind plays the very same values.
/// </summary>
public sealed class AudioClip
{
    /// <summary>Frames per second of every clip, and of the mixer.</summary>
    public const int Frequency = 48000;

    public const int Channels = 2;

    /// <summary>A 16-bit sample times this is its float value, exactly (the step is a power of two).</summary>
    internal const float Pcm16Step = 1f / 32768;

    /// <summary>Stereo 16-bit files with more sound data than this are read as they play rather than kept.</summary>
    public const long StreamFromBytes = 2L * 1024 * 1024;

    private AudioClip(string name, float[]? data, short[]? pcm16, WavStream? stream = null)
    {
        this.name = name;
        Data = data;
        Pcm16 = pcm16;
        Stream = stream;
        MemoryCounts.AddClip(SampleBytes);
    }

    ~AudioClip() => MemoryCounts.AddClip(-1, -SampleBytes);

    public string name { get; }

    /// <summary>Interleaved left and right float samples, or null when the clip keeps 16-bit ones; never changed.</summary>
    internal float[]? Data { get; }

    /// <summary>Interleaved left and right 16-bit samples, or null when the clip keeps floats; never changed.</summary>
    internal short[]? Pcm16 { get; }

    /// <summary>The file the samples are read from as they play, or null when they are in memory.</summary>
    internal WavStream? Stream { get; }

    /// <summary>Number of frames (one sample for each channel).</summary>
    public int frames => Stream?.Frames ?? (Data?.Length ?? Pcm16!.Length) / Channels;

    /// <summary>One interleaved sample as the mixer plays it.</summary>
    internal float Sample(int index)
    {
        if (Data is { } data)
            return data[index];
        if (Pcm16 is { } pcm16)
            return pcm16[index] * Pcm16Step;
        Span<short> frame = stackalloc short[Channels];
        Stream!.Read(index / Channels, frame);
        return frame[index % Channels] * Pcm16Step;
    }

    private long SampleBytes => Data is { } data ? (long)data.Length * sizeof(float) : (long)(Pcm16?.Length ?? 0) * sizeof(short);

    /// <summary>Duration in seconds.</summary>
    public float length => frames / (float)Frequency;

    /// <summary>
    /// Makes a clip from samples: interleaved when <paramref name="channels"/> is more than one (the first two are
    /// kept), resampled when <paramref name="sampleRate"/> differs from <see cref="Frequency"/>. Values that are not
    /// finite become silence.
    /// </summary>
    public static AudioClip FromSamples(string name, ReadOnlySpan<float> samples, int channels = Channels,
        int sampleRate = Frequency)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(sampleRate, 1);
        if (samples.Length % channels != 0)
            throw new ArgumentException($"{samples.Length} samples do not split into {channels} channels", nameof(samples));
        var stereo = ToStereo(samples, channels);
        var data = sampleRate == Frequency ? stereo : Resample(stereo, sampleRate);
        ReplaceNonFinite(data);
        return new AudioClip(name, data, null);
    }

    /// <summary>
    /// Reads a WAV file; a missing or damaged file is logged and gives null. A long one of stereo 16-bit samples at
    /// the mixer's rate is kept open and read as it plays.
    /// </summary>
    public static AudioClip? LoadWav(string path)
    {
        var name = Path.GetFileNameWithoutExtension(path);
        byte[] bytes;
        try
        {
            if (TryStream(name, path) is { } streamed)
                return streamed;
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineConsole.Warning($"Sound \"{path}\" cannot be read: {e.Message}");
            return null;
        }
        return FromWav(name, bytes);
    }

    /// <summary>Reads WAV file contents; damaged contents are logged and give null.</summary>
    public static AudioClip? FromWav(string name, ReadOnlySpan<byte> wav)
    {
        try
        {
            var data = WavReader.Find(wav, out var format);
            if (format.IsPcm16 && format.SampleRate == Frequency)
                return new AudioClip(name, null, StereoPcm16(data, format.Channels));
            var sound = WavReader.Read(wav);
            return FromSamples(name, sound.Samples, sound.Channels, sound.SampleRate);
        }
        catch (InvalidDataException e)
        {
            EngineConsole.Warning($"Sound \"{name}\" is damaged: {e.Message}");
            return null;
        }
    }

    public override string ToString() => name;

    /// <summary>A clip over the file's samples when it is long and in the form that can be read as it plays.</summary>
    private static AudioClip? TryStream(string name, string path)
    {
        const int HEAD_BYTES = 4096;
        var file = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read, FileOptions.RandomAccess);
        try
        {
            var length = RandomAccess.GetLength(file);
            Span<byte> head = stackalloc byte[HEAD_BYTES];
            head = head[..RandomAccess.Read(file, head, 0)];
            if (!WavReader.TryLocate(head, length, out var format, out var offset, out var bytes)
                || !format.IsPcm16 || format.Channels != Channels || format.SampleRate != Frequency
                || bytes <= StreamFromBytes || bytes / (Channels * sizeof(short)) > int.MaxValue)
            {
                file.Dispose();
                return null;
            }
            return new AudioClip(name, null, null, new WavStream(file, offset, (int)(bytes / (Channels * sizeof(short))), path));
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>Little-endian 16-bit samples as stereo: the first two channels, or a single one twice.</summary>
    private static short[] StereoPcm16(ReadOnlySpan<byte> data, int channels)
    {
        var frameCount = data.Length / sizeof(short) / channels;
        var stereo = new short[frameCount * Channels];
        if (channels == Channels && BitConverter.IsLittleEndian)
        {
            data[..(stereo.Length * sizeof(short))].CopyTo(MemoryMarshal.AsBytes(stereo.AsSpan()));
            return stereo;
        }
        for (var f = 0; f < frameCount; f++)
        {
            var at = f * channels * sizeof(short);
            var first = BinaryPrimitives.ReadInt16LittleEndian(data[at..]);
            stereo[2 * f] = first;
            stereo[2 * f + 1] = channels == 1 ? first : BinaryPrimitives.ReadInt16LittleEndian(data[(at + sizeof(short))..]);
        }
        return stereo;
    }

    private static float[] ToStereo(ReadOnlySpan<float> samples, int channels)
    {
        var frameCount = samples.Length / channels;
        var stereo = new float[frameCount * Channels];
        for (var f = 0; f < frameCount; f++)
        {
            var first = samples[f * channels];
            stereo[2 * f] = first;
            stereo[2 * f + 1] = channels == 1 ? first : samples[f * channels + 1];
        }
        return stereo;
    }

    /// <summary>Linear interpolation to <see cref="Frequency"/>: plenty for short effects made at other rates.</summary>
    private static float[] Resample(float[] stereo, int sampleRate)
    {
        var sourceFrames = stereo.Length / Channels;
        if (sourceFrames == 0)
            return stereo;
        var targetFrames = (int)Math.Round(sourceFrames * (double)Frequency / sampleRate);
        var result = new float[Math.Max(targetFrames, 1) * Channels];
        var step = (double)sampleRate / Frequency;
        for (var f = 0; f < result.Length / Channels; f++)
        {
            var at = f * step;
            var i = Math.Min((int)at, sourceFrames - 1);
            var next = Math.Min(i + 1, sourceFrames - 1);
            var t = (float)(at - i);
            for (var c = 0; c < Channels; c++)
                result[f * Channels + c] = stereo[i * Channels + c] * (1 - t) + stereo[next * Channels + c] * t;
        }
        return result;
    }

    private static void ReplaceNonFinite(float[] data)
    {
        for (var i = 0; i < data.Length; i++)
        {
            if (!float.IsFinite(data[i]))
                data[i] = 0f;
        }
    }
}
