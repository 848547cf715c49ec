namespace Talvoren.Engine;

/// <summary>A sound held in memory as interleaved stereo float samples at the mixer's rate.</summary>
public sealed class AudioClip
{
    /// <summary>Frames per second of every clip, and of the mixer.</summary>
    public const int Frequency = 48000;

    public const int Channels = 2;

    private AudioClip(string name, float[] data)
    {
        this.name = name;
        Data = data;
    }

    public string name { get; }

    /// <summary>Interleaved left and right samples; never changed after creation.</summary>
    internal float[] Data { get; }

    /// <summary>Number of frames (one sample for each channel).</summary>
    public int frames => Data.Length / Channels;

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
        return new AudioClip(name, data);
    }

    /// <summary>Reads a WAV file; a missing or damaged file is logged and gives null.</summary>
    public static AudioClip? LoadWav(string path)
    {
        var name = Path.GetFileNameWithoutExtension(path);
        byte[] bytes;
        try
        {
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
