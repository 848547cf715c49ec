namespace Game.UI;

/// <summary>Colours and art names the menu's own parts share with the themed kit.</summary>
public static class MenuTheme
{
    public const string UI_SHEET = "UI";
    public const string SYMBOL_FRAME = "symbol-mark";

    /// <summary>A button's face and its text by state, as the kit's buttons colour them.</summary>
    public static (UIStateColors Face, UIStateColors Ink) ButtonColors(Emphasis emphasis)
    {
        var disabledFace = UITheme.Slab.WithAlpha(0.45f);
        var face = emphasis switch
        {
            Emphasis.Primary => States(UITheme.Amber, disabledFace),
            Emphasis.Danger => States(UITheme.Coral, disabledFace),
            _ => States(UITheme.Slab, disabledFace),
        };
        var ink = emphasis is Emphasis.Primary ? UITheme.Ink : Color.White;
        return (face, new UIStateColors(ink, ink, ink, UITheme.Muted.WithAlpha(0.6f)));
    }

    private static UIStateColors States(Color c, Color disabled) =>
        new(c, UITheme.Lighten(c, 0.12f), UITheme.Lighten(c, -0.12f), disabled);
}
