using Quarnel.Services;

namespace Game.Services;

/// <summary>Signs in to the games platform and unlocks achievements there.</summary>
public sealed class PlatformService : IService
{
    // TODO(unbuilt): the service itself.
    public void Initialize() { }

    public void Release() { }
}
