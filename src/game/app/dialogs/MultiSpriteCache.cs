using Talvoren.Engine.UI;

namespace Game.Services;

/// <summary>Every sprite of the card sheets, by its name, with a fallback to single built-in sprites.</summary>
public sealed class MultiSpriteCache
{
    private Dictionary<string, UISprite>? _sprites;

    public int Count => _sprites?.Count ?? 0;

    public void Initialize()
    {
        _sprites = new Dictionary<string, UISprite>(StringComparer.Ordinal);
        foreach (var sheet in UIAssetNames.MULTISPRITES)
            AddMultiSprite(sheet);
    }

    /// <summary>Stores each sprite of the sheet under its name; a later sprite of the same name replaces the earlier.</summary>
    public void AddMultiSprite(string path)
    {
        if (_sprites == null)
            return;
        var sheet = LoadSheet(path);
        if (sheet == null)
        {
            Logger.Warning("Missing sprite sheet " + path);
            return;
        }
        foreach (var sprite in sheet.sprites)
        {
            if (_sprites.ContainsKey(sprite.name))
                Logger.Warning("Duplicate sprite name in multi sprites: " + sprite.name);
            _sprites[sprite.name] = sprite;
        }
    }

    public UISprite? FindCached(string name) => _sprites != null && _sprites.TryGetValue(name, out var sprite) ? sprite : null;

    /// <summary>The cached sprite, else the built-in sprite of that name; the latter is not kept.</summary>
    public UISprite? FindOrTryResourceLoad(string name) => FindCached(name) ?? LoadResource<UISprite>(name);

    public void Release()
    {
        _sprites?.Clear();
        _sprites = null;
    }

    private static SpriteSheet? LoadSheet(string path) => LoadResource<SpriteSheet>(path);

    private static T? LoadResource<T>(string name) where T : class =>
        Game.serv?.resources is { } resources ? resources.GetOrLoadGlobalResource<T>(name) : BuiltInResources.Load<T>(name);
}
