using Quarnel.Services;

namespace Game.Services;

/// <summary>Plays the music and the sound effects.</summary>
public sealed class AudioService : IUpdateService
{
    // TODO(unbuilt): the service itself.
    public void Initialize() { }

    public void Release() { }

    public void Update() { }
}
