namespace Game.Session.Sim;

/// <summary>Puts an entity on the grid and takes it off, and follows its construction and breakdowns.</summary>
public class PlacementComponent : BaseComponent
{
    // TODO(unbuilt): the component's behaviour.
}
