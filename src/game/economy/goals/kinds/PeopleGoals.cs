/*
 * Turns the peep tracker's head counts into goal progress. Adding the goal stores the tracker,
 * subscribes to its count notices and registers a first value; each later notice measures again,
 * until removal unsubscribes and drops the tracker.
 */
namespace Game.Session.Quests;

/// <summary>How many people of a kind are in the tower, as the peep tracker counts them.</summary>
public class GoalHavePeepCount : BaseGoal
{
    public enum CountType
    {
        AllPeeps = 0,
        AllLocals = 1,
        AllVisitors = 2,
        SpecificPeeps = 3,
        AllHotelGuests = 4,
    }

    public CountType count;

    /// <summary>The kind counted by <see cref="CountType.SpecificPeeps"/>.</summary>
    public PeepType type;

    private PeepTracker? _tracker;

    public override void OnAdded()
    {
        _tracker = Game.ctx?.board?.peeppos;
        _tracker?.OnPeepCountChange.Add(OnPeepCountChange);
        RegisterProgress(Measure(), startup: true);
    }

    public override void OnRemoved()
    {
        _tracker?.OnPeepCountChange.Remove(OnPeepCountChange);
        _tracker = null;
    }

    private int Measure()
    {
        if (_tracker is not { } tracker)
            return 0;
        // AllPeeps has no arm of its own: it and any unlisted value fall through to the total.
        return count switch
        {
            CountType.AllLocals => tracker.GetCountLocals(),
            CountType.AllVisitors => tracker.GetCountNonLocals(),
            CountType.SpecificPeeps => tracker.GetCountByType(type),
            CountType.AllHotelGuests => tracker.GetCountHotelGuestsOnly(),
            _ => tracker.GetCountTotal(),
        };
    }

    /// <summary>
    /// The total in the notice is ignored, since the goal may count only one group.
    /// </summary>
    private void OnPeepCountChange(int total) => RegisterProgress(Measure(), startup: false);
}
