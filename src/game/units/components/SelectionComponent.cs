namespace Game.Session.Sim;

/// <summary>Opens what selecting an entity shows, and highlights it meanwhile.</summary>
public class SelectionComponent : BaseComponent
{
    // TODO(unbuilt): the component's behaviour.
}
