namespace Game.Session.Sim;

/// <summary>An empty space waiting for a tenant.</summary>
public class EmptySpaceComponent : BaseComponent
{
    // TODO(unbuilt): the component's behaviour.
}
