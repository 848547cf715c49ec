namespace Talvoren.Engine.UI;

/// <summary>The few icons the themed controls draw themselves, taken from the game's icon set.</summary>
public static class UIKitIcons
{
    // The controls still draw when the icon file is missing, with the same shapes drawn here.
    public const string CheckPath = "M5 12.5l4.5 4.5L19 7.5";
    public const string CrossPath = "M6.5 6.5l11 11M17.5 6.5l-11 11";

    public static UIIconShape Check => UIIcons.Get("check") ?? s_check;
    public static UIIconShape Cross => UIIcons.Get("cross") ?? s_cross;
    public static UIIconShape ChevronDown => UIIcons.Get("down") ?? s_chevronDown;
    public static UIIconShape Close => UIIcons.Get("close") ?? s_close;

    private static readonly UIIconShape s_check = new("check", CheckPath);
    private static readonly UIIconShape s_cross = new("cross", CrossPath);
    private static readonly UIIconShape s_chevronDown = new("chevron-down", "M6.5 9.5l5.5 5.5 5.5-5.5");
    private static readonly UIIconShape s_close = new("close", "M6 6l12 12M18 6L6 18");
}
