/*
 * Covers textures from writing and loading to the picture a camera returns. Writable textures are
 * filled, applied and drawn; PNG files are loaded either whole or to be decoded when drawn, and
 * both ways must give identical pixels. Captures are compared with their encoded forms and with
 * the host's own frame. Textures and pictures count rows from the bottom but Skia bitmaps from the
 * top, which matters wherever the two meet.
 */
using System.Numerics;
using SkiaSharp;

namespace Talvoren.Engine.Tests;

public sealed class TextureAndCaptureTests : DrawingTest
{
    private static readonly Color32 Amber = new(255, 180, 40);
    private static readonly Color32 Teal = new(42, 157, 154);

    [Fact]
    public void A_writable_texture_shows_its_pixels_after_apply_with_row_zero_at_the_bottom()
    {
        var texture = new WritableTexture(4, 2);
        texture.Fill(Teal);
        texture.Apply();
        var quad = AddQuad(Vector3.Zero, new Vector2(40f, 20f), new Material("chart", texture) { Kind = MaterialKind.Unlit });
        texture.filterMode = FilterMode.Point;

        // A texel covers 10 by 10 units, so texel (0, 0) is centred on (-15, -5) and texel (3, 1)
        // on (15, 5). These writes stay out of the picture until Apply is called.
        texture.SetPixels(0, 0, 2, 1, [Amber, Amber]);
        texture.SetPixel(3, 1, Amber);
        // Outside the 4 by 2 texture, so the write is dropped without an exception.
        texture.SetPixel(9, 9, Amber);
        using (var before = Capture())
            AssertColor(Teal, At(before, -15f, -5f));

        texture.Apply();
        using var after = Capture();

        AssertColor(Amber, At(after, -15f, -5f));
        AssertColor(Amber, At(after, -5f, -5f));
        AssertColor(Teal, At(after, 5f, -5f));
        AssertColor(Amber, At(after, 15f, 5f));
        AssertColor(Teal, At(after, -15f, 5f));
        Assert.Equal(Amber, texture.GetPixel(3, 1));
        Assert.NotNull(quad);
    }

    [Fact]
    public void Blocks_are_clipped_to_the_texture_and_a_png_of_it_reads_back_the_same()
    {
        var texture = new WritableTexture(3, 3);
        // Asks for columns -1 to 1 and rows -1 to 0, which leaves columns 0 and 1 of row 0. The
        // next call keeps just texel (2, 2) of its four. Texels not written stay transparent.
        texture.FillBlock(-1, -1, 3, 2, Amber);
        texture.SetPixels(2, 2, 2, 2, [Teal, Teal, Teal, Teal]);

        var png = texture.EncodeToPng();
        var decoded = Texture.FromPng(png);

        Assert.NotNull(decoded);
        Assert.Equal((3, 3), (decoded.width, decoded.height));
        using var bitmap = SKBitmap.Decode(png);
        // PNG rows run from the top: the bottom row of the texture is the last row of the file.
        Assert.Equal(new SKColor(Amber.r, Amber.g, Amber.b), bitmap.GetPixel(0, 2));
        Assert.Equal(new SKColor(Amber.r, Amber.g, Amber.b), bitmap.GetPixel(1, 2));
        Assert.Equal(0, bitmap.GetPixel(1, 1).Alpha);
        Assert.Equal(0, bitmap.GetPixel(2, 2).Alpha);
        Assert.Equal(new SKColor(Teal.r, Teal.g, Teal.b), bitmap.GetPixel(2, 0));
    }

    [Fact]
    public void Damaged_or_missing_images_give_null_and_an_error()
    {
        Assert.Null(Texture.FromPng([1, 2, 3, 4]));
        Assert.Null(Texture.LoadPng(Path.Combine(Path.GetTempPath(), "no-such-image-here.png")));
        Assert.Equal(2, Errors.Count());
    }

    [Fact]
    public void A_png_read_to_be_decoded_when_drawn_holds_no_pixels_till_then_and_draws_as_one_read_whole()
    {
        var source = new WritableTexture(8, 4);
        source.Fill(Teal);
        source.FillBlock(0, 0, 4, 4, Amber);
        // A half-transparent texel makes the comparison below cover blending too.
        source.SetPixel(7, 3, new Color32(200, 30, 90, 128));
        var path = Path.Combine(UserFolder, "page.png");
        File.WriteAllBytes(path, source.EncodeToPng());
        var kept = Texture.LoadPngWhenDrawn(path);
        var whole = Texture.LoadPng(path);
        Assert.NotNull(kept);
        Assert.NotNull(whole);
        Assert.Equal((8, 4), (kept.width, kept.height));
        // The size is known before the pixels are decoded; the first capture that draws the
        // texture decodes them.
        Assert.False(kept.IsDecoded);
        var quad = AddQuad(Vector3.Zero, new Vector2(80f, 40f), new Material("kept", kept) { Kind = MaterialKind.Unlit });

        using var fromKept = Capture();
        Assert.True(kept.IsDecoded);
        quad.material = new Material("whole", whole) { Kind = MaterialKind.Unlit };
        using var fromWhole = Capture();

        AssertColor(Amber, At(fromKept, -30f, 0f));
        AssertColor(Teal, At(fromKept, 30f, 0f));
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
                Assert.Equal(fromWhole.GetPixel(x, y), fromKept.GetPixel(x, y));

        // Bytes that are no PNG must be refused at load, with an error naming the file, and not
        // left to fail at the first draw.
        File.WriteAllBytes(path, [1, 2, 3, 4]);
        Assert.Null(Texture.LoadPngWhenDrawn(path));
        Assert.Contains("page.png", Assert.Single(Errors));
    }

    [Fact]
    public void A_png_page_drawn_only_small_keeps_only_its_smaller_copy_and_draws_as_one_held_whole_at_any_size()
    {
        var source = new WritableTexture(64, 64);
        for (var y = 0; y < 64; y++)
            for (var x = 0; x < 64; x++)
                source.SetPixel(x, y, new Color32((byte)(x * 4), (byte)(y * 4), (byte)((x ^ y) * 4), (byte)(128 + x)));
        var path = Path.Combine(UserFolder, "people.png");
        File.WriteAllBytes(path, source.EncodeToPng());
        var kept = Texture.LoadPngWhenDrawn(path)!;
        var whole = Texture.LoadPng(path)!;
        var quad = AddQuad(Vector3.Zero, new Vector2(8f, 8f), null);
        // Returns the pixels row by row, index i being x = i % Size and y = i / Size. Both
        // textures go through the same quad, so a difference can come only from the texture.
        Color32[] Draw(Texture texture, float size)
        {
            quad.material = new Material(texture.name, texture) { Kind = MaterialKind.Unlit };
            quad.Owner.LocalScale = new Vector3(size, size, 1f);
            using var picture = Capture();
            return [.. Enumerable.Range(0, Size * Size).Select(i => picture.GetPixel(i % Size, i / Size))];
        }

        Assert.Equal(Draw(whole, 8f), Draw(kept, 8f));
        Assert.True(kept.IsDecoded);
        Assert.False(kept.HoldsFullSize);
        // 64 texels on 20 pixels is 3.2 texels a pixel, so a smaller copy is still enough. At 90
        // the texture is enlarged and needs its full size, which it then keeps when drawn small
        // again.
        Assert.Equal(Draw(whole, 20f), Draw(kept, 20f));
        Assert.False(kept.HoldsFullSize);

        Assert.Equal(Draw(whole, 90f), Draw(kept, 90f));
        Assert.True(kept.HoldsFullSize);
        Assert.Equal(Draw(whole, 8f), Draw(kept, 8f));
        Assert.True(kept.HoldsFullSize);
    }

    [Fact]
    public void A_capture_round_trips_through_png_exactly_and_through_jpeg_closely()
    {
        Camera.backgroundColor = Color.FromHex("16283a");
        // This is half the view's height, so 60 units fill 60 pixels and x runs from -50 to 50.
        // The amber quad covers columns 10 to 49.
        Camera.orthographicSize = 30f;
        AddQuad(new Vector3(-20f, 0f, 0f), new Vector2(40f, 100f), new Material("m", Solid(Amber)));

        using var picture = Camera.Capture(100, 60);
        var png = picture.EncodePng();
        var jpeg = picture.EncodeJpeg(95);

        using var fromPng = SKBitmap.Decode(png);
        using var fromJpeg = SKBitmap.Decode(jpeg);
        Assert.Equal((100, 60), (fromPng.Width, fromPng.Height));
        Assert.Equal((100, 60), (fromJpeg.Width, fromJpeg.Height));
        for (var y = 0; y < 60; y += 7)
            for (var x = 0; x < 100; x += 7)
            {
                var p = picture.GetPixel(x, y);
                Assert.Equal(new SKColor(p.r, p.g, p.b, p.a), fromPng.GetPixel(x, 59 - y));
            }
        // Both points lie well away from the colour edge at column 50, where JPEG could blend the
        // two colours.
        var ink = fromJpeg.GetPixel(90, 30);
        var amber = fromJpeg.GetPixel(25, 30);
        AssertColor(new Color32(0x16, 0x28, 0x3a), new Color32(ink.Red, ink.Green, ink.Blue), tolerance: 6);
        AssertColor(Amber, new Color32(amber.Red, amber.Green, amber.Blue), tolerance: 6);
    }

    [Fact]
    public void The_camera_maps_world_and_screen_both_ways_with_y_up()
    {
        Host.Resize(200, 100);
        CameraObject.LocalPosition = new Vector3(10f, 20f, CameraObject.LocalPosition.Z);

        Assert.Equal(Camera.DefaultZ, CameraObject.Position.Z);
        // The view is 100 units high and, at 200 by 100 pixels, 200 wide. Centred on (10, 20), it
        // starts at 10 - 100 = -90 and 20 - 50 = -30.
        Assert.Equal(new Rect(-90f, -30f, 200f, 100f), Camera.ViewRect);
        Assert.Equal(new Vector3(100f, 50f, 400f), Camera.WorldToScreen(new Vector3(10f, 20f, 0f)));
        Assert.Equal(new Vector3(0f, 100f, 400f), Camera.WorldToScreen(new Vector3(-90f, 70f, 0f)));
        // A z other than 0 shows that the third screen component, the depth of 550 here, brings z
        // back.
        var world = new Vector3(33.5f, -12.25f, 150f);
        var back = Camera.ScreenToWorld(Camera.WorldToScreen(world));
        Assert.True(Vector3.Distance(world, back) < 1e-3f, $"{world} came back as {back}");

        Camera.orthographicSize = 25f;
        Assert.Equal(new Rect(-40f, -5f, 100f, 50f), Camera.ViewRect);
    }

    [Fact]
    public void A_frame_drawn_by_the_headless_host_is_the_main_camera_picture()
    {
        // The host draws at its screen size, which has to match that of Capture before pixels can
        // be compared.
        Host.Resize(Size, Size);
        AddQuad(Vector3.Zero, new Vector2(20f, 20f), new Material("m", Solid(Amber)));

        using var image = Host.StepWithPicture();
        using var captured = Capture();

        Assert.NotNull(image);
        using var bitmap = SKBitmap.FromImage(image);
        // The bitmap counts rows from the top and the capture from the bottom, so row 50 means
        // neighbouring rows; both lie in the solid quad, which spans 40 to 60.
        var centre = bitmap.GetPixel(50, 50);
        Assert.Equal(captured.GetPixel(50, 50), new Color32(centre.Red, centre.Green, centre.Blue, centre.Alpha));
        AssertColor(Amber, captured.GetPixel(50, 50));
        AssertColor(new Color32(0, 0, 0), captured.GetPixel(5, 5));
    }
}
