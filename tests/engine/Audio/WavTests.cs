/*
 * Checks reading WAV data into clips: sample formats, resampling, 16-bit storage, streaming of
 * long files and refusal of damaged ones. Wav builds the test files in memory through WriteChunk
 * and WriteSample, and the tests hand the bytes to AudioClip.FromWav or save them for LoadWav. The
 * storage tests play the same sound from two kinds of clip and require identical mixes, resetting
 * the mixer in between so that both start from the same state.
 */
using System.Buffers.Binary;
using System.Text;

namespace Talvoren.Engine.Tests;

public sealed class WavTests : AudioTest
{
    /// <summary>
    /// Multiples of a quarter are exact even at 8 bits, and -1 is the lowest value a PCM sample can
    /// hold. The six values make six mono frames or three stereo ones.
    /// </summary>
    private static readonly float[] s_wave = [0f, 0.5f, -0.5f, 0.25f, -1f, 0.75f];

    [Theory]
    [InlineData(1, 16, 1, 1f / 32768)]
    [InlineData(1, 8, 2, 1f / 128)]
    [InlineData(1, 24, 2, 1e-6f)]
    [InlineData(1, 32, 1, 1e-6f)]
    [InlineData(3, 32, 2, 0f)]
    [InlineData(0xFFFE, 16, 2, 1f / 32768)]
    public void Pcm_and_float_files_read_back_as_stereo_at_the_mixer_rate(int encoding, int bits, int channels,
        float tolerance)
    {
        var clip = AudioClip.FromWav("chime", Wav(encoding, bits, channels, AudioClip.Frequency, s_wave));

        Assert.NotNull(clip);
        Assert.Equal(s_wave.Length / channels, clip.frames);
        for (var i = 0; i < s_wave.Length; i++)
        {
            // Clips are read as interleaved stereo, so a mono sample i is found at 2i and repeated
            // at 2i + 1.
            var (frame, channel) = channels == 2 ? (i / 2, i % 2) : (i, 0);
            Assert.Equal(s_wave[i], clip.Sample(2 * frame + channel), tolerance);
            if (channels == 1)
                Assert.Equal(clip.Sample(2 * frame), clip.Sample(2 * frame + 1));
        }
    }

    [Fact]
    public void A_file_at_another_rate_is_resampled_to_keep_its_duration_and_shape()
    {
        var ramp = Enumerable.Range(0, 2400).Select(i => i / 2400f - 0.5f).ToArray();
        var clip = AudioClip.FromWav("slow", Wav(1, 16, 1, 24000, ramp));

        Assert.NotNull(clip);
        // 2400 frames at 24000 Hz last 0.1 s, which takes 4800 frames at the mixer's 48000.
        Assert.Equal(4800, clip.frames);
        Assert.Equal(0.1f, clip.length, 1e-6f);
        Assert.Equal(ramp[1000], clip.Sample(2 * 2000), 1e-4f);
        // Output frame 2001 lies halfway between input frames 1000 and 1001, so linear
        // interpolation gives their mean.
        Assert.Equal((ramp[1000] + ramp[1001]) / 2, clip.Sample(2 * 2001), 1e-4f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_16_bit_file_at_the_mixer_rate_keeps_its_samples_and_mixes_exactly_as_their_floats(int channels)
    {
        var random = new Random(7);
        var samples = Enumerable.Range(0, 2 * 3000).Select(_ => (short)random.Next(short.MinValue, short.MaxValue + 1))
            .Append(short.MinValue).Append(short.MaxValue).Take(channels * 3000).ToArray();
        // Dividing a 16-bit value by 32768 is exact in a float, so Wav writes the very same values
        // back.
        var floats = samples.Select(v => v / 32768f).ToArray();
        var compact = AudioClip.FromWav("hum", Wav(1, 16, channels, AudioClip.Frequency, floats));
        var plain = AudioClip.FromSamples("hum", floats, channels);

        Assert.NotNull(compact);
        // Such a clip has no float data; it holds 16-bit samples, two a frame even when the file
        // is mono.
        Assert.Null(compact.Data);
        Assert.Equal(plain.frames * 2, compact.Pcm16!.Length);
        var heard = new List<float[]>();
        foreach (var clip in new[] { plain, compact })
        {
            AudioMixer.Reset();
            var source = Source(volume: 0.7f, loop: true);
            source.panStereo = -0.3f;
            source.clip = clip;
            source.Play();
            heard.Add(RenderInBlocks(1000, 2999, 4000));
        }
        Assert.Equal(heard[0], heard[1]);
        // Two silent mixes would be equal too, so some sound must be there.
        Assert.Contains(heard[1], v => v != 0f);
    }

    [Fact]
    public void A_long_file_is_read_as_it_plays_and_sounds_as_the_same_file_held_in_memory()
    {
        // A stereo 16-bit frame takes 4 bytes, so this puts the sound data 5000 frames past the
        // size at which files are streamed.
        var frames = (int)(AudioClip.StreamFromBytes / 4) + 5000;
        var random = new Random(11);
        var floats = Enumerable.Range(0, 2 * frames).Select(_ => random.Next(short.MinValue, short.MaxValue + 1) / 32768f).ToArray();
        var wav = Wav(1, 16, 2, AudioClip.Frequency, floats);
        var path = Path.Combine(UserFolder, "theme.wav");
        File.WriteAllBytes(path, wav);
        var streamed = AudioClip.LoadWav(path);
        var held = AudioClip.FromWav("theme", wav);

        Assert.NotNull(streamed);
        Assert.NotNull(streamed.Stream);
        Assert.Null(streamed.Pcm16);
        Assert.Equal(frames, streamed.frames);
        Assert.Equal(floats[2 * 70000 + 1], streamed.Sample(2 * 70000 + 1));
        var heard = new List<float[]>();
        foreach (var clip in new[] { held!, streamed })
        {
            AudioMixer.Reset();
            var music = Source(volume: 0.8f, loop: true);
            music.clip = clip;
            music.Play();
            var again = Source(volume: 0.5f);
            again.clip = clip;
            // A second source on the same clip is asked to join 2.5 s in, so a streamed clip may
            // have to serve two places at once.
            again.PlayScheduled(AudioMixer.dspTime - 2.5, keepPlace: true);
            // The blocks add up to 7876 frames more than the clip, so the loop crosses its seam
            // inside the third block.
            heard.Add(RenderInBlocks(5000, frames - 9000, 7777, 4096, 3));
        }
        Assert.Equal(heard[0], heard[1]);
    }

    public static TheoryData<string, byte[]> DamagedFiles()
    {
        var good = Wav(1, 16, 2, AudioClip.Frequency, s_wave);
        var cut = good[..^3];
        // The RIFF header takes 12 bytes, and the LIST chunk 8 for its header, 3 for its body and
        // 1 of padding. The format body thus starts at 32, with the encoding there and the channel
        // count at 34.
        const int formatAt = 24;
        // Ends right after the 16-byte format body, before the data chunk begins.
        var noData = good[..(formatAt + 8 + 16)];
        var adpcm = (byte[])good.Clone();
        adpcm[formatAt + 8] = 2;
        var noChannels = (byte[])good.Clone();
        noChannels[formatAt + 10] = 0;
        var notRiff = Encoding.ASCII.GetBytes("OggS not a wave file at all");
        // Renaming the format chunk makes the reader meet sound data before it knows the format.
        var dataFirst = (byte[])good.Clone();
        "data"u8.CopyTo(dataFirst.AsSpan(formatAt));
        return new()
        {
            { "cut short", cut },
            { "no sound data", noData },
            { "encoding 2", adpcm },
            { "0 channels", noChannels },
            { "not a RIFF", notRiff },
            { "comes before its format", dataFirst },
            { "not a RIFF", [] },
        };
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_gives_no_clip_and_one_warning_that_says_why(string reason, byte[] wav)
    {
        Assert.Null(AudioClip.FromWav("door", wav));

        var warning = Assert.Single(Log, e => e.Level == ConsoleLevel.Warning).Text;
        Assert.Contains("\"door\"", warning);
        Assert.Contains(reason, warning);
    }

    [Fact]
    public void Loading_reads_the_file_and_a_missing_file_is_logged()
    {
        var path = Path.Combine(UserFolder, "bell.wav");
        File.WriteAllBytes(path, Wav(3, 32, 2, AudioClip.Frequency, s_wave));
        Assert.Equal("bell", AudioClip.LoadWav(path)?.name);

        Assert.Null(AudioClip.LoadWav(Path.Combine(UserFolder, "gone.wav")));
        // Single on the whole log also shows that the good load before it logged nothing.
        Assert.Contains("gone.wav", Assert.Single(Log).Text);
    }

    /// <summary>A WAV file with a padding chunk before the format, as some editors write.</summary>
    private static byte[] Wav(int encoding, int bits, int channels, int rate, float[] samples)
    {
        var bytesPerSample = bits / 8;
        var data = new byte[samples.Length * bytesPerSample];
        for (var i = 0; i < samples.Length; i++)
            WriteSample(data.AsSpan(i * bytesPerSample, bytesPerSample), samples[i], encoding == 3);
        var extensible = encoding == 0xFFFE;
        var fmt = new byte[extensible ? 40 : 16];
        BinaryPrimitives.WriteUInt16LittleEndian(fmt, (ushort)encoding);
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(2), (ushort)channels);
        BinaryPrimitives.WriteInt32LittleEndian(fmt.AsSpan(4), rate);
        BinaryPrimitives.WriteInt32LittleEndian(fmt.AsSpan(8), rate * channels * bytesPerSample);
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(12), (ushort)(channels * bytesPerSample));
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(14), (ushort)bits);
        // In the extensible form the real encoding stands in the sub-format at offset 24, where 1
        // means PCM.
        if (extensible)
            BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(24), 1);
        using var stream = new MemoryStream();
        stream.Write("RIFF\0\0\0\0WAVE"u8);
        WriteChunk(stream, "LIST", [1, 2, 3]);
        WriteChunk(stream, "fmt ", fmt);
        WriteChunk(stream, "data", data);
        var bytes = stream.ToArray();
        // The size can be filled in only once all chunks are written; it leaves out the 8 bytes of
        // the RIFF id and the size itself.
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4), bytes.Length - 8);
        return bytes;
    }

    private static void WriteChunk(Stream stream, string id, byte[] body)
    {
        stream.Write(Encoding.ASCII.GetBytes(id));
        Span<byte> size = stackalloc byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(size, body.Length);
        stream.Write(size);
        stream.Write(body);
        // Chunks start on even offsets, so an odd body gets a padding byte that its size field
        // does not count.
        if (body.Length % 2 == 1)
            stream.WriteByte(0);
    }

    private static void WriteSample(Span<byte> s, float value, bool isFloat)
    {
        if (isFloat)
        {
            BinaryPrimitives.WriteSingleLittleEndian(s, value);
            return;
        }
        var scaled = (long)Math.Round(value * (1L << (8 * s.Length - 1)));
        // Full scale is one step too high for a signed sample: at 16 bits 1.0 becomes 32768 and is
        // held at 32767, while -1.0 fits as -32768.
        scaled = Math.Clamp(scaled, -(1L << (8 * s.Length - 1)), (1L << (8 * s.Length - 1)) - 1);
        // 8-bit WAV samples are unsigned around 128, so 0.5 is stored as 64 + 128 = 192; wider
        // ones are signed and written low byte first.
        if (s.Length == 1)
            s[0] = (byte)(scaled + 128);
        else
            for (var b = 0; b < s.Length; b++)
                s[b] = (byte)(scaled >> (8 * b));
    }
}
