using SkiaSharp;

namespace Game.Devkit;

public sealed partial class GameDriver
{
    /// <summary>Colours a picture needs to count as showing something; a flat or empty screen has a handful.</summary>
    public const int SHOWING_COLOURS = 16;

    /// <summary>Lets that much game time pass.</summary>
    public void Wait(double seconds) => Host.StepSecondsOf(seconds);

    /// <summary>Draws the next frame and writes it to a PNG file.</summary>
    public PictureFile Picture(string path)
    {
        using var image = Host.StepWithPicture() ?? throw new DriverException("Nothing was drawn for a picture.");
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        var full = Path.GetFullPath(path);
        if (Path.GetDirectoryName(full) is { Length: > 0 } folder)
            Directory.CreateDirectory(folder);
        File.WriteAllBytes(full, data.ToArray());
        return new PictureFile(full, image.Width, image.Height, CountColours(image, SHOWING_COLOURS));
    }

    /// <summary>Gives the window a new size in pixels, as a player dragging its edge does, and runs a frame.</summary>
    public void Resize(int width, int height)
    {
        if (width <= 0 || height <= 0)
            throw new DriverException($"A window cannot be {width}x{height} pixels.");
        Host.Resize(width, height);
        Step();
    }

    /// <summary>The distinct colours of a picture, counted up to a limit.</summary>
    private static int CountColours(SKImage image, int limit)
    {
        using var pixmap = image.PeekPixels();
        if (pixmap is null)
            return 0;
        var pixels = pixmap.GetPixelSpan<uint>();
        var seen = new HashSet<uint>();
        foreach (var pixel in pixels)
            if (seen.Add(pixel) && seen.Count >= limit)
                break;
        return seen.Count;
    }
}
