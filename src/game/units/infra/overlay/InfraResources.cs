using System.Numerics;

namespace Game.Session.Sim;

/// <summary>
/// The overlay's built-in pieces: the dusk laid over the tower, and one pipe quad per utility. A pipe's material
/// reads its vertex colour as flags: red picks the lit colour of the utility (connected and supplied) over its dim
/// one, green marks a riser and blue is always set.
/// </summary>
internal static class InfraResources
{
    public const string OVERLAY = "Utility Overlay";

    /// <summary>The pipe pieces by utility, as the settings name them.</summary>
    public static readonly (RangeType type, string name, string colour)[] Pipes =
    [
        (RangeType.UtilWater, "Pipe Water", "3b8fd6"),
        (RangeType.UtilGas, "Pipe Gas", "ee6c57"),
        (RangeType.UtilPower, "Pipe Power", "ffb428"),
        (RangeType.UtilPhone, "Pipe Phone", "4f9d69"),
        (RangeType.UtilCable, "Pipe Cable", "8a6bc6"),
        (RangeType.UtilHVAC, "Pipe HVAC", "2a9d9a"),
    ];

    private const string OVERLAY_SHADE = "0d1420c0";

    /// <summary>How much of the utility's colour a dead pipe keeps, over a dark grey.</summary>
    private const float DIM_SHARE = 0.35f;

    private static readonly Color DeadGrey = Color.FromHex("2b2f36");

    private const int PALETTE_WIDTH = 256;
    private const int PALETTE_HALF = PALETTE_WIDTH / 2;

    /// <summary>Texture coordinates of the white texel, the pipe's image, and of the red texel, its mask.</summary>
    private static readonly Vector2[] ImageUV = [new(0.25f, 0.5f), new(0.25f, 0.5f), new(0.25f, 0.5f), new(0.25f, 0.5f)];

    private static readonly Vector2[] MaskUV = [new(0.75f, 0.5f), new(0.75f, 0.5f), new(0.75f, 0.5f), new(0.75f, 0.5f)];

    private static WritableTexture? s_page;
    private static readonly Dictionary<RangeType, Material> s_materials = new(RangeTypeComparer.Instance);

    [BuiltInResource(OVERLAY)]
    private static ScenePrefab Overlay() => new(OVERLAY, go =>
    {
        var material = new Material(OVERLAY, kind: MaterialKind.Unlit);
        material.SetColor(Material.ColorProperty, Color.FromHex(OVERLAY_SHADE));
        go.AddComponent<QuadRenderer>().material = material;
        return go;
    });

    [BuiltInResource("Pipe Water")]
    private static ScenePrefab Water() => Pipe(0);

    [BuiltInResource("Pipe Gas")]
    private static ScenePrefab Gas() => Pipe(1);

    [BuiltInResource("Pipe Power")]
    private static ScenePrefab Power() => Pipe(2);

    [BuiltInResource("Pipe Phone")]
    private static ScenePrefab Phone() => Pipe(3);

    [BuiltInResource("Pipe Cable")]
    private static ScenePrefab Cable() => Pipe(4);

    [BuiltInResource("Pipe HVAC")]
    private static ScenePrefab Hvac() => Pipe(5);

    private static ScenePrefab Pipe(int index)
    {
        var (type, name, colour) = Pipes[index];
        return new ScenePrefab(name, go =>
        {
            var renderer = go.AddComponent<QuadRenderer>();
            renderer.material = MaterialOf(type, name, colour);
            renderer.mesh.SetUV(0, ImageUV);
            renderer.mesh.SetUV(1, MaskUV);
            go.AddComponent<PipeContext>().type = type;
            return go;
        });
    }

    /// <summary>One material per utility, shared by all its pipes: the palette's lower half dim, its upper half lit.</summary>
    private static Material MaterialOf(RangeType type, string name, string colour)
    {
        if (s_materials.TryGetValue(type, out var made))
            return made;
        var lit = Color.FromHex(colour);
        var palette = new WritableTexture(PALETTE_WIDTH, 1, name + " Palette") { filterMode = FilterMode.Point };
        palette.FillBlock(0, 0, PALETTE_HALF, 1, (Color32)Color.Lerp(DeadGrey, lit, DIM_SHARE));
        palette.FillBlock(PALETTE_HALF, 0, PALETTE_HALF, 1, (Color32)lit);
        palette.Apply();
        var material = new Material(name, Page(), MaterialKind.Sprite) { paletteTexture = palette };
        s_materials[type] = material;
        return material;
    }

    private static WritableTexture Page()
    {
        if (s_page != null)
            return s_page;
        s_page = new WritableTexture(2, 1, "Pipe Page") { filterMode = FilterMode.Point };
        s_page.SetPixel(0, 0, new Color32(255, 255, 255, 255));
        s_page.SetPixel(1, 0, new Color32(255, 0, 0, 255));
        s_page.Apply();
        return s_page;
    }
}
