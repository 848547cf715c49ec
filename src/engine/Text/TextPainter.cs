using SkiaSharp;

namespace Talvoren.Engine;

/// <summary>Draws lines of text with one reused font and paint: no shaping, left to right, one line at a time.</summary>
internal sealed class TextPainter
{
    private readonly SKFont _font = NewFont();
    private readonly SKPaint _paint = new() { IsAntialias = true };

    /// <summary>A font set up for text that is scaled freely: smooth edges, positions not rounded to whole pixels.</summary>
    public static SKFont NewFont() => new()
    {
        Edging = SKFontEdging.Antialias,
        Subpixel = true,
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
    };

    /// <summary>Chooses the face, the size in pixels and the colour for the lines that follow.</summary>
    public void Use(string font, float sizePx, Color color)
    {
        _font.Typeface = Fonts.Typeface(font);
        _font.Size = sizePx;
        _paint.Color = color.ToSK();
    }

    public float Spacing => _font.Spacing;

    /// <summary>How far above the baseline the tallest letters reach (positive).</summary>
    public float Ascent => -_font.Metrics.Ascent;

    public float Descent => _font.Metrics.Descent;

    public void DrawLine(SKCanvas canvas, string line, float x, float baseline, SKTextAlign align) =>
        canvas.DrawText(line, x, baseline, align, _font, _paint);
}
