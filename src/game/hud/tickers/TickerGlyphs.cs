namespace Game.UI;

/// <summary>
/// The inline pictures that the HUD's texts name, such as the ticker icons: "ticker.icon.info" is written as the
/// sprite tag of its glyph.
/// </summary>
public static class TickerGlyphs
{
    private static readonly (string Glyph, string Icon)[] s_glyphs =
    [
        ("ticker-info", "info"), ("ticker-contract", "quest"), ("ticker-bulldozer", "demolish"),
        ("ticker-prestige", "prestige"), ("ticker-money", "money"), ("ticker-save", "save"),
        ("ticker-warning", "warning"), ("ticker-event", "event"), ("peep-upset", "unhappy"),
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
