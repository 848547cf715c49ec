namespace Game.UI;

/// <summary>A ticker line of text with an icon and, optionally, something a click on it does.</summary>
public sealed class TickerEntryText : TickerEntry
{
    public const string ICON = ICON_INFO;
    public const string ICON_INFO = "ticker.icon.info";
    public const string ICON_BULLDOZER = "ticker.icon.bulldozer";

    public string iconkey;
    public string text;
    public Action? callback;

    // TODO(unbuilt): the panel that shows the line and runs the callback on a click.
    public TickerEntryText(string iconkey, string text, Action? callback, float seconds) : base(seconds)
    {
        this.iconkey = iconkey;
        this.text = text;
        this.callback = callback;
    }

    public TickerEntryText(string text, float seconds) : this(ICON_INFO, text, null, seconds) { }

    public override string ToString() => text;
}
