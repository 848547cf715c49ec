using Quarnel.Services;

namespace Game.Services;

/// <summary>Shows dialogs and keeps the stack of modal popups.</summary>
public sealed class DialogService : IService
{
    // TODO(unbuilt): the service itself.
    public void Initialize() { }

    public void Release() { }
}
