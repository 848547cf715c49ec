namespace Game.Presentation;

/// <summary>The frame table of one sprite sheet: where each sprite lies, on which page.</summary>
public class Atlas
{
    public OrderedDictionary<string, SpriteDefinition> frames = [];

    /// <summary>Atlas pixels per world unit; set from the sheet table, whatever the text says.</summary>
    public int scale = 1;

    public int zrandgroup;

    /// <summary>Free-form facts about the bake; the page list is read from it.</summary>
    public DataTable? meta;

    /// <summary>The page images in order, as named in <see cref="meta"/>.</summary>
    public List<string> pages = [];

    /// <summary>
    /// Reads the page list of the bake ("meta.pages", each with its "image" and the names of its "frames") and
    /// marks every sprite with its page. Sprites that no page names stay on the first.
    /// </summary>
    public void AssignPages()
    {
        pages.Clear();
        if (meta?.GetValueOrDefault("pages") is not DataList list)
            return;
        foreach (var entry in list)
        {
            if (entry is not DataTable page || page.GetValueOrDefault("image") is not string image)
                continue;
            pages.Add(image);
            if (page.GetValueOrDefault("frames") is not DataList names)
                continue;
            foreach (var name in names)
            {
                if (name is string key && frames.TryGetValue(key, out var sprite))
                    sprite.page = pages.Count - 1;
            }
        }
    }
}
