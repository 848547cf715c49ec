namespace Game.Session.Sim;

/// <summary>Draws the city's random events, starts them and ends them.</summary>
public class RandomEventsManager : SubManager<SimManager>, ISaveLoadProvider, ISaveLoadObserver
{
    // TODO(unbuilt): the daily draw, the queue, starting and stopping; until then the event is only set directly.
    public string? activeid;

    public bool IsAnyActive() => activeid != null;

    public bool IsActive(string? id) => activeid != null && activeid == id;

    public void Initialize(SimManager owner) { }

    public void Release() { }

    public void DoHourlyUpdate() { }

    public DataTable Save() => [];

    public void Load(DataTable data) { }

    public void OnBeforeSave() { }

    public void OnAfterLoad() { }
}
