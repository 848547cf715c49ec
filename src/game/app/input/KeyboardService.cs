using Quarnel.Services;

namespace Game.Services;

/// <summary>Polls the keyboard handlers by priority.</summary>
public sealed class KeyboardService : IUpdateService
{
    // TODO(unbuilt): the service itself; until then no handler is polled.
    public void Initialize() { }

    public void Release() { }

    public void Update() { }

    public void PushHandler(IKeyboardHandler handler) { }

    public void RemoveHandler(IKeyboardHandler handler) { }
}
