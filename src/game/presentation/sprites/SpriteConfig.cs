namespace Game.Presentation;

/// <summary>How a template is drawn: its atlas, animations, layouts, borders and colour ranges.</summary>
public class SpriteConfig : BaseConfig
{
    /// <summary>Picks one variant of an animation, in place of the shared generator.</summary>
    public delegate AnimationEntry SpritePicker(List<AnimationEntry> entries);

    /// <summary>Picks variants for every sprite. It is not a saved stream: a loaded game may show other variants.</summary>
    public static readonly Random rng = new(unchecked((int)SystemClock.Now.Ticks));

    /// <summary>The atlas of every entry that names none.</summary>
    public MaterialName atlas;

    /// <summary>The entity's position is the bottom centre of its image rather than its bottom-left corner.</summary>
    public bool centerx;

    public OrderedDictionary<string, List<AnimationEntry>>? animations;

    /// <summary>Names in the layouts file; an entity keeps one of them for its whole life.</summary>
    public List<string>? layouts;

    public ColorRanges? colors;
    public BordersType borders;

    /// <summary>The rectangle of a <see cref="BordersType.Custom"/> border.</summary>
    public BorderCustomDefinition? bordersize;

    public bool hasanimations => animations != null;

    public bool haslayouts => layouts != null;

    public override Type GetComponentType() => typeof(SpriteComponent);

    /// <summary>One variant of the named animation; a single variant is returned without drawing.</summary>
    public AnimationEntry? FindRandomAnimationEntry(string name, SpritePicker? picker)
    {
        if (FindAllAnimationEntries(name) is not { Count: > 0 } entries)
            return null;
        if (entries.Count == 1)
            return entries[0];
        return picker != null ? picker(entries) : entries[rng.Next(entries.Count)];
    }

    /// <summary>The variants of the animation; null, with a warning, when the section has none of that name.</summary>
    public List<AnimationEntry>? FindAllAnimationEntries(string name)
    {
        if (animations != null && animations.TryGetValue(name, out var entries))
            return entries;
        Logger.Warning("Can't find animation named" + " " + name);
        return null;
    }

    public bool HasAnimationEntryNamed(string name) => animations != null && animations.ContainsKey(name);
}
