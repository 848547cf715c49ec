namespace Game.Session.Sim;

/// <summary>The saved state of the city's events: the last one drawn, the one running and the one waiting to start.</summary>
public class RandomEventManagerData
{
    /// <summary>The id of the last event queued; the next draw may not pick it again.</summary>
    public string? lastEventId;

    public RandomEventData active = new();
    public RandomEventData queued = new();
}
