/*
 * Draws a set of baked icons into one PNG for checking by eye. Write works out the sheet's size
 * from the icon count and stacks two panels of equal height, dark above light. DrawPanel lays the
 * icons out in rows of ten, each at three sizes with its name below, and DrawIcon scales the
 * canvas so that paths, dots and stroke width can stay in grid units.
 */
using SkiaSharp;

namespace Talvoren.Baker.Icons;

/// <summary>
/// A picture of every icon drawn from its baked paths at 24, 48 and 96 pixels, light on the panel colour and dark on
/// paper, for looking the set over as the game will draw it.
/// </summary>
public static class IconSheet
{
    private static readonly int[] Sizes = [24, 48, 96];
    private const int Columns = 10;
    private const int Margin = 32;
    private const int Gap = 14;
    private const int CellPadding = 10;
    private const int CaptionHeight = 26;
    private const float CaptionSize = 15;
    private const int RowSpacing = 18;
    /// <summary>
    /// 168 for the sizes, 28 for two gaps and 20 for padding make 216 pixels. Static fields
    /// initialise in textual order, so Sizes must stay above this line.
    /// </summary>
    private static readonly int CellWidth = Sizes.Sum() + Gap * (Sizes.Length - 1) + 2 * CellPadding;
    private static readonly int CellHeight = Sizes.Max() + CaptionHeight;
    private static readonly (SKColor Panel, SKColor Icon, SKColor Caption) Dark =
        (SKColor.Parse("16283a"), SKColor.Parse("f7f1e6"), SKColor.Parse("9fb3c4"));
    private static readonly (SKColor Panel, SKColor Icon, SKColor Caption) Light =
        (SKColor.Parse("f7f1e6"), SKColor.Parse("16283a"), SKColor.Parse("2b4256"));

    public static void Write(IReadOnlyList<BakedIcon> icons, double stroke, string fontFile, string outputPath)
    {
        // Rounds up: 11 icons take 2 rows. An empty set still gets one row.
        var rows = Math.Max(1, (icons.Count + Columns - 1) / Columns);
        var panelHeight = 2 * Margin + rows * CellHeight + (rows - 1) * RowSpacing;
        // A missing font file changes only the look of the captions; the sheet is still written.
        using var typeface = File.Exists(fontFile) ? SKTypeface.FromFile(fontFile) : SKTypeface.Default;
        using var font = new SKFont(typeface, CaptionSize);
        using var bitmap = new SKBitmap(2 * Margin + Columns * CellWidth, 2 * panelHeight);
        using var canvas = new SKCanvas(bitmap);
        DrawPanel(canvas, icons, (float)stroke, font, Dark, top: 0, panelHeight);
        DrawPanel(canvas, icons, (float)stroke, font, Light, top: panelHeight, panelHeight);
        using var image = SKImage.FromBitmap(bitmap);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(outputPath, png.ToArray());
    }

    private static void DrawPanel(SKCanvas canvas, IReadOnlyList<BakedIcon> icons, float stroke, SKFont font,
        (SKColor Panel, SKColor Icon, SKColor Caption) colours, int top, int height)
    {
        using var panel = new SKPaint { Color = colours.Panel };
        canvas.DrawRect(0, top, canvas.DeviceClipBounds.Width, height, panel);
        // The width is in grid units and grows with the canvas scale: a stroke of 2 is 8 pixels
        // wide at size 96. Round caps and joins match what IconReader demands.
        using var line = new SKPaint
        {
            Color = colours.Icon, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = stroke,
            StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
        };
        using var dot = new SKPaint { Color = colours.Icon, IsAntialias = true };
        using var caption = new SKPaint { Color = colours.Caption, IsAntialias = true };
        for (var i = 0; i < icons.Count; i++)
        {
            // Icon 12 stands in column 2 of row 1: x is 32 + 2 * 216 + 10 = 474, and y is top + 32
            // + 140.
            var x = Margin + i % Columns * CellWidth + CellPadding;
            var y = top + Margin + i / Columns * (CellHeight + RowSpacing);
            foreach (var size in Sizes)
            {
                // Whole pixels, and centred on the tallest, so the small sizes show what a player sees.
                DrawIcon(canvas, icons[i], size, x, y + (Sizes.Max() - size) / 2, line, dot);
                x += size + Gap;
            }
            // Works out the left edge afresh because the loop above has moved x past the last
            // size.
            canvas.DrawText(icons[i].Name, Margin + i % Columns * CellWidth + CellPadding, y + CellHeight - 4,
                SKTextAlign.Left, font, caption);
        }
    }

    private static void DrawIcon(SKCanvas canvas, BakedIcon icon, int size, int x, int y, SKPaint line, SKPaint dot)
    {
        // Save and Restore bracket the transform; without them each icon would be shifted and
        // scaled on top of the one before.
        canvas.Save();
        canvas.Translate(x, y);
        // Scaling after the translation keeps x and y in pixels; sizes 24, 48 and 96 give factors
        // 1, 2 and 4.
        canvas.Scale(size / (float)IconReader.GridSize);
        foreach (var data in icon.Paths)
        {
            using var path = SKPath.ParseSvgPathData(data);
            canvas.DrawPath(path, line);
        }
        foreach (var d in icon.Dots)
            canvas.DrawCircle((float)d.X, (float)d.Y, (float)d.Radius, dot);
        canvas.Restore();
    }
}
