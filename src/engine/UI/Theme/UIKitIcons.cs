namespace Talvoren.Engine.UI;

/// <summary>The few icons the themed controls draw themselves, on the 24-unit grid in the common stroke weight.</summary>
public static class UIKitIcons
{
    public const string CheckPath = "M5 12.5l4.5 4.5L19 7.5";
    public const string CrossPath = "M6.5 6.5l11 11M17.5 6.5l-11 11";

    public static readonly UIIconShape Check = new("check", CheckPath);
    public static readonly UIIconShape Cross = new("cross", CrossPath);
    public static readonly UIIconShape ChevronDown = new("chevron-down", "M6.5 9.5l5.5 5.5 5.5-5.5");
    public static readonly UIIconShape Close = new("close", "M6 6l12 12M18 6L6 18", strokeWidth: 2.4f);
}
