namespace Game.Session.Sim;

/// <summary>Moves the city economy and keeps the loans.</summary>
public sealed class EconomyManager : SubManager<SimManager>, ISaveLoadProvider
{
    // TODO(unbuilt): the city economy, the loans and the saved record. Until then nothing is saved under its key.
    public void Initialize(SimManager owner) { }

    public void Release() { }

    public void DoHourlyUpdate() { }

    public DataTable Save() => [];

    public void Load(DataTable data) { }
}
