/*
 * Checks how support work is posted, queued, handed to workers and finished, through the manager a
 * StaffGame exposes as Support. A task posted with AddNewTask waits in the queue of its kind;
 * AssignWaitingTask moves it to a worker, under the worker's id, and from there it is finished,
 * given back or dropped. staff.Queue gives the target ids waiting for a kind, front first, and
 * GetAssignedTaskUnsafe the task a worker holds, so together they tell where a task went. Every
 * test builds its own StaffGame, and its later steps depend on the queues its earlier ones left.
 */
using TaskStatus = Game.Session.Sim.TaskStatus;

namespace Game.Tests.Units.Support;

public class SupportTaskQueueTests
{
    /// <summary>
    /// The order matters: AssignWaitingTask tries the kinds from the left, so a repair wins even
    /// over a build posted earlier.
    /// </summary>
    private static readonly SupportTaskType[] RepairFirst = [SupportTaskType.TaskRepair, SupportTaskType.TaskBuild];
    private static readonly SupportTaskType[] BuildOnly = [SupportTaskType.TaskBuild];

    /// <summary>
    /// Builds start as [a, b] and end as [a, b] again, after a and b have each gone to the back
    /// once and d, posted in between, has been lost for good.
    /// </summary>
    [Fact]
    public void Workers_take_a_kind_first_in_first_out_by_their_own_priority_and_tasks_given_back_go_to_the_end()
    {
        using var staff = new StaffGame();
        var support = staff.Support;
        var (a, b, c, d) = (staff.Create("st-office"), staff.Create("st-office"), staff.Create("st-office"), staff.Create("st-office"));
        var (first, second) = (staff.Worker("st-builder"), staff.Worker("st-handyman"));

        // The last argument is a length of which 1 becomes 60 seconds of durationsec, as the check
        // of the repair shows.
        support.AddNewTask(SupportTaskType.TaskBuild, a.id, 2);
        support.AddNewTask(SupportTaskType.TaskBuild, b.id, 2);
        support.AddNewTask(SupportTaskType.TaskRepair, c.id, 1);

        // The handyman lists repairs first, so it takes the repair posted last.
        Assert.True(support.AssignWaitingTask(RepairFirst, second.id));
        Assert.Equal((SupportTaskType.TaskRepair, c.id, second.id, 60f),
            (support.GetAssignedTaskUnsafe(second.id)!.type, support.GetAssignedTaskUnsafe(second.id)!.targetid,
                support.GetAssignedTaskUnsafe(second.id)!.workerid, support.GetAssignedTaskUnsafe(second.id)!.durationsec));
        // The builder's list has no repairs in it, so it gets the older of the two builds, and [b]
        // stays queued.
        Assert.True(support.AssignWaitingTask(BuildOnly, first.id));
        Assert.Equal(a.id, support.GetAssignedTaskUnsafe(first.id)!.targetid);

        // Given back, a task queues behind what was posted meanwhile; so does a failure that is retried.
        support.AddNewTask(SupportTaskType.TaskBuild, d.id, 2);
        Assert.True(support.UnassignTask(first.id));
        // The worker holds nothing any more, so a second call returns false and does not queue a
        // twice.
        Assert.False(support.UnassignTask(first.id));
        // d was posted while a was held, so [b, d] becomes [b, d, a].
        Assert.Equal([b.id, d.id, a.id], staff.Queue(SupportTaskType.TaskBuild));
        Assert.True(support.AssignWaitingTask(BuildOnly, first.id));
        // b was the head. Failing with retry set puts it behind a and leaves the worker free to
        // take another task.
        support.FinishClaimedTask(first, success: false, retry: true);
        Assert.Equal([d.id, a.id, b.id], staff.Queue(SupportTaskType.TaskBuild));
        Assert.False(support.HasAssignedTask(first.id));

        // A failure that is not retried is gone and counted nowhere; a success counts once.
        Assert.True(support.AssignWaitingTask(BuildOnly, first.id));
        support.FinishClaimedTask(first, success: false, retry: false);
        Assert.Equal([a.id, b.id], staff.Queue(SupportTaskType.TaskBuild));
        // The task has left the worker as well as the queue, so the target has no build of either
        // sort.
        Assert.False(support.DoesTaskExist(SupportTaskType.TaskBuild, d.id));
        support.FinishClaimedTask(second, success: true, retry: false);
        var today = support.data.today;
        // Three builds were added, a, b and d: going back into the queue does not count as adding.
        // The handyman's repair is the one completion, and the failed builds leave theirs at 0.
        Assert.Equal((3, 1, 1, 0), (today.GetCount(TaskStatus.Added, SupportTaskType.TaskBuild),
            today.GetCount(TaskStatus.Added, SupportTaskType.TaskRepair), today.GetCount(TaskStatus.Completed, SupportTaskType.TaskRepair),
            today.GetCount(TaskStatus.Completed, SupportTaskType.TaskBuild)));

        // Finishing what one does not hold only warns.
        support.FinishClaimedTask(second, success: true, retry: false);
        Assert.Single(staff.Logged("Failed to find assigned task for st-handyman"));
        // Builds still wait here, but only the listed kinds are searched. TOTAL_TYPES is the bound
        // of the kinds and not one of them, and the answer is false instead of an index error.
        Assert.False(support.AssignWaitingTask([SupportTaskType.TaskRemove, SupportTaskType.TOTAL_TYPES], first.id));
    }

    /// <summary>
    /// One assignment takes the queue from [gone, live, later] to [later]: gone is discarded, live
    /// is handed out, and later is not looked at although its target is destroyed too.
    /// </summary>
    [Fact]
    public void A_head_whose_target_is_gone_is_dropped_on_the_way_but_one_further_back_waits_its_turn()
    {
        using var staff = new StaffGame();
        var support = staff.Support;
        var (gone, live, later) = (staff.Create("st-office"), staff.Create("st-office"), staff.Create("st-office"));
        var builder = staff.Worker("st-builder");
        support.AddNewTask(SupportTaskType.TaskBuild, gone.id, 1);
        support.AddNewTask(SupportTaskType.TaskBuild, live.id, 1);
        support.AddNewTask(SupportTaskType.TaskBuild, later.id, 1);
        // Kept before the entity is destroyed, because the queue goes on naming this id
        // afterwards.
        var laterId = later.id;
        staff.Destroy(gone);
        staff.Destroy(later);

        Assert.True(support.AssignWaitingTask(BuildOnly, builder.id));
        Assert.Equal(live.id, support.GetAssignedTaskUnsafe(builder.id)!.targetid);
        Assert.Equal([laterId], staff.Queue(SupportTaskType.TaskBuild));
        Assert.True(support.IsTargetTaskWaiting(SupportTaskType.TaskBuild, laterId));

        // The next look at the kind prunes it too, and then there is nothing to give.
        support.FinishClaimedTask(builder, success: true, retry: false);
        Assert.False(support.AssignWaitingTask(BuildOnly, builder.id));
        Assert.Empty(staff.Queue(SupportTaskType.TaskBuild));
        Assert.False(support.IsAnyTaskWaiting(BuildOnly));
    }

    /// <summary>
    /// One task is posted and is waiting at each refusal, so a refusal is down to the one asking
    /// and not to an empty queue.
    /// </summary>
    [Fact]
    public void Only_people_whose_workplace_can_work_take_tasks()
    {
        using var staff = new StaffGame();
        var support = staff.Support;
        var target = staff.Create("st-office");
        support.AddNewTask(SupportTaskType.TaskBuild, target.id, 1);

        // The workplace lacks the power it needs: it stands upstairs, on a line no closet links to the ground floor.
        staff.LayFloor(1, 0, 5);
        staff.LayPipe(RangeType.UtilPower, 1, 0, 5);
        var unpowered = staff.Build("st-powered", 1, 1);
        var idle = staff.Worker("st-builder", unpowered);
        // The game is stepped and the claims are recomputed after building, so that the checks
        // below read a state that includes the new floor and pipes.
        staff.game.Step();
        staff.Ctx.sim.infra.stats.RecomputeNeededAndClaimed();
        Assert.False(unpowered.components!.unit!.IsConnectedToUtilities(RangeType.UtilPower));
        Assert.False(support.AssignWaitingTask(BuildOnly, idle.id));
        Assert.True(support.IsAnyTaskWaiting(BuildOnly));

        // A closet joins the line to the starting closet's power downstairs, and the workplace claims its share.
        staff.LayPipe(RangeType.UtilPower, 0, 5, 6);
        staff.Build("closet-electrical", 5, 1);
        staff.game.Step();
        staff.Ctx.sim.infra.stats.RecomputeNeededAndClaimed();
        Assert.Equal(5, unpowered.components.unit.GetUtilityClaimed(RangeType.UtilPower));
        Assert.True(support.AssignWaitingTask(BuildOnly, idle.id));

        // Nobody who is not a person, and no id that names nothing.
        support.UnassignTask(idle.id);
        Assert.False(support.AssignWaitingTask(BuildOnly, target.id));
        Assert.False(support.AssignWaitingTask(BuildOnly, 987654));
        Assert.Equal([target.id], staff.Queue(SupportTaskType.TaskBuild));
    }

    [Fact]
    public void Posters_are_told_what_waits_and_what_is_held_and_only_waiting_tasks_are_cancelled()
    {
        using var staff = new StaffGame();
        var support = staff.Support;
        var (unit, other) = (staff.Create("st-office"), staff.Create("st-office"));
        var builder = staff.Worker("st-builder");

        // Kind None with target 0 asks whether anything at all is held: false here, true further
        // down once the builder has a task.
        Assert.False(support.IsTargetTaskAssigned(SupportTaskType.None, 0));
        support.AddTaskIfNotStarted(SupportTaskType.TaskBuild, unit.id, 1);
        // The second call finds the same kind already waiting for the same unit and adds nothing,
        // so a poster may repeat itself without filling the queue.
        support.AddTaskIfNotStarted(SupportTaskType.TaskBuild, unit.id, 1);
        Assert.Equal([unit.id], staff.Queue(SupportTaskType.TaskBuild));
        // Target 0 matches any target of the kind, so the one queued build is enough.
        Assert.True(support.IsTargetTaskWaiting(SupportTaskType.TaskBuild, 0));
        Assert.False(support.IsTargetTaskWaiting(SupportTaskType.TaskRepair, unit.id));
        // The bound of the kinds is answered with false, just like a kind whose queue is empty.
        Assert.False(support.IsTargetTaskWaiting(SupportTaskType.TOTAL_TYPES, 0));

        // Held by a worker, a build makes the unit count as having a task of any kind, so no repair is posted.
        support.AssignWaitingTask(BuildOnly, builder.id);
        Assert.True(support.IsTargetTaskAssigned(SupportTaskType.TaskRepair, unit.id));
        Assert.True(support.IsTargetTaskAssignedOrWaiting(SupportTaskType.TaskRepair, unit.id));
        Assert.False(support.IsTargetTaskAssigned(SupportTaskType.TaskRepair, other.id));
        Assert.True(support.IsTargetTaskAssigned(SupportTaskType.None, 0));
        // DoesTaskExist goes by the exact kind, unlike the assigned check above: the held build
        // counts for builds and not for repairs.
        Assert.True(support.DoesTaskExist(SupportTaskType.TaskBuild, unit.id));
        Assert.False(support.DoesTaskExist(SupportTaskType.TaskRepair, unit.id));

        // An assigned task cannot be cancelled; a waiting one leaves its queue, the others keep their order.
        Assert.False(support.CancelNewTask(SupportTaskType.TaskBuild, unit.id));
        // The queue becomes [other, unit, other]. One cancel takes only the first match and leaves
        // [unit, other], the next leaves [unit], and the third finds nothing.
        support.AddNewTask(SupportTaskType.ServiceJanitor, other.id, 1);
        support.AddNewTask(SupportTaskType.ServiceJanitor, unit.id, 1);
        support.AddNewTask(SupportTaskType.ServiceJanitor, other.id, 1);
        Assert.True(support.CancelNewTask(SupportTaskType.ServiceJanitor, other.id));
        Assert.Equal([unit.id, other.id], staff.Queue(SupportTaskType.ServiceJanitor));
        Assert.True(support.CancelNewTask(SupportTaskType.ServiceJanitor, other.id));
        Assert.False(support.CancelNewTask(SupportTaskType.ServiceJanitor, other.id));
        Assert.False(support.IsTargetTaskWaiting(SupportTaskType.ServiceJanitor, other.id));
        Assert.True(support.IsTargetTaskWaiting(SupportTaskType.ServiceJanitor, unit.id));
        // Each successful cancel adds one to Expired, so two for the janitor. The refused cancel
        // of the held build adds none.
        Assert.Equal((2, 0), (support.data.today.GetCount(TaskStatus.Expired, SupportTaskType.ServiceJanitor),
            support.data.today.GetCount(TaskStatus.Expired, SupportTaskType.TaskBuild)));
    }

    /// <summary>
    /// The two adjustments work at different times: a tutorial shortens durationsec when the task
    /// is posted, an upgrade shortens what GetWorkSeconds returns, even for a task that is already
    /// held.
    /// </summary>
    [Fact]
    public void Work_times_shrink_in_a_tutorial_and_halve_with_the_consultants_upgrades()
    {
        using var staff = new StaffGame();
        var support = staff.Support;
        var unit = staff.Create("st-office");
        var (builder, janitor) = (staff.Worker("st-builder"), staff.Worker("st-janitor"));

        Game.serv!.tutorial.CurrentRunningId = "basics";
        // 5 would be 300 seconds and is cut to 12, while 0.1 is 6 seconds, already below 12, and
        // stays as it is.
        support.AddNewTask(SupportTaskType.TaskBuild, unit.id, 5);
        support.AddNewTask(SupportTaskType.TaskBuild, unit.id, 0.1f);
        // The tutorial has to end before the next posting, so that the janitor's 2 keeps its full
        // 120 seconds.
        Game.serv.tutorial.CurrentRunningId = null;
        support.AddNewTask(SupportTaskType.ServiceJanitor, unit.id, 2);
        support.AssignWaitingTask(BuildOnly, builder.id);
        support.AssignWaitingTask([SupportTaskType.ServiceJanitor], janitor.id);
        var build = support.GetAssignedTaskUnsafe(builder.id)!;
        var service = support.GetAssignedTaskUnsafe(janitor.id)!;
        Assert.Equal(12f, build.durationsec, 3);
        Assert.Equal((12f, 120f), (support.GetWorkSeconds(build), support.GetWorkSeconds(service)));

        var consultants = staff.Ctx.sim.consultants;
        staff.Ctx.sim.player.IncrementTokens(TokenType.Favors, 1_000_000);
        Assert.True(consultants.PayAndActivateUpgrade(ConsultantManager.FindUpgradeById(SupportTaskManager.UPGRADE_FAST_BUILDING)!));
        // The building upgrade takes the build from 12 to 6 and leaves the service at 120; the
        // service upgrade then brings that to 60 and does not halve the build again.
        Assert.Equal((6f, 120f), (support.GetWorkSeconds(build), support.GetWorkSeconds(service)));
        Assert.True(consultants.PayAndActivateUpgrade(ConsultantManager.FindUpgradeById(SupportTaskManager.UPGRADE_FAST_SERVICE)!));
        Assert.Equal((6f, 60f), (support.GetWorkSeconds(build), support.GetWorkSeconds(service)));
        // The second build was not taken, so it is the first item of the saved queue. It still
        // reads 6 with the building upgrade active, so the upgrade does not change the stored
        // time.
        var shorter = (DataTable)((DataList)support.Save()["taskbuild"]!)[0]!;
        Assert.Equal(6.0, (double)shorter["durationsec"]!, 3);
    }

    /// <summary>
    /// The worker who vanishes holds a and the one who stays holds b, so the clean-up has to tell
    /// the two apart.
    /// </summary>
    [Fact]
    public void At_two_at_night_the_tasks_of_workers_who_are_gone_are_dropped_and_not_queued_again()
    {
        using var staff = new StaffGame();
        var support = staff.Support;
        var (a, b) = (staff.Create("st-office"), staff.Create("st-office"));
        var (gone, stays) = (staff.Worker("st-builder"), staff.Worker("st-builder"));
        support.AddNewTask(SupportTaskType.TaskBuild, a.id, 1);
        support.AddNewTask(SupportTaskType.TaskBuild, b.id, 1);
        support.AssignWaitingTask(BuildOnly, gone.id);
        support.AssignWaitingTask(BuildOnly, stays.id);
        var goneId = gone.id;
        // A worker who leaves gives its task back; one that vanishes without leaving, as at shutdown, does not.
        staff.Ctx.entityman.DestroyEntity(gone, shutdown: true);

        var clock = staff.Ctx.clock;
        clock.Unpause(staff);
        // Just short of two o'clock: with 60 sim seconds to the hour, 1.99 hours are 119.4
        // seconds, and a step of 1 passes 120.
        clock.elapsedSimSeconds = 3 * GameClock.SIM_SECONDS_PER_CALENDAR_DAY + 1.99f * GameClock.SIM_SECONDS_PER_CALENDAR_HOUR;
        // The stale hold is still there before the hour, which shows that the clock passing two
        // removes it, not the destruction of the worker.
        Assert.True(support.HasAssignedTask(goneId));
        clock.Advance(1);
        Assert.False(support.HasAssignedTask(goneId));
        Assert.True(support.HasAssignedTask(stays.id));
        // Neither held nor waiting: the work on a is only done if it is posted anew.
        Assert.False(support.IsTargetTaskAssignedOrWaiting(SupportTaskType.TaskBuild, a.id));
        Assert.Empty(staff.Queue(SupportTaskType.TaskBuild));
    }
}
