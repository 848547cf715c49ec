using Talvoren.Engine.UI;

namespace Game.Services;

/// <summary>A built-in set of sprites that are looked up by their own names.</summary>
public sealed class SpriteSheet(IReadOnlyList<UISprite> sprites)
{
    public static readonly SpriteSheet Empty = new([]);

    public IReadOnlyList<UISprite> sprites { get; } = sprites;
}
