/*
 * Breaks every piece of a three-floor lift and steps the game for eight game hours, recording on
 * each frame the open repair tasks and who enters the shaft. After the loop the boardings are
 * split by workplace into repair crew and office clerks, and each clerk's ride is matched with a
 * complaint in its log. The test template must be registered before the tower is built, and the
 * lift must break before the first workers arrive, so that they meet it broken.
 */
using Game.Devkit.Commands.Build;
using Game.Devkit.Commands.Towers;
using Game.Tests.People.Actions;
using Game.Tests.Units.Support;

namespace Game.Tests.Live;

/// <summary>The only lift of a tower breaks before the morning: riders complain and ride on, the repair crew fixes it.</summary>
public class BrokenLiftTests
{
    private const string Templates =
        "{ident {template bl-office} unit {locname unitname.support.maintenance tags [office]}"
        + " placement {size {x 4 y 1} insertinmap #true}"
        + " workplace {workers 2 workertemplates [peep-worker-office] workhours {from 8 to 17}}"
        + " sprite {atlas HDCom layouts [office-level-one-a]}}";

    // The lift is the only way up: the maintenance office is on the top floor, the office in the middle.
    private const string Plan = """
        tower Lift Towers
        seed 9
        lot standard
        start standard
        floors -9..7 1..2
        unit path-elevator -8 0
        unit path-elevator -8 1
        unit path-elevator -8 2
        unit bl-office -3 1
        unit support-maintenance -3 2
        """;

    /// <summary>
    /// With 60 sim seconds to the game hour this is 24 sim seconds.
    /// </summary>
    private const float COMPLAINT_SECONDS = 0.4f * GameClock.SIM_SECONDS_PER_CALENDAR_HOUR;

    [Fact]
    public void A_broken_lift_smokes_asks_once_for_a_repair_riders_complain_and_board_and_the_repair_crew_rides_without_complaint()
    {
        using var session = TowerSession.Open(seed: 9);
        foreach (var definition in StaffGame.EntityDefinitions("[" + Templates + "]"))
            Game.serv!.globals.entitydefs!.Add((DataTable)definition!);
        var plan = TowerPlan.Parse(Plan);
        Assert.True(session.StartNew(TowerBuilder.Configure(plan, "lift")));
        new TowerBuilder(session, TextWriter.Null).Build(plan.Steps);
        var ctx = TowerSession.Context;
        // Sorted by height, so that the index in this list equals the floor number, 0 to 2; the
        // landing lookup in the loop depends on it.
        var lift = ctx.entityman.GetAllEntities().Where(e => e.config?.template == "path-elevator")
            .OrderBy(e => e.data!.placement!.gridpos.y).ToList();
        var office = ctx.entityman.GetAllEntities().Single(e => e.config?.template == "bl-office");
        var crewOffice = ctx.entityman.GetAllEntities().Single(e => e.config?.template == "support-maintenance");
        var support = ctx.sim.support;

        // Early on the next morning, before anyone comes in.
        session.RunFor(1);
        while (ctx.clock.currentDayNumber == 0 || ctx.clock.currentHourOfDayF < 6.5f)
            session.RunFor(1);
        var unbroken = new List<int>();
        ctx.events.AddListener(GameEventType.EntityUnbroken, e => unbroken.Add(e.eid));
        foreach (var piece in lift)
        {
            piece.components!.placement!.DebugBreak();
            Assert.True(piece.components.vfx!.IsShowing);
        }

        var repairs = new Dictionary<int, int>();
        // Each boarding: who, when, and whether the landing it boarded at was broken then.
        var boardings = new List<(int id, float at, bool broken)>();
        var riding = new HashSet<int>();
        ctx.clock.SetSpeedFast();
        // From about 6:30 this reaches about 14:30, which covers the clerks' start at 8.
        var end = ctx.clock.elapsedSimSeconds + 8 * GameClock.SIM_SECONDS_PER_CALENDAR_HOUR;
        while (ctx.clock.elapsedSimSeconds < end)
        {
            session.Driver.Step();
            foreach (var piece in lift.Where(p => p.components!.placement!.IsBroken))
            {
                Assert.True(piece.components!.vfx!.IsShowing);
                // A repair waits in the saved list or is assigned to a worker, so both are added:
                // 1 + 0 while waiting, 0 + 1 once taken. A second request for the same piece would
                // give 2.
                var tasks = support.Save().TryGetValue(SupportTaskManager.SaveKeyOf(SupportTaskType.TaskRepair), out var list)
                    ? ((DataList)list!).Count(t => (int)((DataTable)t!)["targetid"]! == piece.id) : 0;
                tasks += support.IsTargetTaskAssigned(SupportTaskType.TaskRepair, piece.id) ? 1 : 0;
                Assert.Equal(1, tasks);
                repairs[piece.id] = tasks;
            }
            foreach (var peep in ctx.entityman.GetAllEntities().Where(e => e.components?.peep != null))
            {
                var at = ActionWorld.Where(peep);
                // Out of sight in the shaft: riding.
                var inShaft = !peep.components!.sprite!.IsVisible() && at.x is >= -8 and < -6;
                // Add returns true only on the first frame in the shaft, so a ride is recorded
                // once; leaving the shaft removes the id, and a later ride counts again.
                if (inShaft && riding.Add(peep.id))
                {
                    // Rounds the height to the nearest floor and keeps it inside the list: 1.4
                    // gives 1, while 2.6 rounds to 3 and is clamped to 2.
                    var landing = lift[Math.Clamp((int)MathF.Round(at.y), 0, lift.Count - 1)];
                    boardings.Add((peep.id, ctx.clock.elapsedSimSeconds, landing.components!.placement!.IsBroken));
                }
                else if (!inShaft)
                {
                    riding.Remove(peep.id);
                }
            }
        }

        // A piece gets its entry only when the loop sees it broken, so this shows that the checks
        // above ran for the whole lift.
        Assert.Equal(lift.Count, repairs.Count);
        Assert.All(lift, p => Assert.False(p.components!.placement!.IsBroken));
        Assert.All(lift, p => Assert.False(p.components!.vfx!.IsShowing));
        // Sorting keeps duplicates, so a piece that reported its repair twice would fail here.
        Assert.Equal(lift.Select(p => p.id).Order(), unbroken.Order());

        Entity Of(int id) => ctx.entityman.Find(id)!;
        var brokenRides = boardings.Where(b => b.broken).ToList();
        var crew = brokenRides.Where(b => Of(b.id).data!.peep!.workid == crewOffice.id).ToList();
        var clerks = brokenRides.Where(b => Of(b.id).data!.peep!.workid == office.id).ToList();
        Assert.NotEmpty(crew);
        Assert.NotEmpty(clerks);
        Assert.All(crew, b => Assert.DoesNotContain(Of(b.id).data!.peep!.log, t => t.thought == PeepThought.PathFailBroken));
        // Last picks the latest complaint before this boarding and throws if there is none.
        Assert.All(clerks, b =>
        {
            // The complaint comes first, and the ride follows it after 0.4 hours.
            var complaint = Of(b.id).data!.peep!.log.Last(t => t.thought == PeepThought.PathFailBroken && t.timestamp < b.at);
            Assert.Equal(-0.1f, complaint.valence);
            // With the 24 seconds above, the gap must lie between 23.99 and 30 sim seconds.
            Assert.InRange(b.at - complaint.timestamp, COMPLAINT_SECONDS - 0.01, COMPLAINT_SECONDS + 6);
        });
        Assert.Equal("", string.Join("\n", session.Problems));
    }
}
