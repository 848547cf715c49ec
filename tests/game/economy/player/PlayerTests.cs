/*
 * Pins down the rules of a Player's money, tokens and named random streams without saving
 * anything. Costs are signed, with spending negative, and a booking is never refused for lack of
 * cash: CanSpend only answers the question, and asking it is up to the caller. DoAdd changes the
 * cash and the ledger and then calls the listeners, whereas DoAddBatch and
 * InitializeMoneyAtStartup stay silent. Only the stream case needs a SessionScope, since GetRng
 * takes its seed from the scenario of the current context.
 */
using Game.Tests.Session.Entities;

namespace Game.Tests.Economy;

public class PlayerTests
{
    private static Player WithCash(int cash)
    {
        var player = new Player();
        player.InitializeMoneyAtStartup(cash);
        return player;
    }

    /// <summary>
    /// A zero cost passes even at -50 in cash, and a positive one is refused even at 1000. A cost
    /// of -100 needs at least 100. The last row is -2147483647, whose negation is exactly
    /// int.MaxValue, so the largest cash just covers it.
    /// </summary>
    [Theory]
    [InlineData(0, -50, true)]
    [InlineData(0, 0, true)]
    [InlineData(100, 1000, false)]
    [InlineData(-100, 100, true)]
    [InlineData(-100, 99, false)]
    [InlineData(-100, -100, false)]
    [InlineData(int.MinValue + 1, int.MaxValue, true)]
    public void Only_a_cost_the_cash_covers_can_be_spent(int cost, int cash, bool expected) =>
        Assert.Equal(expected, WithCash(cash).CanSpend(cost));

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(5, 10, false)]
    [InlineData(-5, 5, true)]
    [InlineData(-5, 4, false)]
    public void Only_a_token_cost_the_count_covers_can_be_spent(int cost, int favors, bool expected)
    {
        var player = new Player();
        player.SetTokens(TokenType.Favors, favors);
        Assert.Equal(expected, player.CanSpendTokens(TokenType.Favors, cost));
        // Buzz was never set here, so this also covers a type without a stored count.
        Assert.True(player.CanSpendTokens(TokenType.Buzz, 0));
    }

    [Fact]
    public void A_booking_moves_the_cash_without_limit_enters_the_ledger_and_then_tells_the_listeners()
    {
        var player = WithCash(300);
        var heard = new List<(int Old, int New, int Cash, int Booked)>();
        // The listener reads the player while it is being called. Seeing -200 in cash and one
        // entry proves that both were updated before the call.
        player.OnCashChange.Add((old, now) =>
            heard.Add(((int)old, (int)now, (int)player.cash, player.history.today.entries.Count)));

        player.DoAdd(-500, Reason.BuildCost);

        Assert.Equal(-200, (int)player.cash);
        Assert.Equal([(300, -200, -200, 1)], heard);
        Assert.Equal(new LedgerEntry(Reason.BuildCost, -500, 0), Assert.Single(player.history.today.entries));
        Assert.Equal(-200, (int)player.history.today.current);
    }

    [Fact]
    public void A_listener_may_book_again_and_every_listener_hears_each_change_in_order()
    {
        var player = WithCash(1000);
        var first = new List<(int, int)>();
        var second = new List<(int, int)>();
        // The inner DoAdd delivers to both listeners before the outer delivery goes on, so the
        // second one hears (-500, 1500) first and (1000, -500) after it. The test for a negative
        // balance ends the recursion, as 1500 books nothing more.
        player.OnCashChange.Add((old, now) =>
        {
            first.Add(((int)old, (int)now));
            if (now < 0)
                player.DoAdd(2000, Reason.OtherOneTimeRevenue);
        });
        player.OnCashChange.Add((old, now) => second.Add(((int)old, (int)now)));

        player.DoAdd(-1500, Reason.BuildCost);

        Assert.Equal([(1000, -500), (-500, 1500)], first);
        Assert.Equal([(-500, 1500), (1000, -500)], second);
        Assert.Equal(1500, (int)player.cash);
        Assert.Equal([-1500, 2000], player.history.today.entries.Select(e => e.amount));
    }

    [Fact]
    public void Batch_bookings_and_the_start_money_tell_nobody()
    {
        var player = new Player();
        var heard = 0;
        player.OnCashChange.Add((_, _) => heard++);

        player.InitializeMoneyAtStartup(5000);
        player.DoAddBatch(120, Reason.RentIncome, 41);
        player.DoAddBatch(-30, Reason.OtherOpx, 41);

        Assert.Equal(0, heard);
        Assert.Equal(5090, (int)player.cash);
        Assert.Equal([new(Reason.RentIncome, 120, 41), new(Reason.OtherOpx, -30, 41)], player.history.today.entries);
        // The start money also fills the earlier days. Today is skipped because its current figure
        // has moved to 5090.
        Assert.All(player.history.dailies.Skip(1), d => Assert.Equal((5000, 5000), ((int)d.start, (int)d.current)));

        // A second call replaces and does not add: the cash becomes -75 and the entries booked
        // above are gone from the ledger.
        player.InitializeMoneyAtStartup(-75);
        Assert.All(player.history.dailies, d => Assert.Equal((-75, -75, 0), ((int)d.start, (int)d.current, d.entries.Count)));
        Assert.Equal(0, heard);
    }

    [Fact]
    public void Token_counts_start_at_zero_take_any_value_and_tell_each_change()
    {
        var player = new Player();
        var heard = new List<(TokenType, int, int)>();
        player.OnTokenChange.Add((type, old, now) => heard.Add((type, old, now)));

        Assert.Equal(0, player.GetTokens(TokenType.Favors));
        // Counting down a type that was never set starts from 0 and may go below it.
        player.IncrementTokens(TokenType.Buzz, -3);
        player.SetTokens(TokenType.Favors, 12);
        player.IncrementTokens(TokenType.Favors, 5);

        Assert.Equal((-3, 17), (player.GetTokens(TokenType.Buzz), player.GetTokens(TokenType.Favors)));
        Assert.Equal([(TokenType.Buzz, 0, -3), (TokenType.Favors, 0, 12), (TokenType.Favors, 12, 17)], heard);
        Assert.Equal(0, (int)player.cash);
        Assert.Empty(player.history.today.entries);
    }

    [Fact]
    public void A_named_stream_is_made_once_from_the_seed_and_its_name_and_then_goes_on()
    {
        using var session = new SessionScope();
        session.Context.scenario = new ScenarioConfig { rngseed = 0xC0FFEEu };
        var player = new Player();

        var economy = player.GetRng("economy");
        var firstDraws = new[] { economy.Generate(), economy.Generate() };
        Assert.Same(economy, player.GetRng("economy"));

        var expected = new Xorshift();
        // The seed is the scenario's number XORed with the hash of the name, so changing either
        // the hash or this formula changes each named sequence. The unchecked cast lets a negative
        // hash wrap instead of throwing.
        expected.Init(0xC0FFEEu ^ unchecked((uint)StringHash.Of("economy")));
        Assert.Equal(new[] { expected.Generate(), expected.Generate() }, firstDraws);
        Assert.Equal(expected.Generate(), economy.Generate());

        // Another name is another sequence; the same name in another game of the same seed is the same one.
        Assert.NotEqual(firstDraws[0], player.GetRng("moveins").Generate());
        // A new player is needed to see the start of the sequence again, because the first one
        // keeps handing out its advanced stream.
        Assert.Equal(firstDraws[0], new Player().GetRng("economy").Generate());
        session.Context.scenario.rngseed = 1;
        Assert.NotEqual(firstDraws[0], new Player().GetRng("economy").Generate());
    }
}
