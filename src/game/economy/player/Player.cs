namespace Game.Session.Sim;

/// <summary>The player's purse: cash, tokens and the budget history.</summary>
public sealed class Player : SubManager<SimManager>, ISaveLoadProvider, ISaveLoadObserver
{
    // TODO(unbuilt): the purse, the bookings, the daily autosave and the saved record. Until then nothing is saved under its key.
    public void Initialize(SimManager owner) { }

    public void Release() { }

    public DataTable Save() => [];

    public void Load(DataTable data) { }

    public void OnBeforeSave() { }

    public void OnAfterLoad() { }
}
