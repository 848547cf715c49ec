namespace Game.Session.Sim;

/// <summary>Sells and keeps the consultants' upgrades.</summary>
public sealed class ConsultantManager : SubManager<SimManager>, ISaveLoadProvider
{
    // TODO(unbuilt): the upgrades and the saved record. Until then nothing is saved under its key.
    public void Initialize(SimManager owner) { }

    public void Release() { }

    public DataTable Save() => [];

    public void Load(DataTable data) { }
}
