namespace Game.Session.Sim;

/// <summary>The bays of one dock kind as the last refresh shared them out.</summary>
public class LoadingDockAllocation
{
    public int totalBays;
    public int totalClaimed;
    public int totalFailed;

    /// <summary>The floors on which consumers of the kind stand, with or without a bay.</summary>
    public HashSet<int> consumerFloors = [];

    public bool areBaysAvailable => totalClaimed < totalBays;

    public void Reset()
    {
        totalBays = 0;
        totalClaimed = 0;
        totalFailed = 0;
        consumerFloors.Clear();
    }
}
