namespace Game.Session.Sim;

/// <summary>Runs the Buzz campaigns.</summary>
public sealed class GoldenAgeManager : SubManager<SimManager>, ISaveLoadProvider
{
    // TODO(unbuilt): the campaigns and the saved record. Until then nothing is saved under its key.
    public void Initialize(SimManager owner) { }

    public void Release() { }

    public void DoMinuteUpdate() { }

    public DataTable Save() => [];

    public void Load(DataTable data) { }
}
