using Quarnel.Services;

namespace Game.Services;

/// <summary>Fetches the small remote settings text once per run.</summary>
public sealed class RemoteSettingsService : IService
{
    // TODO(unbuilt): the service itself.
    public void Initialize() { }

    public void Release() { }
}
