using SkiaSharp;

namespace Talvoren.Engine.UI;

/// <summary>Shapes the UI draws, kept sharp: edges of boxes land on whole device pixels when nothing is rotated.</summary>
internal static class UIDraw
{
    private static readonly SKSamplingOptions s_sampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>A rectangle (y up, local units) moved so that its edges fall on device pixels.</summary>
    public static SKRect Snap(SKCanvas canvas, Rect r)
    {
        var rect = new SKRect(r.xMin, r.yMin, r.xMax, r.yMax);
        var m = canvas.TotalMatrix;
        if (m.SkewX != 0f || m.SkewY != 0f || !m.TryInvert(out var inverse))
            return rect;
        var device = m.MapRect(rect);
        var snapped = new SKRect(MathF.Round(device.Left), MathF.Round(device.Top), MathF.Round(device.Right), MathF.Round(device.Bottom));
        if (snapped.Width <= 0f || snapped.Height <= 0f)
            return rect;
        return inverse.MapRect(snapped);
    }

    public static void RoundRect(SKCanvas canvas, SKPaint paint, SKRect rect, float radius, Color color)
    {
        if (color.a <= 0f || rect.Width <= 0f || rect.Height <= 0f)
            return;
        paint.Color = color.ToSK();
        paint.Style = SKPaintStyle.Fill;
        var r = MathF.Min(radius, MathF.Min(rect.Width, rect.Height) * 0.5f);
        if (r <= 0f)
            canvas.DrawRect(rect, paint);
        else
            canvas.DrawRoundRect(rect, r, r, paint);
    }

    public static void Outline(SKCanvas canvas, SKPaint paint, SKRect rect, float radius, float width, Color color)
    {
        if (color.a <= 0f || width <= 0f)
            return;
        paint.Color = color.ToSK();
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        var inset = width * 0.5f;
        var inner = new SKRect(rect.Left + inset, rect.Top + inset, rect.Right - inset, rect.Bottom - inset);
        var r = MathF.Max(0f, MathF.Min(radius - inset, MathF.Min(inner.Width, inner.Height) * 0.5f));
        canvas.DrawRoundRect(inner, r, r, paint);
        paint.Style = SKPaintStyle.Fill;
    }

    /// <summary>A soft shadow under a box, offset downwards on screen.</summary>
    public static void Shadow(SKCanvas canvas, SKPaint paint, SKRect rect, float radius, float offset, float blur, Color color)
    {
        if (color.a <= 0f)
            return;
        var shadow = rect;
        // y is up in UI space: a shadow below the box has a lower y.
        shadow.Offset(0f, -offset);
        paint.Color = color.ToSK();
        paint.Style = SKPaintStyle.Fill;
        paint.MaskFilter = blur > 0f ? BlurOf(blur) : null;
        canvas.DrawRoundRect(shadow, radius, radius, paint);
        paint.MaskFilter = null;
    }

    /// <summary>Draws a sprite into a box (y down); a sprite with a border is stretched by nine slices.</summary>
    public static void Sprite(SKCanvas canvas, SKPaint paint, UISprite sprite, SKRect box, Color color, bool keepAspect,
        bool sliced = false)
    {
        var image = sprite.texture.Image;
        var source = sprite.SourceRect;
        if (keepAspect && source.Width > 0 && source.Height > 0)
            box = Fit(box, source.Width / source.Height);
        if (!sliced || !sprite.HasBorder)
        {
            Image(canvas, paint, image, source, box, color);
            return;
        }
        using var tint = Tint(paint, color);
        var b = sprite.border;
        var center = new SKRectI((int)(source.Left + b.left), (int)(source.Top + b.top),
            (int)(source.Right - b.right), (int)(source.Bottom - b.bottom));
        using var sub = image.Subset(SKRectI.Round(source));
        if (sub is not null)
        {
            center.Offset(-(int)source.Left, -(int)source.Top);
            canvas.DrawImageNinePatch(sub, center, box, SKFilterMode.Linear, paint);
        }
        paint.ColorFilter = null;
    }

    public static void Image(SKCanvas canvas, SKPaint paint, SKImage image, SKRect source, SKRect box, Color color)
    {
        using var tint = Tint(paint, color);
        canvas.DrawImage(image, source, box, s_sampling, paint);
        paint.ColorFilter = null;
    }

    /// <summary>
    /// Sets the paint to draw an image at the colour's alpha, multiplied by its hue unless that is white; the caller
    /// disposes the filter once drawn and clears it from the paint.
    /// </summary>
    private static SKColorFilter? Tint(SKPaint paint, Color color)
    {
        paint.Color = SKColors.White.WithAlpha((byte)Math.Clamp(color.a * 255f, 0f, 255f));
        var tint = color.r < 1f || color.g < 1f || color.b < 1f
            ? SKColorFilter.CreateBlendMode(new Color(color.r, color.g, color.b).ToSK(), SKBlendMode.Modulate)
            : null;
        paint.ColorFilter = tint;
        return tint;
    }

    private static readonly Dictionary<float, SKMaskFilter> s_blurs = [];

    private static SKMaskFilter BlurOf(float blur)
    {
        if (!s_blurs.TryGetValue(blur, out var filter))
            s_blurs[blur] = filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur * 0.5f);
        return filter;
    }

    private static SKRect Fit(SKRect box, float aspect)
    {
        var w = box.Width;
        var h = box.Height;
        if (w / h > aspect)
            w = h * aspect;
        else
            h = w / aspect;
        return SKRect.Create(box.MidX - w * 0.5f, box.MidY - h * 0.5f, w, h);
    }
}
