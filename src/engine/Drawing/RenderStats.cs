namespace Talvoren.Engine;

/// <summary>Counts of the last picture drawn, for tests and the bench.</summary>
public static class RenderStats
{
    /// <summary>DrawVertices calls made for quads.</summary>
    public static int DrawCalls { get; internal set; }

    /// <summary>Of those, the batches that read their values from the table texture.</summary>
    public static int TableBatches { get; internal set; }

    public static int QuadsDrawn { get; internal set; }

    /// <summary>Quads left out because they lay outside the view.</summary>
    public static int QuadsCulled { get; internal set; }

    internal static void Reset()
    {
        DrawCalls = 0;
        TableBatches = 0;
        QuadsDrawn = 0;
        QuadsCulled = 0;
    }
}
