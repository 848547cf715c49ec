namespace Game.Session.Sim;

/// <summary>Shares the dock bays that some units provide out to the units that need them.</summary>
public class DockTracker
{
    // TODO(unbuilt): the allocation over the dock entities; until then bays are only marked free directly.
    private readonly HashSet<DockConfig.Type> _free = [];

    /// <summary>False for a kind of bay that has no allocation.</summary>
    public bool AreBaysAvailable(DockConfig.Type type) => _free.Contains(type);

    public void SetBaysAvailable(DockConfig.Type type, bool available)
    {
        if (available)
            _free.Add(type);
        else
            _free.Remove(type);
    }

    public bool IsConsumerPresent(DockConfig.Type type, int floor) => false; // TODO(unbuilt): the consumer floors.
}
