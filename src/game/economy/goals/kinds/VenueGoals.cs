/*
 * Measures guest reviews, room occupancy and performer events for goals. The goals store their
 * manager and subscribe when added, register a startup value, and recompute the whole figure from
 * the manager at each notice; no running count is kept here, so a figure does not depend on
 * earlier notices. Removal unsubscribes before the manager is dropped. Without a manager the
 * figures are 0.
 */
namespace Game.Session.Quests;

/// <summary>A figure of the hotel's guest reviews over one stretch of time.</summary>
public class GoalHaveHotelRating : BaseGoal
{
    public enum Scope
    {
        Overall = 0,
        Recent = 1,
        Today = 2,
        Yesterday = 3,
    }

    public enum Type
    {
        Percent = 0,
        PositiveCount = 1,
        TotalCount = 2,
    }

    public Scope scope;
    public Type type;

    private HotelManager? _hotel;

    public override void OnAdded()
    {
        _hotel = Game.ctx?.sim?.hotel;
        _hotel?.OnRatingsChanged.Add(OnRatingsChanged);
        RegisterProgress(Measure(), startup: true);
    }

    public override void OnRemoved()
    {
        _hotel?.OnRatingsChanged.Remove(OnRatingsChanged);
        _hotel = null;
    }

    private int Measure()
    {
        if (_hotel?.allratings is not { } all)
            return 0;
        // Overall also serves values outside the enum. Recent is today and yesterday added
        // together, so it overlaps both.
        var rating = scope switch
        {
            Scope.Recent => all.recent,
            Scope.Today => all.today,
            Scope.Yesterday => all.yesterday,
            _ => all.overall,
        };
        // The percentage is cut off, not rounded: 2 good reviews of 3 give 66. Multiplying by a
        // long keeps counts above about 21 million from overflowing before the division, and the
        // zero test avoids dividing by zero.
        return type switch
        {
            Type.TotalCount => rating.total,
            Type.PositiveCount => rating.positive,
            _ => rating.total == 0 ? 0 : (int)(rating.positive * 100L / rating.total),
        };
    }

    private void OnRatingsChanged() => RegisterProgress(Measure(), startup: false);
}

/// <summary>How many hotel rooms there are and how many are taken, over all rooms or for one kind of room.</summary>
public class GoalHaveHotelRoomStats : BaseGoal
{
    public const string MISSING_TEMPLATE = "Missing hotel room template in goal";

    public enum Scope
    {
        Totals = 0,
        ByTemplate = 1,
    }

    public enum Type
    {
        OccupiedPercent = 0,
        OccupiedCount = 1,
        TotalCount = 2,
    }

    public Scope scope;
    public Type type;
    /// <summary>
    /// Key of the room kind in the reservation summaries; read only when the scope is not Totals.
    /// </summary>
    public string? roomtemplate;

    private HotelManager? _hotel;

    public override void OnAdded()
    {
        _hotel = Game.ctx?.sim?.hotel;
        _hotel?.OnReservationsChanged.Add(OnReservationsChanged);
        RegisterProgress(Measure(), startup: true);
    }

    public override void OnRemoved()
    {
        _hotel?.OnReservationsChanged.Remove(OnReservationsChanged);
        _hotel = null;
    }

    private void OnReservationsChanged() => RegisterProgress(Measure(), startup: false);

    private int Measure()
    {
        // Stops a null key from reaching the summary lookup: the goal warns and measures 0. This
        // test is also what justifies the null-forgiving operator below.
        if (scope != Scope.Totals && roomtemplate == null)
        {
            Logger.Warning(MISSING_TEMPLATE);
            return 0;
        }
        var (total, reserved) = ReadSummary(scope == Scope.Totals ? HotelManager.ID_TOTALS : roomtemplate!);
        // With 2 of 3 rooms taken the share is 67 percent; with 1 of 8 taken, 12.5 becomes 12. No
        // rooms gives 0.
        return Figure(type, total, reserved);
    }

    /// <summary>The figure of one summary; a share is rounded to the nearest percent, halves to even.</summary>
    public static int Figure(Type type, int total, int reserved) => type switch
    {
        Type.TotalCount => total,
        Type.OccupiedCount => reserved,
        _ => total == 0 ? 0 : (int)System.Math.Round(reserved * 100.0 / total, MidpointRounding.ToEven),
    };

    /// <summary>The hotel's last reservation summary of that kind of room; a kind without rooms counts none.</summary>
    private (int Total, int Reserved) ReadSummary(string key) =>
        _hotel?.GetReservationSummariesUnsafe().TryGetValue(key, out var summary) == true
            ? (summary.roomstotal, summary.roomsreserved)
            : (0, 0);
}

/// <summary>How many events the listed kinds of performer have started, together.</summary>
public class GoalHavePerformersActive : BaseGoal
{
    public List<string> performerids = [];

    private EventSpaceManager? _events;

    public override void OnAdded()
    {
        _events = Game.ctx?.sim?.eventspaces;
        _events?.OnPerformanceChange.Add(OnPerformanceChange);
        RegisterProgress(Measure(), startup: true);
    }

    public override void OnRemoved()
    {
        _events?.OnPerformanceChange.Remove(OnPerformanceChange);
        _events = null;
    }

    /// <summary>
    /// Neither argument is used, since the goal sums over several performers and counts them all
    /// again.
    /// </summary>
    private void OnPerformanceChange(PerformerRecord record, bool started) => RegisterProgress(Measure(), startup: false);

    private int Measure()
    {
        var sum = 0;
        // An id listed twice is counted twice, and an empty list gives 0.
        foreach (var id in performerids)
            sum += _events?.FindPerformerCount(id) ?? 0;
        return sum;
    }
}
