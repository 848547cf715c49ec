using Quarnel.Services;

namespace Game.Services;

/// <summary>Caches the engine resources that the game loads by name.</summary>
public sealed class ResourceService : IService
{
    // TODO(unbuilt): the service itself.
    public void Initialize() { }

    public void Release() { }
}
