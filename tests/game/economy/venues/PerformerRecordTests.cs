/*
 * Checks performer records and the event manager's bookkeeping on objects built by hand. The
 * helpers supply records, a band definition and a generator with a fixed result, so each price can
 * be worked out on paper. The manager tests touch only its data: the event counter and the list of
 * performers.
 */
namespace Game.Tests.Economy.Venues;

/// <summary>The record's own rules, without a game: the order of the list, the drawn prices and the event ids.</summary>
public class PerformerRecordTests
{
    /// <summary>
    /// Costs are negative amounts, so the dearest record has the lowest number.
    /// </summary>
    private static PerformerRecord Record(PerformerRecord.State state, int cost, string name) =>
        new() { state = state, cashcost = cost, name = name };

    [Fact]
    public void Booked_records_come_first_then_the_dearest_then_by_name()
    {
        var list = new List<PerformerRecord>
        {
            Record(PerformerRecord.State.Waiting, -500, "B"),
            Record(PerformerRecord.State.Booked, -100, "Z"),
            Record(PerformerRecord.State.Waiting, -500, "A"),
            Record(PerformerRecord.State.Waiting, -900, "C"),
        };
        // Z comes first because it is booked, although it is the cheapest. C follows at -900, and
        // A and B tie at -500, so the name decides and reverses the order they were added in.
        list.Sort(PerformerRecord.SortByBookedThenCashCost);
        Assert.Equal(["Z", "C", "A", "B"], list.Select(r => r.name));
    }

    /// <summary>
    /// Gives a spread from -2500 to -1500.
    /// </summary>
    private static PerformerDef Def() => new()
    {
        id = "band",
        cashcost = new GameStateModifierConfig { value = -2000 },
        cashcostplusminus = new GameStateModifierConfig { value = 500 },
        daysonlist = new RandomRangeF(1, 3),
    };

    /// <summary>A generator whose every float is the given share of the way from 0 to 1.</summary>
    private static NonRandomMock At(double share) => new() { result = (uint)(share * 4294967296.0) };

    /// <summary>
    /// The share runs up from the low end of the spread: 0.45 gives -2500 + 450 = -2050, or -20.5
    /// hundreds, which goes to -20. For 0.35 it is -21.5, which goes to -22. The share 0.999 gives
    /// -1501 and snaps to -1500.
    /// </summary>
    [Theory]
    [InlineData(0.45, -2000)] // -2050 rounds to the even hundred
    [InlineData(0.35, -2200)] // -2150 likewise
    [InlineData(0.0, -2500)]
    [InlineData(0.999, -1500)]
    public void A_drawn_price_is_snapped_to_the_nearest_hundred_halves_to_even(double share, int expected)
    {
        var type = new PerformerDef.PerformerType { performerpool = "stars", gender = Gender.M };
        var record = PerformerRecord.Generate(12, Def(), type, At(share));
        Assert.Equal(expected, record.cashcost);
        Assert.Equal((12, "band", "stars", Gender.M), (record.eventid, record.performerdef, record.performerpool, record.gender));
        Assert.True(record.isWaiting);
        Assert.Equal(1f, record.ticketpricemultiplier);
    }

    [Fact]
    public void Every_drawn_price_is_a_hundred_within_the_spread()
    {
        var rng = new Xorshift();
        // A fixed seed makes the same 500 draws on every run. Both ends of the range are allowed.
        rng.Init(99);
        var type = new PerformerDef.PerformerType();
        for (var i = 0; i < 500; i++)
        {
            var cost = PerformerRecord.Generate(1, Def(), type, rng).cashcost;
            Assert.InRange(cost, -2500, -1500);
            Assert.Equal(0, cost % 100);
        }
    }

    /// <summary>
    /// The counter holds the last id given out, so 0 leads to 1. After 9999 it goes back to 1, and
    /// 0 is not handed out.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(41, 42)]
    [InlineData(9998, 9999)]
    [InlineData(9999, 1)]
    public void Event_ids_run_from_1_to_9999_and_start_again(int counter, int next)
    {
        var manager = new EventSpaceManager();
        manager.data.eventcounter = counter;
        Assert.Equal(next, manager.GenerateNewEventId());
        Assert.Equal(next, manager.data.eventcounter);
    }

    [Fact]
    public void A_record_not_in_the_list_is_not_removed_again_and_lookups_take_the_first()
    {
        var manager = new EventSpaceManager();
        var first = new PerformerRecord { eventid = 1, roomid = 7, eventroom = 9 };
        var second = new PerformerRecord { eventid = 2, roomid = 7, eventroom = 9 };
        manager.data.performers.AddRange([first, second]);
        // Sharing the event id 1 is not enough to remove the stored record; both stay in the list.
        manager.RemoveRecord(new PerformerRecord { eventid = 1 });
        Assert.Equal(2, manager.data.performers.Count);
        Assert.Same(second, manager.data.FindPerformer(2));
        Assert.Null(manager.data.FindPerformer(3));
        manager.RemoveRecord(first);
        // The second removal finds nothing and must neither raise nor take out the remaining
        // record.
        manager.RemoveRecord(first);
        Assert.Equal([second], manager.data.performers);
        Assert.Equal(-1, manager.FindPerformerRecordIndex(first));
    }
}
