namespace Game.Session.Sim;

/// <summary>
/// Redraws wait for the frame's update, so a burst of closets and pipes built in one frame redraws each utility once.
/// Anything that reads the drawn objects flushes what is pending first.
/// </summary>
public partial class InfraDisplay
{
    private readonly HashSet<RangeType> _dirtytypes = [];
    private bool _alldirty;
    private bool _flushscheduled;
    private readonly Dictionary<RangeType, int> _redrawcounts = [];

    /// <summary>A redraw of the type is waiting for the frame's update.</summary>
    public bool IsRedrawPending(RangeType type) => _alldirty || _dirtytypes.Contains(type);

    /// <summary>How many times the type has been drawn since the overlay was made.</summary>
    public int GetRedrawCount(RangeType type) => _redrawcounts.GetValueOrDefault(type);

    /// <summary>The type is redrawn once in the frame's update, however often it is asked for before then.</summary>
    public void MarkPipesDirty(RangeType type)
    {
        if (released)
            return;
        _dirtytypes.Add(type);
        ScheduleFlush();
    }

    /// <summary>Every type, and the background if it is missing, is redrawn once in the frame's update.</summary>
    public void MarkAllPipesDirty()
    {
        if (released)
            return;
        _alldirty = true;
        ScheduleFlush();
    }

    private void ScheduleFlush()
    {
        if (_flushscheduled)
            return;
        _flushscheduled = true;
        TimerUtil.RunNextFrame(() =>
        {
            _flushscheduled = false;
            FlushPendingRedraws();
        });
    }

    /// <summary>Runs the pending redraws now: all types when all were asked for, else each asked-for type in key order.</summary>
    public void FlushPendingRedraws()
    {
        if (released || (!_alldirty && _dirtytypes.Count == 0))
            return;
        var all = _alldirty;
        var types = KeyOrder.Where(_dirtytypes.Contains).ToList();
        _alldirty = false;
        _dirtytypes.Clear();
        if (all)
        {
            RegenerateAllPipes();
            return;
        }
        foreach (var type in types)
            RegeneratePipes(type);
    }

    private void DropPendingRedraws()
    {
        _alldirty = false;
        _dirtytypes.Clear();
    }
}
