namespace Game.AI.Actions;

/// <summary>The guest checks out and reviews its stay; it fails while the stay is not over.</summary>
public class ActionHotelCheckOutOrAbort : GameAction
{
    public override void OnUpdate() =>
        Stop(agent is { } peep && Game.ctx?.sim?.hotel?.GuestTryCheckOut(peep, recordThoughts: true) == true);

    public override GameAction Clone() => new ActionHotelCheckOutOrAbort();
}
