using Quarnel.Services;

namespace Game.Services;

/// <summary>Turns pointer input into touches, drags, zooms and pans for the handler stack.</summary>
public sealed class InputService : IUpdateService
{
    // TODO(unbuilt): the service itself.
    public void Initialize() { }

    public void Release() { }

    public void Update() { }
}
