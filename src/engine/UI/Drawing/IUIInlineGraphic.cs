using SkiaSharp;

namespace Talvoren.Engine.UI;

/// <summary>Something a rich text can show inline with <c>&lt;sprite=N&gt;</c>.</summary>
internal interface IUIInlineGraphic
{
    /// <summary>Draws into the box (y down); a tint, when given, replaces the graphic's own colours.</summary>
    void DrawInline(SKCanvas canvas, SKPaint paint, SKRect box, Color? tint, float alpha);
}
