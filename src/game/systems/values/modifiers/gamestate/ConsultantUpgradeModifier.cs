namespace Game.Systems.Values;

/// <summary>Applies once a consultant upgrade has been bought in this game.</summary>
public class ConsultantUpgradeModifier : AbstractMultiplierDeltaModifier
{
    public string? id;

    public override bool IsActive() => Game.ctx?.sim?.consultants?.IsUpgradeActive(id) == true;
}
