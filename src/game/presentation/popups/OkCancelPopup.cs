namespace Game.UI;

/// <summary>A question with OK and Cancel; a click on the backdrop counts as Cancel.</summary>
public sealed partial class OkCancelPopup(string message, Action? okCallback, Action? cancelCallback)
    : MessagePopup(message, okCallback, pauses: true, RibbonBehavior.LeaveButton)
{
    public const string CANCEL_BUTTON = "Panel/Cancel Button";
    public const string CANCEL_BUTTON_TEXT = "Panel/Cancel Button/Text";

    private Action? _oncancel = cancelCallback;

    protected override UIAsset AssetName => UIAsset.OKCancelPopup;

    public static OkCancelPopup Show(string message, Action? okCallback, Action? cancelCallback)
    {
        var popup = new OkCancelPopup(message, okCallback, cancelCallback);
        Game.serv!.dialogs.AddPopup(popup);
        return popup;
    }

    public static void Hide(OkCancelPopup popup) => Game.serv?.dialogs.RemovePopup(popup);

    /// <summary>Runs the cancel callback, then closes.</summary>
    public void OnCancel()
    {
        if (!showing)
            return;
        _oncancel?.Invoke();
        Close();
    }

    public override void OnTapToClose() => OnCancel();

    protected override void InitializeObject()
    {
        base.InitializeObject();
        UIUtil.GetButton(_go!, CANCEL_BUTTON).onClick.SetListener(OnCancel);
        UIUtil.GetLabel(_go!, CANCEL_BUTTON_TEXT).text = Loc.Get("button.cancel");
    }

    protected override void ReleaseObject()
    {
        base.ReleaseObject();
        UIUtil.GetButton(_go!, CANCEL_BUTTON).onClick.RemoveAllListeners();
    }

    public override void OnPopped()
    {
        _oncancel = null;
        base.OnPopped();
    }
}
