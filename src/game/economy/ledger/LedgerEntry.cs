namespace Game.Session.Sim;

/// <summary>One booking of a day: why, how much, and the entity it concerns (0 for none).</summary>
public struct LedgerEntry
{
    public Reason r;
    public int amt;
    public int id;

    public LedgerEntry(Reason reason, int amount, int targetid)
    {
        r = reason;
        amt = amount;
        id = targetid;
    }

    public readonly Reason reason => r;

    public readonly int amount => amt;

    public readonly int targetid => id;
}
