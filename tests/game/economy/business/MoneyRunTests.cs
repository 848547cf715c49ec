/*
 * Runs the daily money and satisfaction updates on a lot holding just the units each test builds,
 * and checks the ledger, the cash and the tower scores. Most tests call the update directly; the
 * midnight test lets the clock trigger it instead. Because a second money run on the same day is
 * skipped, a test that wants another run has to move the clock to a new day. Bookings are matched
 * to units by entity id, and pooled entries carry id 0.
 */
namespace Game.Tests.Economy;

public class MoneyRunTests
{
    /// <summary>
    /// Units with a missing figure show that no zero entry is written for them: the shop has no
    /// running cost and the kiosk no rent.
    /// </summary>
    [Fact]
    public void The_run_books_each_standing_unit_once_and_nothing_for_sites_cursors_or_empty_figures()
    {
        using var world = new EconomyGame();
        var office = world.Build("ledger-office", 0, rent: 120);
        var shop = world.Build("ledger-shop", 3, rent: 80);
        var kiosk = world.Build("ledger-kiosk", 6);
        // The site carries both a rent of 500 and a cost of -50, so either one leaking into the
        // run would show.
        var site = world.Build("ledger-site", 9, rent: 500);
        var closets = new[] { world.Build("ledger-closet", 12), world.Build("ledger-closet", 14) };
        var cursor = world.Cursor("ledger-office", rent: 999);
        var cash = new List<(int, int)>();
        // Records old and new cash at each notification, to show which bookings tell the
        // listeners.
        world.Player.OnCashChange.Add((old, now) => cash.Add(((int)old, (int)now)));

        world.Sim.biz.DoDailyMoneyUpdate();

        Assert.Equal([(Reason.RentIncome, 120), (Reason.OtherOpx, -7)], world.BookingsOf(office));
        Assert.Equal([(Reason.RentIncome, 80)], world.BookingsOf(shop));
        Assert.Equal([(Reason.OtherOpx, -3)], world.BookingsOf(kiosk));
        Assert.Empty(world.BookingsOf(site));
        Assert.Empty(world.BookingsOf(cursor));
        Assert.All(closets, c => Assert.Empty(world.BookingsOf(c)));
        // The two closets cost -12.3 each, rounded away from zero, and are booked together; no loan, no loan entry.
        var today = world.Player.history.today;
        Assert.Equal([(Reason.Utilities, -26)], today.entries.Where(e => e.id == 0).Select(e => (e.r, e.amt)));
        // 1000 + 120 - 7 + 80 - 3 = 1190 after the units, and 1164 after the pooled utilities.
        Assert.Equal(1000 + 120 - 7 + 80 - 3 - 26, (int)world.Player.cash);
        // The unit bookings change the cash without a notification; listeners hear once, at the
        // closing utilities booking, so the old value is already 1190.
        Assert.Equal([(1190, 1164)], cash);

        // A second run on the same day books nothing.
        world.game.Expect("Double spend detected and skipped");
        world.Sim.biz.DoDailyMoneyUpdate();
        // Two entries for the office, one each for shop and kiosk, and one for utilities.
        Assert.Equal(5, world.Player.history.today.entries.Count);
        Assert.Single(world.game.Log, e => e.Text.Contains("Double spend detected and skipped"));
    }

    [Fact]
    public void Rent_and_costs_are_booked_once_a_day_whatever_is_built_or_removed_around_midnight()
    {
        using var world = new EconomyGame();
        var office = world.Build("ledger-office", 0, rent: 100);
        var leaving = world.Build("ledger-shop", 3, rent: 40);
        // Taken before the removal, so that the ledger can still be searched for the unit once it
        // is destroyed.
        var leavingId = leaving.id;
        Entity? late = null;

        // The callback runs when the clock has reached midnight but before the money run has
        // booked. The unit built there therefore pays, and the one removed there does not.
        world.RunAcrossMidnight(day: 2, secondsBefore: 1, secondsAfter: 2, atMidnight: () =>
        {
            late = world.Build("ledger-shop", 6, rent: 60);
            world.Remove(leaving);
        });
        var first = world.Player.history.today;
        Assert.Equal([(Reason.RentIncome, 100), (Reason.OtherOpx, -7)], world.BookingsOf(office, first));
        Assert.Equal([(Reason.RentIncome, 60)], world.BookingsOf(late!, first));
        Assert.DoesNotContain(first.entries, e => e.id == leavingId);

        // The next night the same units pay once more, and a unit built just after the run waits for the next one.
        world.RunAcrossMidnight(day: 3, secondsBefore: 0.5f, secondsAfter: 3);
        var afterRun = world.Build("ledger-shop", 9, rent: 70);
        world.game.Step(20);
        var second = world.Player.history.today;
        // Each day has its own ledger object, so the first one can still be held while the second
        // is read.
        Assert.NotSame(first, second);
        Assert.Equal([(Reason.RentIncome, 100), (Reason.OtherOpx, -7)], world.BookingsOf(office, second));
        Assert.Equal([(Reason.RentIncome, 60)], world.BookingsOf(late!, second));
        Assert.Empty(world.BookingsOf(afterRun, second));
        // A run writes a utilities entry even when there are no closets, which makes that entry a
        // count of the runs: one for each of the two nights.
        Assert.Equal(2, world.Player.history.dailies.Count(d => d.entries.Any(e => e.r == Reason.Utilities)));
    }

    /// <summary>
    /// The rent booked is the contractual rent times the unit's own modifier times the level of its
    /// type. The kiosk, a service of another kind, has type None and keeps its full rent.
    /// </summary>
    [Fact]
    public void Rent_levels_scale_offices_apartments_restaurants_and_shops_but_no_other_service()
    {
        using var world = new EconomyGame();
        var office = world.Build("ledger-office", 0, rent: 100);
        var shop = world.Build("ledger-shop", 3, rent: 100);
        var kiosk = world.Build("ledger-kiosk", 6, rent: 100);
        // This is the live object, so the levels set here apply to the next run without any
        // further call.
        var levels = world.Sim.economy.GetRentMultipliersUnsafe();
        levels.Set(RentMultipliers.Type.Offices, 1.5f);
        levels.Set(RentMultipliers.Type.Retail, 0.25f);
        // No unit here has this type; if the kiosk were taken for a restaurant, it would book 200.
        levels.Set(RentMultipliers.Type.Restaurants, 2f);
        office.data!.unit!.rentmod = 1.25f;

        Assert.Equal(
            [RentMultipliers.Type.Offices, RentMultipliers.Type.Retail, RentMultipliers.Type.None],
            new[] { office, shop, kiosk }.Select(RentMultipliers.FindTypeForEntity));
        world.Sim.biz.DoDailyMoneyUpdate();
        // 100 x 1.25 x 1.5 = 187.5, and a fraction of money rounds away from zero.
        Assert.Equal((Reason.RentIncome, 188), world.BookingsOf(office)[0]);
        Assert.Equal([(Reason.RentIncome, 25)], world.BookingsOf(shop));
        // The rent comes first in the kiosk's bookings, ahead of its running cost of -3.
        Assert.Equal((Reason.RentIncome, 100), world.BookingsOf(kiosk)[0]);
    }

    /// <summary>
    /// In this mode cash starts at the amount in the settings, not at the 100 asked for. The money
    /// run then restores what is missing and leaves a surplus alone.
    /// </summary>
    [Fact]
    public void The_unlimited_mode_tops_up_to_the_settings_and_never_takes_anything_away()
    {
        using var world = new EconomyGame(unlimited: true, startingMoney: 100);
        var limits = world.Settings.cheats.unlimited;
        Assert.Equal(limits.cash, (int)world.Player.cash);
        Assert.Equal(limits.buzz, world.Player.GetTokens(TokenType.Buzz));
        Assert.Equal(limits.favors, world.Player.GetTokens(TokenType.Favors));

        world.Player.DoAdd(-10, Reason.BuildCost);
        world.Player.IncrementTokens(TokenType.Favors, 7);
        world.Sim.biz.DoDailyMoneyUpdate();
        // The 10 spent before the run comes back as revenue. Utilities are booked at 0 as there
        // are no closets, and the building cost itself is not among today's entries after the run.
        Assert.Equal([(Reason.Utilities, 0), (Reason.OtherOneTimeRevenue, 10)],
            world.Player.history.today.entries.Select(e => (e.r, e.amt)));
        Assert.Equal(limits.favors + 7, world.Player.GetTokens(TokenType.Favors));
    }

    /// <summary>
    /// A tag adds weight x (ln(count) + 1), so a single unit gives just the weight and further
    /// units add less and less.
    /// </summary>
    [Fact]
    public void Each_tag_of_a_rating_adds_its_weight_grown_by_the_log_of_its_standing_units()
    {
        using var world = new EconomyGame();
        world.Settings.tags.all["ledger-work"] = 1;
        world.Settings.tags.all["ledger-trade"] = 2;
        world.Settings.economy.ratings.Add(new RatingsDefinition { id = "ledger", tags = ["ledger-trade", "ledger-work"] });
        // A tag listed twice is counted twice: 2 + 2 = 4 for the one shop.
        world.Settings.economy.ratings.Add(new RatingsDefinition { id = "ledger-twice", tags = ["ledger-trade", "ledger-trade"] });
        world.Build("ledger-shop", 0);
        // A building site is enough to count for its tags, although the money run books nothing
        // for it.
        world.Build("ledger-site", 3);
        world.Cursor("ledger-shop");
        world.Cursor("ledger-office");
        var heard = 0;
        world.Sim.biz.OnTowerScoresUpdated.Add(() => heard++);

        world.Sim.biz.DoDailySatisfactionUpdate();

        // One shop with the trade tag (weight 2) and two units with the work tag; the cursors count for nothing.
        Assert.Equal(2 + (MathF.Log(2) + 1), world.Sim.biz.score.GetScore("ledger"), 4);
        Assert.Equal(4, world.Sim.biz.score.GetScore("ledger-twice"), 4);
        Assert.Equal(0, world.Sim.biz.score.GetScore("never-rated"));
        // Listeners are told once for the whole update, not once per rating.
        Assert.Equal(1, heard);
    }
}
