/*
 * Checks the advisor's reports against the simulation they are drawn from, and the popup that
 * shows them. One tower is built and run past a midnight by the fixture, which also keeps the
 * reports as they came out on the empty lot. The tests run the report handlers directly and
 * compare rows with the ledger, the units and the people, or drive the popup by clicks and pointer
 * moves. They share that one live session as well as static report state, so a test that swaps the
 * day's entries or a handler must put it back.
 */
using System.Numerics;
using Game.Devkit.Commands.Build;
using Game.Devkit.Commands.Towers;

namespace Game.Tests.Advisor;

/// <summary>
/// A tower of every kind of tenant and a small hotel, built from the shipped mixed plan and lived in for six hours, with the reports
/// as they read on the new lot before the plan was built.
/// </summary>
public sealed class AdvisorTower : IDisposable
{
    /// <summary>The services report names every kind no room offers; the shipped rooms do not yet offer them all.</summary>
    public const string MISSING_SERVICE = "Missing service for task type ";

    /// <summary>
    /// Owned by the fixture: opened in the constructor and closed in Dispose, so it outlives the
    /// single tests that use it.
    /// </summary>
    internal readonly TowerSession session;
    /// <summary>
    /// Filled once, before anything is built, so a test can set the empty lot's reports beside ones
    /// it runs later.
    /// </summary>
    public readonly Dictionary<AdvisorReport.Type, ReportDataModel> bare = [];

    /// <summary>A small hotel on the tower's empty eighth floor, set in at once: four kinds of room of six.</summary>
    public static readonly (string Template, int Column)[] HOTEL =
    [
        ("hotel-frontdesk", -6), ("hotel-room-single", -3), ("hotel-room-double", -1), ("hotel-room-twin", 2),
        ("hotel-room-deluxe", 5),
    ];

    /// <summary>
    /// The five entries of HOTEL less the front desk, which is not a room to let. It must follow
    /// that list, since the room types report is summed against it.
    /// </summary>
    public const int HOTEL_ROOMS = 4;

    /// <summary>
    /// The order matters: the bare reports need a started session but an empty lot, the hotel needs
    /// the built tower under it, and the clock is moved only when everything stands.
    /// </summary>
    public AdvisorTower()
    {
        // The fixed seed is there to keep runs alike, as the tests compare exact counts.
        session = TowerSession.Open(seed: 11);
        try
        {
            // Set before the first report is run, because the services report logs this text for a
            // kind that no room offers, and each test ends by requiring an empty list of problems.
            session.Driver.Expect(MISSING_SERVICE);
            var plan = TowerPlan.Parse(File.ReadAllText(ShippedPlan("mixed.plan")));
            Assert.True(session.StartNew(TowerBuilder.Configure(plan, "advisor")));
            // Runs all the handlers now and keeps their models; run after the build, they would
            // describe the tower instead.
            foreach (var (type, handler) in AdvisorReport.HANDLERS)
                bare[type] = handler.fn();
            new TowerBuilder(session, TextWriter.Null).Build(plan.Steps);
            foreach (var (template, column) in HOTEL)
                Assert.NotNull(KeyboardShortcutManager.InsertIntoBuilding(template, new GridPos(column, 8)));
            Ctx.sim.economy.SetDailyBudgetEnabled(false);
            // On to the next morning: the money run books the rents, and yesterday's visits are in.
            var clock = Ctx.clock;
            // The day's ledger object itself is kept, as the loop below knows the new day by
            // another object standing in its place.
            var today = Ctx.sim.player.history.today;
            // Jumps to two simulated seconds before the current day ends. On day 0 that is one
            // day's seconds less 2, so midnight is crossed by running the game and not by the
            // jump.
            clock.elapsedSimSeconds = (clock.currentDayNumber + 1) * GameClock.SIM_SECONDS_PER_CALENDAR_DAY - 2;
            // Runs a simulated minute at a time until the ledger has been replaced. If the day
            // never turned over, this would not end.
            while (ReferenceEquals(today, Ctx.sim.player.history.today))
                session.RunFor(GameClock.SIM_SECONDS_PER_CALENDAR_MINUTE);
            // One more hour gives the new day time to gather bookings; the money test needs
            // today's entries not to be empty.
            session.RunFor(GameClock.SIM_SECONDS_PER_CALENDAR_HOUR);
        }
        catch
        {
            // A constructor that throws leaves no object to dispose, so the session has to be
            // closed here before the exception goes on.
            session.Dispose();
            throw;
        }
    }

    public static SessionContext Ctx => TowerSession.Context;

    internal GameDriver Driver => session.Driver;

    /// <summary>
    /// Null when no popup is open, which is what ends the loop in CloseAll.
    /// </summary>
    public static BasePopup? Top => Game.serv!.dialogs.TopPopupUnsafe();

    /// <summary>Closes whatever popups a case left open.</summary>
    public void CloseAll()
    {
        // Top is read afresh on each pass, so this relies on Close taking the popup off the stack
        // at once.
        while (Top is { } popup)
            popup.Close();
        // Steps one frame so that the game runs once with the popups closed before the next test
        // begins.
        Driver.Step();
    }

    public void Dispose() => session.Dispose();

    /// <summary>
    /// Climbs from the folder of the test binaries towards the root and takes the first
    /// content/plans folder that holds the file, so the depth of the build output does not matter.
    /// </summary>
    private static string ShippedPlan(string name)
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            // The "is var" pattern matches whatever it is given; it only names the path inside the
            // condition.
            if (Path.Combine(folder.FullName, "content", "plans", name) is var path && File.Exists(path))
                return path;
        }
        // Reached when even the root has no such file; the message gives the folder the search
        // began in.
        throw new FileNotFoundException("No content/plans/" + name + " above " + AppContext.BaseDirectory);
    }
}

/// <summary>
/// xUnit makes a new instance for each test but hands every one the same tower, so no test may
/// count on running first.
/// </summary>
public class AdvisorReportTests(AdvisorTower tower) : IClassFixture<AdvisorTower>, IDisposable
{
    private const string POPUP = "Advisor Report/";
    private const string REPORTS = POPUP + AdvisorReport.REPORTS + "/";

    private static SessionContext Ctx => AdvisorTower.Ctx;

    /// <summary>
    /// Read anew at each use, so it follows the live ledger; setting its entries changes what the
    /// reports see.
    /// </summary>
    private static DailyLedger Today => Ctx.sim.player.history.today;

    /// <summary>
    /// Runs after each test, so a problem the game logged fails the test even where its own asserts
    /// passed.
    /// </summary>
    public void Dispose()
    {
        // Closing comes first, so that problems raised by closing are caught by the check below.
        tower.CloseAll();
        Assert.Empty(tower.session.Problems);
    }

    /// <summary>
    /// Calls the handler without opening a popup, and looks it up at call time, so a handler
    /// swapped by a test is the one used.
    /// </summary>
    private static ReportDataModel Run(AdvisorReport.Type type) => AdvisorReport.HANDLERS[type].fn();

    /// <summary>The value of a money or integer cell.</summary>
    private static int N(ReportLine line, int column) => (int)line.cells[column].value!;

    private static string Name(ReportLine line) => (string)line.cells[0].value!;

    /// <summary>The task kinds the three service tables hold, but for the performers' own.</summary>
    private static List<SupportTaskType> ServiceKinds() =>
    [
        .. AdvisorReportGenerator.SERVICES_BIZ, .. AdvisorReportGenerator.SERVICES_RES,
        .. AdvisorReportGenerator.SERVICES_HOTEL.Where(t => t != SupportTaskType.TaskEventPerformance),
    ];

    /// <summary>
    /// Asks for room templates, not rooms built, which is why the services report must have as many
    /// rows on the bare lot as in the finished tower.
    /// </summary>
    private static bool Offered(SupportTaskType kind) => Ctx.sim.support.FindSupportTaskProviderTemplates(kind, []).Count > 0;

    /// <summary>
    /// Pins the shape of the reports: which have the same rows whatever is built, and which grow
    /// with the tower.
    /// </summary>
    [Fact]
    public void Every_report_prints_on_the_new_lot_and_on_the_lived_in_tower_with_its_rows()
    {
        Assert.Equal(18, AdvisorReport.HANDLERS.Count);
        var offered = ServiceKinds().Count(Offered);
        Assert.Equal(31, ServiceKinds().Count);
        // Every service kind, the hotel's four included, has a shipped room that offers it.
        Assert.Equal(31, offered);
        // The same checks run on the models kept from the empty lot and on ones made now.
        foreach (var models in new[] { tower.bare, AdvisorReport.HANDLERS.ToDictionary(h => h.Key, h => h.Value.fn()) })
        {
            foreach (var (type, model) in models)
            {
                Assert.False(string.IsNullOrWhiteSpace(model.title), type.ToString());
                Assert.NotEqual(LocalizationService.MISSING_TEXT, model.title);
                // A row with too few or too many cells would put its values under the wrong column
                // names.
                Assert.All(model.lines, line => Assert.Equal(model.columns, line.cells.Length));
                Assert.All(model.header.cells, h => Assert.NotEqual(LocalizationService.MISSING_TEXT, h.rawtext));
            }
            // The expected counts stand in the order of the reports listed below them. They are
            // the same for both towers, so these reports must print their rows even when there is
            // nothing to count.
            Assert.Equal(
                [4, 16, 5, 8, offered, 7, 6, 5],
                [
                    models[AdvisorReport.Type.BudgetOverview].lines.Count, models[AdvisorReport.Type.BudgetDetails].lines.Count,
                    models[AdvisorReport.Type.TenantOverview].lines.Count, models[AdvisorReport.Type.Utilities].lines.Count,
                    models[AdvisorReport.Type.Services].lines.Count, models[AdvisorReport.Type.Population].lines.Count,
                    models[AdvisorReport.Type.Visitors].lines.Count, models[AdvisorReport.Type.Prestige].lines.Count,
                ]);
        }
        // The hotel pages: a row for every kind of room the settings know, built or not, and one per event space.
        var kinds = Ctx.sim.hotel.settings!.roomtypes!.Count;
        var spaces = Ctx.sim.eventspaces.GetAllEventSpacesUnsafe().Count;
        // Pairs each set of models with the hotel rooms it should count: 0 on the bare lot, 4 in
        // the tower.
        foreach (var (models, rooms) in new[] { (tower.bare, 0), (AdvisorReport.HANDLERS.ToDictionary(h => h.Key, h => h.Value.fn()), AdvisorTower.HOTEL_ROOMS) })
        {
            Assert.Equal([kinds, kinds, kinds], [.. new[] { AdvisorReport.Type.HotelRoomTypes, AdvisorReport.Type.HotelRevenues,
                AdvisorReport.Type.HotelRoomRatings }.Select(t => models[t].lines.Count)]);
            // Column 1 holds the rooms built of a kind, so its sum over the kinds is the size of
            // the hotel.
            Assert.Equal(rooms, models[AdvisorReport.Type.HotelRoomTypes].lines.Sum(l => N(l, 1)));
            Assert.All(AdvisorReport.HOTEL_TYPES, t => Assert.All(models[t].lines,
                l => Assert.DoesNotContain(HotelRoomDef.UNKNOWN_NAME, l.line)));
        }
        Assert.Equal(spaces, Run(AdvisorReport.Type.HotelEventSpaces).lines.Count);
        Assert.Equal(spaces, Run(AdvisorReport.Type.HotelEvents).lines.Count);
        Assert.NotEmpty(Run(AdvisorReport.Type.TenantListing).lines);
        // This listing has a line per tenant, not a fixed set of rows, so the tower must make it
        // longer.
        Assert.True(Run(AdvisorReport.Type.TenantListing).lines.Count > tower.bare[AdvisorReport.Type.TenantListing].lines.Count);
        Assert.NotEmpty(Run(AdvisorReport.Type.Infrastructure).lines);
    }

    [Fact]
    public void Services_list_each_kind_a_room_offers_and_warn_about_each_kind_none_does()
    {
        // The log is shared by the whole session; remembering its length keeps entries from
        // earlier tests out of the comparison.
        var before = tower.Driver.Log.Count;
        var names = Run(AdvisorReport.Type.Services).lines.Select(Name).ToList();
        var warned = tower.Driver.Log.Skip(before).Select(e => e.Text).Where(t => t.StartsWith(AdvisorTower.MISSING_SERVICE)).ToList();

        var kinds = ServiceKinds();
        // Compares texts and order, one warning per kind not offered. When every kind is offered
        // the expected list is empty, and a single warning fails the test.
        Assert.Equal(kinds.Where(k => !Offered(k)).Select(k => AdvisorTower.MISSING_SERVICE + k), warned);
        Assert.Equal(kinds.Count(Offered), names.Count);
        Assert.DoesNotContain(LocalizationService.MISSING_TEXT, names);
        // A row is named after the room that offers the service: the rooms share one category.
        Assert.Contains(Loc.Get(Ctx.entityman.FindTemplate(Ctx.sim.support.FindSupportTaskProviderTemplates(
            SupportTaskType.ServiceJanitor, [])[0])!.unit!.locname), names);
        // Two rows of one name would leave the reader unable to tell the services apart.
        Assert.Equal(names.Count, names.Distinct().Count());
    }

    /// <summary>
    /// Sums report columns and compares them with totals taken straight from the ledger, so a
    /// booking that is dropped or counted twice shows up.
    /// </summary>
    [Fact]
    public void The_money_reports_add_up_to_the_ledger()
    {
        var today = Today;
        var yesterday = Ctx.sim.player.history.yesterday;
        Assert.NotEmpty(today.entries);

        var overview = Run(AdvisorReport.Type.BudgetOverview);
        // Column 1 is yesterday and column 2 today; the rows together must account for the whole
        // day.
        Assert.Equal((int)yesterday.SumEntries(), overview.lines.Sum(l => N(l, 1)));
        Assert.Equal((int)today.SumEntries(), overview.lines.Sum(l => N(l, 2)));
        Assert.Equal((int)today.SumRecurRevs(), N(overview.lines[0], 2));

        var flow = Run(AdvisorReport.Type.BudgetDetails);
        // A booking falls into just one of the three amount columns, so adding all of them over
        // all rows gives the day's total.
        Assert.Equal((int)today.SumEntries(), flow.lines.Sum(l => N(l, 1) + N(l, 2) + N(l, 3)));
        // An entry whose id finds no entity gives null here and is left out, as is one for a unit
        // that is not an office.
        var offices = today.entries.Where(e => Ctx.entityman.Find(e.id)?.config?.office != null).ToList();
        Assert.NotEmpty(offices);
        // The first row keeps income and costs apart, in columns 1 and 2, while the tenant
        // overview below shows their net sum.
        Assert.Equal(offices.Where(e => e.amt > 0).Sum(e => e.amt), N(flow.lines[0], 1));
        Assert.Equal(offices.Where(e => e.amt < 0).Sum(e => e.amt), N(flow.lines[0], 2));

        var tenants = Run(AdvisorReport.Type.TenantOverview);
        Assert.Equal(offices.Sum(e => e.amt), N(tenants.lines[0], 2));
        Assert.Equal(Ctx.entityman.GetCachedUnitEntitiesUnsafe().Count(u => u.config?.office != null), N(tenants.lines[0], 1));
        var listing = Run(AdvisorReport.Type.TenantListing);
        Assert.Equal(Ctx.entityman.GetCachedUnitEntitiesUnsafe().Count(u => u.components?.workplace != null || u.components?.residence != null),
            listing.lines.Count);
    }

    /// <summary>
    /// Counts people straight from the entities and the tracker, and holds the population, visitor
    /// and feedback rows to those counts.
    /// </summary>
    [Fact]
    public void The_people_reports_agree_with_the_tracker()
    {
        var tracker = Ctx.board.peeppos;
        var population = Run(AdvisorReport.Type.Population);
        // Columns 2 to 4 divide the people of a row one way, and columns 5 and 6 divide the same
        // people another way, so both sums must agree.
        int Found(ReportLine l) => N(l, 2) + N(l, 3) + N(l, 4);
        Assert.All(population.lines, l => Assert.Equal(Found(l), N(l, 5) + N(l, 6)));
        Assert.All(population.lines, l => Assert.True(Found(l) <= N(l, 1), Name(l)));
        // Everyone with a home in the tower is in a home's household, and the tracker counts those now in the tower.
        var peeps = Ctx.entityman.GetCachedPeepEntitiesUnsafe().Where(p => p.data?.peep is { visitid: 0 }
            && p.config?.peep?.isHotelGuest != true).Select(p => p.data!.peep!).ToList();
        var residents = Found(population.lines[0]);
        Assert.Equal(peeps.Count(p => p.homeid != 0), residents);
        // The tracker's number may be lower than the row's, since residents who are out are still
        // residents, but at least one must be in.
        Assert.InRange(tracker.GetCountByType(PeepType.Resident), 1, residents);
        // After the first row is skipped, index 4 is row 5, the hotel guests; the workers are
        // therefore rows 1 to 4 and 6.
        var workers = population.lines.Skip(1).Where((_, i) => i != 4).Sum(Found);
        // Someone who both lives and works in the tower counts as a resident, so only those
        // without a home there are workers.
        Assert.Equal(peeps.Count(p => p.homeid == 0 && p.workid != 0), workers);
        Assert.InRange(tracker.GetCountLocals() - tracker.GetCountByType(PeepType.Resident), 1, workers);
        Assert.Equal(tracker.GetCountHotelGuestsOnly(), Found(population.lines[5]));

        var spawned = Ctx.sim.spawners.CollateSpawnHistory();
        var visitors = Run(AdvisorReport.Type.Visitors);
        // Column 2 holds the visitors who came, column 1 those and the failed attempts together.
        Assert.Equal(spawned.Values.Sum(s => s.spawned), visitors.lines.Sum(l => N(l, 2)));
        Assert.Equal(spawned.Values.Sum(s => s.spawned + s.failed), visitors.lines.Sum(l => N(l, 1)));

        var feedback = Run(AdvisorReport.Type.PeepFeedback);
        // Thoughts of category 0 are not reported. The rest must appear in the tracker's own
        // order, as the counts are compared as sequences.
        var thoughts = Ctx.sim.peeps.CollatePeepThoughts().Where(t => PeepManager.GetThoughtCategory(t.thought) != 0).ToList();
        Assert.Equal(thoughts.Select(t => t.count), feedback.lines.Select(l => N(l, 0)));
        // A second run must print the same text, so making the report may not change what it
        // reads.
        Assert.Equal(Run(AdvisorReport.Type.PeepFeedback).Build(), feedback.Build());
    }

    /// <summary>
    /// Replaces the day's entries with a few known bookings, so that the row and column each one
    /// lands in can be checked by hand.
    /// </summary>
    [Fact]
    public void Bookings_go_by_their_unit_whatever_the_reason_and_without_a_unit_by_their_reason()
    {
        var units = Ctx.entityman.GetCachedUnitEntitiesUnsafe().ToList();
        var office = units.First(u => u.config?.office != null);
        var stairs = units.Where(u => u.config?.template == "path-stairs").Take(2).ToList();
        // Keeps the real entries for the finally block; other tests read the same ledger.
        var saved = Today.entries;
        Today.entries = [];
        try
        {
            Today.RecordChange(-500, Reason.BuildCost, office.id);
            Today.RecordChange(300, Reason.RentIncome, office.id);
            Today.RecordChange(-1000, Reason.BuildCost, 0);
            Today.RecordChange(-50, Reason.Renovations, 0);
            // No unit has this id, so the booking is treated like one without a unit.
            Today.RecordChange(70, Reason.RentIncome, 999_999);
            Today.RecordChange(-40, Reason.Utilities, 0);
            Today.RecordChange(-25, Reason.LoanPayments, 0);
            Today.RecordChange(-150, Reason.OtherOpx, stairs[0].id);
            Today.RecordChange(-100, Reason.Renovations, stairs[1].id);
            // A booking of nothing must leave the build row at -1000.
            Today.RecordChange(0, Reason.BuildCost, 0);

            // ToDictionary throws on a repeated key, so this also requires every row name to be
            // different.
            var rows = Run(AdvisorReport.Type.BudgetDetails).lines.ToDictionary(Name, l => (N(l, 1), N(l, 2), N(l, 3)));
            Assert.Equal(16, rows.Count);
            // The office's build cost stays in the office row as a cost of -500; only the build
            // cost with no unit reaches the build row, in the third column.
            Assert.Equal((300, -500, 0), rows[Loc.Get("advrep.cashflow.rowoffices")]);
            Assert.Equal((0, 0, -1000), rows[Loc.Get("advrep.cashflow.rowbuild")]);
            Assert.Equal((0, 0, -50), rows[Loc.Get("advrep.cashflow.rowrenov")]);
            Assert.Equal((0, 0, 70), rows[Loc.Get("advrep.cashflow.rowother")]);
            Assert.Equal((0, -40, 0), rows[Loc.Get("advrep.cashflow.rowutils")]);
            Assert.Equal((0, -25, 0), rows[Loc.Get("advrep.cashflow.rowloans")]);
            Assert.Equal((0, -250, 0), rows[Loc.Get("advrep.cashflow.rowinfra")]);

            // The two office bookings net to 300 - 500 = -200.
            Assert.Equal(-200, N(Run(AdvisorReport.Type.TenantOverview).lines[0], 2));

            var infra = Run(AdvisorReport.Type.Infrastructure);
            // Both stairs share a template and so one row: 2 bookings, -250 in all, -125 on
            // average.
            var row = Assert.Single(infra.lines);
            Assert.Equal((2, -250, -125), (N(row, 1), N(row, 2), N(row, 3)));
            Today.RecordChange(-50, Reason.OtherOpx, stairs[0].id);
            // Three bookings of -300 in all: -100 each; a day of -301 would give -101, rounded away from zero.
            Today.RecordChange(-1, Reason.OtherOpx, stairs[0].id);
            // Column 1 counts bookings, not stairs, so it is now 4. The average of -301 over 4 is
            // -75.25, which goes away from zero to -76.
            var again = Assert.Single(Run(AdvisorReport.Type.Infrastructure).lines);
            Assert.Equal((4, -301, -76), (N(again, 1), N(again, 2), N(again, 3)));
            // This working table is static; anything left in it would be added to the next run.
            Assert.Empty(AdvisorReportGenerator.tmp_infra);

            Today.entries = [];
            // With no bookings the cash flow keeps its rows and shows zeros, while the
            // infrastructure report has no row at all.
            Assert.All(Run(AdvisorReport.Type.BudgetDetails).lines, l => Assert.Equal((0, 0, 0), (N(l, 1), N(l, 2), N(l, 3))));
            Assert.Empty(Run(AdvisorReport.Type.Infrastructure).lines);
        }
        finally
        {
            // In a finally block, so that a failed assert does not leave the later tests with
            // made-up bookings.
            Today.entries = saved;
        }
    }

    /// <summary>
    /// Starts in hotel mode with no report chosen, then changes mode by a real click, checking the
    /// switches, the report buttons and the title together.
    /// </summary>
    [Fact]
    public void Opened_for_the_hotel_both_switches_show_it_and_the_tower_switch_brings_back_its_twelve_reports()
    {
        var popup = AdvisorReport.Show(AdvisorReport.DisplayMode.Hotels, null);
        tower.Driver.Step();
        var go = popup.go!;
        var standard = go.Find(AdvisorReport.TOGGLE_STANDARD)!.GetComponent<UIToggle>()!;
        var hotels = go.Find(AdvisorReport.TOGGLE_HOTELS)!.GetComponent<UIToggle>()!;
        Assert.Equal((false, true), (standard.isOn, hotels.isOn));
        // The buttons carry the names of their report types, and their order must be that of the
        // list.
        Assert.Equal(AdvisorReport.HOTEL_TYPES.Select(t => t.ToString()), go.Find(AdvisorReport.REPORTS)!.Children.Select(c => c.Name));
        Assert.Equal(Loc.Get("advisor.hotels.intro.title"), tower.Driver.TextOf(POPUP + AdvisorReport.TITLE));

        tower.Driver.Click(POPUP + AdvisorReport.TOGGLE_STANDARD);
        tower.Driver.Step();

        // The same toggle objects are read again, so the click must have changed both: one on, the
        // other off.
        Assert.Equal((true, false, AdvisorReport.DisplayMode.Standard), (standard.isOn, hotels.isOn, popup.mode));
        Assert.Equal(AdvisorReport.BASE_TYPES.Select(t => t.ToString()), go.Find(AdvisorReport.REPORTS)!.Children.Select(c => c.Name));
        Assert.Equal(Loc.Get("advisor.intro.title"), tower.Driver.TextOf(POPUP + AdvisorReport.TITLE));
        // With no report chosen there are no columns to name, so the header stays hidden.
        Assert.False(go.Find(AdvisorReport.HEADER)!.ActiveSelf);
        Assert.True(Ctx.clock.paused);

        tower.Driver.Click(POPUP + AdvisorReport.CLOSE_BUTTON);
        tower.Driver.Step();
        Assert.Null(AdvisorTower.Top);
    }

    /// <summary>
    /// Enters through the clock's resident counter, which opens the popup on the people report,
    /// then follows sorting and tooltips on the tenant listing.
    /// </summary>
    [Fact]
    public void A_click_on_a_column_name_sorts_by_it_ascending_and_a_second_click_descending()
    {
        tower.Driver.Click("Clock/" + HUDClock.RESIDENTS);
        tower.Driver.Step();
        var popup = Assert.IsType<AdvisorReport>(AdvisorTower.Top);
        Assert.Equal((AdvisorReport.DisplayMode.Standard, Loc.Get("advrep.peeps")), (popup.mode, popup.model?.title));
        tower.Driver.Click(REPORTS + AdvisorReport.Type.TenantListing + "/Button");
        tower.Driver.Step();
        // The model is held on to because a click sorts it in place; the later checks read its
        // lines again through this variable.
        var model = popup.model!;
        // Minus one means that no column has been sorted yet.
        Assert.Equal(-1, model.lastSortColumn);

        ClickHeader(popup, 3);
        Assert.Equal((3, true), (model.lastSortColumn, model.lastSortAscending));
        // The sorted column's name changes colour and nothing else: the header keeps its width.
        var headerText = popup.go!.Find(AdvisorReport.HEADER)!.GetComponent<UILabel>()!.text;
        Assert.Contains("<color=#" + AdvisorReportAsset.SORTED_COLUMN + ">" + model.header.cells[3].text + "</color>", headerText);
        Assert.Equal(model.header.line, headerText.Replace("<color=#" + AdvisorReportAsset.SORTED_COLUMN + ">", "").Replace("</color>", ""));
        var floors = model.lines.Select(l => N(l, 3)).ToList();
        Assert.Equal(floors.Order(), floors);
        // The text on screen must be what the sorted model prints, so sorting the data alone is
        // not enough.
        Assert.Equal(model.Build(), popup.go!.Find(AdvisorReport.BODY)!.GetComponent<UILabel>()!.text);

        ClickHeader(popup, 3);
        Assert.Equal((3, false), (model.lastSortColumn, model.lastSortAscending));
        floors = model.lines.Select(l => N(l, 3)).ToList();
        Assert.Equal(floors.OrderDescending(), floors);

        // A different column starts ascending again, even though the last sort was descending.
        ClickHeader(popup, 0);
        Assert.Equal((0, true), (model.lastSortColumn, model.lastSortAscending));

        // Resting on a column's name tells what the column holds; off the header the tooltip goes.
        var tip = AdvisorReport.HEADER + "/" + AdvisorReport.LinkClickHelper.TIP_ANCHOR;
        tower.Driver.MoveTo(HeaderPoint(popup, 4));
        tower.Driver.Step(2);
        Assert.Same(popup.go.Find(tip), HUDTooltip.owner);
        // One tooltip anchor serves the whole header, so it has to have moved under the column the
        // pointer rests on, to within a pixel.
        var under = popup.go.Find(tip)!.GetComponent<UIRect>()!.ScreenRect.center.X;
        Assert.Equal(HeaderPoint(popup, 4).X, under, 1f);
        Assert.Equal(Loc.Get("advrep.mo.template", "text", Loc.Get("advrep.budget.age.mo")), HUDTooltip.text);
        tower.Driver.MoveTo(HeaderPoint(popup, 1));
        tower.Driver.Step(2);
        Assert.Equal(Loc.Get("advrep.mo.template", "text", Loc.Get("advrep.budget.rent.mo")), HUDTooltip.text);
        tower.Driver.MoveTo(popup.go.Find(AdvisorReport.SCROLL_VIEW)!.GetComponent<UIRect>()!.ScreenRect.center);
        tower.Driver.Step(2);
        Assert.Null(HUDTooltip.owner);

        // A report printed by name opens sorted ascending: the first click on its name sorts it the other way.
        tower.Driver.Click(REPORTS + AdvisorReport.Type.Art + "/Button");
        tower.Driver.Step();
        Assert.Equal((0, true), (popup.model!.lastSortColumn, popup.model.lastSortAscending));
        // Another report brings its own model, so the sort chosen on the listing does not carry
        // over.
        Assert.NotSame(model, popup.model);
    }

    /// <summary>
    /// Follows the static count of reports read, which earlier tests may already have raised, up to
    /// the point where it returns to zero.
    /// </summary>
    [Fact]
    public void The_twelfth_distinct_report_read_fires_the_achievement_and_the_count_starts_again()
    {
        var popup = AdvisorReport.Show(null);
        tower.Driver.Step();
        // Earlier cases may have read some; read the others, each once, and one of them twice.
        var start = AdvisorReport.seenCount;
        var read = 0;
        foreach (var type in AdvisorReport.BASE_TYPES.Concat(AdvisorReport.HOTEL_TYPES).Distinct())
        {
            var count = AdvisorReport.seenCount;
            popup.ShowModel(type);
            if (AdvisorReport.seenCount == count && count != AdvisorReport.TOTAL_BASE - 1)
                continue;
            read++;
            if (AdvisorReport.seenCount == 0)
                break;
            // Showing the same report again must not count twice, so the count stays one above
            // where it stood.
            popup.ShowModel(type);
            Assert.Equal(count + 1, AdvisorReport.seenCount);
        }
        // Only the reports still unread should have been needed: with 3 of 12 read before, that
        // makes 9.
        Assert.Equal(AdvisorReport.TOTAL_BASE - start, read);
        Assert.Equal(0, AdvisorReport.seenCount);
        // A report already read in the last round counts again, so the restart must forget the
        // reports seen and not just the number.
        popup.ShowModel(AdvisorReport.Type.Art);
        Assert.Equal(1, AdvisorReport.seenCount);
    }

    /// <summary>
    /// Puts a made-up listing of a thousand lines in place of the tenant listing, to test length
    /// and scrolling without needing that many tenants.
    /// </summary>
    [Fact]
    public void A_listing_of_a_thousand_lines_prints_whole_and_scrolls()
    {
        var shipped = AdvisorReport.HANDLERS[AdvisorReport.Type.TenantListing];
        // Copies the shipped handler with only its function changed, so the popup treats it as the
        // ordinary tenant listing.
        AdvisorReport.HANDLERS[AdvisorReport.Type.TenantListing] = shipped with { fn = Thousand };
        try
        {
            var popup = AdvisorReport.Show(AdvisorReport.Type.TenantListing);
            tower.Driver.Step(2);
            var body = popup.go!.Find(AdvisorReport.BODY)!.GetComponent<UILabel>()!;
            // The last line's break opens one empty line below it.
            Assert.Equal(1001, body.lineCount);
            Assert.True(popup.go.Find(AdvisorReport.SCROLLBAR)!.ActiveSelf);
            var view = popup.go.Find(AdvisorReport.SCROLL_VIEW)!.GetComponent<UIScrollView>()!;
            // A position of 1 is the top of the list; scrolling down makes it smaller.
            Assert.Equal(1f, view.verticalNormalizedPosition, 3);

            tower.Driver.MoveTo(popup.go.Find(AdvisorReport.SCROLL_VIEW)!.GetComponent<UIRect>()!.ScreenRect.center);
            tower.Driver.Wheel(-5);
            tower.Driver.Step(2);
            Assert.True(view.verticalNormalizedPosition < 1f);

            ClickHeader(popup, 1);
            // The rents are 0 to 999, each once, so sorted ascending they must match the plain
            // range with no line lost.
            Assert.Equal(Enumerable.Range(0, 1000), popup.model!.lines.Select(l => N(l, 1)));
            // Sorting takes the view back to the top from where the wheel had left it.
            Assert.Equal(1f, view.verticalNormalizedPosition, 3);
        }
        finally
        {
            // The handler table is static, so the shipped entry must return even when an assert
            // fails.
            AdvisorReport.HANDLERS[AdvisorReport.Type.TenantListing] = shipped;
        }
    }

    private static ReportDataModel Thousand()
    {
        // No initial sort, so the lines stay in the order they are added until the test clicks a
        // header.
        var model = new ReportDataModel("Thousand", ReportDataModel.Options.InitialSortNone,
        [
            new ReportHeaderCell(0, 30, "Name", "", ReportCell.Alignment.Left),
            new ReportHeaderCell(1, 8, "Rent", "", ReportCell.Alignment.Right),
        ]);
        // 7919 shares no factor with 1000, so each rent from 0 to 999 comes up once and out of
        // order: 0, 919, 838 and so on.
        for (var i = 0; i < 1000; i++)
            model.AddCells(new ReportCell(30, "Tenant " + i, ReportCell.Alignment.Left), new ReportCell(8, (i * 7919) % 1000));
        return model;
    }

    /// <summary>Clicks the header line in the middle of a column's name, as the pointer would.</summary>
    private void ClickHeader(AdvisorReport popup, int column)
    {
        // The whole header is one label, so a column cannot be clicked by an object path and needs
        // a point on the screen.
        tower.Driver.Host.Click(HeaderPoint(popup, column));
        tower.Driver.Step();
    }

    /// <summary>The middle of a column's name in the header line, in screen pixels; the face is fixed-width.</summary>
    private static Vector2 HeaderPoint(AdvisorReport popup, int column)
    {
        var header = popup.go!.Find(AdvisorReport.HEADER)!;
        var label = header.GetComponent<UILabel>()!;
        var rect = header.GetComponent<UIRect>()!;
        var cells = popup.model!.header.cells;
        // Counts only the visible characters, padding included, by taking off the opening tag and
        // the closing one. A text of 22 characters with its first ">" at index 7 leaves 22 - 7 - 1
        // - 7 = 7. It relies on each cell having exactly one such pair of tags.
        var widths = cells.Select(c => c.text.Length - c.text.IndexOf('>') - 1 - "</link>".Length).ToList();
        var chars = widths.Sum();
        var screen = rect.ScreenRect;
        // The label's width per character is in its own units; the ratio of the screen width to
        // the rect's width turns it into pixels.
        var perChar = label.preferredWidth / chars * (screen.width / rect.size.X);
        // Adds the columns to the left and half of this one: with widths 30 and 8, column 1 has
        // its middle at 34 characters. Dividing by 2f keeps the half of an odd width.
        var offset = widths.Take(column).Sum() + widths[column] / 2f;
        // Measures from the left edge of the rect, so it holds only while the header text starts
        // there.
        return new Vector2(screen.xMin + offset * perChar, screen.center.Y);
    }
}
