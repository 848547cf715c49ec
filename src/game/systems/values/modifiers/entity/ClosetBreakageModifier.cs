namespace Game.Systems.Values;

/// <summary>
/// With random events on, a utility meter is more likely to break the closer the building's demand comes to what is
/// available.
/// </summary>
public class ClosetBreakageModifier : ISmartValueModifier
{
    public float atutilization;
    public float value;

    public float Apply(float x, Entity entity)
    {
        if (Game.ctx is not { scenario.randomevents: true } ctx)
            return x;
        if (entity.config?.closet is not { } closet || !closet.IsMeter() || closet.GetMeterUtility() is not { } utility)
            return x;
        if (ctx.sim?.infra?.stats is not { } stats)
            return x;
        var available = stats.GetAvailable(utility.type);
        var utilization = available == 0 ? 0 : stats.GetNeeded(utility.type) / available;
        return utilization >= atutilization ? x + value : x;
    }
}
