using Game.Tests.App.Settings;

namespace Game.Tests.Content;

/// <summary>The shipped sheets and layouts as a session sees them, and the sizes in world units of what they draw.</summary>
public static class ShippedArt
{
    public static OrderedDictionary<string, LayoutDefinition> Layouts => ShippedData.Layouts.layouts;

    /// <summary>The game's own sheets, loaded as a session loads them; needs a running game.</summary>
    public static MaterialManager Sheets()
    {
        var materials = new MaterialManager();
        materials.Initialize(new SessionContext());
        return materials;
    }

    /// <summary>The piece lists of a layout by state, those it has.</summary>
    public static IEnumerable<(string state, List<AnimationEntry> pieces)> States(LayoutDefinition layout) =>
        new[]
            {
                ("construction", layout.construction), ("open", layout.open), ("closed", layout.closed),
                ("broken", layout.broken), ("movein", layout.movein),
            }
            .Where(s => s.Item2 != null).Select(s => (s.Item1, s.Item2!));

    /// <summary>The world rectangle one frame of the entry covers, from the sprite's origin; null without its image.</summary>
    public static (float x, float y, float w, float h)? Rect(MaterialManager sheets, SpriteConfig sprite, AnimationEntry entry)
    {
        var atlasName = entry.FindAtlas(sprite);
        if (sheets.GetAtlas(atlasName, entry.img) is not { } atlas || sheets.GetSprite(atlasName, entry.img) is not { } image)
            return null;
        float scale = atlas.scale;
        return (entry.dx, entry.dy, image.frame.w / scale / System.Math.Max(entry.framecount, 1), image.frame.h / scale);
    }

    /// <summary>The first point of a grid over the rectangle that no rectangle covers, or null.</summary>
    internal static (float x, float y)? FirstGap(List<(float x, float y, float w, float h)> rects, float width, float height)
    {
        const float step = 2.5f;
        for (var y = step / 2; y < height; y += step)
        {
            for (var x = step / 2; x < width; x += step)
            {
                if (!rects.Any(r => x >= r.x && x < r.x + r.w && y >= r.y && y < r.y + r.h))
                    return (x, y);
            }
        }
        return null;
    }
}
