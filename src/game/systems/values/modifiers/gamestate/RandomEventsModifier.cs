namespace Game.Systems.Values;

/// <summary>Applies while a particular random event is under way, or with <c>anyid</c> while any is.</summary>
public class RandomEventsModifier : AbstractMultiplierDeltaModifier
{
    public string? id;
    public bool anyid;

    public override bool IsActive()
    {
        if (Game.ctx?.sim?.randomevents is not { } events)
            return false;
        return anyid ? events.IsAnyActive() : events.IsActive(id);
    }
}
