/*
 * Draws a finished layout and can first shorten it to fit a box. Ellipsize drops lines, trims the
 * last kept one and then runs PlaceLines and MakeRuns again, so it belongs after the build and
 * before Draw. Draw paints the text runs, then the ellipsis, then the inline sprites, each placed
 * by adding the box corner, the line's alignment offset and the position within the line. Text
 * blobs are made on first use and kept for later frames.
 */
using SkiaSharp;

namespace Talvoren.Engine.UI;

internal sealed partial class TextLayout
{
    private const string EllipsisText = "\u2026";

    /// <summary>
    /// Index of the line that carries the ellipsis, or -1 when nothing was shortened.
    /// </summary>
    private int _ellipsisLine = -1;
    /// <summary>
    /// Measured from the line's own origin, before the alignment offset is added.
    /// </summary>
    private float _ellipsisX;
    private int _ellipsisStyle;
    private SKTextBlob? _ellipsisBlob;
    private int _ellipsisSlot;

    /// <summary>
    /// Keeps only the lines that fit the height (at least one) and, when any were dropped or the last line is too
    /// wide, ends the last kept line with an ellipsis inside the box's width.
    /// </summary>
    public void Ellipsize(float maxHeight, float maxWidth)
    {
        if (_lines.Count == 0 || !float.IsFinite(maxHeight) || !float.IsFinite(maxWidth))
            return;
        var keep = 1;
        // The half unit of tolerance keeps a line that misses the height by a rounding error. The
        // count starts at 1, so the first line stays even when it is too tall.
        while (keep < _lines.Count && _lines[keep].Bottom <= maxHeight + 0.5f)
            keep++;
        var cut = keep < _lines.Count;
        var last = _lines[keep - 1];
        if (!cut && last.Width <= maxWidth + WrapSlack)
            return;
        _lines.RemoveRange(keep, _lines.Count - keep);

        // The ellipsis takes the style of the line's last character; the clamp covers an empty
        // line at the start of the text, where End - 1 is -1.
        var styleIndex = Rich.StyleOf.Length > 0 ? Rich.StyleOf[Math.Clamp(last.End - 1, 0, Rich.StyleOf.Length - 1)] : 0;
        var style = Rich.Styles[styleIndex];
        var font = FontOf(style);
        var size = SizeOf(style);
        var ellipsisWidth = font.Advance('\u2026') * size;
        var end = last.End;
        // Drops characters until the ellipsis fits after them: with maxWidth 100 and an ellipsis
        // 12 wide, the kept text must end at 88 or before. If not even one character fits, the
        // ellipsis stands alone.
        while (end > last.Start && _x[end - 1] + _advance[end - 1] + ellipsisWidth > maxWidth)
            end--;
        // Takes off spaces so the dots touch the last word, and a high surrogate that has lost its
        // other half.
        while (end > last.Start && (IsSpace(Rich.Text[end - 1]) || char.IsHighSurrogate(Rich.Text[end - 1])))
            end--;
        last.End = end;
        // Next must shrink with End, or the line would still claim the characters that were cut.
        last.Next = end;
        var lineWidth = end > last.Start ? _x[end - 1] + _advance[end - 1] : 0f;
        _ellipsisX = lineWidth;
        last.Width = lineWidth + ellipsisWidth;
        // TextLine is a struct, so the changed copy has to be written back before PlaceLines reads
        // the list.
        _lines[keep - 1] = last;
        _ellipsisLine = keep - 1;
        _ellipsisStyle = styleIndex;
        _ellipsisSlot = SlotFor(font.Typeface, size, style.Bold && ReferenceEquals(font, Settings.Font), style.Italic);
        // The new width changes the line's alignment and the dropped lines change the height; the
        // runs must then be rebuilt to end at the new End.
        PlaceLines();
        MakeRuns();
    }

    /// <summary>
    /// Draws the lines that cross the band from <paramref name="visibleTop"/> to <paramref name="visibleBottom"/>
    /// (text-box coordinates), with the box's top-left corner at (<paramref name="x"/>, <paramref name="y"/>).
    /// </summary>
    public void Draw(SKCanvas canvas, SKPaint paint, float x, float y, Color baseColor, float alpha,
        float visibleTop, float visibleBottom)
    {
        for (var r = 0; r < _runs.Count; r++)
        {
            var run = _runs[r];
            var line = _lines[run.Line];
            if (line.Bottom < visibleTop || line.Top > visibleBottom)
                continue;
            // _blobs runs parallel to _runs. A blob is made when its run first comes into view,
            // which spares the work for lines that are scrolled away.
            var blob = _blobs[r] ??= SKTextBlob.Create(Rich.Text.AsSpan(run.Start, run.Length), _slots[run.FontSlot].Font);
            if (blob is null)
                continue;
            paint.Color = ColorOf(Rich.Styles[run.Style], baseColor, alpha);
            canvas.DrawText(blob, x + line.Offset + run.X, y + line.Baseline, paint);
        }
        DrawEllipsis(canvas, paint, x, y, baseColor, alpha);
        DrawSprites(canvas, paint, x, y, baseColor, alpha, visibleTop, visibleBottom);
    }

    private void DrawEllipsis(SKCanvas canvas, SKPaint paint, float x, float y, Color baseColor, float alpha)
    {
        if (_ellipsisLine < 0 || _ellipsisLine >= _lines.Count || _ellipsisSlot >= _slots.Count)
            return;
        var line = _lines[_ellipsisLine];
        _ellipsisBlob ??= SKTextBlob.Create(EllipsisText, _slots[_ellipsisSlot].Font);
        if (_ellipsisBlob is null)
            return;
        paint.Color = ColorOf(Rich.Styles[_ellipsisStyle], baseColor, alpha);
        canvas.DrawText(_ellipsisBlob, x + line.Offset + _ellipsisX, y + line.Baseline, paint);
    }

    private void DrawSprites(SKCanvas canvas, SKPaint paint, float x, float y, Color baseColor, float alpha,
        float visibleTop, float visibleBottom)
    {
        if (Rich.Sprites.Count == 0)
            return;
        var k = 0;
        // k moves forward and is not reset between sprites, so this relies on Rich.Sprites being
        // in order of Index.
        foreach (var sprite in Rich.Sprites)
        {
            while (k < _lines.Count && _lines[k].Next <= sprite.Index && k < _lines.Count - 1)
                k++;
            if (k >= _lines.Count)
                break;
            var line = _lines[k];
            // A sprite in text cut off by Ellipsize lies at or beyond the last line's End and is
            // skipped here.
            if (sprite.Index < line.Start || sprite.Index >= line.End || line.Bottom < visibleTop || line.Top > visibleBottom)
                continue;
            if (UIInlineSprites.Get(sprite.SpriteIndex, sprite.Name) is not { } graphic)
                continue;
            var style = Rich.StyleAt(sprite.Index);
            var font = FontOf(style);
            var size = SizeOf(style);
            var side = SpriteSize(font, size);
            // Measure adds 0.12 of the size to a sprite's advance; half of it goes here, on the
            // left, and the other half remains on the right.
            var left = x + line.Offset + _x[sprite.Index] + size * 0.06f;
            // Centred on the height of the capitals, so it sits with the letters.
            var middle = y + line.Baseline - font.CapHeight * size * 0.5f;
            var box = new SKRect(left, middle - side * 0.5f, left + side, middle + side * 0.5f);
            // The sprite's own color wins; otherwise a sprite marked Tint follows the text color,
            // and any other gets no tint.
            Color? tint = sprite.Color is { } c ? (Color)c : sprite.Tint ? (style.HasColor ? (Color)style.Color : baseColor) : null;
            graphic.DrawInline(canvas, paint, box, tint, alpha * style.Alpha);
        }
    }

    private static SKColor ColorOf(RichStyle style, Color baseColor, float alpha)
    {
        var c = style.HasColor ? (Color)style.Color : baseColor;
        // The three alphas multiply: 0.8 in the color, 0.5 for the draw and 0.5 in the style give
        // 0.2.
        c.a *= alpha * style.Alpha;
        return c.ToSK();
    }
}
