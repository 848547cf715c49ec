using SkiaSharp;

namespace Talvoren.Engine.UI;

/// <summary>
/// A coloured box with rounded corners, an optional outline and shadow, or a sprite drawn in it (stretched, sliced,
/// or filled part way). Panels, buttons, bars and backdrops are images.
/// </summary>
public sealed class UIImage : UIGraphic
{
    /// <summary>The sprite to draw; none draws the colour.</summary>
    public UISprite? sprite { get; set; }

    public UIImageType type { get; set; } = UIImageType.Plain;

    /// <summary>Radius of the corners in units, for an image without a sprite.</summary>
    public float cornerRadius { get; set; }

    public float fillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : _fillAmount;
    }

    public UIFillMethod fillMethod { get; set; } = UIFillMethod.Horizontal;

    /// <summary>Fill from the right (horizontal) or the top (vertical) instead.</summary>
    public bool fillFromEnd { get; set; }

    public bool keepAspect { get; set; }

    public Color outlineColor { get; set; } = Color.Clear;

    public float outlineWidth { get; set; }

    public Color shadowColor { get; set; } = Color.Clear;

    /// <summary>How far the shadow falls below, in units.</summary>
    public float shadowOffset { get; set; } = 3f;

    public float shadowBlur { get; set; } = 8f;

    private float _fillAmount = 1f;

    internal override void Draw(UIDrawContext context)
    {
        var canvas = context.Canvas;
        var paint = context.Paint;
        var r = Rect.RectNow;
        if (r.width <= 0f || r.height <= 0f)
            return;
        var box = UIDraw.Snap(canvas, r);
        var c = color;
        c.a *= context.Alpha;
        var filled = type == UIImageType.Partial && _fillAmount < 1f;
        if (filled && _fillAmount <= 0f)
            return;
        if (sprite is null)
        {
            // A shape keeps its rounded ends when filled part way: it is drawn shorter rather than cut.
            DrawShape(canvas, paint, filled ? FillBox(box) : box, c, context.Alpha);
            return;
        }
        if (filled)
        {
            canvas.Save();
            canvas.ClipRect(FillBox(box), SKClipOperation.Intersect, true);
        }
        DrawSprite(canvas, paint, box, c);
        if (filled)
            canvas.Restore();
    }

    private void DrawShape(SKCanvas canvas, SKPaint paint, SKRect box, Color c, float alpha)
    {
        var shadow = shadowColor;
        shadow.a *= alpha;
        UIDraw.Shadow(canvas, paint, box, cornerRadius, shadowOffset, shadowBlur, shadow);
        UIDraw.RoundRect(canvas, paint, box, cornerRadius, c);
        var outline = outlineColor;
        outline.a *= alpha;
        UIDraw.Outline(canvas, paint, box, cornerRadius, outlineWidth, outline);
    }

    private void DrawSprite(SKCanvas canvas, SKPaint paint, SKRect box, Color c)
    {
        // Images are stored top row first, while the UI's y points up: flip about the box.
        canvas.Save();
        canvas.Translate(0f, box.Top + box.Bottom);
        canvas.Scale(1f, -1f);
        UIDraw.Sprite(canvas, paint, sprite!, box, c, keepAspect, sliced: type == UIImageType.Sliced);
        canvas.Restore();
    }

    private SKRect FillBox(SKRect box)
    {
        var t = _fillAmount;
        return fillMethod switch
        {
            UIFillMethod.Vertical when fillFromEnd => new SKRect(box.Left, box.Bottom - box.Height * t, box.Right, box.Bottom),
            UIFillMethod.Vertical => new SKRect(box.Left, box.Top, box.Right, box.Top + box.Height * t),
            _ when fillFromEnd => new SKRect(box.Right - box.Width * t, box.Top, box.Right, box.Bottom),
            _ => new SKRect(box.Left, box.Top, box.Left + box.Width * t, box.Bottom),
        };
    }
}
