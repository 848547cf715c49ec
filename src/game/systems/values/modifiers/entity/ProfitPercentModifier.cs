namespace Game.Systems.Values;

/// <summary>Adds how well a service earned yesterday against its rent, once it has been open a little while.</summary>
public class ProfitPercentModifier : ISatisfactionModifier
{
    public float multiplier = 1;
    public float minagedays = 2;

    public float Apply(float value, Entity entity)
    {
        if (entity.data?.unit is not { } unit || unit.GetUnitAgeInDays() < minagedays)
            return value;
        if (entity.components?.service is not { } service)
            return value;
        return value + service.CalculateProfitabilityFraction() * multiplier;
    }

    public SatisfactionReason GetReason() => SatisfactionReason.ReasonProfitPercent;
}
