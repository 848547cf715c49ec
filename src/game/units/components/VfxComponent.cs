namespace Game.Session.Sim;

/// <summary>Shows an entity's visual effects.</summary>
public class VfxComponent : BaseComponent
{
    // TODO(unbuilt): the component's behaviour.
}
