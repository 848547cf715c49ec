namespace Game.UI;

/// <summary>A message with one OK button.</summary>
public sealed class OkPopup(string message, Action? onok) : BasePopup
{
    // TODO(unbuilt): the popup's UI.
    private readonly string _message = message;
    private readonly Action? _onok = onok;

    public static OkPopup Show(string message, Action? okCallback)
    {
        var popup = new OkPopup(message, okCallback);
        Game.serv!.dialogs.AddPopup(popup);
        return popup;
    }

    public override string ToString() => nameof(OkPopup) + " " + _message + (_onok != null ? " (with action)" : "");
}
