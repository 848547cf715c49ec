using Game.Devkit.Commands.Towers;

namespace Game.Devkit.Commands.Simulate;

/// <summary>
/// Watches a running tower frame by frame: writes a line for every game day that closes, follows each person (every
/// quarter of a game hour) to tell who stands stuck, and keeps the day-end visitor counts to tell whether visitors
/// pile up.
/// </summary>
/// <remarks>
/// Stuck: a person whose place and current step have stayed the same for <see cref="STUCK_HOURS"/> game hours, unless
/// that step is a timed pause (sleep, work, a task, time offsite), which ends by itself. Every other step, from a
/// walk to a line or a seat, moves the person or ends well within that time when things go right; a person with no
/// script at all decides in its next frame. Piling up: the visitors on site at the end of the day grew on each of
/// <see cref="PILE_UP_DAYS"/> days in a row, up to more than at the end of any earlier day; a climb back from a quiet
/// night to where the tower has been before is the day-to-day swing of a busy tower, not a pile-up.
/// </remarks>
internal sealed class TowerWatch
{
    public const float STUCK_HOURS = 3;
    public const int PILE_UP_DAYS = 3;

    /// <summary>
    /// How often people are looked at, in game hours. Someone stuck stands still for hours, so a look every quarter
    /// of an hour finds them as a look every frame would, at most this much later.
    /// </summary>
    public const float FOLLOW_HOURS = 0.25f;

    /// <summary>Moves shorter than this, in world units, are jitter (a pose, an animation), not a step anywhere.</summary>
    private const float STILL_DISTANCE = 1;

    private sealed class Track
    {
        public WorldPos Position;
        public object? Step;
        public float Since;
        public bool Reported;
    }

    private readonly Dictionary<int, Track> _tracks = [];
    private readonly HashSet<int> _seen = [];
    private readonly TextWriter _output;
    private readonly HashSet<MoveOutUnitRecord> _moveOutsSeen = [];
    private int _day = -1;

    /// <summary>The game time people were last looked at.</summary>
    private float _followed = float.NegativeInfinity;

    /// <summary>The most people on site at once since the last day closed.</summary>
    private int _peak;
    private DailyLedger? _today;

    public TowerWatch(TextWriter output) => _output = output;

    /// <summary>The people found stuck during the run, one line each, in the order found.</summary>
    public List<string> Stuck { get; } = [];

    /// <summary>The census at each day's end, oldest first.</summary>
    public List<DayCensus> Days { get; } = [];

    /// <summary>Days on which the visitors grew, in a row up to the last day.</summary>
    public int GrowingDays { get; private set; }

    public bool PilingUp => IsPilingUp(Days.Select(d => d.Visitors).ToList());

    /// <summary>The day-end visitor counts, oldest first, grew on each of the last days and end above every earlier one.</summary>
    public static bool IsPilingUp(IReadOnlyList<int> visitors)
    {
        if (visitors.Count <= PILE_UP_DAYS)
            return false;
        var last = visitors.Count - 1;
        for (var day = last - PILE_UP_DAYS + 1; day <= last; day++)
        {
            if (visitors[day] <= visitors[day - 1])
                return false;
        }
        for (var day = 0; day < last; day++)
        {
            if (visitors[day] >= visitors[last])
                return false;
        }
        return true;
    }

    /// <summary>Called after every frame of the run.</summary>
    public void Observe()
    {
        var ctx = TowerSession.Context;
        var clock = ctx.clock;
        var now = (float)clock.seconds;
        // The day's ledger closes as the money run opens a new one, a moment after midnight.
        var today = ctx.sim.player.history.today;
        if (_today == null)
            _today = today;
        else if (!ReferenceEquals(today, _today))
        {
            _today = today;
            CloseDay(ctx, ctx.sim.player.history.yesterday);
        }
        if (_day < 0)
            _day = clock.currentDayNumber;
        CountMoveOuts(ctx);
        _peak = Math.Max(_peak, ctx.entityman.GetCachedPeepEntitiesUnsafe().Count);
        if (now - _followed >= FOLLOW_HOURS * GameClock.SIM_SECONDS_PER_CALENDAR_HOUR)
        {
            _followed = now;
            FollowPeople(ctx, now);
        }
    }

    /// <summary>
    /// The game was saved and continued: its people, ledgers and records are new objects for the same things, so the
    /// day in progress goes on, the move-outs already counted stay counted, and everybody is followed afresh.
    /// </summary>
    public void Continued()
    {
        var ctx = TowerSession.Context;
        _today = ctx.sim.player.history.today;
        _moveOutsSeen.Clear();
        foreach (var record in ctx.sim.moveins.stats.records)
            _moveOutsSeen.Add(record);
        _tracks.Clear();
    }

    /// <summary>Tenants that left unhappy or were evicted since the run began.</summary>
    public int TenantsLost { get; private set; }

    /// <summary>A record stays only while its rubble stands, so each is counted the first time it is seen.</summary>
    private void CountMoveOuts(SessionContext ctx)
    {
        foreach (var record in ctx.sim.moveins.stats.records)
        {
            if (!_moveOutsSeen.Add(record) || record.type is not (MoveOutType.LeftUnhappy or MoveOutType.Evicted))
                continue;
            TenantsLost++;
            _output.WriteLine(FormattableString.Invariant(
                $"lost: {record.template} at ({record.pos.x}, {record.pos.y}), {record.type}, satisfaction {record.satvalue:0.##}: ")
                + string.Join("; ", record.reasons));
        }
    }

    /// <summary>The census of the tower as it stands, with the ledger given.</summary>
    public static DayCensus Count(SessionContext ctx, DailyLedger? ledger)
    {
        int residents = 0, workers = 0, visitors = 0;
        foreach (var peep in ctx.entityman.GetCachedPeepEntitiesUnsafe())
        {
            switch (peep.components?.peep?.FindPeepType())
            {
                case PeepType.Resident:
                    residents++;
                    break;
                case PeepType.Visitor or PeepType.HotelGuestBusiness or PeepType.HotelGuestTourist:
                    visitors++;
                    break;
                default:
                    workers++;
                    break;
            }
        }
        int let = 0, vacant = 0, building = 0;
        foreach (var unit in ctx.entityman.GetCachedUnitEntitiesUnsafe())
        {
            if (!GridPresence.IsInGrid(unit) || unit.components is not { } parts)
                continue;
            if (parts.placement?.NeedsToBeBuilt() == true)
                building++;
            else if (parts.emptyspace != null || parts.residence is { HasResidents: false })
                vacant++;
            else if (parts.residence != null || parts.unit?.GetRentContractualActuallyPaid() > 0)
                let++;
        }
        return new DayCensus(ctx.clock.currentDayNumber, residents, workers, visitors, let, vacant, building,
            (int)(ledger?.SumPositive() ?? 0), -(int)(ledger?.SumNegative() ?? 0),
            (int)(ledger?.SumByReason(Reason.RentIncome) ?? 0), (int)(ledger?.SumRecurring() ?? 0),
            ctx.sim.player.cash.value, CountTasks(ctx), ctx.sim.prestige?.GetPrestigeCurrent() ?? 0, 0, 0);
    }

    /// <summary>Support tasks waiting for a worker and taken by one, read from what the task manager saves.</summary>
    private static (int Waiting, int Assigned) CountTasks(SessionContext ctx)
    {
        if (ctx.sim.support?.Save() is not { } saved)
            return (0, 0);
        var waiting = 0;
        var assigned = 0;
        foreach (var (key, value) in saved)
        {
            if (value is not System.Collections.ICollection list)
                continue;
            if (key == SupportTaskManager.ASSIGNED_KEY)
                assigned = list.Count;
            else if (key != SupportTaskManager.DATA_KEY)
                waiting += list.Count;
        }
        return (waiting, assigned);
    }

    private void CloseDay(SessionContext ctx, DailyLedger ledger)
    {
        var census = Count(ctx, ledger) with { Day = ctx.clock.currentDayNumber - 1, Lost = TenantsLost, Peak = _peak };
        _peak = 0;
        if (Days.Count > 0 && census.Visitors > Days[^1].Visitors)
            GrowingDays++;
        else
            GrowingDays = 0;
        Days.Add(census);
        _output.WriteLine(census.ToString());
    }

    private void FollowPeople(SessionContext ctx, float now)
    {
        _seen.Clear();
        foreach (var peep in ctx.entityman.GetCachedPeepEntitiesUnsafe())
        {
            _seen.Add(peep.id);
            var position = peep.components?.placement?.GetWorldPosition() ?? default;
            var script = peep.components?.script?.queue?.Head as GameScript;
            object? step = script?.Head ?? (object?)script;
            if (!_tracks.TryGetValue(peep.id, out var track))
            {
                _tracks[peep.id] = new Track { Position = position, Step = step, Since = now };
                continue;
            }
            if (!ReferenceEquals(step, track.Step) || Distance(position, track.Position) > STILL_DISTANCE)
            {
                track.Position = position;
                track.Step = step;
                track.Since = now;
                track.Reported = false;
                continue;
            }
            if (track.Reported || step is ActionPause or ActionPauseForTask)
                continue;
            if (now - track.Since < STUCK_HOURS * GameClock.SIM_SECONDS_PER_CALENDAR_HOUR)
                continue;
            track.Reported = true;
            Stuck.Add(Describe(ctx, peep, script, now));
            _output.WriteLine("stuck: " + Stuck[^1]);
        }
        if (_tracks.Count > _seen.Count)
        {
            foreach (var id in _tracks.Keys.Where(id => !_seen.Contains(id)).ToList())
                _tracks.Remove(id);
        }
    }

    private static float Distance(WorldPos a, WorldPos b) => MathF.Abs(a.x - b.x) + MathF.Abs(a.y - b.y);

    /// <summary>Name, kind, cell, script and step of a person, and since when it stands there.</summary>
    private static string Describe(SessionContext ctx, Entity peep, GameScript? script, float now)
    {
        var data = peep.data?.peep;
        var cell = peep.components?.placement?.GetGridPosition();
        var step = script?.Head?.GetType().Name ?? "no step";
        var hour = GameClock.FindHourOfDayF(now);
        var visible = peep.components?.sprite?.IsVisible() == true ? "visible" : "hidden";
        return $"{data?.name ?? peep.config?.template} ({peep.components?.peep?.FindPeepType()}, {peep.config?.template}) "
            + $"at cell ({cell?.x}, {cell?.y}), {visible}, in {script?.Name ?? "no script"} at {step}, "
            + $"day {ctx.clock.currentDayNumber} {(int)hour}:{(int)(hour % 1 * 60):00}";
    }
}

/// <summary>The tower at one day's end: people, units, that day's money, cash and support tasks.</summary>
internal sealed record DayCensus(int Day, int Residents, int Workers, int Visitors, int Let, int Vacant,
    int Building, int Income, int Costs, int Rent, int Running, int Cash, (int Waiting, int Assigned) Tasks, float Prestige, int Lost, int Peak)
{
    public int People => Residents + Workers + Visitors;

    public override string ToString() =>
        $"end of day {Day}: people {People} (residents {Residents}, workers {Workers}, visitors {Visitors}; most {Peak}); "
        + $"units let {Let}, vacant {Vacant}, building {Building}; income {Income} (rent {Rent}), costs {Costs}, "
        + $"net {Income - Costs} (running {Running}), cash {Cash}; tasks waiting {Tasks.Waiting}, assigned {Tasks.Assigned}; "
        + FormattableString.Invariant($"prestige {Prestige:0.#}, tenants lost {Lost}");
}
