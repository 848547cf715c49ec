using Talvoren.Engine.UI;

namespace Game.UI;

/// <summary>An entry of the save list: a click selects its save.</summary>
public sealed class SaveSlot : Component, IUIPointerClickHandler
{
    public Action<string?>? OnSelectCallback;
    public string? saveId;
    public UIImage? baseImage;

    /// <summary>The control whose normal colour the entry shows when it is not selected.</summary>
    public UIControl? selectable;

    public void OnPointerClick(UIPointerEvent e) => OnSelectCallback?.Invoke(saveId);
}
