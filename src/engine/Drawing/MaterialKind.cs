namespace Talvoren.Engine;

/// <summary>How a material treats its quads.</summary>
public enum MaterialKind
{
    /// <summary>Tint or palette, highlight and fog: the scene's sprites.</summary>
    Sprite,

    /// <summary>The texture as it is, times tint, "_Color" and alpha: no palette, highlight or fog.</summary>
    Unlit,
}
