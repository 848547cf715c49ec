namespace Game.UI;

/// <summary>The privacy notice; it cannot be dismissed, only accepted.</summary>
public sealed class PrivacyPolicyPopup(Action onAccept) : BasePopup
{
    // TODO(unbuilt): the popup's UI, whose accept button runs the action.
    public readonly Action onAccept = onAccept;

    public override bool canBeCanceled => false;
}
