namespace Game.Presentation;

/// <summary>The backdrop's built-in scenery: the sky, the ground in its layers and the green screen.</summary>
internal static class BackdropResources
{
    public const string SKY = "BG Sky";
    public const string BEDROCK = "BG Bedrock";
    public const string GROUND = "BG Ground";
    public const string PIPE = "BG Pipe";
    public const string GREEN_SCREEN_MATERIAL = "Green Screen Material";

    private const string CHROMA_GREEN = "00b140";

    [BuiltInResource(SKY)]
    private static ScenePrefab Sky() => Strip(SKY, MaterialName.Sky, "sky-day");

    [BuiltInResource(BEDROCK)]
    private static ScenePrefab Bedrock() => Strip(BEDROCK, MaterialName.Backdrop, "ground-bedrock");

    [BuiltInResource(GROUND)]
    private static ScenePrefab Ground() => Strip(GROUND, MaterialName.Backdrop, "ground-soil");

    [BuiltInResource(PIPE)]
    private static ScenePrefab Pipe() => Strip(PIPE, MaterialName.Backdrop, "ground-pipes");

    [BuiltInResource(GREEN_SCREEN_MATERIAL)]
    private static Material GreenScreen()
    {
        var material = new Material(GREEN_SCREEN_MATERIAL, kind: MaterialKind.Unlit);
        material.SetColor(Material.ColorProperty, Color.FromHex(CHROMA_GREEN));
        return material;
    }

    // The scenery strips change only from top to bottom, so one frame stretched across the backdrop looks the same
    // as the frame repeated along it.
    private static ScenePrefab Strip(string name, MaterialName atlas, string sprite) => new(name, go =>
    {
        BackdropArt.Show(go.AddComponent<QuadRenderer>(), atlas, sprite);
        return go;
    });
}
