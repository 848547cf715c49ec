namespace Game.Systems.Values;

/// <summary>Compares the tower's current prestige with the goal.</summary>
public class PrestigeGoalModifier : AbstractCountModifier, ISatisfactionModifier
{
    public override float GetCurrentValue() => Game.ctx?.sim?.prestige?.GetPrestigeCurrent() ?? 0;

    public SatisfactionReason GetReason() => SatisfactionReason.ReasonPrestige;
}
