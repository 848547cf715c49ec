using SkiaSharp;

namespace Talvoren.Engine.UI;

/// <summary>A whole texture (or a part of it, by normalized coordinates) stretched over the rectangle: previews, charts.</summary>
public sealed class UIRawImage : UIGraphic
{
    public Texture? texture { get; set; }

    /// <summary>The part of the texture shown, in fractions of its size, origin at the bottom-left.</summary>
    public Rect uvRect { get; set; } = new(0f, 0f, 1f, 1f);

    internal override void Draw(UIDrawContext context)
    {
        var c = color;
        c.a *= context.Alpha;
        if (texture is not { } t || c.a <= 0f)
            return;
        var r = Rect.RectNow;
        if (r.width <= 0f || r.height <= 0f)
            return;
        var canvas = context.Canvas;
        var box = UIDraw.Snap(canvas, r);
        var uv = uvRect;
        var source = new SKRect(uv.xMin * t.width, (1f - uv.yMax) * t.height, uv.xMax * t.width, (1f - uv.yMin) * t.height);
        canvas.Save();
        canvas.Translate(0f, box.Top + box.Bottom);
        canvas.Scale(1f, -1f);
        UIDraw.Image(canvas, context.Paint, t.Image, source, box, c);
        canvas.Restore();
    }
}
