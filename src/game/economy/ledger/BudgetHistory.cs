using System.Globalization;

namespace Game.Session.Sim;

/// <summary>
/// The ledgers of the last ten game days, today first. The ten objects are made once and rotate: the day switch
/// reuses the oldest as the new today.
/// </summary>
public class BudgetHistory
{
    public const int HistorySize = 10;

    public List<DailyLedger> dailies = [];

    /// <summary>
    /// The constructor's days. Still in place after loading, and never reset by a start, they say the save held no
    /// list of days that could be read.
    /// </summary>
    private readonly List<DailyLedger> _constructed;

    private bool _reset;

    public BudgetHistory()
    {
        for (var i = 0; i < HistorySize; i++)
            dailies.Add(new DailyLedger());
        _constructed = dailies;
    }

    public DailyLedger today => dailies[0];

    public DailyLedger yesterday => dailies[1];

    public void RecordChange(Money amount, Reason reason, int eid) => today.RecordChange((int)amount, reason, eid);

    /// <summary>Every kept day starts and ends at the amount, with nothing booked.</summary>
    public void ResetAllHistory(Money amount)
    {
        _reset = true;
        foreach (var day in dailies)
            day.Reset(amount);
    }

    /// <summary>Today closes; the oldest day is dropped and comes back as the new today, opening at today's cash.</summary>
    public void SwitchToNextDay()
    {
        var closing = today.current;
        var reused = dailies[^1];
        dailies.RemoveAt(dailies.Count - 1);
        reused.Reset(closing);
        dailies.Insert(0, reused);
    }

    /// <summary>
    /// Brings a loaded history back to exactly ten days, so that today, the day switch and the ten-day chart never
    /// reach past the list. Surplus old days are dropped. A missing or unreadable day becomes a quiet one that closes
    /// at the cash its newer neighbour opened with (today: the player's cash), and so does every day when the save
    /// held no list of days that could be read; an unreadable list of bookings becomes an empty one. Returns whether
    /// anything had to change.
    /// </summary>
    public bool RepairLoaded(Money cash)
    {
        if (ReferenceEquals(dailies, _constructed) && !_reset)
            dailies = null!;
        var saved = dailies?.Count ?? 0;
        dailies ??= [];
        if (dailies.Count > HistorySize)
            dailies.RemoveRange(HistorySize, dailies.Count - HistorySize);
        var mended = 0;
        for (var i = 0; i < HistorySize; i++)
        {
            if (i < dailies.Count && dailies[i] is { } day)
            {
                if (day.entries != null)
                    continue;
                day.entries = new List<LedgerEntry>(DailyLedger.RESERVED_ENTRIES);
            }
            else
            {
                var quiet = new DailyLedger();
                quiet.Reset(i == 0 ? cash : dailies[i - 1].start);
                if (i < dailies.Count)
                    dailies[i] = quiet;
                else
                    dailies.Add(quiet);
            }
            mended++;
        }
        if (saved == HistorySize && mended == 0)
            return false;
        Logger.Warning("The saved budget history had " + Text(saved) + " days, " + Text(mended)
            + " of the kept ones missing or unreadable; it keeps " + Text(HistorySize));
        return true;
    }

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);
}
