using SkiaSharp;

namespace Talvoren.Engine.UI;

/// <summary>
/// A font a label can use: its own face and the face that bold text switches to. Advances are measured once per
/// character and scaled with the size, so laying out text asks the font library little.
/// </summary>
public sealed class UIFont
{
    private const float MeasureSize = 64f;

    private readonly Dictionary<int, float> _advances = [];
    private readonly Dictionary<int, SKTypeface?> _fallbacks = [];
    private readonly SKFont _measure;
    private UIFont? _bold;

    internal UIFont(string name, SKTypeface typeface, bool isMonospaced, bool synthesizeBold)
    {
        Name = name;
        Typeface = typeface;
        IsMonospaced = isMonospaced;
        SynthesizeBold = synthesizeBold;
        _measure = NewSkFont(typeface, MeasureSize);
        var metrics = _measure.Metrics;
        Ascent = -metrics.Ascent / MeasureSize;
        Descent = metrics.Descent / MeasureSize;
        LineGap = MathF.Max(0f, metrics.Leading / MeasureSize);
        CapHeight = metrics.CapHeight > 0 ? metrics.CapHeight / MeasureSize : Ascent * 0.7f;
    }

    public string Name { get; }

    public bool IsMonospaced { get; }

    /// <summary>The face bold text uses; itself when the family has none, drawn thicker.</summary>
    public UIFont Bold
    {
        get => _bold ?? this;
        internal set => _bold = value;
    }

    /// <summary>Distances per unit of font size.</summary>
    public float Ascent { get; }

    public float Descent { get; }

    public float LineGap { get; }

    public float CapHeight { get; }

    /// <summary>The distance from one baseline to the next, per unit of size.</summary>
    public float LineSpacing => Ascent + Descent + LineGap;

    internal SKTypeface Typeface { get; }

    /// <summary>True when bold has no face of its own and is made by thickening.</summary>
    internal bool SynthesizeBold { get; }

    /// <summary>The advance of one character at a size of 1, falling back to a system face for missing glyphs.</summary>
    internal float Advance(int codepoint)
    {
        if (_advances.TryGetValue(codepoint, out var advance))
            return advance;
        var face = FaceFor(codepoint);
        if (face == Typeface)
        {
            advance = MeasureOne(_measure, codepoint);
        }
        else
        {
            using var fallback = NewSkFont(face, MeasureSize);
            advance = MeasureOne(fallback, codepoint);
        }
        _advances[codepoint] = advance;
        return advance;
    }

    /// <summary>The face that draws the character: this font's own when it has the glyph.</summary>
    internal SKTypeface FaceFor(int codepoint)
    {
        if (codepoint < 0x80 || _measure.GetGlyph(codepoint) != 0)
            return Typeface;
        if (!_fallbacks.TryGetValue(codepoint, out var face))
        {
            face = SafeMatch(codepoint);
            _fallbacks[codepoint] = face;
        }
        return face ?? Typeface;
    }

    internal static SKFont NewSkFont(SKTypeface face, float size) => new(face, size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
        BaselineSnap = false,
    };

    private static float MeasureOne(SKFont font, int codepoint)
    {
        Span<char> chars = stackalloc char[2];
        var length = new System.Text.Rune(codepoint).EncodeToUtf16(chars);
        return font.MeasureText(chars[..length]) / MeasureSize;
    }

    private static SKTypeface? SafeMatch(int codepoint)
    {
        try
        {
            return SKFontManager.Default.MatchCharacter(codepoint);
        }
        catch (Exception)
        {
            return null;
        }
    }
}
