using SkiaSharp;

namespace Talvoren.Engine;

/// <summary>
/// Text standing in the world at its object's position, sorted with the quads by z. The lines are centred on the
/// object vertically and aligned to it horizontally; <see cref="size"/> is in world units and scales with the
/// object's height. Lines break at line feeds only.
/// </summary>
public sealed class WorldText : Drawable
{
    private static readonly TextPainter s_painter = new();

    private string _text = "";
    private string[] _lines = [""];

    public string text
    {
        get => _text;
        set
        {
            _text = value ?? "";
            _lines = _text.Split('\n');
        }
    }

    public string font { get; set; } = Fonts.Default;

    /// <summary>The font size in world units.</summary>
    public float size { get; set; } = 20f;

    public Color color { get; set; } = Color.White;

    public TextAlignment alignment { get; set; } = TextAlignment.Center;

    internal override void Emit(SpriteBatch batch)
    {
        if (_text.Length == 0 || !batch.View.InDepthRange(SortDepth))
            return;
        batch.AddText(this);
    }

    internal void Draw(SKCanvas canvas, in ViewTransform view)
    {
        var sizePx = size * Owner.WorldScale.Y * view.PixelsPerUnit;
        if (sizePx <= 0f)
            return;
        s_painter.Use(font, sizePx, color);
        var anchor = view.ToCanvas(Owner.Position);
        var spacing = s_painter.Spacing;
        var blockHeight = spacing * (_lines.Length - 1) + s_painter.Ascent + s_painter.Descent;
        var baseline = anchor.Y - blockHeight / 2f + s_painter.Ascent;
        if (baseline - s_painter.Ascent > view.HeightPx || baseline + blockHeight < 0f)
            return;
        var align = alignment switch
        {
            TextAlignment.Left => SKTextAlign.Left,
            TextAlignment.Right => SKTextAlign.Right,
            _ => SKTextAlign.Center,
        };
        foreach (var line in _lines)
        {
            if (line.Length > 0)
                s_painter.DrawLine(canvas, line, anchor.X, baseline, align);
            baseline += spacing;
        }
    }

    /// <summary>The width of the widest line in world units, before the object's scale.</summary>
    public float MeasureWidth()
    {
        var widest = 0f;
        foreach (var line in _lines)
            widest = MathF.Max(widest, Fonts.MeasureWidth(line, font, size));
        return widest;
    }
}
