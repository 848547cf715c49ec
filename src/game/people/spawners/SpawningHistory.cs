namespace Game.Session.Sim;

/// <summary>Two days of spawn results, for the reports and the achievements.</summary>
public class SpawningHistory
{
    public List<SpawningHistoryEntry> yesterday = [];
    public List<SpawningHistoryEntry> today = [];

    /// <summary>Today becomes yesterday, and the old yesterday, emptied, is the new today.</summary>
    public void Rotate()
    {
        var old = yesterday;
        old.Clear();
        yesterday = today;
        today = old;
    }
}
