namespace Game.UI;

/// <summary>A ticker line of text with its own icon and, optionally, something a click on it does.</summary>
public sealed class TickerEntryIconText(string icon, string text, float seconds, Action? onClick) : TickerEntry(seconds)
{
    public string icon = icon;
    public string text = text;
    public Action? onClick = onClick;

    public override string ToString() => text;
}
