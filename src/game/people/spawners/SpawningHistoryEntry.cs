namespace Game.Session.Sim;

/// <summary>One visitor sent to a target, or one request for it that every spawner was too full to take.</summary>
public struct SpawningHistoryEntry
{
    /// <summary>The target's entity id.</summary>
    public int t;

    /// <summary>1 for a visitor sent.</summary>
    public int s;

    /// <summary>1 for a request refused for lack of room.</summary>
    public int f;

    public SpawningHistoryEntry(int t, int s, int f)
    {
        this.t = t;
        this.s = s;
        this.f = f;
    }
}
