/*
 * Follows two service requests through one running tower, one that a workshop can serve and one
 * that no unit offers. The first half polls the game through Watch, which sets flags for states
 * that are gone again by the time the job is counted as completed. The second half waits for the
 * other request to time out and measures its cost as a change in the gap between two flats'
 * satisfaction goals. Both halves read the support system's counters for today, and the baseline
 * gap must be taken before the timeout.
 */
using TaskStatus = Game.Session.Sim.TaskStatus;

namespace Game.Tests.Live;

/// <summary>
/// Households asking for a trade in a running tower: the trade's worker walks from its room to the flat, works there
/// and the request is closed; a trade that no room offers times out and costs the flat its penalty.
/// </summary>
public class HomeServiceTests
{
    // Flats without utility needs, the two upstairs with a plain satisfaction below the top, so that only their
    // requests move it.
    private const string Flats =
        "{ident {template hs-handyman-flat parent residence-level-one-low} unit {needutilities [] needservices ["
        + "{tasktype ServiceHandyman probability 1 workhours 0.5 timeouthours 8 timeouteffect -0.3}]}}"
        + " {ident {template hs-yoga-flat parent residence-level-one-low} unit {needutilities [] satisfaction {value 0.5 mods []} needservices ["
        + "{tasktype ServiceYoga probability 1 workhours 0.5 timeouthours 1 timeouteffect -0.4}]}}"
        + " {ident {template hs-plain-flat parent residence-level-one-low} unit {needutilities [] satisfaction {value 0.5 mods []}}}";

    [Fact]
    public void A_handyman_walks_from_the_workshop_to_the_flat_that_asked_and_serves_it_while_a_trade_nobody_offers_times_out_with_its_penalty()
    {
        // The workshop and the flat that asks for a handyman share floor 1, so the walk between
        // them needs no stairs.
        using var tower = new LiveTower(Flats, """
            floors -9..7 1..2
            unit path-stairs -9 0
            unit path-stairs -9 1
            pipe power 5..6 0
            unit closet-electrical 5 1
            pipe power -5..5 1
            unit service-handyman -5 1
            unit hs-handyman-flat 0 1
            unit hs-yoga-flat -6 2
            unit hs-plain-flat -1 2
            """);
        var ctx = tower.Ctx;
        var support = ctx.sim.support;
        var workshop = tower.Single("service-handyman");
        var flat = tower.Single("hs-handyman-flat");
        var lonely = tower.Single("hs-yoga-flat");
        var plain = tower.Single("hs-plain-flat");
        // Preconditions of both halves: a yoga request can end in nothing but a timeout, and the
        // workshop's workers have a single kind of job.
        Assert.False(support.IsServiceUnitAvailable(SupportTaskType.ServiceYoga));
        Assert.Equal(SupportTaskType.ServiceHandyman, support.FindSingleSupportTaskProvidedByService(workshop.config));
        tower.RunMinutes(20);
        // The plain flat is the control. Both flats start from the same satisfaction value, so
        // influences they share cancel out in the difference. Twenty minutes is short of the
        // one-hour timeout, which keeps the penalty out of this baseline.
        var gapBefore = plain.data!.unit!.satvalue.goal - lonely.data!.unit!.satvalue.goal;

        var (asked, startedInWorkshop, workedAtFlat) = (false, false, false);
        var workshopCells = Cells(workshop);
        var flatCells = Cells(flat);
        void Watch()
        {
            // The flags are only ever raised, since the request disappears once served and a later
            // poll would otherwise wipe out what was seen.
            asked |= flat.data!.unit!.servicereqs.Exists(r => r.type == SupportTaskType.ServiceHandyman);
            foreach (var worker in ctx.entityman.GetAllEntities().Where(e => e.config?.template == "peep-worker-handyman"))
            {
                // Skips workers without a task as well as those sent to another target; a null
                // task fails the pattern.
                if (support.GetAssignedTaskUnsafe(worker.id) is not { targetid: var target } || target != flat.id)
                    continue;
                var at = worker.components!.placement!.GetGridPosition();
                // Must come before the next line: the workshop counts only while no earlier poll
                // has found a worker at the flat, so a worker coming home cannot pass for one
                // setting out.
                startedInWorkshop |= !workedAtFlat && workshopCells.Contains(at);
                workedAtFlat |= flatCells.Contains(at);
            }
        }
        var served = () => support.data.today.GetCount(TaskStatus.Completed, SupportTaskType.ServiceHandyman) > 0;
        Assert.True(tower.RunUntil(() =>
        {
            // Watching before testing the counter means the state at the last poll is sampled too.
            Watch();
            return served();
        }, 8), "the handyman never finished a job");

        Assert.True(asked, "the flat never asked");
        Assert.True(startedInWorkshop, "the handyman did not set out from the workshop");
        Assert.True(workedAtFlat, "the handyman never reached the flat");
        Assert.DoesNotContain(flat.data!.unit!.servicereqs, r => r.type == SupportTaskType.ServiceHandyman);
        Assert.Equal(0, support.data.today.GetCount(TaskStatus.TimedOut, SupportTaskType.ServiceHandyman));

        // Nobody teaches yoga: the request waits out its hour, is counted as timed out and costs its penalty.
        Assert.True(tower.RunUntil(() => support.data.today.GetCount(TaskStatus.TimedOut, SupportTaskType.ServiceYoga) > 0, 4),
            "the yoga request never timed out");
        Assert.Equal(-0.4f, lonely.components!.unit!.ComputeServiceRequestPenalty(), 4);
        Assert.False(support.IsTargetTaskAssigned(SupportTaskType.ServiceYoga, lonely.id));
        // Gives the satisfaction goal time to take in the penalty. The yoga flat's goal then drops
        // by 0.4, so plain minus yoga grows by 0.4.
        tower.RunMinutes(2);
        var gapAfter = plain.data.unit.satvalue.goal - lonely.data.unit.satvalue.goal;
        Assert.Equal(0.4f, gapAfter - gapBefore, 3);
        Assert.Empty(tower.Problems);
    }

    /// <summary>
    /// Collects the whole footprint, because a worker may stand in any cell of a unit that is
    /// several cells wide.
    /// </summary>
    private static HashSet<GridPos> Cells(Entity unit)
    {
        var cells = new HashSet<GridPos>();
        unit.components!.placement!.ForEachFootprintPosition(pos => cells.Add(pos), validateInsideGrid: false);
        return cells;
    }
}
