using Talvoren.Engine.UI;

namespace Game.Services;

/// <summary>Plays a click sound when the pointer goes down on its object.</summary>
public sealed class PlayUISound : Component, IUIPointerDownHandler
{
    public UIEffectType EffectCategory = UIEffectType.ButtonClick;

    // TODO(unbuilt): variants and the button's own sound, with the interface sounds.
    public void OnPointerDown(UIPointerEvent e) => Game.serv?.audio?.PlayUISFX(EffectCategory);
}
