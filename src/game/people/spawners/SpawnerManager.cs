namespace Game.Session.Sim;

/// <summary>Sends visitors into the tower from its spawners.</summary>
public sealed class SpawnerManager : SubManager<SimManager>, ISaveLoadProvider
{
    // TODO(unbuilt): the spawners and the saved record. Until then nothing is saved under its key.
    public void Initialize(SimManager owner) { }

    public void Release() { }

    public DataTable Save() => [];

    public void Load(DataTable data) { }

    // TODO(unbuilt): the visitor requests; until then none is sent.
    public void RequestVisitor(VisitorSpawnRequest request) { }
}
