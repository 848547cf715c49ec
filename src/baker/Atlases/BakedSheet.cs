using SkiaSharp;

namespace Talvoren.Baker.Atlases;

/// <summary>A packed sheet: its sprites as drawn (for the contact sheet) and the files written for it.</summary>
public sealed class BakedSheet(string name, int scale) : IDisposable
{
    public string Name { get; } = name;
    public int Scale { get; } = scale;
    public List<(SpriteSource Source, SKBitmap Bitmap)> Sprites { get; } = [];

    public void Dispose()
    {
        foreach (var (_, bitmap) in Sprites)
            bitmap.Dispose();
    }
}
