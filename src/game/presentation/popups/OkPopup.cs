namespace Game.UI;

/// <summary>A message with one OK button; a click on the backdrop counts as OK.</summary>
public sealed partial class OkPopup(string message, Action? okCallback)
    : MessagePopup(message, okCallback, pauses: true, RibbonBehavior.LeaveButton)
{
    protected override UIAsset AssetName => UIAsset.OKPopup;

    public static OkPopup Show(string message, Action? okCallback)
    {
        var popup = new OkPopup(message, okCallback);
        Game.serv!.dialogs.AddPopup(popup);
        return popup;
    }

    public static void Hide(OkPopup popup) => Game.serv?.dialogs.RemovePopup(popup);

    public override void OnTapToClose() => OnOk();
}
