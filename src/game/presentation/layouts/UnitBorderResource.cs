namespace Game.Presentation;

/// <summary>The line drawn along a unit's edges: a plain quad in the ink of the tower's structure.</summary>
internal static class UnitBorderResource
{
    private const string INK = "16283a";

    [BuiltInResource(SpriteComponent.BORDER_ASSET)]
    private static ScenePrefab UnitBorder()
    {
        var material = new Material(SpriteComponent.BORDER_ASSET);
        material.SetColor(Material.ColorProperty, Color.FromHex(INK));
        return new ScenePrefab(SpriteComponent.BORDER_ASSET, go =>
        {
            go.AddComponent<QuadRenderer>().material = material;
            return go;
        });
    }
}
