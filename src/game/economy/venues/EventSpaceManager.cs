namespace Game.Session.Sim;

/// <summary>Books performers and events into the event spaces.</summary>
public sealed class EventSpaceManager : SubManager<SimManager>, ISaveLoadProvider, ISaveLoadObserver
{
    // TODO(unbuilt): the bookings and the saved record. Until then nothing is saved under its key.
    public void Initialize(SimManager owner) { }

    public void Release() { }

    public void DoMinuteUpdate() { }

    public void DoHourlyUpdate() { }

    public DataTable Save() => [];

    public void Load(DataTable data) { }

    public void OnBeforeSave() { }

    public void OnAfterLoad() { }
}
