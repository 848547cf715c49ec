namespace Game.Session.Sim;

/// <summary>Books performers into event rooms and runs their events.</summary>
public class EventSpaceManager
{
    // TODO(unbuilt): booking, preparation, attendees and the saved record; until then bookings are only added directly.
    public List<PerformerRecord> bookings = [];

    public PerformerRecord? FindRecordForEventSpace(Entity? room)
    {
        foreach (var booking in bookings)
        {
            if (room != null && booking.eventspaceid == room.id)
                return booking;
        }
        return null;
    }
}
