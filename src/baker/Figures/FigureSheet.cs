/*
 * Lays out a contact sheet as one PNG, with a row for each outfit and variant and a strip for each
 * pose in the outfit's groups. Write first gathers the baked bitmaps by sprite name and picks
 * palette entries for each person, then measures the rows, and only then creates the canvas and
 * paints. Recolour does the tinting on a copy, so the baked bitmaps are left unchanged. The rows
 * and palettes lists run in parallel: the same index means the same person in both.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using Talvoren.Baker.Atlases;

namespace Talvoren.Baker.Figures;

/// <summary>
/// A picture of every person's strip as the game shows it: recoloured through its mask by palettes of the role's
/// section (as the sprite shader does), at one pixel per world unit on a wall, with the carts beside their poses.
/// </summary>
public static class FigureSheet
{
    private const int Margin = 16;
    private const int Gap = 10;
    private const int RowGap = 18;
    private const int LabelWidth = 0;
    private static readonly SKColor Wall = SKColor.Parse("efe6d6");
    private static readonly SKColor Floor = SKColor.Parse("7a8a96");
    private static readonly SKColor Background = SKColor.Parse("16283a");

    public static void Write(IReadOnlyList<BakedSheet> sheets, ContentPaths paths, string outputPath, int pixelsPerUnit = 1)
    {
        var model = FigureModel.Load(Path.Combine(paths.Content, FigureBaker.Folder), paths)
            ?? throw new BakeException("there is no figure to draw a people sheet of");
        // Flattens the sheets into one lookup. Names must be unique across them, since
        // ToDictionary throws on a repeat.
        var byName = sheets.SelectMany(s => s.Sprites.Select(p => (p.Source, p.Bitmap, s.Scale)))
            .ToDictionary(p => p.Source.Name, StringComparer.Ordinal);
        var rows = new List<List<(SKBitmap Picture, SKBitmap? Mask, int Frames, float Base, int Scale, SKBitmap? Cart)>>();
        var palettes = new List<(int Row, byte Skin, byte Hair, byte Clothes)>();
        var person = 0;
        foreach (var outfit in model.Outfits)
            for (var variant = 0; variant < 2; variant++, person++)
            {
                // Both variants of an outfit show the same bitmaps; only the palette entries
                // chosen below differ.
                var row = new List<(SKBitmap, SKBitmap?, int, float, int, SKBitmap?)>();
                foreach (var pose in model.Poses.Where(p => outfit.Groups.Contains(p.Group)))
                {
                    var name = FigureBaker.SpriteName(outfit, pose);
                    var picture = byName[name];
                    // Carts are named by pose alone, so people share them. A pose without one
                    // leaves the default tuple, whose Bitmap is null, whereas a missing picture or
                    // mask throws.
                    byName.TryGetValue(FigureBaker.CartPrefix + pose.Name, out var cart);
                    var size = model.Bodies[outfit.Body].Frame;
                    row.Add((picture.Bitmap, byName[name + FigureBaker.MaskSuffix].Bitmap, pose.Frames,
                        MathF.Round(pose.Base * size), picture.Scale, cart.Bitmap));
                }
                rows.Add(row);
                var female = outfit.Gender == "f";
                // Spread people over the ranges a template would draw from.
                var skin = (byte)((person * 37 + variant * 23) % 80);
                // The factor runs from 0.5 to about 0.65 and is multiplied by 160 to 239, so the
                // result lies between 80 and 156, inside the hair range. For person 1, variant 1,
                // skin is 60 and hair 0.618 * 164, or 101; clothes is 160 + 70 = 230.
                var hair = (byte)(80 + (skin / 255f * 0.5f + 0.5f) * (160 + (person * 53 + variant * 31) % 80) - 80);
                var clothes = (byte)(160 + (person * 41 + variant * 29) % 96);
                palettes.Add((FigurePalette.RowOf(outfit.Section, female), skin, (byte)Math.Clamp((int)hair, 80, 159), clothes));
            }

        // Multiplies before dividing, so only the final result is cut to whole pixels: 90 wide at
        // scale 4 gives 22.
        int Width(SKBitmap b, int scale) => b.Width * pixelsPerUnit / scale;
        int Height(SKBitmap b, int scale) => b.Height * pixelsPerUnit / scale;
        // Max throws on an empty sequence, so there must be at least one person, and each person
        // needs at least one pose.
        var width = rows.Max(r => r.Sum(s => Width(s.Picture, s.Scale) + Gap + (s.Cart is null ? 0 : 0))) + 2 * Margin + LabelWidth;
        var height = rows.Sum(r => r.Max(s => Height(s.Picture, s.Scale)) + RowGap) + 2 * Margin;
        using var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(Background);
        using var paint = new SKPaint { IsAntialias = true };
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        var y = Margin;
        for (var r = 0; r < rows.Count; r++)
        {
            var rowHeight = rows[r].Max(s => Height(s.Picture, s.Scale));
            paint.Color = Wall;
            canvas.DrawRect(Margin, y, width - 2 * Margin, rowHeight, paint);
            var x = Margin + LabelWidth;
            foreach (var (picture, mask, frames, soleBase, scale, cart) in rows[r])
            {
                var (w, h) = (Width(picture, scale), Height(picture, scale));
                // Shorter pictures are pushed down so that the bottoms of all frames in the row
                // line up.
                var top = y + rowHeight - h;
                paint.Color = Floor;
                // The floor band fills the frame from its bottom up to the sole line, so the feet
                // stand on its upper edge.
                canvas.DrawRect(x, top + h - soleBase * pixelsPerUnit, w, soleBase * pixelsPerUnit, paint);
                if (cart is not null)
                {
                    using var cartImage = SKImage.FromBitmap(cart);
                    // The cart is fitted to the same rectangle as the figure and painted before
                    // it, so the figure covers it. The paint's floor colour does not tint an
                    // image; only its opaque alpha counts.
                    canvas.DrawImage(cartImage, SKRect.Create(x, top, w, h), sampling, paint);
                }
                using var recoloured = Recolour(picture, mask, model.Palette, palettes[r]);
                using var image = SKImage.FromBitmap(recoloured);
                canvas.DrawImage(image, SKRect.Create(x, top, w, h), sampling, paint);
                x += w + Gap;
            }
            y += rowHeight + RowGap;
        }
        using var png = SKImage.FromBitmap(bitmap).Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(outputPath, png.ToArray());
    }

    // What the sprite shader does: each mask channel picks the palette entry of that channel, and the entry
    // multiplies the picture there.
    private static SKBitmap Recolour(SKBitmap picture, SKBitmap? mask, FigurePalette palette, (int Row, byte Skin, byte Hair, byte Clothes) p)
    {
        // Even without a mask the result is a copy, so the caller can dispose it without touching
        // the baked picture.
        var result = picture.Copy();
        if (mask is null)
            return result;
        // Each uint is one pixel with red in the lowest byte, as the shifts below assume. Both
        // bitmaps need this layout and the same size, because one index walks them together.
        var pixels = MemoryMarshal.Cast<byte, uint>(result.GetPixelSpan());
        var masks = MemoryMarshal.Cast<byte, uint>(mask.GetPixelSpan());
        var (s, h, c) = (palette[p.Row, p.Skin], palette[p.Row, p.Hair], palette[p.Row, p.Clothes]);
        for (var i = 0; i < pixels.Length; i++)
        {
            var m = masks[i];
            float mr = (m & 0xff) / 255f, mg = ((m >> 8) & 0xff) / 255f, mb = ((m >> 16) & 0xff) / 255f;
            // The part of the pixel that is recoloured; the remaining 1 - w keeps its painted
            // colour.
            var w = Math.Clamp(mr + mg + mb, 0, 1);
            if (w == 0)
                continue;
            var px = pixels[i];
            uint Mix(int shift, float ps, float ph, float pc)
            {
                // With a full red mask, a value of 200 and a skin channel of 128 give 200 * 128 /
                // 255, or 100. The picture's shading therefore survives as a darker or lighter
                // version of the palette colour.
                var v = ((px >> shift) & 0xff) * ((1 - w) + mr * ps + mg * ph + mb * pc);
                return (uint)Math.Clamp(v, 0, 255) << shift;
            }
            pixels[i] = (px & 0xff000000)
                | Mix(0, s.Red / 255f, h.Red / 255f, c.Red / 255f)
                | Mix(8, s.Green / 255f, h.Green / 255f, c.Green / 255f)
                | Mix(16, s.Blue / 255f, h.Blue / 255f, c.Blue / 255f);
        }
        // The pixels were written directly through the span, so Skia has to be told that the
        // content changed.
        result.NotifyPixelsChanged();
        return result;
    }
}
