/*
 * Draws all baked sprites into one tall PNG, grouped by sheet, each on a checkerboard with its
 * name below. Layout first turns the sheets into positioned items and finds the total height,
 * which must be known before the bitmap can be created; Write then draws the items in order. The
 * sprite bitmaps are borrowed from the sheets, so this has to run before the sheets are disposed.
 */
using SkiaSharp;

namespace Talvoren.Baker.Atlases;

/// <summary>A picture of every sprite of every sheet with its name, for looking the art over.</summary>
public static class ContactSheet
{
    private const int Width = 2400;
    private const int Margin = 32;
    private const int Spacing = 24;
    private const int MaxSpriteSide = 520;
    private const float CaptionSize = 18;
    private const float TitleSize = 30;
    private const int CheckerSize = 12;
    private static readonly SKColor Background = SKColor.Parse("16283a");
    private static readonly SKColor CheckerLight = SKColor.Parse("3a5066");
    private static readonly SKColor CheckerDark = SKColor.Parse("324759");
    private static readonly SKColor Caption = SKColor.Parse("9fb3c4");
    private static readonly SKColor Title = SKColor.Parse("f7f1e6");

    public static void Write(IReadOnlyList<BakedSheet> sheets, string fontFile, string outputPath)
    {
        // A missing font file is no error: the captions then use the default typeface.
        using var typeface = File.Exists(fontFile) ? SKTypeface.FromFile(fontFile) : SKTypeface.Default;
        using var captionFont = new SKFont(typeface, CaptionSize);
        using var titleFont = new SKFont(typeface, TitleSize);
        var placed = Layout(sheets, out var height);
        using var bitmap = new SKBitmap(Width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(Background);
        using var text = new SKPaint { IsAntialias = true };
        using var sampling = new SKPaint { IsAntialias = true };
        foreach (var item in placed)
        {
            // An item without a bitmap is a sheet title and gets text only.
            if (item.Bitmap is null)
            {
                text.Color = Title;
                canvas.DrawText(item.Label, item.Rect.Left, item.Rect.Bottom, SKTextAlign.Left, titleFont, text);
                continue;
            }
            DrawChecker(canvas, item.Rect);
            using var image = SKImage.FromBitmap(item.Bitmap);
            canvas.DrawImage(image, item.Rect, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), sampling);
            text.Color = Caption;
            // DrawText takes the baseline, so the caption is put its own size plus 4 pixels below
            // the sprite to keep the letters clear of it.
            canvas.DrawText(item.Label, item.Rect.Left, item.Rect.Bottom + CaptionSize + 4, SKTextAlign.Left, captionFont, text);
        }
        using var png = SKImage.FromBitmap(bitmap).Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(outputPath, png.ToArray());
    }

    /// <summary>
    /// Bitmap is null for a title and otherwise still belongs to its sheet, so it must not be
    /// disposed through the item.
    /// </summary>
    private sealed record Item(string Label, SKRect Rect, SKBitmap? Bitmap);

    // Rows of sprites under a title per sheet, each sprite shrunk to fit a box of MaxSpriteSide.
    private static List<Item> Layout(IReadOnlyList<BakedSheet> sheets, out int height)
    {
        var items = new List<Item>();
        float y = Margin;
        foreach (var sheet in sheets)
        {
            items.Add(new Item($"{sheet.Name}  ({sheet.Scale} px per unit)", SKRect.Create(Margin, y, 0, TitleSize), null));
            y += TitleSize + Spacing;
            float x = Margin, rowHeight = 0;
            foreach (var (source, bitmap) in sheet.Sprites.OrderBy(s => s.Source.Name, StringComparer.Ordinal))
            {
                // Only shrinks: 1040 x 260 gets a factor of 0.5 and becomes 520 x 130, while a
                // sprite of 100 x 40 keeps its size.
                var shrink = Math.Min(1f, MaxSpriteSide / (float)Math.Max(bitmap.Width, bitmap.Height));
                var (w, h) = (bitmap.Width * shrink, bitmap.Height * shrink);
                // Starts a new row when the sprite would cross the right margin at 2368, unless
                // the row is still empty. The tuple's right side is evaluated first, so y moves by
                // the height of the finished row before rowHeight is reset.
                if (x + w > Width - Margin && x > Margin)
                {
                    (x, y, rowHeight) = (Margin, y + rowHeight + Spacing + CaptionSize + 8, 0);
                }
                var label = source.Frames > 1 ? $"{source.Name} ({source.Frames} frames)" : source.Name;
                items.Add(new Item(label, SKRect.Create(x, y, w, h), bitmap));
                // Narrow sprites still take 120 pixels, which leaves their captions some room: one
                // 30 wide moves x on by 144.
                x += Math.Max(w, 120) + Spacing;
                rowHeight = Math.Max(rowHeight, h);
            }
            // Closes the last row, whose height no wrap has added yet, and leaves a double gap
            // before the next title.
            y += rowHeight + Spacing * 2 + CaptionSize + 8;
        }
        height = (int)y + Margin;
        return items;
    }

    /// <summary>
    /// Squares are laid in steps of 12 from the corner of the rectangle, and the clip cuts off
    /// those that would stick out at the right and bottom.
    /// </summary>
    private static void DrawChecker(SKCanvas canvas, SKRect rect)
    {
        using var paint = new SKPaint();
        canvas.Save();
        canvas.ClipRect(rect);
        for (var cy = rect.Top; cy < rect.Bottom; cy += CheckerSize)
            for (var cx = rect.Left; cx < rect.Right; cx += CheckerSize)
            {
                // Column plus row decides the colour: the corner square gives 0 and is light,
                // while offset (24, 12) gives 2 + 1 = 3 and is dark.
                var odd = ((int)((cx - rect.Left) / CheckerSize) + (int)((cy - rect.Top) / CheckerSize)) % 2 == 1;
                paint.Color = odd ? CheckerDark : CheckerLight;
                canvas.DrawRect(cx, cy, CheckerSize, CheckerSize, paint);
            }
        canvas.Restore();
    }
}
