/*
 * Checks the rolling ten-day cash history: booking into today, switching days, saving and
 * repairing what was loaded. Index 0 is today and higher indexes are older, so a day's opening
 * amount has to equal the closing amount of the next index. Saved trees are either produced by the
 * serializer or built by hand with SavedDay, then read back and passed to RepairLoaded. That call
 * has to come before a damaged or short history is used, since it restores the ten days and the
 * chain between them.
 */
using Game.Tests.Foundation;
using Game.Tests.Foundation.Serialization;
using static Game.Tests.Foundation.Kesl.DataTrees;

namespace Game.Tests.Economy;

public class BudgetHistoryTests
{
    /// <summary>
    /// Its list of spurious input is checked after a round trip. xUnit builds a new instance of the
    /// class for each test case, so nothing recorded carries over.
    /// </summary>
    private readonly RecordingSerializer _rec = new();

    /// <summary>
    /// Compares each day's start with the close of the day before it, which sits one index higher.
    /// The loop stops one short because the oldest day has no predecessor to compare with.
    /// </summary>
    private static void AssertDaysChain(BudgetHistory history)
    {
        for (var i = 0; i + 1 < history.dailies.Count; i++)
            Assert.Equal(history.dailies[i + 1].current, history.dailies[i].start);
    }

    [Fact]
    public void A_new_history_keeps_ten_quiet_days_and_a_reset_opens_and_closes_them_all_at_the_amount()
    {
        var history = new BudgetHistory();
        Assert.Equal(BudgetHistory.HistorySize, history.dailies.Count);
        // Ten distinct objects matter because days are reused by reference: a ledger listed twice
        // would show one day's bookings under two dates.
        Assert.Equal(10, history.dailies.Distinct().Count());
        Assert.All(history.dailies, d => Assert.Equal((0, 0, 0, 0), ((int)d.start, (int)d.current, d.entries.Count,
            (int)d.GetLargerSumAbsolute())));
        Assert.Same(history.dailies[0], history.today);
        Assert.Same(history.dailies[1], history.yesterday);

        // Bookings in both today and yesterday make sure the reset has to clear more than the
        // first ledger.
        history.RecordChange(-300, Reason.BuildCost, 4);
        history.yesterday.RecordChange(70, Reason.RentIncome, 2);
        history.ResetAllHistory(5000);
        Assert.All(history.dailies, d => Assert.Equal((5000, 5000, 0), ((int)d.start, (int)d.current, d.entries.Count)));
    }

    [Fact]
    public void Bookings_go_into_today_with_their_entity()
    {
        var history = new BudgetHistory();
        history.ResetAllHistory(1000);
        history.RecordChange(-300, Reason.BuildCost, 0);
        history.RecordChange(200, Reason.RentIncome, 12);
        Assert.Equal([new(Reason.BuildCost, -300, 0), new(Reason.RentIncome, 200, 12)], history.today.entries);
        Assert.Equal(900, (int)history.today.current);
        Assert.Empty(history.yesterday.entries);
    }

    [Fact]
    public void The_day_switch_opens_today_at_the_closing_cash_and_drops_the_oldest_day_reusing_its_ledger()
    {
        var history = new BudgetHistory();
        history.ResetAllHistory(100);
        var ledgers = history.dailies.ToHashSet();
        // Twelve switches are more than the ten ledgers, so the rotation passes a full round and
        // reused ledgers are reused again.
        for (var day = 1; day <= 12; day++)
        {
            // These references are taken before the switch, because afterwards the same ledgers
            // sit at other indexes.
            var closingToday = history.today;
            var oldest = history.dailies[^1];
            history.RecordChange(day * 10, Reason.RentIncome, day);
            var closing = history.today.current;

            history.SwitchToNextDay();

            Assert.Same(oldest, history.today);
            Assert.Same(closingToday, history.yesterday);
            // The reused ledger must take over the closing cash. Had it kept its old amounts, the
            // chain would break at today.
            Assert.Equal((closing, closing), (history.today.start, history.today.current));
            Assert.Empty(history.today.entries);
            Assert.Equal(day, Assert.Single(history.yesterday.entries).targetid);
            AssertDaysChain(history);
        }
        // The same ten objects are still in the list after twelve switches, so no switch allocated
        // a new ledger.
        Assert.True(ledgers.SetEquals(history.dailies));
        // Twelve days booked and a fresh today: the nine newest stay, the three oldest are gone.
        Assert.Equal(Enumerable.Range(4, 9).Reverse(), history.dailies.Skip(1).Select(d => d.entries.Single().targetid));
    }

    [Fact]
    public void The_saved_form_leaves_out_zeros_but_always_writes_the_ten_days_and_their_bookings()
    {
        var history = new BudgetHistory();
        history.ResetAllHistory(0);
        history.RecordChange(250, Reason.RentIncome, 0);
        history.RecordChange(-40, Reason.OtherOpx, 6);
        history.SwitchToNextDay();

        var tree = Assert.IsType<DataTable>(_rec.serializer.Serialize(history, false));
        Assert.Equal(["dailies"], tree.Keys);
        var days = Assert.IsType<DataList>(Assert.IsType<DataTable>(KESL.Parse(KESL.Print(tree, false)))["dailies"]);
        Assert.Equal(10, days.Count);
        // The closing amount is 0 + 250 - 40 = 210, and the new day opens with it. Yesterday
        // opened at 0, so its start is missing from the saved form. The rent booking likewise
        // shows neither reason nor target, as both are zero.
        AssertSame(Table(("start", Table(("value", 210))), ("current", Table(("value", 210))), ("entries", List())), days[0]);
        AssertSame(Table(("current", Table(("value", 210))), ("entries", List(Table(("amt", 250)),
            Table(("r", 3), ("amt", -40), ("id", 6))))), days[1]);
        AssertSame(Table(("entries", List())), days[9]);

        var read = _rec.serializer.Deserialize<BudgetHistory>(KESL.Parse(KESL.Print(tree, false)))!;
        Assert.Empty(_rec.spurious);
        // The cash passed is 0 although today stands at 210. A complete history must be reported
        // as untouched and keep its own amounts, as the next comparison shows.
        Assert.False(read.RepairLoaded(0));
        Assert.Equal(history.dailies.Select(d => (d.start, d.current)), read.dailies.Select(d => (d.start, d.current)));
        Assert.Equal(history.dailies.SelectMany(d => d.entries), read.dailies.SelectMany(d => d.entries));
    }

    // Saved day i closed at 1000 - 100 i after one rent of 100.
    private static DataTable SavedDay(int i) => Table(
        ("start", Table(("value", 900 - 100 * i))), ("current", Table(("value", 1000 - 100 * i))),
        ("entries", List(Table(("amt", 100), ("id", i + 1)))));

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(9)]
    [InlineData(10)]
    [InlineData(11)]
    [InlineData(14)]
    public void A_loaded_history_of_any_length_keeps_ten_days_and_the_saved_newest_ones(int saved)
    {
        // Day i carries target id i + 1, so an id tells which saved day ended up at an index. The
        // amounts already chain: day 0 opens at 900 and day 1 closes at 900.
        var tree = Table(("dailies", new DataList(Enumerable.Range(0, saved).Select(i => (object?)SavedDay(i)))));
        var history = _rec.serializer.Deserialize<BudgetHistory>(tree)!;
        using var log = new LogCapture();

        // The result tells whether anything had to be changed. Only a length of exactly ten passes
        // unrepaired; shorter lists are filled up and longer ones lose their oldest days.
        Assert.Equal(saved != 10, history.RepairLoaded(cash: 1000));

        Assert.Equal(saved == 10 ? 0 : 1, log.Warnings.Count);
        Assert.Equal(10, history.dailies.Count);
        var kept = System.Math.Min(saved, 10);
        for (var i = 0; i < kept; i++)
            Assert.Equal(i + 1, history.dailies[i].entries.Single().targetid);
        Assert.All(history.dailies.Skip(kept), d => Assert.Empty(d.entries));
        // With saved days this is day 0's own close. With none, the 1000 can only come from the
        // cash argument.
        Assert.Equal(1000, (int)history.today.current);
        AssertDaysChain(history);

        // What the chart, the reports and the next day switch read.
        for (var i = 9; i >= 0; i--)
            Assert.True(history.dailies[i].SumPositive() >= history.dailies[i].SumNegative());
        // Booking and switching once more shows that the repaired list still rotates: 1000 - 30 =
        // 970 opens the new day and the length stays ten.
        history.RecordChange(-30, Reason.BuildCost, 0);
        history.SwitchToNextDay();
        Assert.Equal((970, 970), ((int)history.today.start, (int)history.today.current));
        Assert.Equal(10, history.dailies.Count);
    }

    [Fact]
    public void Unreadable_days_and_bookings_become_quiet_ones_between_their_neighbours()
    {
        // The damage covers a missing day between two good ones, a day whose booking list is null,
        // and a missing day at the end.
        var tree = Table(("dailies", List(SavedDay(0), null, SavedDay(2), Table(("start", Table(("value", 500))),
            ("current", Table(("value", 700))), ("entries", null)), null)));
        var history = _rec.serializer.Deserialize<BudgetHistory>(tree)!;
        using var log = new LogCapture();

        Assert.True(history.RepairLoaded(cash: 1000));

        // Several defects in one history are reported with a single warning, not one per day.
        Assert.Single(log.Warnings);
        // A replaced day stays flat at the opening amount of its newer neighbour. Day 0 opens at
        // 900, so day 1 starts and ends at 900, although day 2 closed at 800.
        Assert.Equal((900, 900), ((int)history.dailies[1].start, (int)history.dailies[1].current));
        // Losing the bookings doesn't cost the day its amounts: 500 and 700 stay even though no
        // entry explains the difference.
        Assert.Equal((500, 700), ((int)history.dailies[3].start, (int)history.dailies[3].current));
        Assert.Empty(history.dailies[3].entries);
        // From index 4 on nothing readable is left, so the days are filled with 500, the opening
        // of day 3.
        Assert.All(history.dailies.Skip(4), d => Assert.Equal((500, 500), ((int)d.start, (int)d.current)));
        // Would throw if the null booking list had not been replaced with a usable one.
        history.dailies[3].RecordChange(1, Reason.RentIncome, 0);
    }

    [Fact]
    public void A_history_saved_without_days_starts_over_at_the_cash()
    {
        var history = _rec.serializer.Deserialize<BudgetHistory>(Table(("dailies", null)))!;
        using var log = new LogCapture();
        // With no days to take an amount from, the cash fills all ten, and a negative amount is
        // taken as it is.
        Assert.True(history.RepairLoaded(cash: -40));
        Assert.Single(log.Warnings);
        Assert.All(history.dailies, d => Assert.Equal((-40, -40), ((int)d.start, (int)d.current)));
    }
}
