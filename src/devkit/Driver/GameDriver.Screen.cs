using SkiaSharp;

namespace Game.Devkit;

public sealed partial class GameDriver
{
    /// <summary>Lets that much game time pass.</summary>
    public void Wait(double seconds) => Host.StepSecondsOf(seconds);

    /// <summary>Draws the next frame and writes it to a PNG file; returns the file's full path.</summary>
    public string Picture(string path)
    {
        using var image = Host.StepWithPicture() ?? throw new DriverException("Nothing was drawn for a picture.");
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        var full = Path.GetFullPath(path);
        if (Path.GetDirectoryName(full) is { Length: > 0 } folder)
            Directory.CreateDirectory(folder);
        File.WriteAllBytes(full, data.ToArray());
        return full;
    }

    /// <summary>Gives the window a new size in pixels, as a player dragging its edge does, and runs a frame.</summary>
    public void Resize(int width, int height)
    {
        if (width <= 0 || height <= 0)
            throw new DriverException($"A window cannot be {width}x{height} pixels.");
        Host.Resize(width, height);
        Step();
    }
}
