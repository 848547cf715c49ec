/*
 * Loads an SVG file, rejects content that cannot be baked faithfully, and draws the rest at the
 * sheet's scale. Rasterize runs the checks and the size calculation before it creates the bitmap,
 * so a rejected file leaves no bitmap to clean up. Rejections are raised as BakeException, the
 * type AtlasBaker collects per file when it rasterizes in parallel.
 */
using SkiaSharp;
using Svg;
using Svg.Skia;

namespace Talvoren.Baker.Atlases;

/// <summary>Draws an SVG file whose size is given in world units into a bitmap at a number of pixels per unit.</summary>
public static class SvgRasterizer
{
    /// <summary>
    /// The caller owns the returned bitmap. For an animation strip it holds all frames side by
    /// side.
    /// </summary>
    public static SKBitmap Rasterize(SpriteSource source, int scale)
    {
        using var svg = new SKSvg();
        SKPicture? picture;
        try
        {
            // Parse errors become a BakeException that names the file; exception types outside the
            // filter pass through unchanged.
            picture = svg.Load(source.Path);
        }
        catch (Exception e) when (e is System.Xml.XmlException or InvalidOperationException or FormatException)
        {
            throw new BakeException($"{source.ShownPath}: not a readable SVG file: {e.Message}");
        }
        var document = svg.SourceDocument;
        if (picture is null || document is null)
            throw new BakeException($"{source.ShownPath}: not a readable SVG file");
        CheckSelfContained(document, source);
        var (width, height) = PixelSize(document, source, scale);

        // AtlasComposer copies pixels as raw 32-bit values into pages of this same colour and
        // alpha format, so the two must change together.
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        // The picture is in world units; scaling the canvas before drawing renders the shapes at
        // full resolution instead of enlarging pixels.
        canvas.Scale(scale);
        canvas.DrawPicture(picture);
        canvas.Flush();
        return bitmap;
    }

    // Text would come out in whatever fonts the baking machine has, and images are files outside the art.
    private static void CheckSelfContained(SvgDocument document, SpriteSource source)
    {
        if (document.Descendants().OfType<SvgTextBase>().Any())
            throw new BakeException($"{source.ShownPath}: holds text; turn it into paths so it looks the same everywhere");
        if (document.Descendants().OfType<SvgImage>().Any())
            throw new BakeException($"{source.ShownPath}: holds an image; art is made of shapes only");
    }

    /// <summary>
    /// Sizes must come out as whole pixels: at scale 2, 12.5 units give 25 and pass, while 12.25
    /// give 24.5 and are refused. The width must also divide evenly by the frame count: 60 pixels
    /// make 6 frames of 10, but not 7.
    /// </summary>
    private static (int Width, int Height) PixelSize(SvgDocument document, SpriteSource source, int scale)
    {
        var width = WorldUnits(document.Width, "width", source);
        var height = WorldUnits(document.Height, "height", source);
        var pixelsWide = width * scale;
        var pixelsHigh = height * scale;
        if (pixelsWide != Math.Floor(pixelsWide) || pixelsHigh != Math.Floor(pixelsHigh))
            throw new BakeException(
                $"{source.ShownPath}: {width} x {height} world units is not a whole number of pixels at {scale} per unit");
        var frameWidth = pixelsWide / source.Frames;
        if (frameWidth != Math.Floor(frameWidth))
            throw new BakeException(
                $"{source.ShownPath}: {pixelsWide} pixels wide does not split into {source.Frames} whole frames");
        return ((int)pixelsWide, (int)pixelsHigh);
    }

    /// <summary>
    /// Accepts plain numbers and px values above zero; percentages and physical units such as mm
    /// are refused, because they do not state a size in world units.
    /// </summary>
    private static float WorldUnits(SvgUnit unit, string what, SpriteSource source)
    {
        if (unit.Type is not (SvgUnitType.User or SvgUnitType.Pixel) || unit.Value <= 0)
            throw new BakeException($"{source.ShownPath}: needs a {what} in world units (a plain number)");
        return unit.Value;
    }
}
