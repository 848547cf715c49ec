namespace Game.Session.Sim;

/// <summary>The applicants waiting on one wait list.</summary>
public class WaitListEntry
{
    public int waitingcount;
}
