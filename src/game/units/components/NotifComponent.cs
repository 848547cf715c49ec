namespace Game.Session.Sim;

/// <summary>Shows the notification icon over a unit.</summary>
public class NotifComponent : BaseComponent
{
    // TODO(unbuilt): the component's behaviour.

    /// <summary>Raises the notification or clears it.</summary>
    public void Toggle(NotifType type, bool add)
    {
        // TODO(unbuilt): the notifications.
    }
}
