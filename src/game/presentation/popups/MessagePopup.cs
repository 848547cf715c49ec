using Talvoren.Engine.UI;

namespace Game.UI;

/// <summary>
/// A popup that shows a message and an OK button, the common part of the message and question popups. The message
/// arrives already localized; the popup labels its own buttons.
/// </summary>
public abstract class MessagePopup : BasePopup
{
    public const string OK_BUTTON = "Panel/Ok Button";
    public const string OK_BUTTON_TEXT = "Panel/Ok Button/Text";
    public const string BODY = "Panel/Body";

    // The body starts this small; the asset's own layout then grows it to the text.
    private const float BODY_START_WIDTH = 200f;
    private const float BODY_START_HEIGHT = 10f;

    protected string? _message;
    protected Action? _onok;

    protected MessagePopup(string message, Action? okCallback, bool pauses, RibbonBehavior ribbon) : base(pauses, ribbon)
    {
        _message = message;
        _onok = okCallback;
    }

    protected abstract UIAsset AssetName { get; }

    /// <summary>Switches the OK button on or off; a label, when given, replaces its text.</summary>
    public void SetOkButtonInteractable(bool interactable, string? newlabel)
    {
        if (_go == null)
            return;
        UIUtil.GetButton(_go, OK_BUTTON).interactable = interactable;
        if (newlabel != null)
            UIUtil.GetLabel(_go, OK_BUTTON_TEXT).text = newlabel;
    }

    /// <summary>Runs the OK callback, then closes.</summary>
    public void OnOk()
    {
        if (!showing)
            return;
        _onok?.Invoke();
        Close();
    }

    protected override SceneObject? CreateAndAttachObject() => UIUtil.MakeUIAsset(AssetName, UIUtil.FindCanvas());

    protected override void InitializeObject()
    {
        UIUtil.GetButton(_go!, OK_BUTTON).onClick.SetListener(OnOk);
        UIUtil.GetLabel(_go!, OK_BUTTON_TEXT).text = Loc.Get("button.ok");
        var body = UIUtil.GetChild(_go!, BODY);
        body.GetComponent<UILabel>()!.text = _message ?? "";
        UIUtil.ForceRectSizeHack(body, BODY_START_WIDTH, BODY_START_HEIGHT);
    }

    protected override void ReleaseObject() => UIUtil.GetButton(_go!, OK_BUTTON).onClick.RemoveAllListeners();

    public override void OnPopped()
    {
        _message = null;
        _onok = null;
        base.OnPopped();
    }

    public override string ToString() => GetType().Name + " " + _message;
}
