namespace Game.Session.Sim;

/// <summary>Shows the notification icon over a unit.</summary>
public class NotifComponent : BaseComponent
{
    // TODO(unbuilt): the component's behaviour.
}
