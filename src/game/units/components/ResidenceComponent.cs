namespace Game.Session.Sim;

/// <summary>Houses the residents of an apartment.</summary>
public class ResidenceComponent : BaseComponent
{
    // TODO(unbuilt): the component's behaviour.
}
