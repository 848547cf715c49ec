namespace Game.UI;

/// <summary>
/// The pictures the checklist texts show inline: the check and the cross (also by their numbers, 9 and 10), the lock,
/// and the faces of the service lines. The language tables decide where they appear and in which colour.
/// </summary>
public static class FeedbackGlyphs
{
    public const int CHECK_INDEX = 9;
    public const int CROSS_INDEX = 10;

    private static readonly (int Index, string Name, string Icon)[] Glyphs =
    [
        (CHECK_INDEX, "check", "check"),
        (CROSS_INDEX, "cross", "cross"),
        (-1, "lock", "lock"),
        (-1, "dash", "minus"),
        (-1, "face-delighted", "delighted"),
        (-1, "face-happy", "happy"),
        (-1, "face-neutral", "neutral"),
        (-1, "face-mad", "unhappy"),
    ];

    private static bool s_provided;

    /// <summary>Registers the glyphs once the icon set can be read; cheap after that.</summary>
    public static void Provide()
    {
        if (s_provided)
            return;
        s_provided = true;
        foreach (var (index, name, icon) in Glyphs)
        {
            if (UIIcons.Get(icon) is { } shape)
                UIInlineSprites.Set(index, name, shape);
        }
    }
}
