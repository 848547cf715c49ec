namespace Game.Session.Sim;

/// <summary>The visitors sent to one target in a day, and the requests for it that found no room.</summary>
public struct SpawningHistoryStats
{
    public int spawned;
    public int failed;

    public SpawningHistoryStats(int spawned, int failed)
    {
        this.spawned = spawned;
        this.failed = failed;
    }

    public static SpawningHistoryStats operator +(SpawningHistoryStats a, SpawningHistoryStats b) =>
        new(a.spawned + b.spawned, a.failed + b.failed);
}
