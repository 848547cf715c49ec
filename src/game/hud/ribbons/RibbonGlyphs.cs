/*
 * Registers the shapes of three icons as inline sprites under the glyph names, doing the work on
 * the first call to Provide and returning at once on later calls.
 */
namespace Game.UI;

/// <summary>The inline pictures of the back button's three labels.</summary>
public static class RibbonGlyphs
{
    public const string OPEN = "ribbon-build";
    public const string CLOSE = "ribbon-close";
    public const string BACK = "ribbon-back";

    private static bool s_provided;

    public static void Provide()
    {
        if (s_provided)
            return;
        Set(OPEN, "build");
        Set(CLOSE, "close");
        Set(BACK, "back");
        s_provided = true;
    }

    private static void Set(string glyph, string icon)
    {
        // An icon without a shape is passed over.
        if (UIIcons.Get(icon) is { } shape)
            UIInlineSprites.Set(-1, glyph, shape);
    }
}
