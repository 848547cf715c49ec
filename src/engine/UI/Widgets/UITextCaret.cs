/*
 * Paints in the label's text coordinates. Draw lets KeepCaretInView set the label's ContentOffset
 * first, then fetches the layout and origin and paints the selection before the caret, so the
 * caret stays on top. It needs Field set and a UILabel on its own object, which UITextField.Start
 * arranges.
 */
using SkiaSharp;

namespace Talvoren.Engine.UI;

/// <summary>Draws a text field's selection and blinking caret over its label, and scrolls one line to keep the caret in view.</summary>
internal sealed class UITextCaret : UIGraphic
{
    private const float CaretWidth = 1.5f;

    public UITextField? Field { get; set; }

    public UITextCaret() => catchesPointer = false;

    internal override void Draw(UIDrawContext context)
    {
        if (Field is not { } field || !field.isFocused || Owner.GetComponent<UILabel>() is not { } label)
            return;
        KeepCaretInView(field, label);
        var layout = label.DrawnLayout(out var origin);
        var canvas = context.Canvas;
        var paint = context.Paint;
        canvas.Save();
        var r = Rect.RectNow;
        // The 2 extra units each side keep a caret at the very edge whole, since half its width
        // lies outside.
        canvas.ClipRect(new SKRect(r.xMin - 2f, r.yMin, r.xMax + 2f, r.yMax), SKClipOperation.Intersect, true);
        canvas.Translate(origin.X, origin.Y);
        // Layout y grows downward and the rectangle's upward; UITextField.IndexAtScreen makes the
        // same flip for presses.
        canvas.Scale(1f, -1f);
        if (field.SelectionEnd > field.SelectionStart)
            DrawSelection(context, layout, field);
        if (field.CaretVisible)
        {
            var (x, lineIndex) = layout.CaretAt(field.caretIndex);
            var line = layout.LineInfo(lineIndex);
            var c = field.caretColor;
            c.a *= context.Alpha;
            paint.Color = c.ToSK();
            canvas.DrawRect(SKRect.Create(x - CaretWidth * 0.5f, line.Top, CaretWidth, line.Ascent + line.Descent), paint);
        }
        canvas.Restore();
    }

    private static void DrawSelection(UIDrawContext context, TextLayout layout, UITextField field)
    {
        var (x0, l0) = layout.CaretAt(field.SelectionStart);
        var (x1, l1) = layout.CaretAt(field.SelectionEnd);
        var c = field.selectionColor;
        c.a *= context.Alpha;
        context.Paint.Color = c.ToSK();
        for (var k = l0; k <= l1; k++)
        {
            var line = layout.LineInfo(k);
            // For a selection over rows 1 to 3, row 1 starts at x0, row 2 is covered whole and row
            // 3 ends at x1.
            var left = k == l0 ? x0 : line.Offset;
            var right = k == l1 ? x1 : line.Offset + line.Width;
            context.Canvas.DrawRect(new SKRect(left, line.Top, right, line.Bottom), context.Paint);
        }
    }

    /// <summary>A single line longer than the field slides so that the caret stays inside it.</summary>
    private static void KeepCaretInView(UITextField field, UILabel label)
    {
        if (field.multiLine)
            return;
        var width = label.Rect.RectNow.width;
        var layout = label.DrawnLayout(out _);
        var (x, _) = layout.CaretAt(field.caretIndex);
        var shift = -label.ContentOffset.X;
        // With width 100, shift 0 and the caret at 150, the shift becomes 52 and the caret shows
        // at 98; moving it back to 30 makes the shift 30.
        if (x - shift > width)
            shift = x - width + 2f;
        else if (x - shift < 0f)
            shift = x;
        // After deletions this pulls the line back, so no wide gap stays at its right end.
        shift = Math.Clamp(shift, 0f, MathF.Max(0f, layout.Width - width + 2f));
        label.ContentOffset = new System.Numerics.Vector2(-shift, 0f);
    }
}
