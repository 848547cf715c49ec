/*
 * Checks how a day's ledger sums its bookings by reason class and by sign, and how its closing
 * amount follows from them. A fixed day with one distinct power of two per booking is compared
 * with sums computed from the three reason lists declared here. A property test then books random
 * days and checks that every split adds up to the same total. A new reason has to be added to the
 * fixed day and to the right lists, or the class sums go unchecked for it.
 */
using CsCheck;

namespace Game.Tests.Economy;

public class DailyLedgerTests
{
    /// <summary>
    /// Cast from a bare number to check that such a value still lands in a class: it counts as
    /// one-time and as an expense, even with a positive amount.
    /// </summary>
    private const Reason BeyondTheList = (Reason)12;

    // Each amount is its own power of two, so a sum that takes a wrong entry in or leaves one out shows. The rent
    // refund is negative and the sale of an unused item positive: the classes go by reason, never by sign.
    private static readonly LedgerEntry[] Day =
    [
        new(Reason.RentIncome, -1, 7), new(Reason.Unused, 2, 0), new(Reason.OtherOneTimeRevenue, 4, 0),
        new(Reason.OtherOpx, -8, 7), new(Reason.BuildCost, -16, 0), new(Reason.Utilities, -32, 0),
        new(Reason.OtherOneTimeExpense, -64, 3), new(Reason.LoanPayments, -128, 0), new(Reason.Renovations, -256, 9),
        new(Reason.HotelRevenues, 512, 0), new(Reason.EventRevenues, 1024, 5), new(Reason.EventBookingExpense, -2048, 0),
        new(BeyondTheList, 4096, 0), new(Reason.RentIncome, 8192, 8),
    ];

    /// <summary>
    /// One-time is whatever is not listed here; the expected one-time sum is built as that
    /// complement.
    /// </summary>
    private static readonly Reason[] Recurring = [Reason.RentIncome, Reason.OtherOpx, Reason.Utilities, Reason.LoanPayments];

    /// <summary>
    /// Rent is the only reason that is also recurring, which is why the recurring revenues below
    /// consist of rent alone.
    /// </summary>
    private static readonly Reason[] Revenue =
        [Reason.RentIncome, Reason.OtherOneTimeRevenue, Reason.HotelRevenues, Reason.EventRevenues];

    /// <summary>
    /// Reasons that are neither recurring nor revenue. Together they make up the other expenses,
    /// including the positive amounts of Unused and BeyondTheList.
    /// </summary>
    private static readonly Reason[] Neither =
    [
        Reason.Unused, Reason.BuildCost, Reason.OtherOneTimeExpense, Reason.Renovations, Reason.EventBookingExpense,
        BeyondTheList,
    ];

    /// <summary>
    /// Books through RecordChange instead of filling the entries directly, so the closing amount
    /// moves along and can be checked too.
    /// </summary>
    private static DailyLedger BookedDay(int start)
    {
        var ledger = new DailyLedger();
        ledger.Reset(start);
        foreach (var entry in Day)
            ledger.RecordChange(entry.amount, entry.reason, entry.targetid);
        return ledger;
    }

    /// <summary>
    /// Computes the expected sum from the table by reason alone, without asking the ledger for its
    /// classes.
    /// </summary>
    private static int Of(params Reason[] reasons) => Day.Where(e => reasons.Contains(e.reason)).Sum(e => e.amount);

    [Fact]
    public void Every_sum_takes_exactly_the_entries_of_its_reason_class()
    {
        var day = BookedDay(start: 1000);
        // The rent row expects 8192 - 1 = 8191, so the refund counts as rent. The positive and
        // negative rows are written out by hand because they go by sign and ignore the reason.
        var all = Day.Select(e => e.reason).Distinct().ToArray();
        (string Name, Money Actual, int Expected)[] sums =
        [
            ("entries", day.SumEntries(), Of(all)),
            ("recurring", day.SumRecurring(), Of(Recurring)),
            ("one-time", day.SumOneTime(), Of(all.Except(Recurring).ToArray())),
            ("revenues", day.SumRevs(), Of(Revenue)),
            ("expenses", day.SumExps(), Of(all.Except(Revenue).ToArray())),
            ("recurring revenues", day.SumRecurRevs(), Of(Reason.RentIncome)),
            ("recurring expenses", day.SumRecurExps(), Of(Reason.OtherOpx, Reason.Utilities, Reason.LoanPayments)),
            ("other revenues", day.SumOtherRevs(),
                Of(Reason.OtherOneTimeRevenue, Reason.HotelRevenues, Reason.EventRevenues)),
            ("other expenses", day.SumOtherExps(), Of(Neither)),
            ("rent", day.SumByReason(Reason.RentIncome), 8191),
            ("unused", day.SumByReason(Reason.Unused), 2),
            ("beyond the list", day.SumByReason(BeyondTheList), 4096),
            ("no such booking", day.SumByReason(Reason.HotelRevenues + 100), 0),
            ("positive", day.SumPositive(), 2 + 4 + 512 + 1024 + 4096 + 8192),
            ("negative", day.SumNegative(), -(1 + 8 + 16 + 32 + 64 + 128 + 256 + 2048)),
        ];
        // Collects the mismatches as text first, so a failure names each wrong sum at once instead
        // of stopping at the first.
        Assert.Empty(sums.Where(s => (int)s.Actual != s.Expected).Select(s => $"{s.Name}: {s.Actual} not {s.Expected}"));
        Assert.Equal(1000 + Of(all), (int)day.current);
        Assert.Equal(Day, day.entries);
    }

    [Fact]
    public void The_reason_classes_are_fixed_by_reason()
    {
        // Runs from -1 to 12, so values just outside the range of reasons are covered on both
        // sides.
        foreach (var reason in Enumerable.Range(-1, 14).Select(r => (Reason)r))
        {
            Assert.Equal(Revenue.Contains(reason), DailyLedger.IsRevenue(reason));
            Assert.Equal(Recurring.Contains(reason), DailyLedger.IsRecurringReason(reason));
        }
    }

    [Theory]
    [InlineData(new[] { -300, 200 }, 300)]
    [InlineData(new[] { 500, -100, -50 }, 500)]
    [InlineData(new[] { 250, -250 }, 250)]
    [InlineData(new int[0], 0)]
    public void The_chart_scale_is_the_larger_of_income_and_spending(int[] amounts, int expected)
    {
        // Every amount is booked under an expense reason, even the positive ones, so the split
        // here can only come from the sign. For 500, -100 and -50 the sides are 500 and 150, which
        // gives 500.
        var day = new DailyLedger();
        foreach (var amount in amounts)
            day.RecordChange(amount, Reason.OtherOneTimeExpense, 0);
        Assert.Equal(expected, (int)day.GetLargerSumAbsolute());
    }

    [Fact]
    public void The_day_closes_at_its_start_plus_its_bookings_and_a_reset_forgets_them()
    {
        // Reasons run from 0 to 11, and zero and negative amounts are included, so signs and
        // classes mix freely.
        var bookings = Gen.Select(Gen.Int[-100_000, 100_000], Gen.Int[0, 11].Select(r => (Reason)r), Gen.Int[0, 50]).Array;
        Gen.Select(Gen.Int[-1_000_000, 1_000_000], bookings).Sample((start, booked) =>
        {
            var day = new DailyLedger();
            // Booked before the reset so that there is an entry and a changed balance to forget.
            day.RecordChange(99, Reason.BuildCost, 1);
            day.Reset(start);
            Assert.Equal((start, start), ((int)day.start, (int)day.current));
            Assert.Empty(day.entries);
            foreach (var (amount, reason, id) in booked)
                day.RecordChange(amount, reason, id);
            Assert.Equal(start + booked.Sum(b => b.Item1), (int)day.current);
            Assert.Equal(day.current - day.start, day.SumEntries());
            // Each pair of sums must split the bookings without overlap or gap; an entry counted
            // twice or in neither half would break the equality.
            Assert.Equal(day.SumEntries(), day.SumRecurring() + day.SumOneTime());
            Assert.Equal(day.SumEntries(), day.SumRevs() + day.SumExps());
            Assert.Equal(day.SumEntries(), day.SumPositive() + day.SumNegative());
            Assert.Equal(booked.Select(b => new LedgerEntry(b.Item2, b.Item1, b.Item3)), day.entries);
        });
    }
}
