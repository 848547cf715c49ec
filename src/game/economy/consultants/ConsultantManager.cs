namespace Game.Session.Sim;

/// <summary>Remembers which consultant upgrades were bought and what the last one cost, and sells the next.</summary>
public class ConsultantManager
{
    // TODO(unbuilt): the saved upgrades, the prices and the purchase; until then nothing is bought or affordable.
    public bool IsUpgradeActive(string? id) => false;

    public bool CanUpgradeBeActivated(ConsultantUpgradeDefinition upgrade) => false;
}
