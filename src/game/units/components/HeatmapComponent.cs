namespace Game.Session.Sim;

/// <summary>Feeds an entity's contributions into the overlay maps.</summary>
public class HeatmapComponent : BaseComponent
{
    // TODO(unbuilt): the component's behaviour.
}
