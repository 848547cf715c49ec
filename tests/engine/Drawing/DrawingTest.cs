using System.Numerics;
using SkiaSharp;

namespace Talvoren.Engine.Tests;

/// <summary>
/// A headless engine with a camera that shows 100 by 100 world units, one unit a pixel, centred on the origin, over
/// a black background; helpers to make textures and quads and to read the picture.
/// </summary>
public abstract class DrawingTest : EngineTest
{
    protected const int Size = 100;

    protected DrawingTest()
    {
        CameraObject = new SceneObject("Camera");
        Camera = CameraObject.AddComponent<Camera>();
        Camera.orthographicSize = Size / 2f;
    }

    protected SceneObject CameraObject { get; }

    protected Camera Camera { get; }

    public override void Dispose()
    {
        Renderer.Reset();
        base.Dispose();
    }

    /// <summary>A texture of w by h pixels, each the colour <paramref name="pixel"/> gives for (x, y), y up.</summary>
    protected static Texture MakeTexture(int w, int h, Func<int, int, Color32> pixel, bool mipmapped = true)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                var c = pixel(x, y);
                bitmap.SetPixel(x, h - 1 - y, new SKColor(c.r, c.g, c.b, c.a));
            }
        return Texture.FromImage(SKImage.FromBitmap(bitmap), "test", mipmapped);
    }

    protected static Texture Solid(Color32 color) => MakeTexture(4, 4, (_, _) => color);

    protected static QuadRenderer AddQuad(Vector3 position, Vector2 size, Material? material, string name = "Quad")
    {
        var o = new SceneObject(name) { LocalPosition = position, LocalScale = new Vector3(size, 1f) };
        var renderer = o.AddComponent<QuadRenderer>();
        renderer.material = material;
        return renderer;
    }

    protected Picture Capture() => Camera.Capture(Size, Size);

    /// <summary>The pixel under a world point (x, y), the camera being at the origin.</summary>
    protected static Color32 At(Picture picture, float x, float y) =>
        picture.GetPixel((int)MathF.Floor(x + Size / 2f), (int)MathF.Floor(y + Size / 2f));

    protected static void AssertColor(Color32 expected, Color32 actual, int tolerance = 2)
    {
        var close = Math.Abs(expected.r - actual.r) <= tolerance && Math.Abs(expected.g - actual.g) <= tolerance
            && Math.Abs(expected.b - actual.b) <= tolerance && Math.Abs(expected.a - actual.a) <= tolerance;
        Assert.True(close, $"Expected {Show(expected)}, got {Show(actual)}");
    }

    protected static string Show(Color32 c) => $"({c.r}, {c.g}, {c.b}, {c.a})";
}
