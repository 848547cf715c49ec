namespace Game.Session.Sim;

public partial class BusinessManager
{
    /// <summary>The hour-1 alarm: fresh scores, then every unit recomputes its satisfaction at its next tick.</summary>
    public void DoDailySatisfactionUpdate()
    {
        UpdateTowerScoreGoals(onmovein: false, Game.INVALID_ID);
        UpdateAllUnitsSatisfaction();
    }

    public void UpdateTowerScoreGoals(bool onmovein, int eid)
    {
        foreach (var rating in Game.serv?.globals?.settings?.economy.ratings ?? [])
        {
            if (rating.id != null)
                score.SetScore(rating.id, ScoreEntitiesWithTags(rating.tags));
        }
        OnTowerScoresUpdated.Invoke();
        if (onmovein)
            Game.serv?.achievements?.OnAfterMoveInScoresUpdate(eid);
    }

    /// <summary>
    /// Each tag adds its weight x (ln n + 1) for n units carrying it: the first of a kind counts its whole weight,
    /// each further one less. Only units standing in the grid count, so the build tool's cursor adds nothing.
    /// </summary>
    public float ScoreEntitiesWithTags(TagList? tags)
    {
        var total = 0f;
        var weights = Game.serv?.globals?.settings?.tags.all;
        var entities = Session?.entityman;
        if (tags == null || weights == null || entities == null)
            return total;
        foreach (var tag in tags)
        {
            var weight = weights.GetValueOrDefault(tag);
            if (weight <= 0 || entities.GetCachedUnitsByTagUnsafe(tag) is not { } tagged)
                continue;
            var count = GridPresence.CountInGrid(tagged);
            if (count > 0)
                total += weight * (MathF.Log(count) + 1);
        }
        return total;
    }

    public void UpdateAllUnitsSatisfaction()
    {
        foreach (var unit in Session?.entityman?.GetCachedUnitEntitiesUnsafe() ?? (IEnumerable<Entity>)[])
            unit.components?.unit?.UpdateSatisfaction(false);
    }

    public DailyUnitStats GetDailyUnitStats()
    {
        var oldest = 0;
        var happy = 0;
        var veryHappy = 0;
        foreach (var unit in Session?.entityman?.GetCachedUnitEntitiesUnsafe() ?? (IEnumerable<Entity>)[])
        {
            if (unit.data?.unit is not { } data || !GridPresence.IsInGrid(unit))
                continue;
            oldest = System.Math.Max(oldest, (int)System.Math.Floor(data.GetUnitAgeInDays()));
            var satisfaction = data.satvalue.current;
            if (satisfaction >= PeepConstants.HappinessOk)
                happy++;
            if (satisfaction >= PeepConstants.HappinessGood)
                veryHappy++;
        }
        return new DailyUnitStats(oldest, happy, veryHappy);
    }

    /// <summary>Services of that kind that earned at least their rent yesterday.</summary>
    public int GetProfitableServiceCount(ScoringType type)
    {
        var count = 0;
        foreach (var unit in Session?.entityman?.GetCachedUnitEntitiesUnsafe() ?? (IEnumerable<Entity>)[])
        {
            if (unit.config?.service?.servicetype == type && GridPresence.IsInGrid(unit)
                && unit.components?.service is { } service
                && service.CalculateProfitabilityFraction() >= 0)
            {
                count++;
            }
        }
        return count;
    }
}
