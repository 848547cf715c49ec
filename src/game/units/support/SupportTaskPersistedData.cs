namespace Game.Session.Sim;

/// <summary>The saved day counts of the support tasks and whether the tower renovates itself at night.</summary>
public class SupportTaskPersistedData
{
    public SupportTaskHistory today = new();
    public SupportTaskHistory yesterday = new();
    public bool autorenovate;

    /// <summary>The day change: today becomes yesterday, and the old yesterday is emptied to count the new day.</summary>
    public void SwapAndReset()
    {
        (today, yesterday) = (yesterday, today);
        today.Clear();
    }
}
