namespace Game.Systems.Values;

/// <summary>Tenants like paying less than the market rent and dislike paying more, once the gap is worth noticing.</summary>
public class RentDealModifier : ISatisfactionModifier
{
    public float threshold = 0.1f;
    public float multiplier = 1;

    public float Apply(float value, Entity entity)
    {
        if (entity.components?.unit is not { } unit)
            return value;
        var market = (float)(int)unit.GetRentFairMarketRate();
        var paid = (float)(int)unit.GetRentContractualActuallyPaid();
        var gap = market == 0 ? 0 : Math.Clamp(paid / market - 1, -1, 1);
        return MathF.Abs(gap) < threshold ? value : value - gap * multiplier;
    }

    public SatisfactionReason GetReason() => SatisfactionReason.ReasonRent;
}
