namespace Game.UI;

/// <summary>A ticker line of plain text with the information icon and no action on a click.</summary>
public sealed class TickerEntryText(string text, float seconds) : TickerEntry(seconds)
{
    public const string ICON = "ticker.icon.info";
    public const string ICON_BULLDOZER = "ticker.icon.bulldozer";

    public string text = text;

    public override string ToString() => text;
}
