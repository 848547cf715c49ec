namespace Game.Session.Sim;

/// <summary>Provides or takes up dock bays.</summary>
public class DockComponent : BaseComponent
{
    // TODO(unbuilt): the component's behaviour beyond what the tracker tells it, and the bay pieces it shows.

    /// <summary>A consuming dock has been given a bay.</summary>
    public bool consumerHasBayAssigned;

    /// <summary>How many of a providing dock's bays the consumers took at the last allocation.</summary>
    public int providerBaysClaimed;

    public void OnProviderUpdate(int claimed) => providerBaysClaimed = claimed;

    public void OnConsumerUpdate(bool successful) => consumerHasBayAssigned = successful;
}
