namespace Game.Session.Board;

public partial class FloorComponent
{
    /// <summary>Before a piece's name, the name of its variant for the second backdrop.</summary>
    public const string ALT_PREFIX = "alt-";

    /// <summary>Per backdrop style, the pieces that have their own variant in it and the variant's animation.</summary>
    private static readonly Dictionary<ScenarioDefinition.BackdropStyle, Dictionary<string, string>> s_styleCache = [];

    /// <summary>The sprite section the cache was filled from; another one fills it anew.</summary>
    private static SpriteConfig? s_styleSource;

    /// <summary>The animation that draws the piece under the backdrop style: its style variant when there is one.</summary>
    public static string GetAnimForStyle(Entity entity, string name, ScenarioDefinition.BackdropStyle style)
    {
        var sprite = entity.config?.sprite;
        if (sprite != s_styleSource)
            PopulateEndcapCache(sprite);
        return s_styleCache.TryGetValue(style, out var table) && table.TryGetValue(name, out var replacement)
            ? replacement
            : name;
    }

    /// <summary>Every floor entity shares one template, so the cache is filled once and kept.</summary>
    private static void PopulateEndcapCache(SpriteConfig? sprite)
    {
        s_styleCache.Clear();
        s_styleSource = sprite;
        if (sprite?.animations == null)
            return;
        var alt = new Dictionary<string, string>();
        foreach (var name in sprite.animations.Keys)
        {
            if (name.StartsWith(ALT_PREFIX, StringComparison.Ordinal))
                alt[name[ALT_PREFIX.Length..]] = name;
        }
        s_styleCache[ScenarioDefinition.BackdropStyle.Alt] = alt;
    }
}
