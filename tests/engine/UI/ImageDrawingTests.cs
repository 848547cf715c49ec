/*
 * Checks what the UI renderer really paints by drawing the canvas into a bitmap and reading single
 * pixels back. Each test builds nodes, steps the host, calls Draw and passes screen positions to
 * AssertPixel, which turns them into bitmap rows. The texture from Quarters has a different colour
 * in each corner, so an image that is flipped or mirrored fails at once.
 */
using System.Numerics;
using SkiaSharp;
using Talvoren.Engine.UI;

namespace Talvoren.Engine.Tests.UI;

/// <summary>Images land the right way up, in the right place, in the right colours.</summary>
public sealed class ImageDrawingTests : UITest
{
    private static readonly Color32 Red = new(255, 0, 0);
    private static readonly Color32 Blue = new(0, 0, 255);
    private static readonly Color32 Green = new(0, 255, 0);
    private static readonly Color32 White = new(255, 255, 255);

    /// <summary>Four colours, one to a corner: red at the bottom-left, blue bottom-right, green top-left, white top-right.</summary>
    private static WritableTexture Quarters()
    {
        var texture = new WritableTexture(2, 2);
        texture.SetPixel(0, 0, Red);
        texture.SetPixel(1, 0, Blue);
        texture.SetPixel(0, 1, Green);
        texture.SetPixel(1, 1, White);
        texture.Apply();
        // Point filtering keeps each of the four pixels a flat block of 100 by 100 when the
        // texture is stretched to 200 by 200, with no blended colours between them.
        texture.filterMode = FilterMode.Point;
        return texture;
    }

    /// <summary>
    /// Paints on a black ground of 1600 by 900, the size AssertPixel assumes when it flips y. The
    /// surface and the snapshot are released here, while the bitmap belongs to the caller, who must
    /// dispose it.
    /// </summary>
    private SKBitmap Draw()
    {
        using var surface = SKSurface.Create(new SKImageInfo(1600, 900));
        surface.Canvas.Clear(SKColors.Black);
        UIRenderer.Render(surface.Canvas, 1600, 900);
        using var image = surface.Snapshot();
        return SKBitmap.FromImage(image);
    }

    private static void AssertPixel(Color32 expected, SKBitmap bitmap, float x, float y)
    {
        // Screen y is up; bitmap rows run down from the top.
        var p = bitmap.GetPixel((int)x, 900 - 1 - (int)y);
        // Each channel may be off by up to 39, which allows for rounding and blending but still
        // tells the test colours apart. Alpha is not compared.
        Assert.True(Math.Abs(p.Red - expected.r) < 40 && Math.Abs(p.Green - expected.g) < 40 && Math.Abs(p.Blue - expected.b) < 40,
            $"expected {expected} at ({x}, {y}), found {p}");
    }

    [Fact]
    public void A_raw_image_and_a_sprite_show_their_texture_upright()
    {
        var texture = Quarters();
        var raw = new UINode("Raw").Size(200f, 200f).Place(0f, 0f, 100f, 100f)
            .With<UIRawImage>(r => r.texture = texture).Build(CanvasObject);
        var sprite = new UINode("Sprite").Size(200f, 200f).Place(1f, 1f, -100f, -100f)
            .With<UIImage>(i => i.sprite = new UISprite(texture)).Build(CanvasObject);
        Host.Step();

        using var bitmap = Draw();
        foreach (var o in new[] { raw, sprite })
        {
            var r = RectOf(o).ScreenRect;
            // An offset of 50 from each edge hits the middle of a 100 wide quarter, well away from
            // the seams.
            AssertPixel(Red, bitmap, r.xMin + 50f, r.yMin + 50f);
            AssertPixel(Blue, bitmap, r.xMax - 50f, r.yMin + 50f);
            AssertPixel(Green, bitmap, r.xMin + 50f, r.yMax - 50f);
            AssertPixel(White, bitmap, r.xMax - 50f, r.yMax - 50f);
        }
    }

    [Fact]
    public void A_mask_clips_its_children_and_a_group_fades_them()
    {
        // The mask covers x from 700 to 900 around the screen centre, while its child would reach
        // from 500 to 1100.
        new UINode("Mask",
                new UINode("Wide").Size(600f, 100f).With<UIImage>(i => i.color = Color.White))
            .Size(200f, 100f).With<UIMask>().Build(CanvasObject);
        new UINode("Faded", new UINode("Box").Size(100f, 100f).With<UIImage>(i => i.color = Color.White))
            .Size(100f, 100f).Place(0.5f, 0f, 0f, 100f).With<UIGroup>(g => g.alpha = 0.5f).Build(CanvasObject);
        Host.Step();

        using var bitmap = Draw();
        AssertPixel(White, bitmap, 800f, 450f);
        // x = 950 lies inside the child but outside the mask, so the black ground must show
        // through.
        AssertPixel(new Color32(0, 0, 0), bitmap, 800f + 150f, 450f);
        // White at half alpha over black gives about 255 * 0.5 = 128 in each channel.
        AssertPixel(new Color32(128, 128, 128), bitmap, 800f, 150f);
    }
}
