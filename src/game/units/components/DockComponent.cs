namespace Game.Session.Sim;

/// <summary>Provides or takes up dock bays.</summary>
public class DockComponent : BaseComponent
{
    // TODO(unbuilt): the component's behaviour; the tracker will assign the bays.

    /// <summary>A consuming dock has been given a bay.</summary>
    public bool consumerHasBayAssigned;
}
