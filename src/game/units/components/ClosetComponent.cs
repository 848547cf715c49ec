namespace Game.Session.Sim;

/// <summary>Supplies utilities from a closet or meter along its floor.</summary>
public class ClosetComponent : BaseComponent
{
    // TODO(unbuilt): the component's behaviour.

    /// <summary>The closet's daily cost; negative.</summary>
    public Money GetUtilitiesOpx() =>
        entity?.config?.closet is { } config ? (Money)config.opx.Evaluate(entity) : 0;
}
