namespace Game.UI;

/// <summary>
/// The inline pictures that the info dialogs' texts write beside those of the checklists: the marks of trends and
/// expanders, the utilities and the building services.
/// </summary>
public static class InfoGlyphs
{
    private static readonly (int index, string name, string icon)[] Glyphs =
    [
        (-1, "chevronup", "up"),
        (-1, "chevrondown", "down"),
        (-1, "triangleup", "triangle-up"),
        (-1, "triangledown", "triangle-down"),
        (-1, "service", "repair"),
        (-1, "utilpower", "power"),
        (-1, "utilwater", "water"),
        (-1, "utilgas", "gas"),
        (-1, "utilphone", "phone"),
        (-1, "utilcable", "cable"),
        (-1, "utilhvac", "hvac"),
    ];

    private static bool s_provided;

    /// <summary>Registers the pictures once the icons are loaded; later calls do nothing.</summary>
    public static void Provide()
    {
        FeedbackGlyphs.Provide();
        if (s_provided || UIIcons.Get("up") == null)
            return;
        foreach (var (index, name, icon) in Glyphs)
        {
            if (UIIcons.Get(icon) is { } shape)
                UIInlineSprites.Set(index, name, shape);
        }
        s_provided = true;
    }
}
