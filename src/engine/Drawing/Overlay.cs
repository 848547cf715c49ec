using System.Numerics;
using SkiaSharp;

namespace Talvoren.Engine;

/// <summary>
/// Lines and filled rectangles in world space, drawn over the scene in the frame they were asked for and then
/// forgotten. For debugging views and simple markings.
/// </summary>
public static class Overlay
{
    private static readonly List<Shape> s_shapes = [];
    private static readonly SKPaint s_paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Butt };
    private static int s_frame = -1;

    /// <summary>A line from a to b, <paramref name="widthPx"/> pixels wide.</summary>
    public static void Line(Vector3 a, Vector3 b, Color color, float widthPx = 1f) =>
        Add(new Shape(false, a.X, a.Y, b.X, b.Y, color, widthPx));

    public static void Quad(Rect rect, Color color) =>
        Add(new Shape(true, rect.xMin, rect.yMin, rect.xMax, rect.yMax, color, 0f));

    /// <summary>The shapes asked for in this frame.</summary>
    public static int Count => s_frame == Time.frameCount ? s_shapes.Count : 0;

    public static void Clear() => s_shapes.Clear();

    internal static void Draw(SKCanvas canvas, in ViewTransform view)
    {
        if (s_frame != Time.frameCount)
            s_shapes.Clear();
        foreach (var shape in s_shapes)
        {
            var from = view.ToCanvas(new Vector3(shape.X0, shape.Y0, 0f));
            var to = view.ToCanvas(new Vector3(shape.X1, shape.Y1, 0f));
            s_paint.Color = shape.Color.ToSK();
            if (shape.Filled)
            {
                s_paint.Style = SKPaintStyle.Fill;
                canvas.DrawRect(SKRect.Create(from.X, to.Y, to.X - from.X, from.Y - to.Y), s_paint);
            }
            else
            {
                s_paint.Style = SKPaintStyle.Stroke;
                s_paint.StrokeWidth = shape.WidthPx;
                canvas.DrawLine(from, to, s_paint);
            }
        }
    }

    private static void Add(Shape shape)
    {
        if (s_frame != Time.frameCount)
        {
            s_shapes.Clear();
            s_frame = Time.frameCount;
        }
        s_shapes.Add(shape);
    }

    private readonly record struct Shape(bool Filled, float X0, float Y0, float X1, float Y1, Color Color, float WidthPx);
}
