using System.Runtime.InteropServices;
using SkiaSharp;
using Talvoren.Baker.Atlases;

namespace Talvoren.Baker.Figures;

/// <summary>A sprite the figure stage drew, with the sheet it goes into.</summary>
public sealed record FigureSprite(string Sheet, SpriteSource Source, SKBitmap Bitmap);

/// <summary>
/// Poses and dresses the people's jointed figure (content/figure/*.fig) into animation strips for the people's
/// sheets: a picture and a palette mask for every role, gender and pose, a hand cart for every delivery pose, and
/// the palette image the masks are recoloured from.
/// </summary>
public static class FigureBaker
{
    public const string Folder = "figure";
    public const string Extension = ".fig";
    public const string MaskSuffix = "-mask";
    public const string PaletteSuffix = "_Palette.png";
    public const string CartPrefix = "cart-";

    /// <summary>The drawn sprites, and the palette written beside each sheet that holds people.</summary>
    public static List<FigureSprite> Bake(ContentPaths paths)
    {
        var model = FigureModel.Load(Path.Combine(paths.Content, Folder), paths);
        if (model is null)
            return [];
        var sprites = new List<FigureSprite>();
        try
        {
            DrawAll(model, sprites);
            Directory.CreateDirectory(paths.AtlasOutput);
            using var palette = model.Palette.ToBitmap();
            using var image = SKImage.FromBitmap(palette);
            using var png = image.Encode(SKEncodedImageFormat.Png, 100);
            foreach (var sheet in sprites.Select(s => s.Sheet).Distinct(StringComparer.Ordinal))
                File.WriteAllBytes(Path.Combine(paths.AtlasOutput, sheet + PaletteSuffix), png.ToArray());
        }
        catch
        {
            sprites.ForEach(s => s.Bitmap.Dispose());
            throw;
        }
        return sprites;
    }

    public static string SpriteName(FigureOutfit outfit, FigurePose pose) => $"{outfit.Role}-{pose.Name}-{outfit.Gender}";

    private static void DrawAll(FigureModel model, List<FigureSprite> sprites)
    {
        var jobs = (from outfit in model.Outfits
                    from pose in model.Poses
                    where outfit.Groups.Contains(pose.Group)
                    select (outfit, pose)).ToList();
        var drawn = new (SKBitmap Picture, SKBitmap Mask)[jobs.Count];
        var failures = new BakeException?[jobs.Count];
        Parallel.For(0, jobs.Count, i =>
        {
            var (outfit, pose) = jobs[i];
            try
            {
                var body = model.Bodies[outfit.Body];
                var picture = DrawStrip(pose, body.Frame, model.Scale, (canvas, f) => Paint(canvas, body, outfit, pose, f, mask: false));
                var mask = DrawStrip(pose, body.Frame, model.Scale, (canvas, f) => Paint(canvas, body, outfit, pose, f, mask: true));
                SolidifyMask(mask);
                drawn[i] = (picture, mask);
                CheckMargins(picture, pose, $"{model.Shown}: {SpriteName(outfit, pose)}");
            }
            catch (BakeException e)
            {
                failures[i] = e;
            }
        });
        if (failures.FirstOrDefault(f => f is not null) is { } failure)
        {
            foreach (var (p, m) in drawn)
            {
                p?.Dispose();
                m?.Dispose();
            }
            throw failure;
        }
        for (var i = 0; i < jobs.Count; i++)
        {
            var (outfit, pose) = jobs[i];
            var name = SpriteName(outfit, pose);
            var shown = $"{model.Shown} ({outfit.Role}, {pose.Name}, {outfit.Gender})";
            sprites.Add(new FigureSprite(outfit.Sheet, new SpriteSource(name, pose.Frames, model.Folder, shown), drawn[i].Picture));
            sprites.Add(new FigureSprite(outfit.Sheet, new SpriteSource(name + MaskSuffix, pose.Frames, model.Folder, shown), drawn[i].Mask));
        }
        foreach (var pose in model.Poses.Where(p => p.Cart))
            AddCart(model, pose, jobs, drawn, sprites);
    }

    // Every load gets a cart strip for the pose. The cart is cut away wherever any carrier's picture of the pose
    // covers it, so the person is always seen in front of it, whichever of the two the game draws first.
    private static void AddCart(FigureModel model, FigurePose pose, List<(FigureOutfit Outfit, FigurePose Pose)> jobs,
        (SKBitmap Picture, SKBitmap Mask)[] drawn, List<FigureSprite> sprites)
    {
        var carriers = jobs.Select((j, i) => (j.Outfit, j.Pose, i)).Where(j => j.Pose == pose).ToList();
        if (carriers.Count == 0)
            return;
        var first = carriers[0].Outfit;
        foreach (var load in FigureCartLoads.All)
        {
            var cart = DrawCart(model, pose, first.Body, load);
            CutAway(cart, pose, carriers.Select(c => drawn[c.i].Picture));
            var name = load.SpriteName(pose);
            sprites.Add(new FigureSprite(first.Sheet, new SpriteSource(name, pose.Frames, model.Folder, $"{model.Shown} ({name})"), cart));
        }
    }

    /// <summary>A delivery pose's strip of the cart with its load, held where the body's hand is in the first frame.</summary>
    public static SKBitmap DrawCart(FigureModel model, FigurePose pose, string body, FigureCartLoad load)
    {
        var hand = FigureRig.Pose(model.Bodies[body], pose, 0).Wrist[0];
        return DrawStrip(pose, 1, model.Scale, (canvas, f) => FigureCart.Draw(canvas, pose, hand, load, f));
    }

    private static void CutAway(SKBitmap cart, FigurePose pose, IEnumerable<SKBitmap> carriers)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(cart.GetPixelSpan());
        var frameWidth = cart.Width / pose.Frames;
        foreach (var picture in carriers)
        {
            var figure = MemoryMarshal.Cast<byte, uint>(picture.GetPixelSpan());
            for (var y = 0; y < cart.Height; y++)
                for (var x = 0; x < frameWidth; x++)
                    for (var f = 0; f < pose.Frames; f++)
                        if (figure[y * cart.Width + f * frameWidth + x] >> 24 > 16)
                            for (var g = 0; g < pose.Frames; g++)
                                pixels[y * cart.Width + g * frameWidth + x] = 0;
        }
        cart.NotifyPixelsChanged();
    }

    /// <summary>A strip of the pose's frames; a build drawn smaller than the poses are written gets smaller frames.</summary>
    private static SKBitmap DrawStrip(FigurePose pose, float size, int scale, Action<SKCanvas, int> draw)
    {
        var (w, h) = ((int)MathF.Round(pose.Width * size) * scale, (int)MathF.Round(pose.Height * size) * scale);
        var bitmap = new SKBitmap(new SKImageInfo(w * pose.Frames, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        for (var f = 0; f < pose.Frames; f++)
        {
            canvas.Save();
            canvas.ClipRect(SKRect.Create(f * w, 0, w, h));
            canvas.Translate(f * w + MathF.Round(pose.Pivot * size) * scale, h - MathF.Round(pose.Base * size) * scale);
            canvas.Scale(scale, -scale);
            draw(canvas, f);
            canvas.Restore();
        }
        canvas.Flush();
        return bitmap;
    }

    private static void Paint(SKCanvas canvas, FigureBody body, FigureOutfit outfit, FigurePose pose, int frame, bool mask)
    {
        var joints = FigureRig.Pose(body, pose, frame);
        new FigurePainter(body, outfit, pose, joints, new FigureInk(mask)).Draw(canvas);
    }

    // The mask's own edges are soft like the picture's; a soft mask edge would leave a grey rim where the palette
    // no longer reaches. Every covered mask pixel is therefore made opaque in its own colour.
    private static void SolidifyMask(SKBitmap mask)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(mask.GetPixelSpan());
        for (var i = 0; i < pixels.Length; i++)
        {
            var p = pixels[i];
            var a = p >> 24;
            if (a == 0 || a == 255)
                continue;
            uint Channel(int shift) => Math.Min(255u, ((p >> shift) & 0xff) * 255 / a) << shift;
            pixels[i] = 0xff000000 | Channel(16) | Channel(8) | Channel(0);
        }
        mask.NotifyPixelsChanged();
    }

    // Frames of a strip touch, so a figure that reaches its frame's edge would bleed into the next frame.
    private static void CheckMargins(SKBitmap strip, FigurePose pose, string shown)
    {
        var w = strip.Width / pose.Frames;
        var h = strip.Height;
        var alpha = strip.Pixels.Select(p => p.Alpha).ToArray();
        bool Covered(int f, int x, int y) => alpha[y * strip.Width + f * w + x] != 0;
        for (var f = 0; f < pose.Frames; f++)
        {
            string? edge = null;
            for (var y = 0; y < h && edge is null; y++)
                edge = Covered(f, 0, y) ? $"left edge, {h - y} pixels up," : Covered(f, w - 1, y) ? $"right edge, {h - y} pixels up," : null;
            for (var x = 0; x < w && edge is null; x++)
                edge = Covered(f, x, 0) ? $"top edge, {x} pixels across," : Covered(f, x, h - 1) ? $"bottom edge, {x} pixels across," : null;
            if (edge is not null)
                throw new BakeException($"{shown}: frame {f} reaches the {edge} of its {pose.Width} x {pose.Height} " +
                    "box; make the box larger or the pose smaller");
        }
    }
}
