/*
 * Takes out, pays off, refuses and saves loans through EconomyManager, with offers made up for
 * each test. WithOffers replaces the shipped offers and the cap on active loans, and must run
 * before a loan is accepted. Instalments are paid either by the daily money run, which needs the
 * clock on a new day, or by calling the payment step directly. Payments are negative amounts, and
 * so is the sum still owed.
 */
namespace Game.Tests.Economy;

public class LoanTests
{
    /// <summary>
    /// The id goes into locname, which is the name AcceptLoan and FindActiveLoan look a loan up by.
    /// The payment is passed as a negative number.
    /// </summary>
    private static LoanDefinition Offer(string id, float amount, float days, float payment) => new()
    {
        locname = id,
        loanamt = new GameStateModifierConfig { value = amount },
        days = new GameStateModifierConfig { value = days },
        paymentamt = new GameStateModifierConfig { value = payment },
    };

    private static EconomyManager WithOffers(EconomyGame world, int cap, params LoanDefinition[] offers)
    {
        var settings = world.Settings.economy;
        settings.maxactiveloans = new GameStateModifierConfig { value = cap };
        settings.loans = [.. offers];
        return world.Sim.economy;
    }

    /// <summary>
    /// Searches the ledgers of all days, because each money run in these tests falls on its own
    /// day.
    /// </summary>
    private static List<int> Instalments(Player player) =>
        [.. player.history.dailies.SelectMany(d => d.entries).Where(e => e.r == Reason.LoanPayments).Select(e => e.amt)];

    [Fact]
    public void A_three_day_loan_books_three_instalments_and_ends_and_repaying_after_the_first_costs_the_other_two()
    {
        using var world = new EconomyGame(startingMoney: 0);
        var economy = WithOffers(world, 2, Offer("loans.short", 300, 3, -100), Offer("loans.other", 300, 3, -100));
        var biz = world.Sim.biz;

        Assert.True(economy.AcceptLoan("loans.short"));
        Assert.Equal(300, (int)world.Player.cash);
        // Three instalments of -100 are owed; the amount received plays no part in it.
        Assert.Equal(-300, (int)economy.FindActiveLoan("loans.short")!.TotalAmountOwed());
        for (var day = 1; day <= 3; day++)
        {
            // The clock moves a day before each run, since a second run on the same day would be
            // skipped.
            world.Clock.elapsedSimSeconds = day * GameClock.SIM_SECONDS_PER_CALENDAR_DAY;
            biz.DoDailyMoneyUpdate();
        }
        Assert.Equal([-100, -100, -100], Instalments(world.Player));
        Assert.Empty(economy.GetActiveLoansUnsafe());
        // A fourth run shows that the finished loan is not charged again.
        world.Clock.elapsedSimSeconds = 4 * GameClock.SIM_SECONDS_PER_CALENDAR_DAY;
        biz.DoDailyMoneyUpdate();
        Assert.Equal(3, Instalments(world.Player).Count);

        Assert.True(economy.AcceptLoan("loans.other"));
        world.Clock.elapsedSimSeconds = 5 * GameClock.SIM_SECONDS_PER_CALENDAR_DAY;
        biz.DoDailyMoneyUpdate();
        var before = world.Player.cash;
        // Of the three instalments one is paid, so 2 x 100 is due, which is exactly the cash then
        // in hand.
        Assert.True(economy.FullyRepayLoan("loans.other"));
        Assert.Equal(-200, (int)(world.Player.cash - before));
        // Early repayment is booked as a one-time expense, so it does not appear among the
        // instalments.
        Assert.Equal(-200, (int)world.Player.history.today.SumByReason(Reason.OtherOneTimeExpense));
        Assert.Null(economy.FindActiveLoan("loans.other"));
    }

    /// <summary>
    /// Walks through the refusals in turn: unknown offer, cap reached, loan not active, too little
    /// cash, already active, and nothing owed. Each must return false and log its warning.
    /// </summary>
    [Fact]
    public void Refused_loans_and_repayments_warn_and_book_nothing()
    {
        using var world = new EconomyGame(startingMoney: 0);
        var economy = WithOffers(world, 1, Offer("loans.a", 500, 5, -120), Offer("loans.b", 100, 0, -150),
            Offer("loans.free", 100, 2, 0));
        // The warnings are announced before the calls that cause them. An unknown id is reported
        // as null because no offer was found to name.
        foreach (var fragment in new[]
        {
            "Loan is not available! null", "Loan is not available! loans.b", "Loan not active: loans.b",
            "Not enough money to repay loan loans.a", "Invalid outstanding loan amount: 0 id loans.free",
        })
        {
            world.game.Expect(fragment);
        }

        Assert.False(economy.AcceptLoan("loans.unknown"));
        Assert.True(economy.AcceptLoan("loans.a"));
        Assert.True(economy.IsAtLoanCap());
        // This offer exists, so the cap of 1 is what refuses it.
        Assert.False(economy.AcceptLoan("loans.b"));
        Assert.False(economy.FullyRepayLoan("loans.b"));
        // Owing 600 with 500 in hand.
        Assert.False(economy.FindActiveLoan("loans.a")!.CanBeFullyRepaid());
        Assert.False(economy.FullyRepayLoan("loans.a"));
        Assert.Equal(500, (int)world.Player.cash);

        // With the cap raised, the next refusal can come from nothing but the loan being active
        // already.
        world.Settings.economy.maxactiveloans.value = 3;
        world.game.Expect("Loan already active, should not be double activated! loans.a");
        Assert.False(economy.AcceptLoan("loans.a"));
        Assert.True(economy.AcceptLoan("loans.free"));
        // Two instalments of 0 owe 0, and such a loan cannot be repaid early.
        Assert.False(economy.FullyRepayLoan("loans.free"));
        // A loan of no days pays one instalment and ends.
        Assert.True(economy.AcceptLoan("loans.b"));
        // loans.a pays 120, loans.b pays 150 and loans.free pays 0. Then loans.b is dropped, while
        // the other two have days left.
        Assert.Equal(-120 - 150, (int)economy.PerformAllLoanPayments());
        Assert.Equal(["loans.a", "loans.free"], economy.GetActiveLoansUnsafe().Select(l => l.id));
    }

    [Fact]
    public void Loans_and_rent_levels_survive_a_save_and_load()
    {
        using var world = new EconomyGame(startingMoney: 0);
        var economy = WithOffers(world, 2, Offer("loans.kept", 1000, 10, -120));
        economy.AcceptLoan("loans.kept");
        economy.PerformAllLoanPayments();
        economy.GetRentMultipliersUnsafe().Set(RentMultipliers.Type.Apartments, 1.75f);
        economy.GetRentMultipliersUnsafe().Lock();

        var saved = economy.Save();
        var loaded = new EconomyManager();
        // Goes through the printed text and back, so that values lost in writing or parsing would
        // show, not just those missing from the table.
        loaded.Load(KESL.Parse(KESL.Print(saved)) as DataTable ?? throw new InvalidOperationException());

        var loan = Assert.Single(loaded.GetActiveLoansUnsafe());
        // One of the ten instalments was paid before saving, so nine days are left.
        Assert.Equal(("loans.kept", 9, -120), (loan.id, loan.daysleft, loan.paymentamt));
        Assert.Equal(1.75f, loaded.GetRentMultipliersUnsafe().Get(RentMultipliers.Type.Apartments));
        // The clock has not moved since the lock was set, so the loaded manager must still report
        // the full time.
        Assert.Equal(2880, loaded.GetUnlockMinutes());
    }
}
