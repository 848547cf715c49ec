namespace Game.AI.Actions;

/// <summary>Reports the person's support task done or failed.</summary>
/// <remarks>
/// A failed task goes back into the queue only while its target still stands on a walkway, so that a task nobody
/// can reach is dropped rather than handed out for ever.
/// </remarks>
public class ActionFinishTask : GameAction
{
    public bool success;

    public override void OnStarted()
    {
        var support = Game.ctx?.sim?.support;
        if (agent is not { } worker || support == null || !support.HasAssignedTask(worker.id))
        {
            Logger.Log("Can't finish missing task for " + agent?.GetUniqueName());
            Stop(false);
            return;
        }
        var retry = !success && IsTargetReachable(support.GetAssignedTaskUnsafe(worker.id));
        support.FinishClaimedTask(worker, success, retry);
        Stop(true);
    }

    private static bool IsTargetReachable(SupportTask? task)
    {
        if (task == null || Game.ctx?.entityman?.Find(task.targetid)?.components?.placement is not { } placement
            || Game.ctx.board?.ranges is not { } ranges)
            return false;
        return ranges.FindRangeThatContains(RangeType.Nav, placement.GetGridPosition()) != null;
    }

    public override GameAction Clone() => new ActionFinishTask { success = success };
}
