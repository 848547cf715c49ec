namespace Game.Systems.Values;

/// <summary>Dirt above a threshold weighs on the value, in proportion to how dirty the unit is.</summary>
public class GrimeModifier : ISatisfactionModifier
{
    public float multiplier;
    public float threshold;

    public float Apply(float value, Entity entity)
    {
        var grime = entity.data?.unit?.grime ?? 0;
        return grime > threshold ? value + multiplier * grime : value;
    }

    public SatisfactionReason GetReason() => SatisfactionReason.ReasonGrime;
}
