namespace Game.Session.Sim;

/// <summary>Finds tenants for vacant units and follows their adverts.</summary>
public sealed class MoveInsManager : SubManager<SimManager>, ISaveLoadProvider
{
    // TODO(unbuilt): the move-ins, the adverts and the saved record. Until then nothing is saved under its key.
    public void Initialize(SimManager owner) { }

    public void Release() { }

    public void UpdateAdvertising() { }

    public void DoHourlyUpdate() { }

    public DataTable Save() => [];

    public void Load(DataTable data) { }

    // TODO(unbuilt): the move-out: record, prestige penalty, build puffs, destruction and rubble.
    public void MoveOutAndReplaceWithTrash(Entity entity, MoveOutType type) { }

    // TODO(unbuilt): the advertising dialog of an empty space.
    public void ShowEmptySpaceDialog(Entity space) { }

    public void HideEmptySpaceDialog(Entity space) { }
}
