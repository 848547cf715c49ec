namespace Game.Session.Sim;

/// <summary>Remembers which consultant upgrades were bought and what the last one cost, and sells the next.</summary>
public class ConsultantManager : SubManager<SimManager>, ISaveLoadProvider
{
    // TODO(unbuilt): the saved upgrades, the prices and the purchase; until then upgrades are only activated directly
    // and none is affordable.
    private readonly HashSet<string> _active = [];

    public bool IsUpgradeActive(string? id) => id != null && _active.Contains(id);

    public void ActivateUpgrade(string id) => _active.Add(id);

    public bool CanUpgradeBeActivated(ConsultantUpgradeDefinition upgrade) => false;

    /// <summary>
    /// The first upgrade with that id across all consultants, in the order of the settings file; also outside a game.
    /// </summary>
    public static ConsultantUpgradeDefinition? FindUpgradeById(string? id)
    {
        foreach (var consultant in Game.serv?.globals?.settings?.economy.consultants ?? [])
        {
            foreach (var upgrade in consultant.upgrades)
            {
                if (upgrade.id == id)
                    return upgrade;
            }
        }
        return null;
    }

    public void Initialize(SimManager owner) { }

    public void Release() { }

    public DataTable Save() => [];

    public void Load(DataTable data) { }

    // TODO(unbuilt): the consultant's popup.
    public void ShowPopup(Entity consultant) { }

    public void HidePopup(Entity consultant) { }
}
