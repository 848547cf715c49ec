namespace Game.UI;

/// <summary>The privacy notice; it cannot be dismissed, only accepted.</summary>
public sealed partial class PrivacyPolicyPopup(Action onAccept) : BasePopup(pauses: false, RibbonBehavior.Default)
{
    // TODO(unbuilt): the policy texts, loaded into "Text EN" and "Text DE" as the popup opens.
    public const string OK_BUTTON = "Panel/Ok Button";

    public readonly Action onAccept = onAccept;

    public override bool canBeCanceled => false;

    public override void OnTapToClose() { }

    protected override SceneObject? CreateAndAttachObject() =>
        UIUtil.MakeUIAsset(UIAsset.PrivacyPolicyPopup, UIUtil.FindCanvas());

    protected override void InitializeObject() => UIUtil.GetButton(_go!, OK_BUTTON).onClick.SetListener(OnAccept);

    protected override void ReleaseObject() => UIUtil.GetButton(_go!, OK_BUTTON).onClick.RemoveAllListeners();

    private void OnAccept()
    {
        onAccept();
        Close();
    }
}
