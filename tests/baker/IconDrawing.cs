using SkiaSharp;
using Svg.Skia;
using Talvoren.Baker.Icons;

namespace Talvoren.Baker.Tests;

/// <summary>An icon drawn in coverage only, from its SVG source or from its baked paths, for comparing the two.</summary>
public static class IconDrawing
{
    private const int Scale = 4;
    private const int Side = 24 * Scale;
    private const int CoverageStep = 96; // well past antialiasing noise, well short of a missing or misplaced line
    /// <summary>Edge pixels may round apart; a wrong or missing piece of line covers far more than this.</summary>
    public const int AllowedDifference = 40;

    public static SKBitmap FromSource(string file)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(file) ?? throw new InvalidDataException(file);
        return Draw(canvas =>
        {
            canvas.Scale(Scale);
            canvas.DrawPicture(picture);
        });
    }

    public static SKBitmap FromBaked(BakedIcon icon, double stroke) => Draw(canvas =>
    {
        canvas.Scale(Scale);
        using var line = new SKPaint
        {
            IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = (float)stroke,
            StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
        };
        using var dot = new SKPaint { IsAntialias = true };
        foreach (var data in icon.Paths)
        {
            using var path = SKPath.ParseSvgPathData(data);
            canvas.DrawPath(path, line);
        }
        foreach (var d in icon.Dots)
            canvas.DrawCircle((float)d.X, (float)d.Y, (float)d.Radius, dot);
    });

    public static int DifferingPixels(SKBitmap a, SKBitmap b)
    {
        var count = 0;
        for (var y = 0; y < Side; y++)
            for (var x = 0; x < Side; x++)
                if (Math.Abs(a.GetPixel(x, y).Alpha - b.GetPixel(x, y).Alpha) >= CoverageStep)
                    count++;
        return count;
    }

    private static SKBitmap Draw(Action<SKCanvas> draw)
    {
        var bitmap = new SKBitmap(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        draw(canvas);
        canvas.Flush();
        return bitmap;
    }
}
