namespace Game.Session.Sim;

/// <summary>Books performers into event rooms and runs their events.</summary>
public class EventSpaceManager : SubManager<SimManager>, ISaveLoadProvider, ISaveLoadObserver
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

    // TODO(unbuilt): the event spaces of performers, attendees and preparing workers; 0 is none.
    public int FindEventSpaceForPerformer(Entity peep, bool checktime) => 0;

    public int FindEventSpaceForAttendee(Entity peep) => 0;

    public int FindAssignedPrepSpaceForWorker(Entity peep) => 0;

    // TODO(unbuilt): books a performer into every free event space; until then there are no bookings to make.
    public void DebugBookAllEventSpaces() { }

    public void Initialize(SimManager owner) { }

    public void Release() { }

    public void DoMinuteUpdate() { }

    public void DoHourlyUpdate() { }

    public DataTable Save() => [];

    public void Load(DataTable data) { }

    public void OnBeforeSave() { }

    public void OnAfterLoad() { }
}
