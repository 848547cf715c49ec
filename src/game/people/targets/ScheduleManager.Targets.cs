namespace Game.Session.Sim;

/// <summary>Choosing a unit for a task by a weighted draw over the units carrying the task's tags.</summary>
public sealed partial class ScheduleManager
{
    /// <summary>How long a failed search keeps a person from searching again for that task.</summary>
    public const float FAILED_SEARCH_MEMORY_HOURS = 3;

    /// <summary>A person section without voting weights weighs every candidate alike.</summary>
    private static readonly PeepFavConfig s_defaultFavs = new();

    private static readonly List<Entity> s_candidates = [];
    private static readonly List<float> s_weights = [];

    /// <summary>
    /// A unit for the task, or the failure script. Staff and residents outside never search, and a person who found
    /// nothing for the task lately waits on site instead of searching again.
    /// </summary>
    public static FindTargetResult FindTargetHelper(Entity peep, string task, string failscript)
    {
        if (!InBuilding(peep) && !IsVisitor(peep))
            failscript = "script-pause-offsite";
        else if (HasMemory(peep, task, true))
            failscript = "script-pause-onsite";
        else if (FindUsingFavorites(peep, task, onlyopen: true) is { } target)
            return new FindTargetResult(target, null);
        else
            SetMemory(peep, task, true, FAILED_SEARCH_MEMORY_HOURS);
        return new FindTargetResult(null, MakeScriptInstance(failscript, task, 0));
    }

    public static Entity? FindUsingFavorites(Entity peep, string task, bool onlyopen)
    {
        if (settings?.FindTaskDefaults(task) is not { tags.Count: > 0 } defaults)
        {
            Logger.Warning("Missing tags for task " + task + " - it can never be satisfied!");
            return null;
        }
        var favid = peep.components?.peep?.FindCurrentFavoriteForTask(task) ?? 0;
        Entity? drawn = null;
        if (UpdateScores(peep, defaults.tags, favid, onlyopen) && peep.data?.ident?.rng is { } rng)
            drawn = rng.PickElement(s_candidates, s_weights, normalized: false);
        s_candidates.Clear();
        s_weights.Clear();
        return drawn;
    }

    /// <summary>
    /// Fills the candidates and their weights, one entry per matching tag, closed units included at weight 0; true
    /// when the weights sum to more than 0.
    /// </summary>
    public static bool UpdateScores(Entity peep, TagList tasktags, int favid, bool onlyopen)
    {
        var favs = peep.config?.peep?.favs ?? s_defaultFavs;
        var sum = 0f;
        foreach (var tag in tasktags)
        {
            if (Game.ctx?.entityman?.GetCachedUnitsByTagUnsafe(tag) is not { } units)
                continue;
            foreach (var unit in units)
            {
                if (!IsCandidate(unit, tasktags))
                    continue;
                var weight = Weigh(unit, favs, favid);
                if (onlyopen && IsClosedNow(unit))
                    weight = 0;
                s_candidates.Add(unit);
                s_weights.Add(weight);
                sum += weight;
            }
        }
        return sum > 0;
    }

    public static bool HasMemory(Entity peep, string prop, bool value) => peep.data?.peep?.memory.HasMemory(prop, value) == true;

    public static void SetMemory(Entity peep, string prop, bool value, float hours)
    {
        if (peep.data?.peep is not { } data)
            return;
        var now = Game.ctx?.clock?.elapsedSimSeconds ?? 0;
        data.memory.AddMemory(now + hours * GameClock.SIM_SECONDS_PER_CALENDAR_HOUR, prop, value);
    }

    /// <summary>
    /// A unit on the grid that carries one of the tags and has all the utilities it needs. The build tool's cursor is
    /// an entity of its template too, but it is not in the grid, so nobody is sent there.
    /// </summary>
    private static bool IsCandidate(Entity unit, TagList tasktags)
    {
        if (unit.components?.placement?.data is not { inserted: true })
            return false;
        if (unit.config?.unit?.tags is not { Count: > 0 } tags || !tags.ContainsAtLeastOneOf(tasktags))
            return false;
        return unit.components?.unit?.AreAllUtilityNeedsSatisfied() == true;
    }

    private static float Weigh(Entity unit, PeepFavConfig favs, int favid)
    {
        if (unit.id == favid)
            return favs.favvotes;
        var age = unit.data?.unit?.GetUnitAgeInDays() ?? float.MaxValue;
        return age < favs.newageindays ? favs.newvotes : favs.defaultvotes;
    }

    /// <summary>A business outside its hours, or one still to be built.</summary>
    private static bool IsClosedNow(Entity unit) =>
        unit.components?.workplace is { } workplace
        && (!workplace.IsDuringBusinessHoursNow() || unit.components.placement?.NeedsToBeBuilt() == true);
}
