using Quarnel.Services;

namespace Game.Services;

/// <summary>The stack of game screens, whose top is the active one, and the notifications of a session's life.</summary>
public sealed class GameScreenService : SmartStack<GSBase>, IService
{
    /// <summary>The steps of a session's life, raised by the session as it starts and ends.</summary>
    public enum SessionEvent
    {
        ContextManagersInitStarting = 0,
        ContextManagersInitCompleted = 1,
        ContextManagersReleaseStarting = 2,
        ContextManagersReleaseCompleted = 3,
    }

    public Listeners<SessionEvent> OnSessionEvent = null!;

    public void Initialize() => OnSessionEvent = new Listeners<SessionEvent>();

    // The screens themselves are popped by the quit operation before the services are released.
    public void Release() => OnSessionEvent?.Clear();

    public void OnSessionChange(SessionEvent sessionEvent) => OnSessionEvent.Invoke(sessionEvent);
}
