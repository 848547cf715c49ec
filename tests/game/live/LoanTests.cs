/*
 * Runs a loan and a rent lock across several game days and checks them on both sides of their
 * deadlines. The loan test swaps the loan catalogue for one short loan before the game starts,
 * then reads the payments back from the player's daily history. The rent test stops once shortly
 * before the lock ends and once shortly after.
 */
namespace Game.Tests.Live;

/// <summary>Loans and rent levels in a running game, over its midnights.</summary>
public class LoanTests
{
    /// <summary>
    /// Pays back 300 in three payments of 100; the payment is negative because it is booked as a
    /// change in cash.
    /// </summary>
    private static void ShortLoan() => Game.serv!.globals.settings!.economy.loans.Add(new LoanDefinition
    {
        locname = "loans.small",
        loanamt = new GameStateModifierConfig { value = 300 },
        days = new GameStateModifierConfig { value = 3 },
        paymentamt = new GameStateModifierConfig { value = -100 },
    });

    /// <summary>
    /// The day is the negated index into the history, so sorting puts the highest index first:
    /// payments at indices 1, 2 and 3 come out as -3, -2, -1. It serves for order and distinctness,
    /// not as a calendar day.
    /// </summary>
    private static List<(int day, int amount)> Instalments(SessionContext ctx) =>
        [.. ctx.sim.player.history.dailies.Select((d, i) => (d, i))
            .SelectMany(p => p.d.entries.Where(e => e.r == Reason.LoanPayments).Select(e => (-p.i, e.amt)))
            .OrderBy(p => p.Item1)];

    [Fact]
    public void A_three_day_loan_pays_three_nightly_instalments_and_ends_and_a_second_repaid_after_one_night_costs_two()
    {
        using var tower = new LiveTower("", "floors 0..1 1", configure: () =>
        {
            var loans = Game.serv!.globals.settings!.economy.loans;
            loans.Clear();
            ShortLoan();
        });
        var ctx = tower.Ctx;
        var economy = ctx.sim.economy;
        Assert.True(economy.AcceptLoan("loans.small"));
        // One night more than the loan lasts, so a fourth payment would show.
        tower.RunHours(24 * 4);
        Assert.Equal([-100, -100, -100], Instalments(ctx).Select(p => p.amount));
        // One a night, on the three nights after the loan was taken.
        Assert.Equal(3, Instalments(ctx).Select(p => p.day).Distinct().Count());
        Assert.Empty(economy.GetActiveLoansUnsafe());

        Assert.True(economy.AcceptLoan("loans.small"));
        var day = ctx.clock.currentDayNumber;
        Assert.True(tower.RunUntil(() => ctx.clock.currentDayNumber > day, 25));
        tower.RunMinutes(2);
        Assert.Equal(4, Instalments(ctx).Count);
        var before = ctx.sim.player.cash;
        Assert.True(economy.FullyRepayLoan("loans.small"));
        // One payment of 100 has been made on the 300, which leaves 200 to repay.
        Assert.Equal(-200, (int)(ctx.sim.player.cash - before));
        Assert.Empty(economy.GetActiveLoansUnsafe());
        // Crosses another midnight, when a loan still active would have paid again.
        tower.RunHours(25);
        Assert.Equal(4, Instalments(ctx).Count);
        Assert.Empty(tower.Problems);
    }

    [Fact]
    public void Confirmed_rent_levels_stay_locked_while_the_clock_runs_2880_minutes()
    {
        using var tower = new LiveTower("", "floors 0..1 1");
        var economy = tower.Ctx.sim.economy;
        var levels = economy.GetRentMultipliersUnsafe();
        levels.Set(RentMultipliers.Type.Offices, 1.5f);
        levels.Lock();
        tower.RunMinutes(2870);
        Assert.True(levels.Locked);
        // 2880 - 2870 leaves ten minutes; the range allows for the run ending slightly late.
        Assert.InRange(economy.GetUnlockMinutes(), 1, 10);
        tower.RunMinutes(12);
        Assert.False(levels.Locked);
        Assert.Equal(-1, economy.GetUnlockMinutes());
        Assert.Equal(1.5f, levels.Get(RentMultipliers.Type.Offices));
        Assert.Empty(tower.Problems);
    }
}
