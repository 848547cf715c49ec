using System.Buffers.Binary;
using System.Text;

namespace Talvoren.Baker.Sound;

/// <summary>
/// Writes interleaved stereo float samples as a 16-bit PCM WAV at 48 kHz, with a light, seeded dither. A short
/// "bake" chunk after the format carries a fingerprint of what the clip was made from; readers skip it.
/// </summary>
public static class WavWriter
{
    private const int Channels = 2;
    private const int BytesPerSample = 2;
    private const int FingerprintBytes = 64;
    private const int HeaderBytes = 44 + 8 + FingerprintBytes;

    /// <summary>The fingerprint written into a WAV by <see cref="Encode"/>, or null for any other file.</summary>
    public static string? ReadFingerprint(string path)
    {
        if (!File.Exists(path))
            return null;
        var head = new byte[HeaderBytes];
        using var file = File.OpenRead(path);
        if (file.ReadAtLeast(head, HeaderBytes, throwOnEndOfStream: false) < HeaderBytes || !head.AsSpan(36, 4).SequenceEqual("bake"u8))
            return null;
        return Encoding.ASCII.GetString(head, 44, FingerprintBytes);
    }

    public static byte[] Encode(ReadOnlySpan<float> stereo, ulong ditherSeed, string fingerprint)
    {
        if (fingerprint.Length != FingerprintBytes)
            throw new ArgumentException($"a fingerprint has {FingerprintBytes} characters", nameof(fingerprint));
        var dataBytes = stereo.Length * BytesPerSample;
        var wav = new byte[HeaderBytes + dataBytes];
        var span = wav.AsSpan();
        "RIFF"u8.CopyTo(span);
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], HeaderBytes - 8 + dataBytes);
        "WAVE"u8.CopyTo(span[8..]);
        "fmt "u8.CopyTo(span[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], Channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], Synth.Rate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], Synth.Rate * Channels * BytesPerSample);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], Channels * BytesPerSample);
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "bake"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], FingerprintBytes);
        Encoding.ASCII.GetBytes(fingerprint).CopyTo(span[44..]);
        "data"u8.CopyTo(span[(HeaderBytes - 8)..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[(HeaderBytes - 4)..], dataBytes);
        // Triangular dither of one step hides the rounding of very quiet tails as a faint, even hiss.
        var noise = new Noise(ditherSeed);
        for (var i = 0; i < stereo.Length; i++)
        {
            var dither = noise.Next() - noise.Next();
            var value = Math.Round(stereo[i] * 32767.0 + dither);
            BinaryPrimitives.WriteInt16LittleEndian(span[(HeaderBytes + i * BytesPerSample)..],
                (short)Math.Clamp(value, -32768, 32767));
        }
        return wav;
    }
}
