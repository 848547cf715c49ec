namespace Game.Session.Sim;

/// <summary>
/// The bookings of one game day in the order they were made, with the cash at the day's start and now. Each sum walks
/// the day once; nothing is kept per class, so a sum is right whatever was booked.
/// </summary>
public class DailyLedger
{
    /// <summary>The daily run books one or two entries per unit; this many fit before the list grows.</summary>
    public const int RESERVED_ENTRIES = 1024;

    public Money start;
    public Money current;
    public List<LedgerEntry> entries = new(RESERVED_ENTRIES);

    public void Reset(Money start)
    {
        this.start = start;
        current = start;
        entries.Clear();
    }

    public void RecordChange(int amount, Reason reason, int eid)
    {
        entries.Add(new LedgerEntry(reason, amount, eid));
        current += amount;
    }

    public static bool IsRevenue(Reason r) =>
        r is Reason.RentIncome or Reason.OtherOneTimeRevenue or Reason.HotelRevenues or Reason.EventRevenues;

    /// <summary>What comes back every day: rents, operating and utility costs, loan instalments.</summary>
    public static bool IsRecurringReason(Reason r) =>
        r is Reason.RentIncome or Reason.OtherOpx or Reason.Utilities or Reason.LoanPayments;

    public Money SumEntries() => Sum(static _ => true);

    public Money SumRecurring() => Sum(static e => IsRecurringReason(e.r));

    public Money SumOneTime() => Sum(static e => !IsRecurringReason(e.r));

    public Money SumByReason(Reason reason) => Sum(static (e, wanted) => e.r == wanted, reason);

    public Money SumNegative() => Sum(static e => e.amt < 0);

    public Money SumPositive() => Sum(static e => e.amt > 0);

    public Money SumRevs() => Sum(static e => IsRevenue(e.r));

    public Money SumExps() => Sum(static e => !IsRevenue(e.r));

    public Money SumRecurRevs() => Sum(static e => IsRecurringReason(e.r) && IsRevenue(e.r));

    public Money SumRecurExps() => Sum(static e => IsRecurringReason(e.r) && !IsRevenue(e.r));

    public Money SumOtherRevs() => Sum(static e => !IsRecurringReason(e.r) && IsRevenue(e.r));

    public Money SumOtherExps() => Sum(static e => !IsRecurringReason(e.r) && !IsRevenue(e.r));

    /// <summary>The scale of the budget chart: the larger of the day's income and its spending.</summary>
    public Money GetLargerSumAbsolute()
    {
        var income = SumPositive();
        var spending = -SumNegative();
        return income >= spending ? income : spending;
    }

    private Money Sum(Func<LedgerEntry, bool> selected) => Sum(static (e, test) => test(e), selected);

    private Money Sum<T>(Func<LedgerEntry, T, bool> selected, T argument)
    {
        var sum = 0;
        foreach (var entry in entries)
        {
            if (selected(entry, argument))
                sum = unchecked(sum + entry.amt);
        }
        return sum;
    }
}
