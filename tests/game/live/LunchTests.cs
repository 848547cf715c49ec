/*
 * Samples office workers in a running tower and judges lunch by the scripts and actions at the
 * head of their queues. Open builds the same tower for both tests, with or without the restaurant,
 * and the caller disposes the session it returns. The first test condenses its samples into a list
 * of state changes per worker and compares the stretch around the first paid lunch. The second
 * notes when the search for lunch failed, then asks the scheduler directly for a lunch script at
 * set times afterwards.
 */
using Game.Devkit.Commands.Build;
using Game.Devkit.Commands.Towers;
using Game.Tests.Units.Support;

namespace Game.Tests.Live;

/// <summary>Office workers on the shipped schedules and scripts, with a restaurant upstairs or with none at all.</summary>
public class LunchTests
{
    /// <summary>
    /// The cook's hours, 7 to 23, enclose the office's 8 to 17, so the restaurant is staffed
    /// through the whole office day.
    /// </summary>
    private const string Templates =
        "{ident {template lt-office} unit {locname unitname.support.maintenance tags [office]}"
        + " placement {size {x 4 y 1} insertinmap #true}"
        + " workplace {workers 2 workertemplates [peep-worker-office] workhours {from 8 to 17}}"
        + " sprite {atlas HDCom layouts [office-level-one-a]}}"
        + " {ident {template lt-restaurant} unit {locname unitname.support.maintenance tags [restaurant]}"
        + " placement {size {x 6 y 1} insertinmap #true}"
        + " workplace {workers 1 workertemplates [peep-worker-cook] workhours {from 7 to 23}}"
        + " service {servicetype Restaurant servicehours 0.75 servicerevs {from 10 to 11}}"
        + " reservations {} sprite {atlas HDCom layouts [restaurant-level-one-b]}}";

    /// <summary>
    /// The blank line at the end of the literal supplies the line break after the office; without
    /// it the restaurant's line would be glued to that one.
    /// </summary>
    private static string Plan(bool restaurant) => """
        tower Lunch Towers
        seed 7
        lot standard
        start standard
        floors -9..7 1..2
        unit path-stairs -9 0
        unit path-stairs -9 1
        unit lt-office -5 1

        """ + (restaurant ? "unit lt-restaurant 0 2\n" : "");

    private static (TowerSession session, SessionContext ctx, Entity office) Open(bool restaurant)
    {
        var session = TowerSession.Open(seed: 7);
        // The definitions have to be in place before the plan is built, since its lines name these
        // templates.
        foreach (var definition in StaffGame.EntityDefinitions("[" + Templates + "]"))
            Game.serv!.globals.entitydefs!.Add((DataTable)definition!);
        var plan = TowerPlan.Parse(Plan(restaurant));
        Assert.True(session.StartNew(TowerBuilder.Configure(plan, "lunch")));
        new TowerBuilder(session, TextWriter.Null).Build(plan.Steps);
        var ctx = TowerSession.Context;
        return (session, ctx, ctx.entityman.GetAllEntities().Single(e => e.config?.template == "lt-office"));
    }

    /// <summary>
    /// Workers whose id finds no entity are dropped, so the list can be shorter than the staff or
    /// empty.
    /// </summary>
    private static List<Entity> Workers(SessionContext ctx, Entity office) =>
        [.. office.data!.workplace!.workers.Select(w => ctx.entityman.Find(w.id)).OfType<Entity>()];

    private static bool IsLunch(string? script) => script is "script-go-to-sit-down-restaurant" or "script-go-to-takeaway-restaurant";

    [Fact]
    public void A_worker_queues_sits_and_pays_for_lunch_goes_back_to_its_desk_and_is_out_of_sight_at_night()
    {
        var (session, ctx, office) = Open(restaurant: true);
        using var _ = session;
        var restaurant = ctx.entityman.GetAllEntities().Single(e => e.config?.template == "lt-restaurant");

        // Per worker, what it did in order: the steps of its lunch, and the desk before and after.
        var steps = new Dictionary<int, List<string>>();
        var nights = new List<(bool hidden, bool outside)>();
        // Matches no day number, so the first evening is sampled as well.
        var lastNight = -1;
        var customers = 0;
        ctx.clock.SetSpeedFast();
        session.RunFor(2 * GameClock.SIM_SECONDS_PER_CALENDAR_DAY, _ =>
        {
            // Set again on each call, so that a change of speed during the run does not last.
            ctx.clock.SetSpeedFast();
            var workers = Workers(ctx, office);
            foreach (var worker in workers)
            {
                var script = worker.components!.script!.queue!.Head;
                var step = script?.Head?.GetType().Name;
                var seen = steps.TryGetValue(worker.id, out var list) ? list : steps[worker.id] = [];
                string? now = null;
                // Desk, queue and seat need both the right script and presence in the unit, so
                // walking there does not count. A reservation change is read as paying only when
                // the last entry is the seated wait; at any other point it is ignored.
                if (script?.Name == "script-do-work-at-workstation" && ScheduleManager.AtUnit(worker, office.id))
                    now = "desk";
                else if (IsLunch(script?.Name) && step is "ActionWaitInLine" or "ActionWaitSeated"
                    && ScheduleManager.AtUnit(worker, restaurant.id))
                    now = step;
                else if (IsLunch(script?.Name) && step == "ActionChangePatronReservation" && seen.LastOrDefault() == "ActionWaitSeated")
                    now = "paid";
                // Records changes, not frames: desk, desk, queue, queue becomes desk, queue.
                if (now != null && seen.LastOrDefault() != now)
                    seen.Add(now);
            }
            // Keeps the highest value seen, so a later drop in today's figure does not lose it.
            customers = Math.Max(customers, restaurant.data!.service!.today.customers);
            // Takes one sample a day, at the first call from 22:00 on that finds workers. Without
            // the count check, an empty list would pass both All tests below.
            if (ctx.clock.currentDayNumber != lastNight && ctx.clock.currentHourOfDayF >= 22 && workers.Count > 0)
            {
                lastNight = ctx.clock.currentDayNumber;
                nights.Add((workers.All(w => !w.components!.sprite!.IsVisible()), workers.All(w => !ScheduleManager.InBuilding(w))));
            }
        });

        var lunched = steps.Values.Where(s => s.Contains("paid")).ToList();
        Assert.NotEmpty(lunched);
        Assert.All(lunched, s =>
        {
            var paid = s.IndexOf("paid");
            // Three entries must precede the payment, or the window below would start at the wrong
            // place. With the payment at index 3 it covers entries 0 to 4, and a worker who never
            // got back to its desk leaves it one entry short.
            Assert.True(paid >= 3, string.Join(" ", s));
            Assert.Equal(["desk", "ActionWaitInLine", "ActionWaitSeated", "paid", "desk"],
                s.Skip(paid - 3).Take(5));
        });
        Assert.True(customers > 0);
        Assert.Equal(2, nights.Count);
        Assert.All(nights, n => Assert.Equal((true, true), n));
        Assert.Equal("", string.Join("\n", session.Problems));
    }

    [Fact]
    public void Without_an_open_restaurant_a_worker_thinks_lunch_failed_and_waits_three_hours_before_it_searches_again()
    {
        var (session, ctx, office) = Open(restaurant: false);
        using var _ = session;
        var failedAt = new Dictionary<int, float>();
        var waitedInside = new Dictionary<int, List<string?>>();
        var searchedAgain = new Dictionary<int, string?>();
        session.RunFor(GameClock.SIM_SECONDS_PER_CALENDAR_DAY, _ =>
        {
            ctx.clock.SetSpeedFast();
            var now = ctx.clock.elapsedSimSeconds;
            foreach (var worker in Workers(ctx, office))
            {
                var fails = worker.data!.peep!.log.Where(t => t.thought == PeepThought.FindLunchFail).ToList();
                if (fails.Count == 0)
                    continue;
                // Holds on each call from the first failure on, so a repeated failure in the log
                // at any time in the day fails the test.
                Assert.Single(fails);
                Assert.Equal(-0.2f, fails[0].valence);
                // Succeeds just once per worker, which keeps the time of the first sighting as the
                // start of the wait.
                if (failedAt.TryAdd(worker.id, now))
                    waitedInside[worker.id] = [];
                var hours = (now - failedAt[worker.id]) / GameClock.SIM_SECONDS_PER_CALENDAR_HOUR;
                // Asking again for lunch within the three hours gives a pause, and no new search.
                if (hours is > 0.5f and < 2.9f && waitedInside[worker.id].Count < 4 && ScheduleManager.InBuilding(worker))
                    waitedInside[worker.id].Add(ScheduleManager.CreateTaskScript(worker, "go-get-lunch")?.Name);
                // The sampling times stay clear of the three-hour limit on both sides. A failure
                // at 12.5 is probed from 13.0 to 15.4 and again from 16.55, still before the
                // office closes at 17.
                if (hours >= 4.05f && !searchedAgain.ContainsKey(worker.id) && ScheduleManager.InBuilding(worker))
                {
                    // Looked at before the new script is requested, so the answer reflects the
                    // wait alone.
                    Assert.False(ScheduleManager.HasMemory(worker, "go-get-lunch", true));
                    searchedAgain[worker.id] = ScheduleManager.CreateTaskScript(worker, "go-get-lunch")?.Name;
                }
            }
        });

        Assert.NotEmpty(failedAt);
        Assert.All(failedAt.Values, t => Assert.InRange(GameClock.FindHourOfDayF(t), 12, 13));
        Assert.All(waitedInside.Values, names =>
        {
            // A worker that was never probed would otherwise pass the next check with an empty
            // list.
            Assert.NotEmpty(names);
            Assert.All(names, n => Assert.Equal("script-pause-onsite", n));
        });
        Assert.Equal(failedAt.Count, searchedAgain.Count);
        // This script name shows that a real search took place and found nothing, where the
        // earlier requests gave a pause.
        Assert.All(searchedAgain.Values, n => Assert.Equal("fail-find-restaurant", n));
        Assert.Equal("", string.Join("\n", session.Problems));
    }
}
