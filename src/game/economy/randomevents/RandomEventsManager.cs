namespace Game.Session.Sim;

/// <summary>Draws the city's random events, starts them and ends them.</summary>
public class RandomEventsManager
{
    // TODO(unbuilt): the daily draw, the queue, starting and stopping; until then the event is only set directly.
    public string? activeid;

    public bool IsAnyActive() => activeid != null;

    public bool IsActive(string? id) => activeid != null && activeid == id;
}
