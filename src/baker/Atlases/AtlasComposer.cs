using System.Runtime.InteropServices;
using SkiaSharp;

namespace Talvoren.Baker.Atlases;

/// <summary>Draws sprites into atlas pages, each in a cell whose gutter repeats the sprite's edge pixels.</summary>
/// <remarks>
/// Cells start and end on multiples of <see cref="Alignment"/> and keep <see cref="Gutter"/> pixels of edge colour
/// around the sprite, so filtering reads only the sprite's own colours in the first mip levels: quads that meet in
/// the world show no seam, and the picture does not shimmer when it is drawn smaller.
/// </remarks>
public static class AtlasComposer
{
    public const int Gutter = 8;
    public const int Alignment = 8;

    public static int CellSize(int contentSize) => (contentSize + 2 * Gutter + Alignment - 1) / Alignment * Alignment;

    public static SKBitmap ComposePage(int width, int height, IEnumerable<(SKBitmap Sprite, PackedRect Cell)> cells)
    {
        var page = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        page.Erase(SKColors.Transparent);
        var pixels = MemoryMarshal.Cast<byte, uint>(page.GetPixelSpan());
        foreach (var (sprite, cell) in cells)
            FillCell(pixels, width, sprite, cell);
        page.NotifyPixelsChanged();
        return page;
    }

    // Every pixel of the cell takes the nearest pixel of the sprite, which puts the sprite at (Gutter, Gutter).
    private static void FillCell(Span<uint> page, int pageWidth, SKBitmap sprite, PackedRect cell)
    {
        var source = MemoryMarshal.Cast<byte, uint>(sprite.GetPixelSpan());
        var (w, h) = (sprite.Width, sprite.Height);
        for (var y = 0; y < cell.Height; y++)
        {
            var sy = Math.Clamp(y - Gutter, 0, h - 1);
            var row = page.Slice((cell.Y + y) * pageWidth + cell.X, cell.Width);
            var sourceRow = source.Slice(sy * w, w);
            row[..Gutter].Fill(sourceRow[0]);
            sourceRow.CopyTo(row[Gutter..]);
            row[(Gutter + w)..].Fill(sourceRow[w - 1]);
        }
    }
}
