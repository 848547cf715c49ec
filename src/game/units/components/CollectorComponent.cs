namespace Game.Session.Sim;

/// <summary>Collects or disposes of trash.</summary>
public class CollectorComponent : BaseComponent
{
    // TODO(unbuilt): the component's behaviour.
}
