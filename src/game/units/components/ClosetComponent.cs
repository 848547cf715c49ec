namespace Game.Session.Sim;

/// <summary>Supplies utilities from a closet or meter along its floor.</summary>
public class ClosetComponent : BaseComponent
{
    // TODO(unbuilt): the component's behaviour.
}
