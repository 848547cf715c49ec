namespace Game.Session.Entities;

/// <summary>One day of a service's takings: revenue, customers, the people who favour it and the Buzz it made.</summary>
public record struct DailyRevenues
{
    public Money revs;
    public int customers;
    public int favoritedby;
    public int buzz;

    /// <summary>Starts a new day; the people who favour the service still do.</summary>
    public static void DailyReset(ref DailyRevenues day)
    {
        day.revs = 0;
        day.customers = 0;
        day.buzz = 0;
    }
}
