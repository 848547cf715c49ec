using Game.Devkit.Commands.Monkey;
using Game.Tests.Session.Context;

namespace Game.Tests.Devkit;

/// <summary>The random player, in short: a few seeds in each place, and the audit of cash against the ledger.</summary>
public class MonkeyTests
{
    [Theory]
    [InlineData(3u, MonkeyPlace.Sandbox)]
    [InlineData(4u, MonkeyPlace.Scenario)]
    [InlineData(5u, MonkeyPlace.Tutorial)]
    [InlineData(9u, MonkeyPlace.Sandbox)]
    public void A_random_player_plays_without_a_problem(uint seed, MonkeyPlace place)
    {
        var result = MonkeyPlayer.Play(seed, 700, place);

        Assert.True(result.Problem == null,
            $"seed {seed}, action {result.Actions + 1} ({result.LastAction}): {result.Problem}");
        Assert.Equal(700, result.Actions);
        Assert.Equal(place, result.Place);
        if (place != MonkeyPlace.Tutorial)
            Assert.True(result.Saves > 0 && result.Loads > 0, $"{result.Saves} saves, {result.Loads} loads");
    }

    [Fact]
    public void The_audit_follows_bookings_across_days_and_catches_cash_the_ledger_does_not_explain()
    {
        using var game = GameDriver.Start();
        SessionRun.StartNew(game, new ScenarioConfig
        {
            bldgname = "Audit Tower", rngseed = 2, startup = new StartupSettings { startingMoney = 10_000 },
        });
        var context = Game.ctx!;
        var player = context.sim.player;
        var audit = new CashAudit();
        Assert.Null(audit.Check(context));
        Assert.Equal(10_000, audit.Expected);

        // Bookings of every kind, some on days the ledger has moved past since the last look.
        player.DoAdd(-2_500, Reason.BuildCost);
        Assert.Null(audit.Check(context));
        player.DoAddBatch(700, Reason.RentIncome, Game.INVALID_ID);
        player.BeforeBusinessUpdates();
        player.DoAdd(-200, Reason.Utilities);
        player.BeforeBusinessUpdates();
        player.BeforeBusinessUpdates();
        player.DoAddBatch(50, Reason.HotelRevenues, Game.INVALID_ID);
        Assert.Null(audit.Check(context));
        Assert.Equal(8_050, audit.Expected);
        Assert.Equal(8_050, (int)player.cash);
        Assert.Equal(4, audit.Bookings);

        // A booking with no money behind it.
        player.history.today.entries.Add(new LedgerEntry(Reason.OtherOneTimeRevenue, 300, Game.INVALID_ID));
        Assert.Contains("cash is 8050 but", audit.Check(context));

        // A loaded game starts the audit afresh at its own cash.
        player.history = new BudgetHistory();
        player.history.ResetAllHistory(player.cash);
        Assert.Null(audit.Check(context));
        player.DoAdd(-50, Reason.BuildCost);
        Assert.Null(audit.Check(context));

        // Losing today's bookings is a fault of its own.
        player.history.today.entries.Clear();
        Assert.Contains("lost bookings", audit.Check(context));
    }
}
