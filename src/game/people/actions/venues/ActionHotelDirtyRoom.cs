namespace Game.AI.Actions;

/// <summary>The paying guest pays its night and leaves the room for housekeeping. Schedules run it once a day.</summary>
public class ActionHotelDirtyRoom : GameAction
{
    public override void OnStarted()
    {
        if (agent is { } peep)
            Game.ctx?.sim?.hotel?.GuestDailyPayAndDirtyRoom(peep);
        Stop(true);
    }

    public override GameAction Clone() => new ActionHotelDirtyRoom();
}
