namespace Talvoren.Engine.UI;

/// <summary>A control that runs its listeners when clicked. A listener may destroy the button itself.</summary>
public sealed class UIButton : UIControl, IUIPointerClickHandler
{
    public UIEvent onClick { get; } = new();

    public void OnPointerClick(UIPointerEvent e)
    {
        if (!IsInteractable())
            return;
        onClick.Invoke();
    }
}
