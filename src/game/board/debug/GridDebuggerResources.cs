namespace Game.Session.Board;

/// <summary>The grid debugger's built-in resources: the overlay's quad and the material of the debug lines.</summary>
internal static class GridDebuggerResources
{
    [BuiltInResource(GridDebugger.BACKGROUND_RESOURCE)]
    private static ScenePrefab Background() => new(GridDebugger.BACKGROUND_RESOURCE, go =>
    {
        // Each overlay shows its own texture, so each quad gets its own material.
        go.AddComponent<QuadRenderer>().material = new Material(GridDebugger.BACKGROUND_RESOURCE, kind: MaterialKind.Unlit);
        return go;
    });

    [BuiltInResource(GridDebugger.LINE_MATERIAL_RESOURCE)]
    private static Material Lines() => new(GridDebugger.LINE_MATERIAL_RESOURCE, kind: MaterialKind.Unlit);
}
