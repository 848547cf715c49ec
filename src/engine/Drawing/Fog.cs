namespace Talvoren.Engine;

/// <summary>
/// The scene fog: sprites blend linearly towards <see cref="color"/> from <see cref="start"/> to <see cref="end"/>,
/// measured as depth from the camera. Unlit materials are not fogged.
/// </summary>
public static class Fog
{
    public static bool enabled { get; set; }

    public static Color color { get; set; } = Color.White;

    /// <summary>Depth from the camera where the fog begins.</summary>
    public static float start { get; set; } = 500f;

    /// <summary>Depth from the camera where only fog is seen.</summary>
    public static float end { get; set; } = 1000f;

    /// <summary>Back to no fog, for a new run of the engine.</summary>
    public static void Reset()
    {
        enabled = false;
        color = Color.White;
        start = 500f;
        end = 1000f;
    }
}
