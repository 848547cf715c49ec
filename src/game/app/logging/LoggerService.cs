using Quarnel.Services;

namespace Game.Services;

/// <summary>Reports warnings and errors to the analytics service.</summary>
public sealed class LoggerService : IService
{
    // TODO(unbuilt): the service itself.
    public void Initialize() { }

    public void Release() { }
}
