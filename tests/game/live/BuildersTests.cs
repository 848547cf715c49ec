/*
 * Times a building site from the first builder's work to the finish event, once with the normal
 * hours and once with a tutorial running. The loop steps frame by frame, noting where each builder
 * first appears and when one starts its task; an event listener notes the finish and so ends the
 * loop. The asserts afterwards compare those records with the bus stop's position and the expected
 * building hours.
 */
using Game.Devkit.Commands.Build;
using Game.Devkit.Commands.Towers;
using Game.Tests.People.Actions;

namespace Game.Tests.Live;

/// <summary>A new game with the clock running: a placed build site brings the builders in from the bus stop.</summary>
public class BuildersTests
{
    private const string Plan = """
        tower Builders Towers
        seed 4
        lot standard
        start standard
        """;

    private const string SITE = "shop-small-empty";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Builders_come_from_the_bus_stop_to_a_placed_site_work_its_hours_and_the_site_is_finished(bool tutorial)
    {
        using var session = TowerSession.Open(seed: 4);
        Assert.True(session.StartNew(TowerBuilder.Configure(TowerPlan.Parse(Plan), "builders")));
        var ctx = TowerSession.Context;
        var busStop = ctx.entityman.GetAllEntities().Single(e => e.config?.template == "spawner-busstop").components!.placement!.GetGridPosition();
        if (tutorial)
            Game.serv!.tutorial.CurrentRunningId = "basics";
        try
        {
            var site = ctx.board.CreateEntity(SITE, new GridPos(-2, 0), enabled: true)!;
            site.components!.placement!.StartBuilding(instant: false);
            var finished = new List<double>();
            ctx.events.AddListener(GameEventType.EntityConstructionFinish, e =>
            {
                if (e.eid == site.id)
                    finished.Add(ctx.clock.elapsedSimSeconds);
            });

            var firstSeen = new Dictionary<int, GridPosF>();
            double? workStarted = null;
            var workerAtSite = 0;
            // At the fast speed a frame is half a sim second, fine enough to time the work.
            ctx.clock.SetSpeedFast();
            // One game day is the limit; if nothing is finished by then, the asserts below fail
            // instead of the loop running on.
            var end = ctx.clock.elapsedSimSeconds + GameClock.SIM_SECONDS_PER_CALENDAR_DAY;
            while (ctx.clock.elapsedSimSeconds < end && finished.Count == 0)
            {
                session.Driver.Step();
                foreach (var peep in ctx.entityman.GetAllEntities().Where(e => e.components?.peep != null))
                {
                    if (peep.data!.peep!.workid == 0 || peep.config?.template != "peep-worker-builder")
                        continue;
                    // TryAdd keeps the first position, the one compared with the bus stop; later
                    // frames leave it as it is.
                    firstSeen.TryAdd(peep.id, ActionWorld.Where(peep));
                    var task = ctx.sim.support.GetAssignedTaskUnsafe(peep.id);
                    // Work counts as started on the first frame when a builder both holds this
                    // site's task and has the pause for it at the head of its script, so the walk
                    // to the site is not timed.
                    if (workStarted == null && task?.targetid == site.id
                        && peep.components!.script!.queue!.Head?.Head is ActionPauseForTask)
                    {
                        workStarted = ctx.clock.elapsedSimSeconds;
                        workerAtSite = peep.id;
                        var at = ActionWorld.Where(peep);
                        Assert.InRange(at.x, -2, 1);
                        Assert.Equal(0, at.y);
                    }
                }
            }

            Assert.NotEmpty(firstSeen);
            Assert.All(firstSeen.Values, p => Assert.Equal(busStop.y, p.y));
            Assert.All(firstSeen.Values, p => Assert.InRange(p.x, busStop.x - 0.1f, busStop.x + 0.5f));
            Assert.NotNull(workStarted);
            Assert.Single(finished);
            var hours = tutorial ? PlacementComponent.TUTORIAL_CONSTR_HOURS : site.config!.placement!.buildhours;
            // For two hours, for example, at 60 sim seconds each, the range is 119.99 to 121.5;
            // the upper slack is three frames of half a sim second.
            Assert.InRange(finished[0] - workStarted!.Value, hours * GameClock.SIM_SECONDS_PER_CALENDAR_HOUR - 0.01,
                hours * GameClock.SIM_SECONDS_PER_CALENDAR_HOUR + 1.5);
            Assert.True(site.data!.placement!.isbuilt);
            Assert.Equal("", string.Join("\n", session.Problems));
        }
        finally
        {
            // The id is set on the static Game.serv, so it is cleared even after a failed assert.
            Game.serv!.tutorial.CurrentRunningId = null;
        }
    }
}
