/*
 * Stores a colour in four bytes and is the meeting point between float colours, hex text and
 * packed integers. Color does its hex parsing, hex output and Skia conversion through the implicit
 * operators here. Going from bytes to floats and back returns the same bytes, while the other way
 * round loses precision.
 */
using System.Globalization;

namespace Talvoren.Engine;

/// <summary>A colour of four bytes, as stored in textures.</summary>
public struct Color32 : IEquatable<Color32>
{
    private const float ByteMax = 255f;

    public byte r, g, b, a;

    public Color32(byte r, byte g, byte b, byte a = 255)
    {
        this.r = r;
        this.g = g;
        this.b = b;
        this.a = a;
    }

    public static implicit operator Color(Color32 c) => new(c.r / ByteMax, c.g / ByteMax, c.b / ByteMax, c.a / ByteMax);

    public static implicit operator Color32(Color c) => new(ToByte(c.r), ToByte(c.g), ToByte(c.b), ToByte(c.a));

    /// <summary>The packed form 0xAARRGGBB.</summary>
    public readonly uint ToArgb() => (uint)a << 24 | (uint)r << 16 | (uint)g << 8 | b;

    public static bool TryFromHex(string? hex, out Color32 color)
    {
        color = default;
        if (hex is null)
            return false;
        var digits = hex.AsSpan().Trim();
        if (digits.StartsWith("#"))
            digits = digits[1..];
        // Also keeps the number within 32 bits, so the parse cannot overflow.
        if (digits.Length != 6 && digits.Length != 8)
            return false;
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
            return false;
        // Moves the six digits up and adds full alpha, so both lengths unpack alike: ff8000
        // becomes ff8000ff, giving r 255, g 128, b 0, a 255.
        if (digits.Length == 6)
            value = value << 8 | 0xff;
        color = new Color32((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
        return true;
    }

    /// <summary>Six lower-case digits for an opaque colour, eight otherwise.</summary>
    public readonly string ToHex() => a == byte.MaxValue
        ? string.Create(CultureInfo.InvariantCulture, $"{r:x2}{g:x2}{b:x2}")
        : string.Create(CultureInfo.InvariantCulture, $"{r:x2}{g:x2}{b:x2}{a:x2}");

    /// <summary>
    /// Clamping comes first, so 1.2 gives 255 rather than a value too large for a byte. Halves
    /// round to the even neighbour: 0.5 is 127.5 and gives 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * ByteMax);

    public static bool operator ==(Color32 x, Color32 y) => x.Equals(y);
    public static bool operator !=(Color32 x, Color32 y) => !x.Equals(y);

    public readonly bool Equals(Color32 other) => r == other.r && g == other.g && b == other.b && a == other.a;
    public override readonly bool Equals(object? obj) => obj is Color32 other && Equals(other);
    /// <summary>
    /// The packed form holds all four bytes, so different colours never share a hash code.
    /// </summary>
    public override readonly int GetHashCode() => (int)ToArgb();
    public override readonly string ToString() => $"#{ToHex()}";
}
