/*
 * Checks what renovations cost, which units they pick and how they are paid for. SetTileCost fixes
 * the price per cell, and costs are negative amounts that lower the player's cash. The tests go
 * from counting grimy units, through starting renovations by hand, to the nightly run that the
 * clock sets off at ten. A started renovation shows up as a TaskRenovate task on the unit, and
 * that task keeps the unit from being counted again.
 */
namespace Game.Tests.Units.Support;

public class RenovationTests
{
    /// <summary>
    /// Writes to the global settings, so it has to come after the StaffGame that starts the game.
    /// </summary>
    private static void SetTileCost(float cost) =>
        Game.serv!.globals.settings!.economy.renovateTileCost = new GameStateModifierConfig { value = cost };

    [Fact]
    public void The_cost_is_the_truncated_tile_cost_per_cell_and_categories_pick_grimy_units_without_a_renovation()
    {
        using var staff = new StaffGame();
        var support = staff.Support;
        SetTileCost(-25.7f);
        var office = staff.Create("st-office");
        // The tile cost is truncated before it is multiplied: -25 for 3 cells is -75, whereas
        // truncating the total of -77.1 would give -77.
        Assert.Equal(-75, (int)support.GetRenovationCost(office));

        var clean = staff.Create("st-office");
        var flat = staff.Create("st-flat");
        var diner = staff.Create("st-diner");
        var pending = staff.Create("st-office");
        foreach (var grimy in new[] { office, flat, diner, pending })
            grimy.data!.unit!.grime = 0.3f;
        // Just under the limit: 0.3 counts as grimy and 0.29 does not.
        clean.data!.unit!.grime = 0.29f;
        // This office is grimy too, but its waiting renovation leaves it out of the count.
        support.AddNewTask(SupportTaskType.TaskRenovate, pending.id, 3);

        // The stray 99 shows that CountNeedingRenovation clears the list before filling it.
        var ids = new List<int> { 99 };
        // The flat and the diner cover 8 cells each, so 8 times -25 is -200, and all three units
        // together come to -475. The diner counts as a restaurant and not as retail.
        var cases = new (SupportTaskManager.RenovationTargetType Type, int[] Ids, int Cost)[]
        {
            (SupportTaskManager.RenovationTargetType.Offices, [office.id], -75),
            (SupportTaskManager.RenovationTargetType.Apartments, [flat.id], -200),
            (SupportTaskManager.RenovationTargetType.Restaurants, [diner.id], -200),
            (SupportTaskManager.RenovationTargetType.Retail, [], 0),
            (SupportTaskManager.RenovationTargetType.HotelRooms, [], 0),
            (SupportTaskManager.RenovationTargetType.All, [office.id, flat.id, diner.id], -475),
            (SupportTaskManager.RenovationTargetType.SingleTenant, [], 0),
            (SupportTaskManager.RenovationTargetType.Auto, [], 0),
        };
        foreach (var (type, expected, cost) in cases)
        {
            support.CountNeedingRenovation(type, out var total, ids);
            Assert.Equal((type, string.Join(' ', expected), cost), (type, string.Join(' ', ids), (int)total));
        }
    }

    [Fact]
    public void Starting_renovations_posts_a_task_for_each_unit_still_there_and_books_the_total_once()
    {
        using var staff = new StaffGame();
        var support = staff.Support;
        var player = staff.Ctx.sim.player;
        SetTileCost(-10);
        player.InitializeMoneyAtStartup(1000);
        var (office, flat, gone) = (staff.Create("st-office"), staff.Create("st-flat"), staff.Create("st-office"));
        // The id is kept so that StartRenovate can be handed a unit that no longer exists; it is
        // skipped and costs nothing.
        var goneId = gone.id;
        staff.Destroy(gone);

        support.StartRenovate(SupportTaskManager.RenovationTargetType.All, [office.id, goneId, flat.id], null);
        // 3 cells of the office cost 30 and 8 cells of the flat cost 80.
        Assert.Equal(1000 - 30 - 80, (int)player.cash);
        Assert.Equal(-110, (int)player.history.today.SumByReason(Reason.Renovations));
        Assert.True(support.IsTargetTaskWaiting(SupportTaskType.TaskRenovate, office.id));
        Assert.True(support.IsTargetTaskWaiting(SupportTaskType.TaskRenovate, flat.id));
        Assert.False(support.IsTargetTaskWaiting(SupportTaskType.TaskRenovate, goneId));

        support.StartRenovate(office);
        Assert.Equal(1000 - 110 - 30, (int)player.cash);
    }

    [Fact]
    public void At_night_the_tower_renovates_what_the_cash_covers_in_map_order_and_tells_the_player()
    {
        // At 10 a cell these units cost 60, 80 and 40. With 100 in cash the first leaves 40, the
        // second is too dear and is passed over, and the third uses up the rest.
        using var staff = new StaffGame("{ident {template st-six} unit {} placement {size {x 6 y 1}}}"
            + " {ident {template st-eight} unit {} placement {size {x 4 y 2}}}"
            + " {ident {template st-four} unit {} placement {size {x 2 y 2}}}");
        var support = staff.Support;
        var player = staff.Ctx.sim.player;
        SetTileCost(-10);
        player.InitializeMoneyAtStartup(100);
        var units = new[] { staff.Create("st-six"), staff.Create("st-eight"), staff.Create("st-four") };
        foreach (var unit in units)
            unit.data!.unit!.grime = 0.5f;

        var clock = staff.Ctx.clock;
        // StaffGame pauses the clock, so it must run again before Advance can carry it past ten.
        clock.Unpause(staff);
        // Puts the clock just short of 22:00 on the given day, so that the small step across the
        // hour sets off the nightly check once.
        void RunPastTenAtNight(int day)
        {
            clock.elapsedSimSeconds = day * GameClock.SIM_SECONDS_PER_CALENDAR_DAY + 21.99f * GameClock.SIM_SECONDS_PER_CALENDAR_HOUR;
            clock.Advance(1);
        }

        // Off by default.
        RunPastTenAtNight(1);
        Assert.Equal(100, (int)player.cash);

        support.SetAutoRenovate(true);
        RunPastTenAtNight(2);
        Assert.Equal(0, (int)player.cash);
        // The unit that was too dear gets no task, but it does not stop the cheaper one after it.
        Assert.Equal([true, false, true], units.Select(u => support.DoesTaskExist(SupportTaskType.TaskRenovate, u.id)));
        // The first renovation also earns an achievement, whose notice is a ticker of its own.
        var ticker = staff.Ctx.hud.tickers.GetTickersUnsafe().OfType<TickerEntryText>().Last(t => !AchievementNotice.IsNotice(t));
        Assert.Equal(("The night crew renovates 2 grimy units for " + Loc.Money(100) + ".", 10f), (ticker.text, ticker.timeleft));

        // With no cash left for a single tile, nothing happens and nothing is said.
        var tickers = staff.Ctx.hud.tickers.GetTickersUnsafe().Count;
        RunPastTenAtNight(3);
        Assert.Equal((0, tickers), ((int)player.cash, staff.Ctx.hud.tickers.GetTickersUnsafe().Count));
    }
}
