/*
 * Drives the devkit's build and simulate commands from plan text to finished save. A test writes a
 * plan, has build turn it into a save, and then reads the printed lines and closing JSON figures
 * or loads the save through SessionRun to inspect the live session. Build serves tests that need
 * the save itself, CashAfter those that compare only the money left. The simulate tests run a
 * built save on and look at its report, pictures and new save. A game must be started before
 * SessionRun is used, and the context is read only after Load.
 */
using Game.Devkit.Commands.Simulate;
using Game.Tests.Session.Context;
using Game.Tests.App.Settings;
using Game.Tests.Content;

namespace Game.Tests.Devkit;

/// <summary>"build" writes a tower from a plan with the game's saver, and "simulate" runs a save on.</summary>
public class TowerCommandTests
{
    /// <summary>The starting board's units; its bus stop is a spawner, not a unit.</summary>
    private const int STARTING_UNITS = 4;

    /// <summary>
    /// Adds 17 floor cells and two units to the starting building. The text ends without a line
    /// break, so anything appended must begin with one, while header lines such as "strict" go in
    /// front because they are refused after the first building line.
    /// </summary>
    private const string PLAN = """
        tower Test Heights
        seed 3
        floors -9..7 1
        unit path-stairs -9 0
        unit closet-electrical 7 1
        renovate auto
        run 2 hours
        """;

    [Fact]
    public void Two_builds_of_one_plan_write_the_same_bytes_and_another_seed_another_tower()
    {
        var folder = GameDriver.NewUserFolder();
        var plan = ShippedPlan("starter.plan");
        var first = Path.Combine(folder, "first.kesl");
        var second = Path.Combine(folder, "second.kesl");

        var (code, output, error) = PlayCommandTests.Devkit("build", plan, first);
        Assert.True(code == 0, error);
        Assert.True(PlayCommandTests.Devkit("build", plan, second).Code == 0);

        Assert.Equal(File.ReadAllBytes(first), File.ReadAllBytes(second));
        // The 34 floors are 17 columns on two floors, the size of the starting building, and the 4
        // units are the starting ones.
        Assert.Matches("""^\{"floors":34,"units":4,"pipes":0,"cash":\d+,"day":\d+\}$""", output.TrimEnd().Split('\n')[^1]);
        var reseeded = Path.Combine(folder, "reseeded.plan");
        // This relies on the shipped plan holding the text "seed 7". Without it nothing would be
        // replaced, the third save would repeat the first, and the last assertion would fail.
        File.WriteAllText(reseeded, File.ReadAllText(plan).Replace("seed 7", "seed 8"));
        Assert.True(PlayCommandTests.Devkit("build", reseeded, Path.Combine(folder, "third.kesl")).Code == 0);
        Assert.NotEqual(File.ReadAllBytes(first), File.ReadAllBytes(Path.Combine(folder, "third.kesl")));
    }

    // A tower beyond every shipped lot: the plan's map is the lot, uncapped, and a big build is kept paid for.
    [Fact]
    public void A_map_line_gives_the_tower_a_lot_of_that_size_and_unlimited_money_keeps_up_with_it()
    {
        var folder = GameDriver.NewUserFolder();
        var path = Path.Combine(folder, "tall.plan");
        // The map line comes before the floors because it sets the lot they must fit in. The block
        // is 20 columns by 83 floors, 1660 cells, well over the 900 that a lot without a map line
        // allows in the strict case further down.
        File.WriteAllText(path, "tower Tall\nlot narrow\nmap -40..39 -3..79\nmoney unlimited\nfloors 20..39 -3..79\n"
            + "unit path-elevator 20 0\n");
        var save = Path.Combine(folder, "tall.kesl");
        var (code, output, error) = PlayCommandTests.Devkit("build", path, save);
        Assert.True(code == 0, error);

        using var game = GameDriver.Start();
        SessionRun.WriteSave(game, "built", File.ReadAllText(save));
        SessionRun.Load(game, "built");

        var ctx = SessionRun.Context;
        var lot = ctx.scenario!.board!.lot;
        // The right and top edges are exclusive: columns -40..39 give 40 and floors -3..79 give
        // 80. The floor space cap is the whole map, 80 columns times 83 floors, or 6640 cells.
        Assert.Equal((-40, 40, -3, 80, 80 * 83), (lot.left, lot.right, lot.bottom, lot.top, lot.floorspacecap));
        var board = ctx.scenario.board.board;
        // The board has to reach past the lot on all four sides, not just match it.
        Assert.True(board.left < lot.left && board.right > lot.right && board.top > lot.top && board.bottom < lot.bottom);
        var grid = ctx.board.grid;
        // These are opposite corners of the block, so both its last column on the top floor and
        // its first on the bottom one were laid.
        Assert.True(grid.FindGridCell(new GridPos(39, 79)).hasFloor);
        Assert.True(grid.FindGridCell(new GridPos(20, -3)).hasFloor);
        // The purse was topped up before the lift's line, so after it only the lift is missing, not the floors too.
        var lift = UnitConfig.GetBuildCost(new GridPos(20, 0), ctx.entityman.FindTemplate("path-elevator")!);
        var purse = Game.serv!.globals.settings!.cheats.unlimited.cash;
        // Build costs are negative amounts, so adding the lift's cost lowers the purse. Single
        // also fails the test if the plan line is echoed more than once or not at all.
        var liftLine = output.Split('\n').Single(l => l.Contains("unit path-elevator 20 0"));
        Assert.Contains($", cash {(purse + lift).value}, ", liftLine);
    }

    [Fact]
    public void A_built_tower_loads_with_its_floors_units_name_paid_costs_and_switches()
    {
        var save = Build(PLAN);

        using var game = GameDriver.Start();
        SessionRun.WriteSave(game, "built", File.ReadAllText(save));
        SessionRun.Load(game, "built");

        var ctx = SessionRun.Context;
        Assert.Equal("Test Heights", ctx.scenario!.bldgname);
        Assert.Equal(3u, ctx.scenario.rngseed);
        var grid = ctx.board.grid;
        // The second argument of Range is a count, so this covers columns -9 to 7. The cell at -10
        // is then checked to be bare, which shows the floor stops where the plan says.
        Assert.All(Enumerable.Range(-9, 17), x => Assert.True(grid.FindGridCell(new GridPos(x, 1)).hasFloor));
        Assert.False(grid.FindGridCell(new GridPos(-10, 1)).hasFloor);
        // The two added units are the stairs and the electrical closet of the plan.
        Assert.Equal(STARTING_UNITS + 2, ctx.entityman.GetCachedUnitEntitiesUnsafe().Count);
        Assert.Equal("closet-electrical", grid.FindEntityOrNull(new GridPos(7, 1))?.config?.template);
        Assert.True(ctx.sim.support!.data.autorenovate);
        // Seventeen floor cells and two units were paid for out of the starting money.
        Assert.True(ctx.sim.player.cash.value < ctx.scenario.startup!.startingMoney);
        // Two hours went by after the start, and a little while the plan was carried out.
        var startingSeconds = Game.serv!.globals.settings!.economy.startingHour * 60;
        // The clock's seconds count game minutes here, so the plan's two hours are 120. With a
        // starting hour of 8, say, the range would be 600 to 610, the last ten being room for
        // carrying out the other lines.
        Assert.InRange(ctx.clock.seconds, startingSeconds + 120, startingSeconds + 130);
    }

    [Fact]
    public void A_booking_line_books_an_act_of_its_kind_into_the_space_for_the_day_its_kind_books_ahead()
    {
        // The comedian is booked at column -8 although the cabaret was placed at -9: the line may
        // name another cell that the space covers, and the record must still be found under the
        // cabaret.
        var save = Build("floors -9..7 1\nunit eventspace-cabaret -9 1\nunit eventspace-playhouse -5 1\n"
            + "book comedian -8 1\nbook magician -5 1\n");

        using var game = GameDriver.Start();
        SessionRun.WriteSave(game, "booked", File.ReadAllText(save));
        SessionRun.Load(game, "booked");

        var ctx = SessionRun.Context;
        var grid = ctx.board.grid;
        var cabaret = grid.FindEntityOrNull(new GridPos(-9, 1))!;
        var playhouse = grid.FindEntityOrNull(new GridPos(-5, 1))!;
        var records = ctx.sim.eventspaces.data.performers;
        Assert.Equal(2, records.Count);
        Assert.All(records, r => Assert.True(r.isBooked));
        var comedian = ctx.sim.eventspaces.FindRecordForEventSpace(cabaret)!;
        var magician = ctx.sim.eventspaces.FindRecordForEventSpace(playhouse)!;
        Assert.Equal(("comedian", "magician"), (comedian.performerdef, magician.performerdef));
        // The cabaret's acts book a day ahead, the playhouse's two, both at their kind's hour of the evening.
        var today = (int)Math.Floor(ctx.clock.elapsedCalDays);
        Assert.Equal((today + 1, today + 2), (comedian.eventday, magician.eventday));
        // Event times count minutes from the start of day 0. If today is day 0, the comedian's act
        // starts at 1440 + 1260 = 2700, which is 21:00 on day 1.
        Assert.Equal((today + 1) * 1440 + 21 * 60, comedian.eventtimes.from);
        // The cost is stored as a negative amount and comes in whole hundreds.
        Assert.True(comedian.cashcost < 0 && comedian.cashcost % 100 == 0);
    }

    [Fact]
    public void A_strict_plan_pays_for_the_space_and_the_advert_that_bring_a_tenant_as_well_as_for_the_tenant()
    {
        // The line break in front is needed because PLAN ends without one.
        const string office = "\nfloors -9..7 2\nunit office-level-one-a -9 2\n";
        var loose = CashAfter(PLAN + office);
        var strict = CashAfter("strict\n" + PLAN + office);

        // Both values are negative, as costs are, so the sum below adds them to the loose plan's
        // cash. With a space of -500 and an advert of -200, a loose 10000 would have to become a
        // strict 9300.
        var space = ShippedTemplates.Get("office-small-empty").unit!.buildcost.value;
        // The advert is found by its tag in the shipped settings rather than written here as a
        // number, so a change of its price does not break the test.
        var advert = ShippedData.Settings.economy.moveins.SelectMany(d => d.entries ?? [])
            .First(e => e.tags!.Contains("office-startup")).cost!.value;
        Assert.Equal(loose + space + advert, strict);
    }

    [Fact]
    public void A_tenant_placed_on_an_empty_space_of_its_size_moves_into_it_paying_the_advert_but_not_the_space_again()
    {
        const string space = "\nfloors -9..7 2\nunit office-small-empty -9 2\n";
        const string tenant = "unit office-level-one-a -9 2\n";
        // Beside the space, the tenant comes with a space of its own; in it, only with its advert and its unit.
        var beside = CashAfter("strict\n" + PLAN + space + tenant.Replace("-9 2", "-5 2"));
        // The sign is turned to make the cost positive: moving in must leave exactly one space's
        // price more in the purse than settling beside it.
        var spaceCost = -ShippedTemplates.Get("office-small-empty").unit!.buildcost.value;
        Assert.Equal(beside + spaceCost, CashAfter("strict\n" + PLAN + space + tenant));

        // CashAfter gives back only the money, so the plan is built once more for a save that can
        // be loaded.
        var save = Build("strict\n" + PLAN + space + tenant);
        using var game = GameDriver.Start();
        SessionRun.WriteSave(game, "let", File.ReadAllText(save));
        SessionRun.Load(game, "let");
        var units = SessionRun.Context.entityman.GetCachedUnitEntitiesUnsafe();
        Assert.Equal("office-level-one-a", SessionRun.Context.board.grid.FindEntityOrNull(new GridPos(-9, 2))?.config?.template);
        // The tenant takes the empty space's place, so no unit with the empty template may be left
        // anywhere in the tower.
        Assert.DoesNotContain(units, u => u.config?.template == "office-small-empty");
    }

    [Fact]
    public void A_strict_plan_buys_an_open_service_room_from_the_services_popup_at_its_own_cost()
    {
        const string room = "\nfloors -9..7 2\nunit service-courier -9 2\n";
        // Equal cash means that strict adds neither a space nor an advert to a service room,
        // unlike the office above.
        Assert.Equal(CashAfter(PLAN + room), CashAfter("strict\n" + PLAN + room));
    }

    /// <summary>
    /// Builds the plan in a fresh folder and reads the cash from the JSON on the last line of
    /// output. A build that fails stops the test with the command's own error text, so callers
    /// compare only the figures of finished builds.
    /// </summary>
    private static int CashAfter(string plan)
    {
        var folder = GameDriver.NewUserFolder();
        var path = Path.Combine(folder, "plan.plan");
        File.WriteAllText(path, plan);
        var (code, output, error) = PlayCommandTests.Devkit("build", path, Path.Combine(folder, "out.kesl"));
        Assert.True(code == 0, error);
        var figures = System.Text.Json.JsonDocument.Parse(output.TrimEnd().Split('\n')[^1]);
        return figures.RootElement.GetProperty("cash").GetInt32();
    }

    [Fact]
    public void A_loan_and_a_signed_contract_pay_out_as_their_popups_do()
    {
        // The first contract, which every new game starts, asks for three offices and a fourth floor.
        var folder = GameDriver.NewUserFolder();
        var path = Path.Combine(folder, "paid.plan");
        // The signing stands last, once the three offices, the floors up to the fourth and an hour
        // of game time are in place.
        File.WriteAllText(path, "loan small\nfloors -9..7 1..4\nunit office-level-one-a -9 1\n"
            + "unit office-level-one-a -5 1\nunit office-level-one-a -1 1\nrun 1 hours\nsign quest-nine-to-five\n");

        var (code, output, error) = PlayCommandTests.Devkit("build", path, Path.Combine(folder, "paid.kesl"));

        Assert.True(code == 0, error);
        var loan = ShippedData.Settings.economy.loans[0];
        // The brackets after an echoed line open with what that line changed in the cash. Only
        // this part is matched, since the balance behind it depends on the rest of the plan. The
        // loan named small has to be the first in the settings.
        Assert.Contains($"loan small  [+{loan.loanamt!.value}, cash ", output);
        var contract = ShippedData.Settings.quests.FindItem("quest-nine-to-five")!;
        Assert.Contains($"sign quest-nine-to-five  [+{contract.startcash}, cash ", output);
    }

    [Fact]
    public void A_plan_with_unlimited_money_pays_out_of_the_menu_s_unlimited_purse_and_the_game_keeps_it_full()
    {
        var folder = GameDriver.NewUserFolder();
        var path = Path.Combine(folder, "unlimited.plan");
        // The money line has to lead, as it would be refused after PLAN's floors.
        File.WriteAllText(path, "money unlimited\n" + PLAN);
        var save = Path.Combine(folder, "unlimited.kesl");

        var (code, output, error) = PlayCommandTests.Devkit("build", path, save);

        Assert.True(code == 0, error);
        using var game = GameDriver.Start();
        var settings = global::Game.Game.serv!.globals.settings!;
        var purse = settings.cheats.unlimited.cash;
        var starting = settings.newgame.startup!.Single(s => s.defaultChoice).startingMoney;
        // The range below depends on this: if the purse were no larger than the starting money, it
        // could not tell the two sources apart.
        Assert.True(purse > starting);
        // The floor and the two units were paid for out of the full purse, not out of the start's own money.
        var cash = long.Parse(System.Text.RegularExpressions.Regex.Match(output, "\"cash\":(\\d+)").Groups[1].Value);
        // Below the purse because something was bought, and above the starting money because that
        // is not what paid for it.
        Assert.InRange(cash, starting + 1, purse - 1);
        SessionRun.WriteSave(game, "unlimited", File.ReadAllText(save));
        SessionRun.Load(game, "unlimited");
        Assert.True(SessionRun.Context.scenario!.unlimited);
        // The build ended below the full purse, as the range above shows, so the loaded session
        // must have filled it again.
        Assert.Equal(purse, (int)SessionRun.Context.sim.player.cash);
    }

    [Fact]
    public void A_business_the_plan_places_has_a_tenant_paying_the_market_rent_and_an_empty_space_none()
    {
        // Both units come after PLAN's run line and no other run follows, so the rent has to be
        // set when the office is placed and not by hours of play.
        var save = Build(PLAN + "\nfloors -9..7 2\nunit office-level-one-a -9 1\nunit shop-small-empty -9 2\n");

        using var game = GameDriver.Start();
        SessionRun.WriteSave(game, "leased", File.ReadAllText(save));
        SessionRun.Load(game, "leased");

        var grid = SessionRun.Context.board.grid;
        var office = grid.FindEntityOrNull(new GridPos(-9, 1))!.components!.unit!;
        // Checked before the comparison with the market rent, which two zeros would also pass.
        Assert.True(office.GetRentContractualBase() > 0);
        Assert.Equal(office.GetRentFairMarketRate(), office.GetRentContractualBase());
        Assert.False(string.IsNullOrEmpty(office.data!.instance?.name));
        Assert.Equal(0, grid.FindEntityOrNull(new GridPos(-9, 2))!.components!.unit!.GetRentContractualBase());
    }

    // A home is let as it is placed only where the plan says so; otherwise it waits for its wait list.
    [Theory]
    [InlineData("homes let\n", true)]
    [InlineData("", false)]
    public void A_plan_that_lets_its_homes_moves_a_household_of_the_home_s_wait_list_into_each_at_once(string header, bool let)
    {
        // The header goes in front of the building lines; when it is empty the plan is otherwise
        // the same, so only that line can make the difference.
        var save = Build(header + "tower Homes\nseed 3\nfloors -9..7 1\nunit path-stairs -9 0\n"
            + "unit residence-level-one-med -8 1\nunit residence-level-one-low -2 1\n");

        using var game = GameDriver.Start();
        SessionRun.WriteSave(game, "homes", File.ReadAllText(save));
        SessionRun.Load(game, "homes");

        var ctx = SessionRun.Context;
        var lists = ctx.sim.apts.waitlists!;
        // These are the columns at which the plan places its two homes, each of which has to lead
        // to a wait list.
        foreach (var x in new[] { -8, -2 })
        {
            var home = ctx.board.grid.FindEntityOrNull(new GridPos(x, 1))!;
            var list = lists.FindWaitListForResidence(home)!;
            // The two checks mirror each other: a let home has residents and is off its list's
            // vacancies, and an unlet one has none and is still among them.
            Assert.Equal(let, home.components!.residence!.HasResidents);
            Assert.Equal(!let, lists.GetVacancies(list)!.Contains(home.id));
            // An unlet home has no household to look into.
            if (!let)
                continue;
            var household = home.data!.residence!.residents!;
            // The household has to be of a kind that this home's own wait list draws from, not
            // just any household.
            Assert.Contains(household.archetype, list.archetypes!);
            Assert.NotEmpty(household.peeps!);
        }
    }

    /// <summary>
    /// Line numbers start at 1 and count blank lines, and a message ending in a colon leaves the
    /// reason open. The 900-cell case can be worked out: the starting building uses 34 cells,
    /// leaving 866. Rows of 60 columns fill floors 1 to 14 with 840, and the last 26 go to columns
    /// -30 to -5 of floor 15, so column -4 is the first refused.
    /// </summary>
    [Theory]
    [InlineData("tower A\nfloors -9..7 1\nfly high\n", "plan.plan:3: no line \"fly\"")]
    [InlineData("floors 0 1\nseed 4\n", "plan.plan:2: \"seed\" belongs before the first building line")]
    [InlineData("seed -4\n", "plan.plan:1: the seed \"-4\" is not a whole number from 0")]
    [InlineData("money plenty\n", "plan.plan:1: it takes the form \"money unlimited\"")]
    [InlineData("homes now\n", "plan.plan:1: it takes the form \"homes let\"")]
    [InlineData("homes let\nstrict\n", "plan.plan:1: \"homes let\" does not go with \"strict\"")]
    [InlineData("floors 7..-9 1\n", "plan.plan:1: the columns 7..-9 run backwards")]
    [InlineData("renovate now\n", "plan.plan:1: it takes the form \"renovate auto\"")]
    [InlineData("run 2 weeks\n", "plan.plan:1: \"weeks\" is not minutes, hours or days")]
    // An upgrade is bought with the Favors the tower has, as the consultants' popup sells it.
    [InlineData("upgrade\n", "plan.plan:1: it takes the form \"upgrade ID\"")]
    [InlineData("upgrade cons-z-9\n", "plan.plan:1: no consultant offers the upgrade \"cons-z-9\"")]
    [InlineData("upgrade cons-b-4\n", "plan.plan:1: the upgrade \"cons-b-4\" can't be bought yet: it costs 40 Favors, the tower has 0")]
    // A booking names a kind of performer and the event space it plays, as the performer list books one.
    [InlineData("book juggler 0 0\n", "plan.plan:1: no performer kind \"juggler\"")]
    [InlineData("book comedian 0\n", "plan.plan:1: it takes the form \"book PERFORMER X Y\"")]
    [InlineData("book comedian 0 0\n", "plan.plan:1: no event space at column 0 floor 0")]
    [InlineData("floors -9..7 1\nunit eventspace-cabaret -9 1\nbook magician -8 1\n",
        "plan.plan:3: magician does not play eventspace-cabaret")]
    [InlineData("lot huge\n", "plan.plan: there is no lot \"huge\"; there are standard, narrow, wide")]
    [InlineData("map -5..30 -1..40\n", "plan.plan:1: the map must hold the starting building, columns -9 to 7 on floors -1 and 0")]
    [InlineData("map -40..39\n", "plan.plan:1: it takes the form \"map X1..X2 Y1..Y2\"")]
    [InlineData("map -40..39 -3..20\nfloors -40..40 1\n", "plan.plan:2: column 40 floor 1 lies outside the lot")]
    [InlineData("map -40..39 -3..20\nscenario harbour\n", "plan.plan:1: \"map\" does not go with \"scenario\" (line 2)")]
    [InlineData("\n\nfloors 0..40 1\n", "plan.plan:3: column 30 floor 1 lies outside the lot")]
    [InlineData("unit nothing-here 0 0\n", "plan.plan:1: the game has no template \"nothing-here\"")]
    [InlineData("unit closet-electrical 7 0\n", "closet-electrical does not fit at column 7 floor 0: column 7 floor 0 is taken")]
    [InlineData("unit closet-electrical 0 3\n", "closet-electrical does not fit at column 0 floor 3: column 0 floor 3 has no floor")]
    // A strict plan gets what a player could: no locked advert, no locked button, no broken placement rule.
    [InlineData("strict\nfloors -9..7 1\nunit office-level-two-a -9 1\n",
        "plan.plan:3: office-level-two-a is advertised only by office-law, which is locked: ")]
    [InlineData("strict\nfloors -9..7 1\nunit office-level-three-b -9 1\n",
        "plan.plan:3: office-level-three-b may not go at column -9 floor 1: Needs a free mount at a satellite dock")]
    [InlineData("strict\nfloors -9..7 1\nunit shop-grand-empty -9 1\n", "plan.plan:3: shop-grand-empty is locked: ")]
    // A service room comes from the services popup, whose entry has a lock of its own.
    [InlineData("strict\nfloors -9..7 1\nunit service-copy -9 1\n", "plan.plan:3: service-copy is locked: ")]
    [InlineData("strict\nfloors -14..-10 -1\nunit office-small-empty -14 -1\n",
        "plan.plan:3: office-small-empty may not go at column -14 floor -1: ")]
    [InlineData("money unlimited\nstrict\nfloors -30..29 1..16\n", "plan.plan:3: no floor at column -4 floor 15: the lot's floor space is used up, 900 cells")]
    [InlineData("floors -9..7 1\nstrict\n", "plan.plan:2: \"strict\" belongs before the first building line")]
    // A tenant moves into an empty space only through an advert of the space's own kind.
    [InlineData("strict\nfloors -9..7 1\nunit office-small-empty -9 1\nunit retail-level-one-b -9 1\n",
        "plan.plan:4: the office-small-empty at column -9 floor 1 offers no advert for retail-level-one-b")]
    // A loan and a contract come as their popups give them.
    [InlineData("loan huge\n", "plan.plan:1: the bank offers no loan \"huge\"; it offers small, medium, large, bond")]
    [InlineData("loan 2\nloan medium\n", "plan.plan:2: the medium loan is taken already")]
    [InlineData("loan large\n", "plan.plan:1: the large loan is not offered yet: ")]
    [InlineData("sign quest-nowhere\n", "plan.plan:1: the game has no contract \"quest-nowhere\"")]
    [InlineData("sign quest-open-doors\n", "plan.plan:1: the contract \"quest-open-doors\" is signed already")]
    [InlineData("sign quest-homes-in-the-sky\n", "plan.plan:1: the contract \"quest-homes-in-the-sky\" is locked: ")]
    [InlineData("sign quest-rent-day\n", "plan.plan:1: the contract \"quest-rent-day\" is not listed yet: ")]
    // A scenario's start decides the lot, start, seed and name; a start file is a tutorial's or not already.
    [InlineData("scenario harbour\nlot narrow\n", "plan.plan:2: \"lot\" does not go with \"scenario\" (line 1)")]
    [InlineData("seed 4\n\nscenario harbour\n", "plan.plan:1: \"seed\" does not go with \"scenario\" (line 3)")]
    [InlineData("money unlimited\nfrom harbour\n", "plan.plan:1: \"money\" does not go with \"from\" (line 2)")]
    [InlineData("scenario harbour\nfrom harbour\n", "plan.plan:2: \"from\" does not go with \"scenario\" (line 1)")]
    [InlineData("tutorial\nfrom harbour\n", "plan.plan:1: \"tutorial\" does not go with \"from\" (line 2)")]
    [InlineData("tutorial\ntutorial\n", "plan.plan:2: \"tutorial\" is given twice")]
    [InlineData("scenario harbour\nstrict\nmoney unlimited\n",
        "plan.plan:3: \"money unlimited\" does not go with \"strict\" in a scenario's start")]
    [InlineData("scenario harbour town\n", "plan.plan:1: it takes the form \"scenario ID\"")]
    [InlineData("scenario nowhere-at-all\n", "plan.plan:1: there is no scenario \"nowhere-at-all\"; there are ")]
    [InlineData("\nfrom nowhere-at-all\n", "plan.plan:2: there is no scenario \"nowhere-at-all\"; there are ")]
    public void A_plan_line_that_cannot_be_read_or_carried_out_fails_the_build_and_writes_nothing(string plan, string message)
    {
        // The plan's file name matters here, because the expected messages begin with "plan.plan".
        var folder = GameDriver.NewUserFolder();
        var path = Path.Combine(folder, "plan.plan");
        File.WriteAllText(path, plan);
        var save = Path.Combine(folder, "out.kesl");

        var (code, _, error) = PlayCommandTests.Devkit("build", path, save);

        Assert.Equal(1, code);
        // A part is enough, since several cases give only the fixed beginning of a message.
        Assert.Contains(message, error);
        Assert.False(File.Exists(save));
    }

    [Fact]
    public void Simulate_runs_the_days_asked_writes_the_save_and_gives_its_figures_the_same_each_time()
    {
        var save = Build(PLAN);
        var folder = Path.GetDirectoryName(save)!;
        var (first, second) = (Path.Combine(folder, "day2-a.kesl"), Path.Combine(folder, "day2-b.kesl"));

        var (code, output, error) = PlayCommandTests.Devkit("simulate", save, "--days", "2", "--out", first);
        Assert.True(code == 0, error);
        // The second run starts from the same save and not from the first run's result, so the two
        // outputs can be compared byte for byte at the end.
        Assert.Equal(0, PlayCommandTests.Devkit("simulate", save, "--days", "2", "--out", second).Code);

        var lines = output.TrimEnd().Split('\n');
        // The progress lines are compared as a full list, which fixes their number and order as
        // well.
        Assert.Equal(["day 1/2", "day 2/2"], lines.Where(l => l.StartsWith("day ")));
        // Each midnight closes a day: the census of people and units, that day's money, the support tasks, the
        // prestige and the tenants lost so far.
        var closed = lines.Where(l => l.StartsWith("end of day ")).ToList();
        // One closing line for each of the two midnights passed. The pattern that follows asks for
        // at least one worker and for costs above zero, while the other numbers may be zero.
        Assert.Equal(2, closed.Count);
        Assert.All(closed, l => Assert.Matches(@"^end of day \d+: people \d+ \(residents \d+, workers [1-9]\d*, visitors \d+; most [1-9]\d*\); "
            + @"units let \d+, vacant \d+, building \d+; income \d+ \(rent \d+\), costs [1-9]\d*, net -?\d+ \(running -?\d+\), cash -?\d+; "
            + @"tasks waiting \d+, assigned \d+; prestige \d+(\.\d)?, tenants lost 0$", l));
        // With two dollar signs single braces are plain text and only doubled ones insert a value,
        // here 4 + 2 = 6 units. None of them is let or vacant, as the plan places only stairs and
        // a closet, and the pattern also demands a run without warnings or errors.
        Assert.Matches($$"""^\{"days":2,"people":\d+,"residents":0,"workers":\d+,"visitors":\d+,"units":{{STARTING_UNITS + 2}},"let":0,"vacant":0,"building":0,"cash":-?\d+,"prestige":\d+,"tenantslost":0,"stuck":0,"pilingup":false,"warnings":0,"errors":0\}$""", lines[^1]);
        Assert.Equal(File.ReadAllBytes(first), File.ReadAllBytes(second));
        var before = SavedSeconds(save);
        // Two days are 2880 on the saved clock, which counts game minutes, and the run may
        // overshoot by up to ten.
        Assert.InRange(SavedSeconds(first) - before, 2 * 1440, 2 * 1440 + 10);
    }

    [Fact]
    public void Simulate_draws_the_tower_at_the_times_asked_on_its_last_day_and_refuses_a_time_it_cannot_read()
    {
        var save = Build(PLAN);
        // The folder is named beside the save but not created here, so the command has to make it.
        var pictures = Path.Combine(Path.GetDirectoryName(save)!, "pictures");

        var (code, output, error) = PlayCommandTests.Devkit("simulate", save, "--days", "1", "--pictures", pictures,
            "--at", "9:00,23:30");

        Assert.True(code == 0, error);
        // Sorted so that the first name is the same each time. Names start with the time without
        // its colon, 9:00 becoming 0900. In the pattern below, the first dash before a number
        // separates and the optional second is a minus sign, as in "floors--1".
        var written = Directory.GetFiles(pictures).Select(Path.GetFileName).Order().ToList();
        Assert.NotEmpty(written);
        // Tiles of whole floors and columns, all of them at each time.
        Assert.All(written, f => Assert.Matches(@"^(0900|2330)-floors--?\d+-to--?\d+-columns--?\d+-to--?\d+\.png$", f));
        // Equal counts show that both times were drawn with as many tiles.
        Assert.Equal(written.Count(f => f!.StartsWith("0900")), written.Count(f => f!.StartsWith("2330")));
        // Every picture on disk is matched by one line of output.
        Assert.Equal(written.Count, output.Split('\n').Count(l => l.Contains(": picture ")));
        var bytes = File.ReadAllBytes(Path.Combine(pictures, written[0]!));
        // The first four bytes of the PNG signature are enough to tell a picture from an empty or
        // text file.
        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], bytes[..4]);

        // One bad time refuses the whole command although 9:00 is valid, and the message names
        // only the time at fault.
        var (bad, _, refusal) = PlayCommandTests.Devkit("simulate", save, "--days", "1", "--pictures", pictures,
            "--at", "9:00,25:00");
        Assert.Equal(1, bad);
        Assert.StartsWith("simulate: --at takes times of day such as 9:00,12:30,23:00, not 25:00.", refusal);
    }

    [Fact]
    public void Simulate_can_save_leave_and_continue_at_every_hour_of_a_day_and_refuses_a_day_outside_the_run()
    {
        var save = Build(PLAN);
        // Day 2 is the last of this run, so the reloads start only after a full day has been
        // played.
        var (code, output, error) = PlayCommandTests.Devkit("simulate", save, "--days", "2", "--reload-hourly", "2");

        Assert.True(code == 0, error);
        // The file name in the message is the one Build gives its save.
        Assert.Contains("test.kesl: saved, left and continued at every full hour of day 2", output);
        // Saving and continuing must not disturb the tower: nobody stuck, nothing piling up, no
        // warnings and no errors.
        Assert.Matches(@"""days"":2,.*""stuck"":0,""pilingup"":false,""warnings"":0,""errors"":0\}$", output.TrimEnd());

        // The same day is refused once the run is only one day long, which makes 1 both the lowest
        // and the highest day allowed.
        var (bad, _, refusal) = PlayCommandTests.Devkit("simulate", save, "--days", "1", "--reload-hourly", "2");
        Assert.Equal(1, bad);
        Assert.StartsWith("simulate: --reload-hourly takes a day of the run from 1 to 1, not 2.", refusal);
    }

    [Theory]
    [InlineData(0.0, 1, 23, 60.0)]        // a run from midnight: every hour of its first day but that midnight
    [InlineData(0.0, 2, 24, 1440.0)]      // its second day from that day's midnight on
    [InlineData(570.0, 1, 14, 600.0)]     // from 9:30: the hours still to come that day
    [InlineData(570.0, 0, 0, 0.0)]        // none asked
    public void The_reloads_fall_on_the_full_hours_of_the_day_asked_after_the_start(double startMinutes, int day, int count, double firstMinutes)
    {
        // Turns the minutes of the cases into the simulation's seconds, so the cases hold whatever
        // that ratio is.
        var minute = GameClock.SIM_SECONDS_PER_CALENDAR_MINUTE;
        // From 9:30, minute 570, the next full hour is minute 600, and 10:00 to 23:00 makes 14
        // reloads. From midnight the start itself is left out, giving minutes 60 to 1380, or 23,
        // while day 2 runs from 1440 to 2820 and has all 24.
        var times = SimulateRunner.ReloadTimes(startMinutes * minute, day).ToList();

        Assert.Equal(count, times.Count);
        // Day 0 asks for no reloads, so there is no first time to look at.
        if (count > 0)
            Assert.Equal(firstMinutes * minute, times[0], 6);
        // The values are doubles, so they are compared to six decimals rather than exactly.
        Assert.All(times, t => Assert.Equal(0, t / minute % 60, 6));
    }

    [Theory]
    [InlineData("{scenario {bldgname \"Broken\"} clock {seconds soon}}", "cannot be loaded: The game could not be started")]
    [InlineData("just words", "cannot be loaded: GSStartSession error: The save holds no game data")]
    [InlineData(null, "cannot be loaded: there is no file")]
    public void A_save_that_cannot_be_loaded_makes_simulate_fail_with_a_plain_message(string? text, string message)
    {
        var path = Path.Combine(GameDriver.NewUserFolder(), "broken.kesl");
        // With null no file is written, so the path points at nothing.
        if (text != null)
            File.WriteAllText(path, text);

        var (code, output, error) = PlayCommandTests.Devkit("simulate", path, "--days", "1");

        Assert.Equal(1, code);
        // The message starts with the command and the bare file name, without the folder.
        Assert.StartsWith("simulate: broken.kesl " + message, error);
        // The error has to be a single line, so a stack trace would fail the test.
        Assert.Single(error.TrimEnd().Split('\n'));
        // A failed load must not end with the figures that a finished run prints.
        Assert.DoesNotContain("{\"days\"", output);
    }

    /// <summary>Builds the plan with the devkit into a fresh folder and gives the path of the save it wrote.</summary>
    internal static string Build(string plan)
    {
        // A new folder for each call keeps builds apart although the file names are fixed, and
        // callers put their own output beside the save. A failed build fails the calling test with
        // the command's error text, so the path returned belongs to a build that succeeded.
        var folder = GameDriver.NewUserFolder();
        var path = Path.Combine(folder, "test.plan");
        File.WriteAllText(path, plan);
        var save = Path.Combine(folder, "test.kesl");
        var (code, _, error) = PlayCommandTests.Devkit("build", path, save);
        Assert.True(code == 0, error);
        return save;
    }

    /// <summary>
    /// Reads the clock straight from the save's text, without loading it into a game. The value is
    /// converted and not cast, because the parser may have made a whole number or a fraction of it.
    /// </summary>
    private static double SavedSeconds(string save)
    {
        var clock = (DataTable)((DataTable)KESL.Parse(File.ReadAllText(save))!)["clock"]!;
        return Convert.ToDouble(clock["seconds"], System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>A plan in content/plans, found from where the tests run.</summary>
    private static string ShippedPlan(string name)
    {
        // Climbs from the folder of the test binaries towards the root and takes the nearest
        // match. The root has no parent, which ends the loop and leads to the exception.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            // The "is var" part matches whatever Combine returns and only gives the path a name,
            // so the real condition is File.Exists.
            if (Path.Combine(folder.FullName, "content", "plans", name) is var path && File.Exists(path))
                return path;
        }
        throw new FileNotFoundException("No content/plans/" + name + " above " + AppContext.BaseDirectory);
    }
}
