/*
 * Checks that destroying a worker puts its support task back in the waiting queue, while a removal
 * flagged as shutdown leaves the task assigned.
 */
using Game.Tests.Units.Support;

namespace Game.Tests.People.Peeps;

public class PeepLeavingTests
{
    [Fact]
    public void A_worker_who_leaves_gives_its_task_back_and_one_removed_at_shutdown_keeps_it()
    {
        using var staff = new StaffGame();
        var support = staff.Support;
        var (office, flat) = (staff.Create("st-office"), staff.Create("st-office"));
        var (leaver, stayer) = (staff.Worker("st-builder"), staff.Worker("st-builder"));
        support.AddNewTask(SupportTaskType.TaskBuild, office.id, 1);
        support.AddNewTask(SupportTaskType.TaskBuild, flat.id, 1);
        Assert.True(support.AssignWaitingTask([SupportTaskType.TaskBuild], leaver.id));
        Assert.True(support.AssignWaitingTask([SupportTaskType.TaskBuild], stayer.id));
        var (leaverId, stayerId) = (leaver.id, stayer.id);

        staff.Destroy(leaver);
        staff.Ctx.entityman.DestroyEntity(stayer, shutdown: true);

        Assert.False(support.HasAssignedTask(leaverId));
        // Tasks are handed out in the order they were added, so the leaver held the office's task
        // and only that id is waiting again.
        Assert.Equal([office.id], staff.Queue(SupportTaskType.TaskBuild));
        Assert.True(support.HasAssignedTask(stayerId));
    }
}
