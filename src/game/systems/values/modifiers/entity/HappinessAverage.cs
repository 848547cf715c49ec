namespace Game.Systems.Values;

/// <summary>The mean happiness of the people who belong to a unit, for the modifiers that weigh their mood.</summary>
internal struct HappinessAverage
{
    private float _sum;
    private int _count;

    /// <summary>Counts the person when they still exist and still work, or live, at the unit.</summary>
    public void AddIfBelonging(EntityManager entities, int peepId, int unitId, bool livesThere)
    {
        if (entities.Find(peepId) is not { initialized: true, data.peep: { } peep })
            return;
        if ((livesThere ? peep.homeid : peep.workid) != unitId)
            return;
        _sum += peep.happiness.current;
        _count++;
    }

    /// <summary>0 without anyone; with <paramref name="onlyUnhappy"/>, a mood that is still fine counts as 0.</summary>
    public readonly float Result(bool onlyUnhappy)
    {
        var mean = _count == 0 ? 0 : _sum / _count;
        return onlyUnhappy && mean >= PeepConstants.HappinessOk ? 0 : mean;
    }
}
