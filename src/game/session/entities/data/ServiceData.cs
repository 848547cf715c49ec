namespace Game.Session.Entities;

/// <summary>The saved "service" section: the takings of today and the two days before.</summary>
public class ServiceData
{
    public DailyRevenues today;
    public DailyRevenues yesterday;
    public DailyRevenues daybefore;
}
