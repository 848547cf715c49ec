using Quarnel.Services;

namespace Game.Services;

/// <summary>Buffers usage events.</summary>
public sealed class AnalyticsService : IUpdateService
{
    // TODO(unbuilt): the service itself.
    public void Initialize() { }

    public void Release() { }

    public void Update() { }
}
