namespace Game.Session.Sim;

/// <summary>Adds a unit's prestige, which changes with the unit's age.</summary>
public class PrestigeComponent : BaseComponent
{
    public new PrestigeConfig? config => base.config as PrestigeConfig;

    /// <summary>From the start value to the end value over the tenant's first days.</summary>
    public float FindCurrentPrestige()
    {
        if (entity is not { initialized: true, enabled: true } owner || config is not { } prestige)
            return 0;
        var start = prestige.start.Evaluate(owner);
        var end = prestige.end.Evaluate(owner);
        var days = prestige.days.Evaluate(owner);
        if (start != end && days == 0)
        {
            Logger.Warning("Prestige config for " + owner.GetUniqueName()
                + " has start and end values, it also needs to specify days");
        }
        var t = 0f;
        if (days != 0 && owner.data?.unit is { } unit)
            t = MathUtil.Clamp(unit.GetUnitAgeInDays() / days, 0, 1);
        return (1 - t) * start + t * end;
    }

    /// <summary>Nothing when the template names no penalty for that kind of leaving.</summary>
    public float FindMoveOutPenalty(bool wasEvicted)
    {
        var penalty = wasEvicted ? config?.penaltyeviction : config?.penaltymoveout;
        return penalty != null && entity is { } owner ? penalty.Evaluate(owner) : 0;
    }

    public void ApplyMoveOutPenalty(bool wasEvicted)
    {
        var penalty = FindMoveOutPenalty(wasEvicted);
        if (penalty != 0)
            Game.ctx?.sim?.prestige?.ApplyPrestigePenalty(penalty);
    }
}
