namespace Game.Session.Sim;

/// <summary>The inline pictures that notification texts write, such as the sad face of an unserved request.</summary>
public static class NotifGlyphs
{
    public const string UNIT_SAD = "unitsad";
    private const string UNIT_SAD_ICON = "unhappy";

    private static bool s_provided;

    public static void Provide()
    {
        if (s_provided || UIIcons.Get(UNIT_SAD_ICON) is not { } sad)
            return;
        UIInlineSprites.Set(-1, UNIT_SAD, sad);
        s_provided = true;
    }
}
