namespace Game.UI;

/// <summary>The inline pictures that the ticker icon texts name: "ticker.icon.info" is written as its sprite tag.</summary>
public static class TickerGlyphs
{
    private static readonly (string Glyph, string Icon)[] s_glyphs =
    [
        ("ticker-info", "info"), ("ticker-contract", "quest"), ("ticker-bulldozer", "demolish"),
        ("ticker-prestige", "prestige"), ("ticker-money", "money"), ("ticker-save", "save"),
        ("ticker-warning", "warning"), ("ticker-event", "event"),
    ];

    private static bool s_provided;

    public static void Provide()
    {
        if (s_provided)
            return;
        foreach (var (glyph, icon) in s_glyphs)
        {
            if (UIIcons.Get(icon) is { } shape)
                UIInlineSprites.Set(-1, glyph, shape);
        }
        s_provided = true;
    }
}
