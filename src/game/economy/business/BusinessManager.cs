namespace Game.Session.Sim;

/// <summary>Books the tower's daily money and keeps its ratings.</summary>
public sealed class BusinessManager : SubManager<SimManager>, ISaveLoadProvider
{
    // TODO(unbuilt): the daily money and satisfaction runs, the ratings and the saved record.
    // Until then nothing is saved under its key.
    public void Initialize(SimManager owner) { }

    public void Release() { }

    public DataTable Save() => [];

    public void Load(DataTable data) { }
}
