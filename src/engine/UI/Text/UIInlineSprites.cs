namespace Talvoren.Engine.UI;

/// <summary>
/// The pictures rich text shows with <c>&lt;sprite=N&gt;</c> or <c>&lt;sprite name="x"&gt;</c>: icons
/// registered by the game under an index and a name. An unknown one is left out.
/// </summary>
public static class UIInlineSprites
{
    private static readonly Dictionary<int, IUIInlineGraphic> s_byIndex = [];
    private static readonly Dictionary<string, IUIInlineGraphic> s_byName = new(StringComparer.Ordinal);

    public static void Set(int index, string name, UIIconShape icon) => Put(index, name, icon);

    internal static IUIInlineGraphic? Get(int index, string? name)
    {
        if (name is not null && s_byName.TryGetValue(name, out var named))
            return named;
        return index >= 0 && s_byIndex.TryGetValue(index, out var indexed) ? indexed : null;
    }

    private static void Put(int index, string name, IUIInlineGraphic graphic)
    {
        if (index >= 0)
            s_byIndex[index] = graphic;
        if (!string.IsNullOrEmpty(name))
            s_byName[name] = graphic;
    }
}
