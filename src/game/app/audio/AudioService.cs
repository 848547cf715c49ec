using Quarnel.Services;

namespace Game.Services;

/// <summary>Plays the music and the sound effects.</summary>
public sealed class AudioService : IUpdateService
{
    // TODO(unbuilt): the service itself.
    public void Initialize() { }

    public void Release() { }

    public void Update() { }

    // TODO(unbuilt): a one-shot sound of the interface; until then the interface is silent.
    public void PlayUISFX(UIEffectType type) { }
}
