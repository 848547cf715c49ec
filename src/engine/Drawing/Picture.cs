using SkiaSharp;

namespace Talvoren.Engine;

/// <summary>A captured picture: its pixels (row 0 at the bottom, like the screen) and PNG or JPEG files of it.</summary>
public sealed class Picture : IDisposable
{
    private readonly SKBitmap _pixels;

    private Picture(SKBitmap pixels)
    {
        _pixels = pixels;
    }

    public int width => _pixels.Width;

    public int height => _pixels.Height;

    /// <summary>The pixel at (x, y) counted from the bottom-left corner, straight alpha.</summary>
    public Color32 GetPixel(int x, int y)
    {
        if ((uint)x >= (uint)width || (uint)y >= (uint)height)
            throw new ArgumentOutOfRangeException(nameof(x), $"({x}, {y}) is outside a picture of {width}x{height}");
        var c = _pixels.GetPixel(x, height - 1 - y);
        return new Color32(c.Red, c.Green, c.Blue, c.Alpha);
    }

    /// <summary>Reads the pixels of a PNG file; null when it is missing or cannot be decoded.</summary>
    public static Picture? ReadPng(string path)
    {
        if (!File.Exists(path))
            return null;
        using var decoded = SKBitmap.Decode(path);
        if (decoded is null)
            return null;
        var bitmap = new SKBitmap(new SKImageInfo(decoded.Width, decoded.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        if (!decoded.CopyTo(bitmap, SKColorType.Rgba8888))
        {
            bitmap.Dispose();
            return null;
        }
        return new Picture(bitmap);
    }

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, 100);

    /// <summary>A JPEG file; quality from 1 (smallest) to 100 (best). JPEG keeps no transparency.</summary>
    public byte[] EncodeJpeg(int quality = 90) => Encode(SKEncodedImageFormat.Jpeg, Math.Clamp(quality, 1, 100));

    public void Dispose() => _pixels.Dispose();

    internal static Picture FromImage(SKImage image)
    {
        var bitmap = new SKBitmap(new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        if (!image.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0))
            throw new InvalidOperationException("The picture could not be read back");
        return new Picture(bitmap);
    }

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var image = SKImage.FromBitmap(_pixels);
        using var data = image.Encode(format, quality)
            ?? throw new InvalidOperationException($"The picture could not be written as {format}");
        return data.ToArray();
    }
}
