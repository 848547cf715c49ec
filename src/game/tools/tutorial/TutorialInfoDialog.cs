/*
 * Shows one tutorial message in a panel built from one of three assets. CreateObject picks the
 * asset by type, InitializeObject fills the panel and hides the parts it does not need, and
 * ReleaseObject detaches the button. The parts are found by the child names "Text", "Button",
 * "Images" and "Character", which must match the names in the panel's description. A press on the
 * button goes to the tutorial service through HideInfo.
 */
using Game.UI;
using Talvoren.Engine.UI;

namespace Game.Services.Tutorial;

/// <summary>The tutorial's information panel, with a portrait and a text, at one of three places on the screen.</summary>
public sealed partial class TutorialInfoDialog : BaseDialog
{
    /// <summary>Where the panel stands.</summary>
    public enum Type
    {
        TopRight = 0,
        TopCenter = 1,
        MiddleCenter = 2,
    }

    public const string CONTINUE_KEY = "button.continue";

    private readonly Type _type;
    /// <summary>
    /// Shown as it stands when not null, even if empty; only a null message makes _lockey be looked
    /// up.
    /// </summary>
    private readonly string? _message;
    private readonly string? _lockey;
    private readonly bool _showButton;
    private readonly string? _character;

    public TutorialInfoDialog(Type type, string? lockey, string? message, bool showButton, string? character)
        : base(silent: true)
    {
        _type = type;
        _lockey = lockey;
        _message = message;
        _showButton = showButton;
        _character = character;
    }

    public Type type => _type;

    public bool showsButton => _showButton;

    protected override SceneObject? CreateObject()
    {
        var asset = _type switch
        {
            Type.TopRight => UIAsset.TutorialTopRightInfo,
            Type.TopCenter => UIAsset.TutorialTopCenterInfo,
            Type.MiddleCenter => UIAsset.TutorialMiddleCenterInfo,
            _ => LogUnknownType(),
        };
        return UIUtil.MakeUIAsset(asset, UIUtil.FindCanvas());
    }

    private UIAsset LogUnknownType()
    {
        // Logs a value outside the enum and falls back to the top right asset, so a panel is still
        // made.
        Logger.Error("Unknown tutorial dialog type: " + (int)_type);
        return UIAsset.TutorialTopRightInfo;
    }

    protected override void InitializeObject()
    {
        // CreateObject may have returned null, and then there is nothing to fill.
        if (_go == null)
            return;
        if (UIUtil.FindChild(_go, "Text", true)?.GetComponent<UILabel>() is { } text)
            text.text = _message ?? Loc.Get(_lockey);
        if (UIUtil.FindChild(_go, "Button", true) is { } button)
        {
            // When the step does not wait for a press, the button is hidden and gets neither a
            // label nor a listener.
            button.SetActive(_showButton);
            if (_showButton)
            {
                if (button.GetComponentInChildren<UILabel>() is { } label)
                    label.text = Loc.Get(CONTINUE_KEY);
                button.GetComponent<UIButton>()?.onClick.AddListener(OnButtonClick);
            }
        }
        // Without a portrait the panel is text alone rather than an empty frame.
        var sprite = string.IsNullOrEmpty(_character) ? null
            : Game.serv?.dialogs.multisprites?.FindOrTryResourceLoad(UIAssetNames.MakeTutorialPortraitSpriteName(_character));
        if (UIUtil.FindChild(_go, "Images", true) is { } images)
        {
            // Hides the whole frame both when no character was given and when its sprite could not
            // be found.
            images.SetActive(sprite != null);
            if (sprite != null && UIUtil.FindChild(images, "Character", true)?.GetComponent<UIImage>() is { } portrait)
                portrait.sprite = sprite;
        }
    }

    protected override void ReleaseObject()
    {
        // Undoes the AddListener in InitializeObject; a button that was hidden has nothing to
        // remove.
        if (_go != null && UIUtil.FindChild(_go, "Button", true)?.GetComponent<UIButton>() is { } button)
            button.onClick.RemoveAllListeners();
    }

    private void OnButtonClick() => Game.serv?.tutorial.HideInfo();
}
