using System.Runtime.InteropServices;
using SkiaSharp;

namespace Talvoren.Engine;

/// <summary>
/// A texture of 32-bit pixels that the game writes: pixels and blocks change in memory and are shown after
/// <see cref="Apply"/>. Row 0 is the bottom row. Not mipmapped and bilinear unless told otherwise.
/// </summary>
public sealed class WritableTexture : Texture
{
    private readonly SKBitmap _pixels;

    public WritableTexture(int width, int height, string name = "WritableTexture")
        : this(NewBitmap(width, height), name)
    {
    }

    private WritableTexture(SKBitmap pixels, string name) : base(name, SKImage.FromBitmap(pixels), mipmapped: false)
    {
        _pixels = pixels;
    }

    public Color32 GetPixel(int x, int y)
    {
        if (!Inside(x, y))
            return default;
        return Row(y)[x];
    }

    /// <summary>Writes one pixel; one outside the texture is ignored.</summary>
    public void SetPixel(int x, int y, Color32 color)
    {
        if (Inside(x, y))
            Row(y)[x] = color;
    }

    /// <summary>
    /// Writes a block of w by h pixels from (x, y) upwards, <paramref name="colors"/> row by row from its bottom row.
    /// The part of the block outside the texture is left out.
    /// </summary>
    public void SetPixels(int x, int y, int w, int h, ReadOnlySpan<Color32> colors)
    {
        if (w < 0 || h < 0 || colors.Length < w * h)
            throw new ArgumentException($"A block of {w}x{h} needs {w * h} colours, not {colors.Length}");
        var left = Math.Max(x, 0);
        var right = Math.Min(x + w, width);
        for (var row = Math.Max(y, 0); row < Math.Min(y + h, height); row++)
        {
            if (right <= left)
                break;
            colors.Slice((row - y) * w + (left - x), right - left).CopyTo(Row(row)[left..right]);
        }
    }

    /// <summary>Paints every pixel in one colour.</summary>
    public void Fill(Color32 color)
    {
        for (var row = 0; row < height; row++)
            Row(row).Fill(color);
    }

    /// <summary>Paints a block of w by h pixels from (x, y) upwards in one colour, clipped to the texture.</summary>
    public void FillBlock(int x, int y, int w, int h, Color32 color)
    {
        var left = Math.Max(x, 0);
        var right = Math.Min(x + w, width);
        if (right <= left)
            return;
        for (var row = Math.Max(y, 0); row < Math.Min(y + h, height); row++)
            Row(row)[left..right].Fill(color);
    }

    /// <summary>Uploads the pixels written so far: drawing shows them from now on.</summary>
    public void Apply() => ReplaceImage(SKImage.FromBitmap(_pixels));

    /// <summary>The pixels as written so far, as a PNG file.</summary>
    public byte[] EncodeToPng()
    {
        using var image = SKImage.FromBitmap(_pixels);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    private protected override void ReleasePixels() => _pixels.Dispose();

    private bool Inside(int x, int y) => (uint)x < (uint)width && (uint)y < (uint)height;

    /// <summary>The pixels of a row counted from the bottom; the bitmap keeps its rows from the top.</summary>
    private Span<Color32> Row(int y) =>
        MemoryMarshal.Cast<byte, Color32>(_pixels.GetPixelSpan(0, height - 1 - y)[..(width * 4)]);

    private static SKBitmap NewBitmap(int width, int height)
    {
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(nameof(width), $"A texture of {width}x{height} has no pixels");
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }
}
