namespace Game.Systems.Values;

/// <summary>Adds the city economy's state times a factor, rounded down to a step.</summary>
public class EconomyModifier : AbstractGameStateModifier, ISatisfactionModifier
{
    public float multiplier;
    public float rounding = 10;

    public override float Apply(float value)
    {
        var change = (Game.ctx?.sim?.economy?.economyState ?? 0) * multiplier;
        // A step of zero cannot round; the change is then taken as it is rather than as not a number.
        if (rounding == 0)
            return value + change;
        return value + MathF.Floor(change / rounding) * rounding;
    }

    public SatisfactionReason GetReason() => SatisfactionReason.ReasonEconomy;
}
