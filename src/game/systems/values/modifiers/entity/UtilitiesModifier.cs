/*
 * Checks one utility, chosen by type, on a unit that no longer waits to be built, and lowers the
 * value when the unit lacks it.
 */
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
        // The cap at 0 comes before the penalty, so earlier gains cannot offset it: with value -2,
        // an x of 5 becomes -2 and an x of -3 becomes -5.
        return MathF.Min(x, 0) + value;
    }

    public SatisfactionReason GetReason() => type switch
    {
        RangeType.UtilWater => SatisfactionReason.ReasonUtilsWater,
        RangeType.UtilGas => SatisfactionReason.ReasonUtilsGas,
        RangeType.UtilPower => SatisfactionReason.ReasonUtilsPower,
        RangeType.UtilPhone => SatisfactionReason.ReasonUtilsPhone,
        RangeType.UtilCable => SatisfactionReason.ReasonUtilsCable,
        RangeType.UtilHVAC => SatisfactionReason.ReasonUtilsHVAC,
        _ => SatisfactionReasons.None("Unexpected modifier type: " + type),
    };

    public bool IsPositive() => false;
}
