namespace Game.Session.Sim;

/// <summary>Starts and stops the random events of a game that has them.</summary>
public sealed class RandomEventsManager : SubManager<SimManager>, ISaveLoadProvider, ISaveLoadObserver
{
    // TODO(unbuilt): the random events and the saved record. Until then nothing is saved under its key.
    public void Initialize(SimManager owner) { }

    public void Release() { }

    public void DoHourlyUpdate() { }

    public DataTable Save() => [];

    public void Load(DataTable data) { }

    public void OnBeforeSave() { }

    public void OnAfterLoad() { }
}
