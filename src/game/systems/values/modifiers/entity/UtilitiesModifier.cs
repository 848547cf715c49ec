namespace Game.Systems.Values;

/// <summary>A built unit short of a utility it needs loses any good mood and takes a fixed penalty.</summary>
public class UtilitiesModifier : IMoveInExplanationProvider
{
    public RangeType type = RangeType.Nav;
    public float value;

    public float Apply(float x, Entity entity)
    {
        if (entity.components?.placement?.NeedsToBeBuilt() == true)
            return x;
        if (entity.components?.unit is not { } unit || unit.HasNeededUtility(type))
            return x;
        return MathF.Min(x, 0) + value;
    }

    public SatisfactionReason GetReason()
    {
        switch (type)
        {
            case RangeType.UtilWater:
                return SatisfactionReason.ReasonUtilsWater;
            case RangeType.UtilGas:
                return SatisfactionReason.ReasonUtilsGas;
            case RangeType.UtilPower:
                return SatisfactionReason.ReasonUtilsPower;
            case RangeType.UtilPhone:
                return SatisfactionReason.ReasonUtilsPhone;
            case RangeType.UtilCable:
                return SatisfactionReason.ReasonUtilsCable;
            case RangeType.UtilHVAC:
                return SatisfactionReason.ReasonUtilsHVAC;
            default:
                Logger.Warning("Unexpected modifier type: " + type);
                return SatisfactionReason.ReasonNone;
        }
    }

    public bool IsPositive() => false;
}
