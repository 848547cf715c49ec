namespace Game.UI;

/// <summary>
/// The inline pictures that the info dialogs' texts write: the check (9) and cross (10) of requirement lines, the
/// four faces of satisfaction and the small marks of trends, locks and expanders.
/// </summary>
public static class InfoGlyphs
{
    public const int CHECK = 9;
    public const int CROSS = 10;

    private static readonly (int index, string name, string icon)[] Glyphs =
    [
        (CHECK, "check", "check"),
        (CROSS, "cross", "cross"),
        (-1, "lock", "lock"),
        (-1, "dash", "dash"),
        (-1, "chevronup", "up"),
        (-1, "chevrondown", "down"),
        (-1, "triangleup", "triangle-up"),
        (-1, "triangledown", "triangle-down"),
        (-1, "face-mad", "face-mad"),
        (-1, "face-neutral", "face-neutral"),
        (-1, "face-happy", "face-happy"),
        (-1, "face-superhappy", "face-superhappy"),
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
        if (s_provided || UIIcons.Get("check") == null)
            return;
        foreach (var (index, name, icon) in Glyphs)
        {
            if (UIIcons.Get(icon) is { } shape)
                UIInlineSprites.Set(index, name, shape);
        }
        s_provided = true;
    }
}
