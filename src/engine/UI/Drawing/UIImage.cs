using SkiaSharp;

namespace Talvoren.Engine.UI;

/// <summary>
/// A coloured box with rounded corners, an optional outline and shadow, or a sprite drawn in it (stretched or
/// sliced). Panels, buttons, bars and backdrops are images.
/// </summary>
public sealed class UIImage : UIGraphic
{
    /// <summary>The sprite to draw; none draws the colour.</summary>
    public UISprite? sprite { get; set; }

    public UIImageType type { get; set; } = UIImageType.Plain;

    /// <summary>Radius of the corners in units, for an image without a sprite.</summary>
    public float cornerRadius { get; set; }

    public bool keepAspect { get; set; }

    public Color outlineColor { get; set; } = Color.Clear;

    public float outlineWidth { get; set; }

    public Color shadowColor { get; set; } = Color.Clear;

    /// <summary>How far the shadow falls below, in units.</summary>
    public float shadowOffset { get; set; } = 3f;

    public float shadowBlur { get; set; } = 8f;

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
        if (sprite is null)
        {
            DrawShape(canvas, paint, box, c, context.Alpha);
            return;
        }
        DrawSprite(canvas, paint, box, c);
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
}
