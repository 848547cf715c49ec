namespace Game.Session.Sim;

/// <summary>Gives an entity its own saved random stream and stable hashes of its id.</summary>
public class IdentityComponent : BaseComponent
{
    // TODO(unbuilt): the component's behaviour.
}
