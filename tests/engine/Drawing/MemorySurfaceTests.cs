using System.Numerics;

namespace Talvoren.Engine.Tests;

/// <summary>What the software renderer does to draw less: the picture must stay exactly what it would be.</summary>
public sealed class MemorySurfaceTests : DrawingTest
{
    private static readonly Color32 Clear = new(0, 0, 0, 0);

    public override void Dispose()
    {
        SpriteBatch.LeaveOutHidden = true;
        base.Dispose();
    }

    /// <summary>Every pixel of the picture drawn with nothing left out equals the one drawn lean.</summary>
    private static void AssertSamePicture(Picture whole, Picture lean)
    {
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
                Assert.True(whole.GetPixel(x, y) == lean.GetPixel(x, y),
                    $"({x}, {y}): {Show(whole.GetPixel(x, y))} drawn whole, {Show(lean.GetPixel(x, y))} with the sky left out");
    }

    [Fact]
    public void A_large_batch_left_out_under_opaque_quads_gives_the_same_picture_to_the_byte()
    {
        // Far back, a patterned sky over the whole view.
        var stripes = MakeTexture(16, 16, (x, y) => new Color32((byte)(x * 16), (byte)(y * 16), 200));
        AddQuad(new Vector3(0f, 0f, 10f), new Vector2(110f, 110f), new Material("sky", stripes));
        // In front of it, a see-through pane, then opaque quads over part of both: the pane's blend is painted over.
        var glass = Solid(new Color32(255, 255, 255, 120));
        AddQuad(new Vector3(-20f, 10f, 6f), new Vector2(50f, 50f), new Material("glass", glass));
        // Opaque in its frame, clear round it and drawn large: filtering bleeds the clear edge into the quad's rim.
        var framed = MakeTexture(16, 16, (x, y) => x is >= 4 and < 12 && y is >= 4 and < 12 ? new Color32(240, 120, 30) : Clear);
        // Its left edge two pixels short of a tile's, well within the rim the clear texels fade.
        var wall = AddQuad(new Vector3(-14f, 12.6f, 5f), new Vector2(60f, 60f), new Material("wall", framed));
        wall.mesh.SetUV(0, [new(0.25f, 0.25f), new(0.75f, 0.75f), new(0.75f, 0.25f), new(0.25f, 0.75f)]);
        // Opaque round its frame as the atlas gutters are: opaque to its very edges.
        var padded = MakeTexture(32, 32, (x, y) => x is >= 4 and < 28 && y is >= 4 and < 28 ? new Color32((byte)(x * 8), 90, 60) : Clear);
        var tile = AddQuad(new Vector3(-27.6f, -28.2f, 5f), new Vector2(36.3f, 33.7f), new Material("tile", padded));
        tile.mesh.SetUV(0, [new(0.375f, 0.375f), new(0.625f, 0.625f), new(0.625f, 0.375f), new(0.375f, 0.625f)]);
        // Opaque but for a hole in the middle, and a tinted quad that lets the sky through: neither hides it.
        var ring = MakeTexture(8, 8, (x, y) => x is >= 3 and < 5 && y is >= 3 and < 5 ? Clear : new Color32(20, 160, 90));
        AddQuad(new Vector3(25f, -20f, 5f), new Vector2(40f, 40f), new Material("ring", ring));
        var faded = AddQuad(new Vector3(25f, 25f, 5f), new Vector2(40f, 40f), new Material("faded", Solid(new Color32(90, 40, 160))));
        faded.mesh.SetColor(new Color(1f, 1f, 1f, 0.5f));

        SpriteBatch.LeaveOutHidden = false;
        using var whole = Capture();
        Assert.Equal(0, RenderStats.HiddenTiles);
        SpriteBatch.LeaveOutHidden = true;
        using var lean = Capture();

        Assert.True(RenderStats.HiddenTiles > 0, "the sky was drawn everywhere");
        AssertSamePicture(whole, lean);
        // The hole and the faded quad still show the sky through them: its blue is 200 everywhere, the quad's 160.
        Assert.NotEqual(new Color32(20, 160, 90), At(lean, 25f, -20f));
        Assert.NotEqual(new Color32(45, 20, 80), At(lean, 25f, 25f));
        Assert.InRange(At(lean, 25f, -20f).b, 198, 202);
        Assert.InRange(At(lean, 25f, 25f).b, 178, 182);
    }

    [Fact]
    public void An_opaque_texture_written_clear_lets_the_sky_show_again()
    {
        AddQuad(new Vector3(0f, 0f, 10f), new Vector2(110f, 110f), new Material("sky", Solid(new Color32(40, 90, 200))));
        var sign = new WritableTexture(8, 8);
        sign.Fill(new Color32(250, 200, 20));
        sign.Apply();
        AddQuad(new Vector3(0f, 0f, 5f), new Vector2(60f, 60f), new Material("sign", sign));
        using (var opaque = Capture())
        {
            AssertColor(new Color32(250, 200, 20), At(opaque, 0f, 0f));
            Assert.True(RenderStats.HiddenTiles > 0, "the sign hid nothing");
        }

        sign.Fill(Clear);
        sign.Apply();
        using var clear = Capture();

        AssertColor(new Color32(40, 90, 200), At(clear, 0f, 0f));
    }

    [Fact]
    public void An_opaque_page_drawn_small_hides_the_sky_without_its_full_size()
    {
        AddQuad(new Vector3(0f, 0f, 10f), new Vector2(110f, 110f), new Material("sky", Solid(new Color32(40, 90, 200))));
        var source = new WritableTexture(128, 128);
        for (var y = 0; y < 128; y++)
            for (var x = 0; x < 128; x++)
                source.SetPixel(x, y, new Color32((byte)(x * 2), (byte)(y * 2), 70));
        var path = Path.Combine(UserFolder, "rooms.png");
        File.WriteAllBytes(path, source.EncodeToPng());
        var page = Texture.LoadPngWhenDrawn(path)!;
        // Two texels a pixel: drawn from the first smaller copy, whose opacity is what hides the sky.
        AddQuad(new Vector3(0f, 0f, 5f), new Vector2(64f, 64f), new Material("rooms", page));

        SpriteBatch.LeaveOutHidden = false;
        using var whole = Capture();
        SpriteBatch.LeaveOutHidden = true;
        using var lean = Capture();

        Assert.True(RenderStats.HiddenTiles > 0, "the page hid nothing");
        Assert.False(page.HoldsFullSize);
        AssertSamePicture(whole, lean);
    }

    [Fact]
    public void A_frame_of_one_texel_draws_that_texel_and_with_a_palette_its_entry()
    {
        // One white texel as the picture and one red texel as its mask, as the utility overlay draws its pipes.
        var page = MakeTexture(2, 1, (x, _) => x == 0 ? new Color32(255, 255, 255) : new Color32(255, 0, 0), mipmapped: false);
        var palette = MakeTexture(256, 1, (x, _) => x == 40 ? new Color32(238, 108, 87) : new Color32(255, 255, 255), mipmapped: false);
        var pipe = AddQuad(new Vector3(-20f, 0f, 0f), new Vector2(30f, 8f), new Material("pipe", page) { paletteTexture = palette });
        pipe.mesh.SetUV(0, [.. Enumerable.Repeat(new Vector2(0.25f, 0.5f), 4)]);
        pipe.mesh.SetUV(1, [.. Enumerable.Repeat(new Vector2(0.75f, 0.5f), 4)]);
        pipe.mesh.SetColor(new Color(40f / 256f + 1f / 512f, 0f, 0f, 0f));
        var plain = AddQuad(new Vector3(25f, 0f, 0f), new Vector2(30f, 8f), new Material("plain", page));
        plain.mesh.SetUV(0, [.. Enumerable.Repeat(new Vector2(0.75f, 0.5f), 4)]);

        using var picture = Capture();

        AssertColor(new Color32(238, 108, 87), At(picture, -20f, 0f));
        AssertColor(new Color32(238, 108, 87), At(picture, -32f, 2f));
        AssertColor(new Color32(255, 0, 0), At(picture, 25f, 0f));
    }
}
