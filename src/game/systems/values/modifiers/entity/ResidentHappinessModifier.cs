/*
 * Averages the happiness of a residence's listed residents through HappinessAverage, matching them
 * by home rather than workplace, and shifts the incoming value by that mean times a factor.
 */
namespace Game.Systems.Values;

/// <summary>Adds the average mood of the unit's residents, scaled.</summary>
public class ResidentHappinessModifier : ISatisfactionModifier
{
    public float multiplier = 1;
    public bool onlyunhappy;

    public float Apply(float value, Entity entity)
    {
        if (entity.components?.residence == null)
        {
            Logger.Warning("Missing residence component in " + entity.GetUniqueName());
            return value;
        }
        var average = new HappinessAverage();
        if (Game.ctx?.entityman is { } entities && entity.data?.residence?.residents?.peeps is { } residents)
        {
            foreach (var resident in residents)
            {
                // Entries with id 0 are passed over before any lookup, so they don't enter the
                // count and cannot pull the mean towards 0.
                if (resident.id != 0)
                    average.AddIfBelonging(entities, resident.id, entity.id, livesThere: true);
            }
        }
        return value + average.Result(onlyunhappy) * multiplier;
    }

    public SatisfactionReason GetReason() => SatisfactionReason.ReasonResidents;
}
