using Quarnel.Services;

namespace Game.Services;

/// <summary>Turns pointer input into touches, drags, zooms and pans for the handler stack.</summary>
public sealed class InputService : IUpdateService
{
    // TODO(unbuilt): the service itself; until then the handler stack stays empty.
    public void Initialize() { }

    public void Release() { }

    public void Update() { }

    public void Push(IInputHandler handler) { }

    public IInputHandler? Pop() => null;

    public IInputHandler? Peek() => null;

    public void Flush() { }

    public void Replace(IInputHandler handler) { }
}
