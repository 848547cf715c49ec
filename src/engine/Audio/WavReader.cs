/*
 * Turns the bytes of a WAV file into interleaved float samples, or only works out where those
 * samples lie. Read has Find walk the chunks up to the sound data, then Decode converts that
 * stretch. TryLocate makes the same walk over just the first bytes of a file and answers false
 * where Find would throw. Both need the format chunk to come before the data chunk, and both get
 * it through ReadFormat, so a format returned with success has passed Validate. No state is kept
 * between calls.
 */
using System.Buffers.Binary;

namespace Talvoren.Engine;

/// <summary>Decodes RIFF WAV contents (integer PCM of 8 to 32 bits, or 32-bit float) into float samples.</summary>
internal static class WavReader
{
    private const ushort FormatPcm = 1;
    private const ushort FormatFloat = 3;
    /// <summary>
    /// With this tag the real encoding stands further on in the format chunk, at
    /// ExtensibleSubFormatOffset.
    /// </summary>
    private const ushort FormatExtensible = 0xFFFE;
    private const int RiffHeaderBytes = 12;
    private const int ChunkHeaderBytes = 8;
    private const int MinFormatBytes = 16;
    private const int ExtensibleSubFormatOffset = 24;
    private const int MaxChannels = 32;

    /// <summary>What a WAV file holds: interleaved samples in -1..1.</summary>
    internal readonly record struct Sound(float[] Samples, int Channels, int SampleRate);

    /// <summary>
    /// Encoding is the one ReadFormat resolved, so an extensible file holding 16-bit integers also
    /// counts as IsPcm16.
    /// </summary>
    internal readonly record struct Format(ushort Encoding, int Channels, int SampleRate, int BitsPerSample)
    {
        /// <summary>Plain 16-bit integer samples, the form most sounds come in.</summary>
        public bool IsPcm16 => Encoding == FormatPcm && BitsPerSample == 16;
    }

    public static Sound Read(ReadOnlySpan<byte> wav)
    {
        var data = Find(wav, out var format);
        return Decode(data, format);
    }

    /// <summary>The bytes of the sound data and their format, checked; what <see cref="Read"/> decodes.</summary>
    public static ReadOnlySpan<byte> Find(ReadOnlySpan<byte> wav, out Format format)
    {
        // The length is tested first, so the slices after it stay in range. Bytes 4 to 7, the RIFF
        // size, are not checked.
        if (wav.Length < RiffHeaderBytes || !wav[..4].SequenceEqual("RIFF"u8) || !wav[8..12].SequenceEqual("WAVE"u8))
            throw new InvalidDataException("not a RIFF WAVE file");
        Format? found = null;
        var at = RiffHeaderBytes;
        // Fewer than eight bytes left cannot hold a chunk header, so such a tail ends the walk.
        while (at + ChunkHeaderBytes <= wav.Length)
        {
            var id = wav.Slice(at, 4);
            var size = BinaryPrimitives.ReadUInt32LittleEndian(wav.Slice(at + 4, 4));
            var body = at + ChunkHeaderBytes;
            // The loop condition keeps the remainder from being negative, so the cast to uint
            // holds. Passing this test also means size fits the int casts below.
            if (size > (uint)(wav.Length - body))
                throw new InvalidDataException($"the \"{System.Text.Encoding.ASCII.GetString(id)}\" chunk is cut short");
            var chunk = wav.Slice(body, (int)size);
            if (id.SequenceEqual("fmt "u8))
            {
                found = ReadFormat(chunk);
            }
            else if (id.SequenceEqual("data"u8))
            {
                format = found ?? throw new InvalidDataException("the sound data comes before its format");
                return chunk;
            }
            // Chunks are padded to an even length that their size leaves out: a body of 5 bytes
            // moves the walk on by 6.
            at = body + (int)size + (int)(size & 1);
        }
        throw new InvalidDataException("there is no sound data");
    }

    /// <summary>
    /// Where the sound data lies in a file of which only the first bytes are at hand: true when the format chunk and
    /// the data chunk's header are among them and the data fits in the file. False sends the caller to read the
    /// whole file, which says what is wrong with one that is damaged.
    /// </summary>
    public static bool TryLocate(ReadOnlySpan<byte> head, long fileLength, out Format format, out long dataOffset,
        out long dataLength)
    {
        (format, dataOffset, dataLength) = (default, 0, 0);
        if (head.Length < RiffHeaderBytes || !head[..4].SequenceEqual("RIFF"u8) || !head[8..12].SequenceEqual("WAVE"u8))
            return false;
        Format? found = null;
        // Long, because a chunk size can be near 4 GiB and lead far past the head. The casts to
        // int are made only while the chunk header lies inside the head.
        long at = RiffHeaderBytes;
        while (at + ChunkHeaderBytes <= head.Length)
        {
            var id = head.Slice((int)at, 4);
            var size = BinaryPrimitives.ReadUInt32LittleEndian(head.Slice((int)at + 4, 4));
            var body = at + ChunkHeaderBytes;
            // Measured against the whole file, since the sound data normally runs on beyond the
            // head.
            if (size > fileLength - body)
                return false;
            if (id.SequenceEqual("data"u8))
            {
                if (found is null)
                    return false;
                (format, dataOffset, dataLength) = (found.Value, body, size);
                return true;
            }
            if (id.SequenceEqual("fmt "u8))
            {
                // Unlike the sound data, the format has to be read here, so all of it must be in
                // the head.
                if (body + size > head.Length)
                    return false;
                try
                {
                    found = ReadFormat(head.Slice((int)body, (int)size));
                }
                catch (InvalidDataException)
                {
                    return false;
                }
            }
            // This may land beyond the head; the loop then ends and the answer is false.
            at = body + size + (size & 1);
        }
        return false;
    }

    private static Format ReadFormat(ReadOnlySpan<byte> chunk)
    {
        if (chunk.Length < MinFormatBytes)
            throw new InvalidDataException("the format chunk is too short");
        var encoding = BinaryPrimitives.ReadUInt16LittleEndian(chunk);
        if (encoding == FormatExtensible)
        {
            if (chunk.Length < ExtensibleSubFormatOffset + 2)
                throw new InvalidDataException("the extended format chunk is too short");
            // The sub-format is a GUID whose first two bytes carry the actual encoding, which
            // Validate then judges like a plain one.
            encoding = BinaryPrimitives.ReadUInt16LittleEndian(chunk[ExtensibleSubFormatOffset..]);
        }
        // The rate is stored unsigned, so it is capped before the cast: 0xFFFFFFFF becomes
        // 2147483647 instead of a negative number.
        var format = new Format(
            encoding,
            BinaryPrimitives.ReadUInt16LittleEndian(chunk[2..]),
            (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]), int.MaxValue),
            BinaryPrimitives.ReadUInt16LittleEndian(chunk[14..]));
        Validate(format);
        return format;
    }

    /// <summary>
    /// Decode relies on these checks: at least one channel and at least 8 bits keep its divisions
    /// from dividing by zero, and the listed depths are whole bytes.
    /// </summary>
    private static void Validate(Format f)
    {
        if (f.Channels is < 1 or > MaxChannels)
            throw new InvalidDataException($"{f.Channels} channels");
        if (f.SampleRate < 1)
            throw new InvalidDataException("a sample rate of zero");
        var known = f.Encoding switch
        {
            FormatPcm => f.BitsPerSample is 8 or 16 or 24 or 32,
            FormatFloat => f.BitsPerSample == 32,
            _ => false,
        };
        if (!known)
            throw new InvalidDataException($"encoding {f.Encoding} with {f.BitsPerSample} bits is not supported");
    }

    private static Sound Decode(ReadOnlySpan<byte> data, Format f)
    {
        var bytesPerSample = f.BitsPerSample / 8;
        // Rounds down to whole frames. With 11 bytes of 16-bit stereo, 11 / 2 gives 5 samples and
        // 5 / 2 * 2 keeps 4, so the last 3 bytes are dropped.
        var count = data.Length / bytesPerSample / f.Channels * f.Channels;
        var samples = new float[count];
        for (var i = 0; i < count; i++)
            samples[i] = DecodeSample(data.Slice(i * bytesPerSample, bytesPerSample), f.Encoding);
        return new Sound(samples, f.Channels, f.SampleRate);
    }

    /// <summary>
    /// Integers are divided by half their range, so the lowest value gives exactly -1 and the
    /// highest falls just short of 1. 8-bit samples are unsigned with silence at 128: 0 gives -1
    /// and 255 gives about 0.992. 24-bit samples are shifted into the top three bytes so that their
    /// sign bit becomes the int's: bytes 00 00 80 give -1. Floats are taken as stored.
    /// </summary>
    private static float DecodeSample(ReadOnlySpan<byte> s, ushort encoding) => (encoding, s.Length) switch
    {
        (FormatFloat, _) => BinaryPrimitives.ReadSingleLittleEndian(s),
        (_, 1) => (s[0] - 128) / 128f,
        (_, 2) => BinaryPrimitives.ReadInt16LittleEndian(s) / 32768f,
        (_, 3) => ((s[0] << 8) | (s[1] << 16) | (s[2] << 24)) / 2147483648f,
        _ => BinaryPrimitives.ReadInt32LittleEndian(s) / 2147483648f,
    };
}
