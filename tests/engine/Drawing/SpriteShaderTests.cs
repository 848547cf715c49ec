/*
 * Checks the colour the sprite shader gives for tint, alpha, highlight, material colour, fog and
 * palette masks. Looks pairs a name with an expected colour, and Apply turns that name into mesh,
 * material or fog settings before the capture. The looks run once on a quad alone and once beside
 * a second quad whose highlight differs, and both ways must give the same colours.
 */
using System.Numerics;

namespace Talvoren.Engine.Tests;

public sealed class SpriteShaderTests : DrawingTest
{
    private static readonly Color32 Base = new(200, 100, 50);

    /// <summary>
    /// The values follow from Base. A highlight of 0.5 goes halfway to white: (200 + 255) / 2 =
    /// 227.5, rounded to 228. Fog goes halfway to blue in the same way. Alpha 0.5 over black halves
    /// each channel, so the last look halves red twice: 200 * 0.5 * 0.5 = 50.
    /// </summary>
    public static TheoryData<string, Color32> Looks => new()
    {
        { "plain", Base },
        { "tint", new Color32(100, 100, 25) },
        { "alpha", new Color32(100, 50, 25) },
        { "highlight", new Color32(228, 178, 153) },
        { "material colour", new Color32(200, 50, 0) },
        { "fog", new Color32(100, 50, 153) },
        { "unlit ignores highlight and fog", Base },
        { "tint and alpha and colour", new Color32(50, 25, 0) },
    };

    /// <summary>Sets up one of the looks above on a quad drawn in <paramref name="material"/>.</summary>
    private static void Apply(string look, QuadRenderer quad, Material material)
    {
        var mesh = quad.mesh;
        switch (look)
        {
            case "tint":
                mesh.SetColor(new Color(0.5f, 1f, 0.5f));
                break;
            case "alpha":
                // In these tangents z carries the alpha and w the highlight, with one vector for
                // each corner of the quad.
                mesh.SetTangents([.. Enumerable.Repeat(new Vector4(0f, 0f, 0.5f, 0f), 4)]);
                break;
            case "highlight":
                mesh.SetTangents([.. Enumerable.Repeat(new Vector4(0f, 0f, 1f, 0.5f), 4)]);
                break;
            case "material colour":
                material.SetColor(Material.ColorProperty, new Color(1f, 0.5f, 0f));
                break;
            case "fog":
                Fog.enabled = true;
                Fog.color = Color.FromHex("0000ff");
                (Fog.start, Fog.end) = (300f, 500f);
                // At z = 0 the quad is 400 from the camera, halfway between 300 and 500, so half
                // the fog colour is mixed in.
                quad.Owner.LocalPosition = quad.Owner.LocalPosition with { Z = 0f };
                break;
            case "unlit ignores highlight and fog":
                material.Kind = MaterialKind.Unlit;
                Fog.enabled = true;
                (Fog.start, Fog.end) = (0f, 1f);
                // On a lit material a highlight of 1 would give white and fog ending at 1 would
                // cover the quad, so keeping Base shows that both are ignored.
                mesh.SetTangents([.. Enumerable.Repeat(new Vector4(0f, 0f, 1f, 1f), 4)]);
                break;
            case "tint and alpha and colour":
                mesh.SetColor(new Color(0.5f, 1f, 1f, 0.5f));
                material.SetColor(Material.ColorProperty, new Color(1f, 0.5f, 0f));
                break;
        }
    }

    [Theory]
    [MemberData(nameof(Looks))]
    public void Each_shader_input_changes_the_colour_as_documented(string look, Color32 expected)
    {
        var material = new Material("m", Solid(Base));
        var quad = AddQuad(Vector3.Zero, new Vector2(40f, 40f), material);
        Apply(look, quad, material);

        using var picture = Capture();

        AssertColor(expected, At(picture, 0f, 0f));
        Assert.Equal(1, RenderStats.DrawCalls);
    }

    [Theory]
    [MemberData(nameof(Looks))]
    public void A_table_batch_draws_each_look_like_a_plain_one(string look, Color32 expected)
    {
        // A second quad of the same batch with another highlight makes the batch read its values from the table.
        var material = new Material("m", Solid(Base));
        var quad = AddQuad(new Vector3(-20f, 0f, 0f), new Vector2(30f, 30f), material);
        var other = AddQuad(new Vector3(25f, 0f, 0f), new Vector2(30f, 30f), material);
        other.mesh.SetTangents([.. Enumerable.Repeat(new Vector4(0f, 0f, 1f, 0.25f), 4)]);
        Apply(look, quad, material);
        var lookChangesHighlight = look.Contains("highlight");
        // The two highlights have to differ for the batch to use the table, so when the look sets
        // one on the first quad, the other goes to 0.
        if (lookChangesHighlight)
            other.mesh.SetTangents([.. Enumerable.Repeat(new Vector4(0f, 0f, 1f, 0f), 4)]);

        using var picture = Capture();

        AssertColor(expected, At(picture, -20f, 0f));
        Assert.Equal(1, RenderStats.DrawCalls);
        // An unlit material ignores the highlight, so its batch stays off the table path even
        // though the tangents differ.
        var unlit = material.Kind == MaterialKind.Unlit;
        Assert.Equal(unlit ? 0 : 1, RenderStats.TableBatches);
    }

    [Fact]
    public void Palette_entries_recolour_the_regions_the_mask_marks()
    {
        // Left half of the page: the image, light grey. Right half: its mask, red above and blue below.
        var page = MakeTexture(16, 8, (x, y) => x < 8 ? new Color32(200, 200, 200) : y >= 4 ? new Color32(255, 0, 0) : new Color32(0, 0, 255));
        // Row 1 of the palette: entry 10 green, entry 20 blue, entry 30 red; row 0 all white.
        var palette = MakeTexture(256, 2, (x, y) => y == 1 ? x switch
        {
            10 => new Color32(0, 255, 0),
            20 => new Color32(0, 0, 255),
            30 => new Color32(255, 0, 0),
            _ => new Color32(255, 255, 255),
        } : new Color32(255, 255, 255), mipmapped: false);
        var material = new Material("peeps", page) { paletteTexture = palette };
        var masked = AddQuad(new Vector3(-20f, 0f, 0f), new Vector2(40f, 80f), material);
        masked.mesh.SetUV(0, [new(0f, 0f), new(0.5f, 1f), new(0.5f, 0f), new(0f, 1f)]);
        masked.mesh.SetUV(1, [new(0.5f, 0f), new(1f, 1f), new(1f, 0f), new(0.5f, 1f)]);
        // The mask's red picks the entry held in r and its blue the one in b. Entry 10 is green
        // and entry 20 blue; multiplied by the page's grey of 200 they give (0, 200, 0) and (0, 0,
        // 200).
        masked.mesh.SetColor(PaletteCoordinates(10, 30, 20, 255));
        // No second UV set is given, so no mask applies and the grey shows unchanged although
        // palette coordinates are set.
        var unmasked = AddQuad(new Vector3(25f, 0f, 0f), new Vector2(20f, 40f), material);
        unmasked.mesh.SetUV(0, [new(0f, 0f), new(0.5f, 1f), new(0.5f, 0f), new(0f, 1f)]);
        unmasked.mesh.SetColor(PaletteCoordinates(10, 30, 20, 255));

        using var picture = Capture();

        AssertColor(new Color32(0, 200, 0), At(picture, -20f, 25f));
        AssertColor(new Color32(0, 0, 200), At(picture, -20f, -25f));
        AssertColor(new Color32(200, 200, 200), At(picture, 25f, 0f));
        Assert.Equal(1, RenderStats.DrawCalls);
    }

    /// <summary>Palette coordinates as the game writes them: texel centres of a 256-wide row, the row in sixteenths.</summary>
    private static Color PaletteCoordinates(byte r, byte g, byte b, byte a)
    {
        // Moves to the middle of a texel: entry 10 becomes 10.5 / 256. Without it the coordinate
        // would sit on the border with entry 9.
        const float halfTexel = 1f / 512f;
        // 255 is a case of its own and means row 1; the remainder alone would give 15 / 16. A
        // value of 18 gives 2 / 16.
        var row = a == 0 ? 0f : a == 255 ? 1f / 16f : a % 16 / 16f;
        return new Color(r / 256f + halfTexel, g / 256f + halfTexel, b / 256f + halfTexel, row);
    }
}
