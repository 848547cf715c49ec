namespace Game.Session.Entities;

/// <summary>A person's attendance of an event: which event, and whether the person is there now.</summary>
public record struct PeepEventState
{
    public int eventid;
    public bool atevent;

    public readonly bool isAttending => eventid != 0;
}
