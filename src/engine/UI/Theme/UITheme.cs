namespace Talvoren.Engine.UI;

/// <summary>The palette and measures every themed part is made from; a change of look starts here.</summary>
public static class UITheme
{
    public static readonly Color Ink = Color.FromHex("16283a");
    public static readonly Color Slab = Color.FromHex("2b4256");
    public static readonly Color Paper = Color.FromHex("f7f1e6");
    public static readonly Color Amber = Color.FromHex("ffb428");
    public static readonly Color Coral = Color.FromHex("ee6c57");
    public static readonly Color Teal = Color.FromHex("2a9d9a");
    public static readonly Color Leaf = Color.FromHex("4f9d69");
    public static readonly Color Muted = Color.FromHex("9fb3c4");
    public static readonly Color Good = Color.FromHex("55c98a");

    /// <summary>Body text on a dark panel: paper, a little cooled so it does not glare.</summary>
    public static readonly Color Text = Color.FromHex("dbe5ec");

    /// <summary>Good news written as text: lighter than <see cref="Good"/> so it reads on the dark panel.</summary>
    public static readonly Color GoodText = Color.FromHex("7fe3a8");

    /// <summary>Panels: solid ink, so the scene behind a window never shows through its text.</summary>
    public static readonly Color PanelColor = Ink;

    /// <summary>What lies behind a modal window.</summary>
    public static readonly Color BackdropColor = Color.FromHex("0b1622").WithAlpha(0.45f);

    /// <summary>Fields and wells sunk into a panel.</summary>
    public static readonly Color Well = Color.FromHex("0f1e2d");

    public static readonly Color Shadow = new(0f, 0f, 0f, 0.22f);

    public const float CornerRadius = 12f;
    public const float ControlRadius = 9f;
    public const float Padding = 22f;

    /// <summary>The step all spacing is a multiple of.</summary>
    public const float Step = 8f;

    public const float TitleSize = 23f;
    public const float BodySize = 17f;
    public const float CaptionSize = 15f;
    public const float ButtonTextSize = 16f;
    public const float ControlHeight = 42f;

    public static UIFont TitleFont => UIFonts.Get(UIFonts.ExtraBold);
    public static UIFont BodyFont => UIFonts.Get(UIFonts.Medium);
    public static UIFont StrongFont => UIFonts.Get(UIFonts.Bold);
    public static UIFont ReportFont => UIFonts.Get(UIFonts.Mono);

    /// <summary>A colour moved toward white by a fraction (negative: toward black), alpha kept.</summary>
    public static Color Lighten(Color c, float amount)
    {
        var target = amount >= 0f ? Color.White : Color.Black;
        var mixed = Color.Lerp(c, target, MathF.Abs(amount));
        mixed.a = c.a;
        return mixed;
    }
}
