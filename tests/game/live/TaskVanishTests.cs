namespace Game.Tests.Live;

/// <summary>A worker whose task is taken from it: it says so, gives up its task script and takes the task anew.</summary>
public class TaskVanishTests
{
    [Fact]
    public void A_handyman_whose_task_vanishes_on_the_way_warns_once_and_the_task_is_still_done()
    {
        using var tower = new LiveTower("", "floors -9..7 1\nunit path-stairs -9 0\nunit support-maintenance -5 1");
        var ctx = tower.Ctx;
        var support = ctx.sim.support;
        var meter = tower.Single("closet-powermeter-l1");
        tower.RunToHour(8);
        meter.components!.placement!.DebugBreak();

        Entity? walker = null;
        Assert.True(tower.RunUntil(() =>
        {
            walker = ctx.entityman.GetAllEntities().FirstOrDefault(e => e.config?.template == "peep-worker-maintenance"
                && support.GetAssignedTaskUnsafe(e.id)?.targetid == meter.id && IsWalkingToTask(e));
            return walker != null;
        }, 4), "nobody walked to the repair");
        tower.Driver.Expect("Can't finish missing task for ");
        Assert.True(support.UnassignTask(walker!.id));

        Assert.True(tower.RunUntil(() => !meter.data!.placement!.broken, 6), "the repair was never done");
        // The work finds no task and warns; the failure handler's own finish then only notes it in the log.
        var missing = "Can't finish missing task for " + walker.GetUniqueName();
        Assert.Equal([(ConsoleLevel.Warning, missing), (ConsoleLevel.Info, missing)],
            tower.Driver.Log.Where(e => e.Text.StartsWith("Can't finish missing task for ", StringComparison.Ordinal)));
        Assert.Empty(tower.Problems);
    }

    private static bool IsWalkingToTask(Entity worker) =>
        worker.components!.script!.queue!.Head is { Name: "script-do-task-at-location" } script
        && script.Head is ActionNavigate or ActionFollowPath;
}
