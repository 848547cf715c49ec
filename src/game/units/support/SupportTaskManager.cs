namespace Game.Session.Sim;

/// <summary>Hands out the tower's support tasks: building, cleaning, repairs.</summary>
public sealed class SupportTaskManager : SubManager<SimManager>, ISaveLoadProvider
{
    // TODO(unbuilt): the support tasks and the saved record. Until then nothing is saved under its key.
    public void Initialize(SimManager owner) { }

    public void Release() { }

    public DataTable Save() => [];

    public void Load(DataTable data) { }
}
