/*
 * Holds a colour as floats for blending and comparing. Hex text and Skia colours are reached
 * through Color32, whose implicit conversions do the clamping and rounding, so those routes have
 * byte precision. Blending and equality work on the floats directly.
 */
using System.Globalization;
using SkiaSharp;

namespace Talvoren.Engine;

/// <summary>A colour of four floats from 0 to 1, straight (not premultiplied) alpha.</summary>
public struct Color : IEquatable<Color>
{
    public float r, g, b, a;

    /// <summary>
    /// Channels are stored unclamped; values outside 0 to 1 last until a conversion to Color32.
    /// </summary>
    public Color(float r, float g, float b, float a = 1f)
    {
        this.r = r;
        this.g = g;
        this.b = b;
        this.a = a;
    }

    public static Color White => new(1f, 1f, 1f);
    public static Color Black => new(0f, 0f, 0f);
    public static Color Clear => new(0f, 0f, 0f, 0f);

    /// <summary>Reads "rrggbb" or "rrggbbaa", with or without a leading '#'.</summary>
    public static Color FromHex(string hex) =>
        TryFromHex(hex, out var color) ? color : throw new FormatException($"Not a hex colour: \"{hex}\"");

    public static bool TryFromHex(string? hex, out Color color)
    {
        var ok = Color32.TryFromHex(hex, out var bytes);
        // Widens the bytes to floats; after a failed parse they are all zero, which equals Clear.
        color = bytes;
        return ok;
    }

    /// <summary>Six lower-case digits for an opaque colour, eight otherwise.</summary>
    public readonly string ToHex() => ((Color32)this).ToHex();

    public static Color Lerp(Color from, Color to, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return LerpUnclamped(from, to, t);
    }

    /// <summary>
    /// A t outside 0 to 1 carries on past the ends: from 0.2 to 0.6 with t = 1.5 gives 0.8.
    /// </summary>
    public static Color LerpUnclamped(Color from, Color to, float t) => new(
        from.r + (to.r - from.r) * t,
        from.g + (to.g - from.g) * t,
        from.b + (to.b - from.b) * t,
        from.a + (to.a - from.a) * t);

    public readonly Color WithAlpha(float alpha) => new(r, g, b, alpha);

    internal readonly SKColor ToSK()
    {
        var c = (Color32)this;
        return new SKColor(c.r, c.g, c.b, c.a);
    }

    public static bool operator ==(Color x, Color y) => x.Equals(y);
    public static bool operator !=(Color x, Color y) => !x.Equals(y);

    /// <summary>
    /// Exact float comparison: colours that round to the same bytes can still differ here.
    /// </summary>
    public readonly bool Equals(Color other) => r == other.r && g == other.g && b == other.b && a == other.a;
    public override readonly bool Equals(object? obj) => obj is Color other && Equals(other);
    public override readonly int GetHashCode() => HashCode.Combine(r, g, b, a);

    /// <summary>
    /// Rounded to three decimals, so unequal colours may print alike.
    /// </summary>
    public override readonly string ToString() => string.Create(CultureInfo.InvariantCulture, $"RGBA({r:0.###}, {g:0.###}, {b:0.###}, {a:0.###})");
}
