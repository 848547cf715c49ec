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

    // TODO(unbuilt): a person's voice, glad or grumpy; until then people are silent.
    public void PlayCharacterSFX(Entity peep, bool happy) { }

    // TODO(unbuilt): the volumes of the mixer's groups; until then they are the stored preferences and changing them
    // changes nothing that sounds.
    public float GetMusicVolume() => Game.serv?.saveload?.player?.prefs?.game.music ?? 1f;

    public float GetSFXVolume() => Game.serv?.saveload?.player?.prefs?.game.sfx ?? 1f;

    public void SetMusicVolume(float volume) { }

    public void SetSFXVolume(float volume) { }
}
