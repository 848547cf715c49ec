using SkiaSharp;

namespace Talvoren.Engine;

/// <summary>The texture of quads whose material has none: one white pixel, so tint and "_Color" give the colour.</summary>
internal static class BlankTexture
{
    private static Texture? s_white;

    public static Texture White => s_white ??= Make();

    private static Texture Make()
    {
        using var bitmap = new SKBitmap(new SKImageInfo(1, 1, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.White);
        return Texture.FromImage(SKImage.FromBitmap(bitmap), "White", mipmapped: false);
    }
}
