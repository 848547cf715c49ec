namespace Game.Session.Sim;

/// <summary>Serves customers of a shop, restaurant or service and books their revenue.</summary>
public class ServiceComponent : BaseComponent
{
    // TODO(unbuilt): the component's behaviour.
}
