/*
 * Builds a small tower from two test templates and a text plan, runs it for three days and judges
 * the staff by what was seen on the way. The callback given to RunFor gathers sightings into sets,
 * a list and a maximum, and the assertions read them after the run. The templates must be
 * registered before the build, because the plan names them.
 */
using Game.Devkit.Commands.Build;
using Game.Devkit.Commands.Towers;
using Game.Tests.Units.Support;

namespace Game.Tests.People.Scripts;

/// <summary>A new tower with an office and a restaurant, left to run for days on the shipped schedules and scripts.</summary>
public class WorkdayTests
{
    /// <summary>
    /// The restaurant's hours, 7 to 23, enclose the office's, 8 to 17, so staff can eat out at any
    /// time of their working day. The office asks for two workers, the number the final assertions
    /// expect.
    /// </summary>
    private const string Templates =
        "{ident {template wd-office} unit {locname unitname.support.maintenance tags [office]}"
        + " placement {size {x 4 y 1} insertinmap #true}"
        + " workplace {workers 2 workertemplates [peep-worker-office] workhours {from 8 to 17}}"
        + " sprite {atlas HDCom layouts [office-level-one-a]}}"
        + " {ident {template wd-restaurant} unit {locname unitname.support.maintenance tags [restaurant]}"
        + " placement {size {x 6 y 1} insertinmap #true}"
        + " workplace {workers 1 workertemplates [peep-worker-cook] workhours {from 7 to 23}}"
        + " service {servicetype Restaurant servicehours 0.75 servicerevs {from 10 to 11}}"
        + " sprite {atlas HDCom layouts [restaurant-level-one-b]}}";

    // Stairs up from the lobby to the office's floor, and from there to the restaurant's.
    private const string Plan = """
        tower Workday Towers
        seed 5
        lot standard
        start standard
        floors -9..7 1..2
        unit path-stairs -9 0
        unit path-stairs -9 1
        unit wd-office -5 1
        unit wd-restaurant 0 2
        """;

    private const int DAYS = 3;
    /// <summary>
    /// Five hours after the office closes at 17, which leaves the workers time to get home.
    /// </summary>
    private const float LATE_EVENING = 22;

    [Fact]
    public void Office_workers_come_to_their_desks_eat_out_and_go_home_at_night_and_nobody_complains()
    {
        using var session = TowerSession.Open(seed: 5);
        foreach (var definition in StaffGame.EntityDefinitions("[" + Templates + "]"))
            Game.serv!.globals.entitydefs!.Add((DataTable)definition!);
        var plan = TowerPlan.Parse(Plan);
        Assert.True(session.StartNew(TowerBuilder.Configure(plan, "workday")));
        new TowerBuilder(session, TextWriter.Null).Build(plan.Steps);
        var ctx = TowerSession.Context;
        var office = ctx.entityman.GetAllEntities().Single(e => e.config?.template == "wd-office");
        var restaurant = ctx.entityman.GetAllEntities().Single(e => e.config?.template == "wd-restaurant");

        var atDesk = new HashSet<int>();
        var ate = new HashSet<int>();
        var outAtNight = new List<bool>();
        var lastDay = -1;
        var paidVisits = 0;
        session.RunFor(DAYS * GameClock.SIM_SECONDS_PER_CALENDAR_DAY, _ =>
        {
            var workers = Workers(ctx, office);
            foreach (var worker in workers)
            {
                var head = worker.components!.script!.queue!.Head?.Name;
                // The script alone is not enough, since it can head the queue while the worker is
                // elsewhere; the worker must also be at the office.
                if (head == "script-do-work-at-workstation" && ScheduleManager.AtUnit(worker, office.id))
                    atDesk.Add(worker.id);
                if (worker.data!.peep!.log.Any(t => t.thought == PeepThought.FindLunchOK))
                    ate.Add(worker.id);
            }
            // Keeping the highest count seen means a counter that starts again with a new day
            // cannot hide earlier customers.
            paidVisits = Math.Max(paidVisits, restaurant.data!.service!.today.customers);
            var day = ctx.clock.currentDayNumber;
            // Takes one sample a day, at the first callback from 22:00 on. The worker count is
            // checked because All is true for an empty list, which would record a good night with
            // nobody hired.
            if (day != lastDay && ctx.clock.currentHourOfDayF >= LATE_EVENING && workers.Count > 0)
            {
                lastDay = day;
                outAtNight.Add(workers.All(w => !ScheduleManager.InBuilding(w)));
            }
        });

        Assert.Equal(2, Workers(ctx, office).Count);
        Assert.Equal(2, atDesk.Count);
        Assert.NotEmpty(ate);
        Assert.True(paidVisits > 0);
        // Assert.All passes on an empty list, so this makes sure at least one night was sampled.
        Assert.NotEmpty(outAtNight);
        Assert.All(outAtNight, Assert.True);
        Assert.Empty(session.Problems);
    }

    /// <summary>
    /// Looks the workers up afresh from their ids; OfType drops an id for which Find returns null.
    /// </summary>
    private static List<Entity> Workers(SessionContext ctx, Entity office) =>
        [.. (office.data!.workplace!.workers).Select(w => ctx.entityman.Find(w.id)).OfType<Entity>()];
}
