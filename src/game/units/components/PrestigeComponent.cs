namespace Game.Session.Sim;

/// <summary>Adds a unit's prestige, which changes with the unit's age.</summary>
public class PrestigeComponent : BaseComponent
{
    // TODO(unbuilt): the move-out and eviction penalties.

    private PrestigeConfig? settings => entity?.config?.prestige;

    /// <summary>Moves from the start value to the end value over the configured days of the tenancy.</summary>
    public float FindCurrentPrestige()
    {
        if (entity is not { } e || e.data == null || !e.enabled || settings is not { } config)
            return 0;
        var start = config.start.Evaluate(e);
        var end = config.end.Evaluate(e);
        var days = config.days.Evaluate(e);
        if (start != end && days == 0)
        {
            Logger.Warning("Prestige config for " + e.GetUniqueName()
                + " has start and end values, it also needs to specify days");
        }
        var t = 0f;
        if (days != 0 && e.data.unit is { } unit)
            t = System.Math.Clamp(unit.GetUnitAgeInDays() / days, 0, 1);
        return (1 - t) * start + t * end;
    }
}
