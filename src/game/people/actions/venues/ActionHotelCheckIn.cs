namespace Game.AI.Actions;

/// <summary>The guest checks in at the desk; it fails when the hotel has no room for it.</summary>
public class ActionHotelCheckIn : GameAction
{
    /// <summary>How the guest takes being given a dirty room.</summary>
    public float sathit;

    public override void OnUpdate()
    {
        if (agent is not { } peep || Game.ctx?.sim?.hotel?.GuestCheckIn(peep) is not { } room)
        {
            Stop(false);
            return;
        }
        if (room.components?.hotelroom?.isDirty == true)
            ActionLogThought.AddThought(peep, PeepThought.HotelNoCleanRooms, sathit);
        Stop(true);
    }

    public override GameAction Clone() => new ActionHotelCheckIn { sathit = sathit };
}
