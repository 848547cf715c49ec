/*
 * Lets the picture tests check the size of an encoded image from its header bytes, without
 * decoding the picture; a file that does not start like its format fails an assertion at once.
 */
using System.Buffers.Binary;

namespace Game.Tests.App;

/// <summary>Reads the pixel size out of a PNG or JPEG file's header.</summary>
public static class EncodedSize
{
    private static readonly byte[] PngSignature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    public static (int Width, int Height) OfPng(byte[] file)
    {
        Assert.True(file.AsSpan().StartsWith(PngSignature), "not a PNG file");
        // The 8-byte signature is followed by the first chunk's length and type, 4 bytes each, so
        // the width starts at byte 16 and the height at 20.
        return (BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(20)));
    }

    /// <summary>Walks the segments to the first frame header, which holds the size.</summary>
    public static (int Width, int Height) OfJpeg(byte[] file)
    {
        Assert.True(file is [0xFF, 0xD8, ..], "not a JPEG file");
        var at = 2;
        while (at + 9 < file.Length && file[at] == 0xFF)
        {
            var marker = file[at + 1];
            var length = BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(at + 2));
            if (marker is >= 0xC0 and <= 0xC3)
            {
                // Height is stored before width, the reverse of the order returned.
                return (BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(at + 7)),
                    BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(at + 5)));
            }
            // The length counts its own two bytes but not the two of the marker.
            at += 2 + length;
        }
        throw new InvalidDataException("no frame header in the JPEG file");
    }
}
