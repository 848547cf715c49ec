namespace Game.Session.Sim;

/// <summary>Adds up the tower's prestige.</summary>
public sealed class PrestigeManager : SubManager<SimManager>, ISaveLoadProvider, ISaveLoadObserver
{
    // TODO(unbuilt): prestige and the saved record. Until then nothing is saved under its key.
    public void Initialize(SimManager owner) { }

    public void Release() { }

    public void Refresh(bool performdecay) { }

    public DataTable Save() => [];

    public void Load(DataTable data) { }

    public void OnBeforeSave() { }

    public void OnAfterLoad() { }
}
