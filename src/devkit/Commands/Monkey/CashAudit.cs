namespace Game.Devkit.Commands.Monkey;

/// <summary>
/// Follows the purse of the running game against its ledger: the cash seen when the game started (or was loaded) plus
/// every booking made since must be the cash now. The ledger keeps ten days and reuses the oldest as the new today, so
/// each look reads the bookings added to the day it last read and then to any day opened since.
/// </summary>
internal sealed class CashAudit
{
    private SessionContext? _session;
    private BudgetHistory? _history;
    private DailyLedger? _today;
    private int _read;
    private long _expected;

    /// <summary>The cash the audit expects now: the starting cash plus what was booked since.</summary>
    public long Expected => _expected;

    /// <summary>Bookings read since the audit last started afresh.</summary>
    public int Bookings { get; private set; }

    /// <summary>
    /// Reads the bookings made since the last look and compares; the problem in a line when cash and ledger disagree.
    /// A new game or a loaded one starts the audit afresh at its cash.
    /// </summary>
    public string? Check(SessionContext session)
    {
        var player = session.sim.player;
        var history = player.history;
        if (!ReferenceEquals(session, _session) || !ReferenceEquals(history, _history))
        {
            Restart(session, history, (int)player.cash);
            return null;
        }
        var today = history.today;
        if (!ReferenceEquals(today, _today))
        {
            // The day the audit was reading is now an older one; days opened in between are read whole.
            var index = history.dailies.IndexOf(_today!);
            if (index < 0)
                return $"the ledger turned over more than {BudgetHistory.HistorySize - 1} days between two looks";
            ReadFrom(_today!, _read);
            for (var i = index - 1; i >= 1; i--)
                ReadFrom(history.dailies[i], 0);
            _today = today;
            _read = 0;
        }
        if (today.entries.Count < _read)
            return $"today's ledger lost bookings: it had {_read} and now has {today.entries.Count}";
        ReadFrom(today, _read);
        _read = today.entries.Count;
        var cash = (int)player.cash;
        return cash == _expected ? null
            : $"cash is {cash} but the starting cash plus what the ledger booked is {_expected}";
    }

    private void Restart(SessionContext session, BudgetHistory history, int cash)
    {
        _session = session;
        _history = history;
        _today = history.today;
        _read = _today.entries.Count;
        _expected = cash;
        Bookings = 0;
    }

    private void ReadFrom(DailyLedger day, int first)
    {
        for (var i = first; i < day.entries.Count; i++)
        {
            _expected += day.entries[i].amt;
            Bookings++;
        }
    }
}
