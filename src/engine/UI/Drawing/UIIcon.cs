namespace Talvoren.Engine.UI;

/// <summary>An icon drawn from path data, centred in the rectangle at the largest size that fits.</summary>
public sealed class UIIcon : UIGraphic
{
    /// <summary>The shape; none draws nothing.</summary>
    public UIIconShape? shape { get; set; }

    /// <summary>Use the icon's own colour when it has one, instead of <see cref="UIGraphic.color"/>.</summary>
    public bool useOwnColor { get; set; }

    public UIIcon() => catchesPointer = false;

    internal override void Draw(UIDrawContext context)
    {
        if (shape is null)
            return;
        var r = Rect.RectNow;
        var c = useOwnColor && shape.Color is { } own ? own : color;
        c.a *= context.Alpha;
        if (c.a <= 0f)
            return;
        var canvas = context.Canvas;
        canvas.Save();
        // Icons are designed y down; flip about the rectangle's middle.
        canvas.Translate(0f, r.yMin + r.yMax);
        canvas.Scale(1f, -1f);
        shape.Draw(canvas, context.Paint, new SkiaSharp.SKRect(r.xMin, r.yMin, r.xMax, r.yMax), c);
        canvas.Restore();
    }
}
