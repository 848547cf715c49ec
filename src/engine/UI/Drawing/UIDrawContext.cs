using SkiaSharp;

namespace Talvoren.Engine.UI;

/// <summary>What a graphic draws with: the Skia canvas (already in the object's own space, y up), one paint to reuse,
/// and the opacity handed down by groups.</summary>
internal sealed class UIDrawContext : IDisposable
{
    public UIDrawContext(SKCanvas canvas, float scaleFactor)
    {
        Canvas = canvas;
        ScaleFactor = scaleFactor;
    }

    public SKCanvas Canvas { get; private set; }

    /// <summary>Pixels per unit of the canvas being drawn.</summary>
    public float ScaleFactor { get; private set; }

    public float Alpha { get; set; } = 1f;

    public SKPaint Paint { get; } = new() { IsAntialias = true };

    public void Reset(SKCanvas canvas, float scaleFactor)
    {
        Canvas = canvas;
        ScaleFactor = scaleFactor;
        Alpha = 1f;
    }

    public void Dispose() => Paint.Dispose();
}
