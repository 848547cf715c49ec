using SkiaSharp;

namespace Talvoren.Engine.UI;

/// <summary>
/// An icon drawn from path data (the SVG path syntax) on a square design grid, stroked with round ends or filled.
/// Being a path, it is sharp at any size; all icons share one stroke weight unless told otherwise.
/// </summary>
public sealed class UIIconShape : IUIInlineGraphic
{
    /// <summary>The side of the grid icons are designed on.</summary>
    public const float DefaultGrid = 24f;

    /// <summary>The stroke weight on that grid.</summary>
    public const float DefaultStroke = 2.2f;

    private readonly SKPath _path;
    private readonly SKPath? _dots;

    /// <summary>Reads the path; data that does not parse gives an empty icon and a warning.</summary>
    public UIIconShape(string name, string pathData, Color? color = null, bool filled = false,
        float grid = DefaultGrid, float strokeWidth = DefaultStroke, (float X, float Y, float R)[]? dots = null)
    {
        Name = name;
        Color = color;
        Filled = filled;
        Grid = grid > 0f ? grid : DefaultGrid;
        StrokeWidth = strokeWidth;
        SKPath? path = null;
        try
        {
            path = SKPath.ParseSvgPathData(pathData ?? "");
        }
        catch (Exception)
        {
            path = null;
        }
        if (path is null)
            EngineConsole.Warning($"The icon \"{name}\" has path data that does not parse");
        _path = path ?? new SKPath();
        if (dots is { Length: > 0 })
            _dots = SKPath.ParseSvgPathData(string.Concat(dots.Select(DotPath)));
    }

    // A filled dot as two half circles, in the same path syntax as the strokes.
    private static string DotPath((float X, float Y, float R) dot) => string.Create(
        System.Globalization.CultureInfo.InvariantCulture,
        $"M{dot.X - dot.R} {dot.Y}A{dot.R} {dot.R} 0 1 0 {dot.X + dot.R} {dot.Y}A{dot.R} {dot.R} 0 1 0 {dot.X - dot.R} {dot.Y}Z");

    public string Name { get; }

    /// <summary>The icon's own colour; null takes the colour of whatever draws it.</summary>
    public Color? Color { get; }

    public bool Filled { get; }

    public float Grid { get; }

    public float StrokeWidth { get; }

    void IUIInlineGraphic.DrawInline(SKCanvas canvas, SKPaint paint, SKRect box, Color? tint, float alpha)
    {
        var color = tint ?? Color ?? Talvoren.Engine.Color.White;
        color.a *= alpha;
        Draw(canvas, paint, box, color);
    }

    /// <summary>Draws into a box (y down, as Skia has it), scaled from the design grid.</summary>
    internal void Draw(SKCanvas canvas, SKPaint paint, SKRect box, Color color)
    {
        var scale = MathF.Min(box.Width, box.Height) / Grid;
        if (scale <= 0f)
            return;
        canvas.Save();
        canvas.Translate(box.MidX - Grid * scale * 0.5f, box.MidY - Grid * scale * 0.5f);
        canvas.Scale(scale);
        paint.Color = color.ToSK();
        paint.Style = Filled ? SKPaintStyle.Fill : SKPaintStyle.Stroke;
        paint.StrokeWidth = StrokeWidth;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(_path, paint);
        paint.Style = SKPaintStyle.Fill;
        if (_dots != null)
            canvas.DrawPath(_dots, paint);
        canvas.Restore();
    }
}
