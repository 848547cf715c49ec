/*
 * Checks how the scene's quads are ordered, batched, culled, hidden, tiled and sampled. Quads are
 * added with a position, size and material, the camera's view is captured, and colours are read at
 * chosen points. RenderStats is read after a capture and describes that draw, so it has to be
 * checked before the next one. A larger z is farther from the camera and is drawn earlier.
 */
using System.Numerics;

namespace Talvoren.Engine.Tests;

public sealed class SceneDrawingTests : DrawingTest
{
    private static readonly Color32 Red = new(255, 0, 0);
    private static readonly Color32 Green = new(0, 255, 0);
    private static readonly Color32 Blue = new(0, 0, 255);
    private static readonly Color32 Black = new(0, 0, 0);

    [Fact]
    public void Farther_quads_are_drawn_first_and_equal_depths_keep_their_creation_order()
    {
        var page = Solid(new Color32(255, 255, 255));
        var material = new Material("m", page);
        var green = AddQuad(new Vector3(0f, 0f, 1f), new Vector2(40f, 40f), material);
        var blue = AddQuad(new Vector3(10f, 0f, 1f), new Vector2(40f, 40f), material);
        // Added last but farthest at z = 5, so it must be painted first. It spans x from -30 to
        // 10, green -20 to 20 and blue -10 to 30, hence one, two and three layers at the points
        // read below.
        AddQuad(new Vector3(-10f, 0f, 5f), new Vector2(40f, 40f), material).mesh.SetColor(Color.FromHex("ff0000"));
        green.mesh.SetColor(Color.FromHex("00ff00"));
        blue.mesh.SetColor(Color.FromHex("0000ff"));

        using var picture = Capture();

        AssertColor(Red, At(picture, -25f, 0f));
        AssertColor(Green, At(picture, -15f, 0f));
        AssertColor(Blue, At(picture, 5f, 0f));
        Assert.Equal(1, RenderStats.DrawCalls);
    }

    /// <summary>
    /// The number counts the runs of one material in drawing order. AABA splits into AA, B, A and
    /// gives 3; AAaA also gives 3, because another material breaks the run even with the same
    /// texture.
    /// </summary>
    public static TheoryData<string, int> Sequences => new()
    {
        { "AAAA", 1 },
        { "AABA", 3 },
        { "ABAB", 4 },
        { "AAaA", 3 },
    };

    /// <summary>Quads from far to near; a letter is a texture, lower case the same texture in another material.</summary>
    [Theory]
    [MemberData(nameof(Sequences))]
    public void Consecutive_quads_of_one_texture_and_material_share_a_draw_call(string sequence, int calls)
    {
        var a = Solid(Red);
        var b = Solid(Blue);
        var materials = new Dictionary<char, Material>
        {
            ['A'] = new("A", a), ['a'] = new("a", a), ['B'] = new("B", b),
        };
        // Depth falls by one a letter, so the drawing order is the order of the string. The quads
        // do not overlap, yet they must not be regrouped to save calls.
        for (var i = 0; i < sequence.Length; i++)
            AddQuad(new Vector3(-30f + 20f * i, 0f, 10f - i), new Vector2(10f, 10f), materials[sequence[i]]);

        using var picture = Capture();

        Assert.Equal(calls, RenderStats.DrawCalls);
        Assert.Equal(sequence.Length, RenderStats.QuadsDrawn);
    }

    [Fact]
    public void Quads_outside_the_view_or_behind_the_camera_are_left_out()
    {
        var material = new Material("m", Solid(Red));
        AddQuad(new Vector3(80f, 0f, 0f), new Vector2(20f, 20f), material);
        AddQuad(new Vector3(0f, -70f, 0f), new Vector2(10f, 10f), material);
        AddQuad(new Vector3(0f, 0f, -500f), new Vector2(10f, 10f), material);
        AddQuad(new Vector3(55f, 0f, 0f), new Vector2(20f, 20f), material);

        using var picture = Capture();

        // The view runs from -50 to 50. Three quads are left out, yet the culled count is 2, so
        // one of them is not counted there. The last quad spans 45 to 65 and is drawn for its
        // visible strip.
        Assert.Equal(1, RenderStats.QuadsDrawn);
        Assert.Equal(2, RenderStats.QuadsCulled);
        AssertColor(Red, At(picture, 49f, 0f));
        AssertColor(Black, At(picture, 0f, 0f));
    }

    [Fact]
    public void A_renderer_switched_off_hides_its_quad_apart_from_the_object_active_flag()
    {
        var renderer = AddQuad(Vector3.Zero, new Vector2(20f, 20f), new Material("m", Solid(Red)));
        var child = AddQuad(new Vector3(0f, 30f, 0f), new Vector2(10f, 10f), new Material("m", Solid(Blue)));
        // Keeping the world position leaves the child at y = 30, where its pixel is read. It must
        // survive its parent's renderer being off but vanish when the parent object is inactive.
        child.Owner.SetParent(renderer.Owner, keepWorldPosition: true);

        renderer.Enabled = false;
        using (var off = Capture())
        {
            AssertColor(Black, At(off, 0f, 0f));
            AssertColor(Blue, At(off, 0f, 30f));
            Assert.True(renderer.Owner.ActiveInHierarchy);
        }

        renderer.Enabled = true;
        renderer.Owner.SetActive(false);
        using (var inactive = Capture())
        {
            AssertColor(Black, At(inactive, 0f, 0f));
            AssertColor(Black, At(inactive, 0f, 30f));
        }

        renderer.Owner.SetActive(true);
        using var on = Capture();
        AssertColor(Red, At(on, 0f, 0f));
        AssertColor(Blue, At(on, 0f, 30f));
    }

    [Fact]
    public void A_tiled_quad_repeats_its_texture()
    {
        var stripes = MakeTexture(8, 8, (x, _) => x < 4 ? Red : Blue, mipmapped: false);
        stripes.wrapMode = WrapMode.Repeat;
        var o = new SceneObject("Tiled") { LocalScale = new Vector3(80f, 20f, 1f) };
        var tiled = o.AddComponent<TiledQuadRenderer>();
        tiled.material = new Material("m", stripes);
        tiled.tiling = new Vector2(4f, 1f);

        using var picture = Capture();

        // Four repeats over 80 units: each stripe is 10 units wide, starting at x = -40.
        for (var stripe = 0; stripe < 8; stripe++)
            AssertColor(stripe % 2 == 0 ? Red : Blue, At(picture, -35f + 10f * stripe, 0f));
    }

    [Theory]
    [InlineData(47.3f, 0.37f)]
    [InlineData(61.9f, -3.21f)]
    [InlineData(33.3f, 12.5f)]
    public void Cells_that_share_an_edge_leave_no_gap_at_any_zoom(float orthographicSize, float offset)
    {
        Camera.orthographicSize = orthographicSize;
        CameraObject.LocalPosition = new Vector3(offset, offset, CameraObject.LocalPosition.Z);
        var material = new Material("floor", Solid(new Color32(255, 255, 255)));
        const float cell = 7.3f;
        for (var i = 0; i < 12; i++)
        for (var j = 0; j < 3; j++)
            AddQuad(new Vector3(-40f + cell * i, -10f + cell * j, 0f), new Vector2(cell, cell), material);

        // This size puts cell edges between pixels: at an orthographic size of 47.3 a unit is 97 /
        // 94.6, about 1.025 pixels, and a cell about 7.49.
        Host.Resize(173, 97);
        using var picture = Camera.Capture(Screen.width, Screen.height);

        // Runs from the centre of the first cell to that of the last, so the floor's outer rim
        // stays out and a pixel that is not white is a gap.
        var from = Camera.WorldToScreen(new Vector3(-40f, -10f, 0f));
        var to = Camera.WorldToScreen(new Vector3(-40f + cell * 11, -10f + cell * 2, 0f));
        for (var x = (int)from.X; x <= (int)to.X; x++)
        for (var y = (int)from.Y; y <= (int)to.Y; y++)
            AssertColor(new Color32(255, 255, 255), picture.GetPixel(x, y));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_texture_drawn_smaller_is_smoothed_by_its_mipmaps(bool tableBatch)
    {
        var checks = MakeTexture(256, 256, (x, y) => (x + y) % 2 == 0 ? new Color32(255, 255, 255) : Black);
        var material = new Material("checks", checks);
        // Placed so that, without mipmaps, every pixel would sample the middle of a single black or white texel.
        const float onTexelCentres = 7f / 16f;
        // Eight texels fall to a pixel. The left edge is at -35.5625, so the pixel centred on
        // -19.5 would sample 16.0625 * 8 = 128.5, the middle of a texel, and its neighbours land 8
        // texels on, in the same colour. Averaged mipmaps give a mid grey instead.
        AddQuad(new Vector3(-20f + onTexelCentres, onTexelCentres, 0f), new Vector2(32f, 32f), material);
        if (tableBatch)
            AddQuad(new Vector3(30f, 0f, 0f), new Vector2(8f, 8f), material).mesh.SetTangents(
                [.. Enumerable.Repeat(new Vector4(0f, 0f, 1f, 0.5f), 4)]);

        using var picture = Capture();

        // Makes sure the intended path was taken: the second quad's highlight of 0.5 turns the
        // shared batch into a table batch.
        Assert.Equal(tableBatch ? 1 : 0, RenderStats.TableBatches);
        for (var y = -12; y <= 12; y += 3)
            for (var x = -32; x <= -8; x += 3)
            {
                var p = At(picture, x + 0.5f, y + 0.5f);
                Assert.InRange(p.g, 100, 155);
            }
    }
}
