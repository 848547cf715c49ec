namespace Game.Systems.Values;

/// <summary>Adds how many more people favour the service today than the day before yesterday.</summary>
public class RegularsVelocityModifier : ISatisfactionModifier
{
    public float multiplier = 1;

    public float Apply(float value, Entity entity)
    {
        if (entity.config?.service == null || entity.data?.service is not { } service)
            return value;
        return value + (service.today.favoritedby - service.daybefore.favoritedby) * multiplier;
    }

    public SatisfactionReason GetReason() => SatisfactionReason.ReasonRegularsVel;
}
