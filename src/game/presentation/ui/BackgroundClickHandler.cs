using Talvoren.Engine.UI;

namespace Game.UI;

/// <summary>Catches clicks on its object; by default it does nothing with them, so they go no further up.</summary>
public sealed class BackgroundClickHandler : Component, IUIPointerClickHandler
{
    public Action OnClick = static () => { };

    public void OnPointerClick(UIPointerEvent e) => OnClick();
}
