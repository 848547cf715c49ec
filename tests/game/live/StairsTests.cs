/*
 * Runs a tower for two calendar days and checks what two office workers think on the way up to
 * floor 5. The session is opened first, then the template is added to the game's definitions, and
 * only then is the plan built, because the plan names that template. A callback during the run
 * watches each worker and cuts the thoughts of its first observed climb out of its log. The
 * assertions then look at those thoughts, the session's problems and the pending hint.
 */
using Game.Devkit.Commands.Build;
using Game.Devkit.Commands.Towers;
using Game.Tests.Units.Support;

namespace Game.Tests.Live;

/// <summary>Office workers five flights of stairs up, on the shipped schedules and scripts.</summary>
public class StairsTests
{
    private const string Templates =
        "{ident {template sr-office} unit {locname unitname.support.maintenance tags [office]}"
        + " placement {size {x 4 y 1} insertinmap #true}"
        + " workplace {workers 2 workertemplates [peep-worker-office] workhours {from 8 to 17}}"
        + " sprite {atlas HDCom layouts [office-level-one-a]}}";

    /// <summary>
    /// Five stairs on floors 0 to 4 stand above each other in column -9, which makes five flights
    /// to the office on floor 5.
    /// </summary>
    private const string Plan = """
        tower Stair Towers
        seed 10
        lot standard
        start standard
        floors -9..7 1..5
        unit path-stairs -9 0
        unit path-stairs -9 1
        unit path-stairs -9 2
        unit path-stairs -9 3
        unit path-stairs -9 4
        unit sr-office -5 5
        """;

    [Fact]
    public void A_climb_of_five_flights_to_work_thinks_too_many_stairs_once()
    {
        using var session = TowerSession.Open(seed: 10);
        foreach (var definition in StaffGame.EntityDefinitions("[" + Templates + "]"))
            Game.serv!.globals.entitydefs!.Add((DataTable)definition!);
        var plan = TowerPlan.Parse(Plan);
        Assert.True(session.StartNew(TowerBuilder.Configure(plan, "stairs")));
        new TowerBuilder(session, TextWriter.Null).Build(plan.Steps);
        var ctx = TowerSession.Context;
        var office = ctx.entityman.GetAllEntities().Single(e => e.config?.template == "sr-office");

        // The thoughts of each worker from the morning's last decision outside up to its first minute at its desk.
        var climbs = new Dictionary<int, List<PeepLogEntry>>();
        var setOff = new Dictionary<int, float>();
        session.RunFor(2 * GameClock.SIM_SECONDS_PER_CALENDAR_DAY, _ =>
        {
            ctx.clock.SetSpeedFast();
            // Worker ids that have no entity at the moment give null, and OfType drops them.
            foreach (var worker in office.data!.workplace!.workers.Select(w => ctx.entityman.Find(w.id)).OfType<Entity>())
            {
                var head = worker.components!.script!.queue!.Head?.Name;
                // Overwritten at each step the worker is outside, so the last such time remains:
                // outside at 100 and 101, inside at 102, leaves 101, and thoughts stamped 101 or
                // later count. A worker never seen outside gets no entry and so no climb.
                if (!ScheduleManager.InBuilding(worker))
                    setOff[worker.id] = ctx.clock.elapsedSimSeconds;
                else if (head == "script-do-work-at-workstation" && ScheduleManager.AtUnit(worker, office.id)
                         && setOff.TryGetValue(worker.id, out var since) && !climbs.ContainsKey(worker.id))
                    climbs[worker.id] = [.. worker.data!.peep!.log.Where(t => t.timestamp >= since)];
            }
        });

        // One entry for each of the two workers the template asks for; the ContainsKey check keeps
        // the second day from replacing the first climb.
        Assert.Equal(2, climbs.Count);
        Assert.All(climbs.Values, thoughts =>
        {
            var stairs = thoughts.Where(t => t.thought == PeepThought.TooManyStairs).ToList();
            Assert.Single(stairs);
            Assert.Equal(-0.1f, stairs[0].valence);
        });
        Assert.Equal("", string.Join("\n", session.Problems));

        // The hint about stairs is offered with the place of a climber, for its "show me".
        var hints = ctx.hud!.onetimehints;
        Assert.Equal("hints.peep.stairs", hints.pendingHint);
        Assert.NotNull(hints.pending.pos);
    }
}
