using Talvoren.Engine.UI;

namespace Game.Services;

/// <summary>Plays a click sound when the pointer goes down on its object.</summary>
public sealed class PlayUISound : Component, IUIPointerDownHandler
{
    public UIEffectType EffectCategory = UIEffectType.ButtonClick;

    public void OnPointerDown(UIPointerEvent e) => Game.serv?.audio?.PlayUISFX(EffectCategory);
}
