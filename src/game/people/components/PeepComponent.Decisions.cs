using System.Globalization;

namespace Game.Session.Sim;

/// <summary>The schedule decision of an idle person: lifetime entries, then one-shots since the last decision, then the block of the hour.</summary>
public partial class PeepComponent
{
    /// <summary>Game hours an idle person waits when its schedule gave it nothing to do.</summary>
    public const float EMPTY_DECISION_PAUSE_HOURS = 0.5f;

    /// <summary>Game hours a person without a schedule waits between its attempts to decide.</summary>
    public const float NO_SCHEDULE_PAUSE_HOURS = 24;

    private static readonly List<GameScript> s_scripts = [];
    private static readonly List<ScheduleOneshot> s_oneshots = [];

    /// <summary>Queues the scripts of the tasks the schedule gives for now.</summary>
    public void PickFromSchedule()
    {
        if (entity == null || data is not { } peep)
            return;
        var def = FindSchedule();
        var lasthour = GameClock.FindHourOfDayF(peep.lastdec);
        MakeDecision(def, lasthour);
        ResetLastDecisionTime();
    }

    public void ResetLastDecisionTime()
    {
        if (data is { } peep)
            peep.lastdec = Game.ctx?.clock?.elapsedSimSeconds ?? 0;
    }

    public void MakeDecision(ScheduleDefinition? def, float lasthour)
    {
        s_scripts.Clear();
        var now = HourNow();
        var decided = def != null && (MakeLifetimeScript(def) || MakeOneshotDecision(def, lasthour, now) || MakeBlockDecision(def, now));
        if (!decided || s_scripts.Count == 0)
        {
            s_scripts.Clear();
            var hours = def != null ? EMPTY_DECISION_PAUSE_HOURS : NO_SCHEDULE_PAUSE_HOURS;
            s_scripts.Add(new GameScript([new ActionPause(hours * GameClock.SIM_SECONDS_PER_CALENDAR_HOUR)]));
            if (def != null)
                Logger.Warning("Failed to create any script for " + UniqueName + " def " + def.name + " between "
                    + Hour(lasthour) + " to " + Hour(now));
        }
        try
        {
            if (entity?.components?.script is { } scripts)
            {
                foreach (var script in s_scripts)
                    scripts.AddScript(script);
            }
        }
        finally
        {
            s_scripts.Clear();
        }
    }

    /// <summary>Entries that may happen at any decision of the person's life.</summary>
    public bool MakeLifetimeScript(ScheduleDefinition def) => def.lifetime != null && FilterOneShots(def.lifetime);

    /// <summary>The one-shots whose hour lies between the last decision and now; none when the clock has not moved.</summary>
    public bool MakeOneshotDecision(ScheduleDefinition def, float lasthour, float now)
    {
        if (now == lasthour)
            return false;
        s_oneshots.Clear();
        try
        {
            def.FindAllOneshots(lasthour, now, s_oneshots);
            return FilterOneShots(s_oneshots);
        }
        finally
        {
            s_oneshots.Clear();
        }
    }

    /// <summary>The first block holding the hour; it counts as decided even when none of its tasks made a script.</summary>
    public bool MakeBlockDecision(ScheduleDefinition def, float now)
    {
        if (def.FindBlock(now) is not { } block)
        {
            Logger.Error("Can't find a default action block at time " + Hour(now) + " for " + UniqueName);
            return false;
        }
        ScheduleManager.CreateScriptsInto(entity!, block.tasks, s_scripts);
        return true;
    }

    /// <summary>One draw per entry, taken or not; an entry is taken when its chance beats the draw.</summary>
    public bool FilterOneShots(List<ScheduleOneshot> entries)
    {
        var rng = entity?.data?.ident?.rng;
        var taken = 0;
        foreach (var entry in entries)
        {
            var draw = rng?.GenerateFloat() ?? 0;
            if (entry.prob > draw)
            {
                ScheduleManager.CreateScriptsInto(entity!, entry.tasks, s_scripts);
                taken++;
            }
        }
        return taken > 0;
    }

    private ScheduleDefinition? FindSchedule()
    {
        if (config?.schedule is not { } name)
        {
            Logger.Warning("Missing schedule for: " + UniqueName);
            return null;
        }
        var def = ScheduleManager.settings?.FindSchedule(name);
        if (def == null)
            Logger.Warning("Missing schedule named " + name + " for peep " + UniqueName);
        return def;
    }

    private static float HourNow() => GameClock.FindHourOfDayF(Game.ctx?.clock?.elapsedSimSeconds ?? 0);

    private static string Hour(float hour) => hour.ToString(CultureInfo.InvariantCulture);

    private string UniqueName => entity?.GetUniqueName() ?? "(none)";
}
