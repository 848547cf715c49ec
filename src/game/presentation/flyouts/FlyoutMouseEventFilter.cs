namespace Game.UI;

/// <summary>Lets the pointer through a flyout everywhere, so that rising texts never take a click meant for the tower.</summary>
public sealed class FlyoutMouseEventFilter : Component
{
    protected override void Awake()
    {
        var group = Owner.GetComponent<UIGroup>() ?? Owner.AddComponent<UIGroup>();
        group.blocksPointer = false;
        group.interactable = false;
    }
}
