using System.Numerics;

namespace Talvoren.Engine;

/// <summary>A quad whose texture repeats <see cref="tiling"/> times across it; give it a texture that wraps by repeating.</summary>
public sealed class TiledQuadRenderer : QuadRenderer
{
    public Vector2 tiling { get; set; } = Vector2.One;

    private protected override Vector2 UVScale => tiling;
}
