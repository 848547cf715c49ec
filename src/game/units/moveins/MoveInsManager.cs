namespace Game.Session.Sim;

/// <summary>Finds tenants for vacant units and follows their adverts.</summary>
public sealed class MoveInsManager : SubManager<SimManager>, ISaveLoadProvider
{
    // TODO(unbuilt): the move-ins, the adverts and the saved record. Until then nothing is saved under its key.
    public void Initialize(SimManager owner) { }

    public void Release() { }

    public void UpdateAdvertising() { }

    /// <summary>A rubble pile was cleared away.</summary>
    public void OnRubbleRemoval(Entity rubble)
    {
        // TODO(unbuilt): the move-out records.
    }

    public void DoHourlyUpdate() { }

    public DataTable Save() => [];

    public void Load(DataTable data) { }
}
