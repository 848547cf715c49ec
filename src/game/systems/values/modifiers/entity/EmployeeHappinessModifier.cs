/*
 * Averages the happiness of the people on a workplace's worker list through HappinessAverage and
 * shifts the incoming value by that mean times a factor.
 */
namespace Game.Systems.Values;

/// <summary>Adds the average mood of the unit's workers, scaled.</summary>
public class EmployeeHappinessModifier : ISatisfactionModifier
{
    public float multiplier = 1;
    public bool onlyunhappy;

    public float Apply(float value, Entity entity)
    {
        if (entity.components?.workplace == null)
        {
            Logger.Warning("Missing workplace component in " + entity.GetUniqueName());
            return value;
        }
        var average = new HappinessAverage();
        if (Game.ctx?.entityman is { } entities && entity.data?.workplace is { } workplace)
        {
            foreach (var worker in workplace.workers)
                average.AddIfBelonging(entities, worker.id, entity.id, livesThere: false);
        }
        // Workers at 0.5 and -0.1 average 0.2, so a multiplier of 2 adds 0.4; with nobody counted
        // the mean is 0.
        return value + average.Result(onlyunhappy) * multiplier;
    }

    public SatisfactionReason GetReason() => SatisfactionReason.ReasonWorkers;
}
