namespace Game.Session.Entities;

/// <summary>The saved "service" section: the takings of today and the two days before.</summary>
public class ServiceData
{
    public DailyRevenues today;
    public DailyRevenues yesterday;
    public DailyRevenues daybefore;

    /// <summary>The day change: each day moves back one place, and today starts afresh but for its regulars.</summary>
    public void LogRotate()
    {
        daybefore = yesterday;
        yesterday = today;
        DailyRevenues.DailyReset(ref today);
    }
}
