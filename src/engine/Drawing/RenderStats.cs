namespace Talvoren.Engine;

/// <summary>Counts of the last picture drawn, for tests and the bench.</summary>
public static class RenderStats
{
    /// <summary>Batches of quads drawn: one DrawVertices call each on a graphics card, a few in memory.</summary>
    public static int DrawCalls { get; internal set; }

    /// <summary>Of those, the batches that read their values from the table texture.</summary>
    public static int TableBatches { get; internal set; }

    public static int QuadsDrawn { get; internal set; }

    /// <summary>Quads left out because they lay outside the view.</summary>
    public static int QuadsCulled { get; internal set; }

    /// <summary>
    /// Tiles of the surface in memory that large batches left out, summed over those batches, because opaque quads
    /// drawn after them cover the tiles.
    /// </summary>
    public static int HiddenTiles { get; internal set; }

    /// <summary>Wall time of the last picture's scene (quads, texts, overlays), in milliseconds.</summary>
    public static double SceneMilliseconds { get; internal set; }

    /// <summary>Wall time of what the last picture drew over the scene (the interface), in milliseconds.</summary>
    public static double InterfaceMilliseconds { get; internal set; }

    internal static void Reset()
    {
        DrawCalls = 0;
        TableBatches = 0;
        QuadsDrawn = 0;
        QuadsCulled = 0;
        HiddenTiles = 0;
    }
}
