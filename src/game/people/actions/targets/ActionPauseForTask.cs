/*
 * Fixes an end time from the assigned support task when the step starts, then succeeds on the
 * first update at or past it; reporting the task is left to ActionFinishTask.
 */
namespace Game.AI.Actions;

/// <summary>Works at the person's support task for as long as the task takes.</summary>
public class ActionPauseForTask : GameAction
{
    private float _startTime;
    private float _endTime;

    public override void OnStarted()
    {
        var support = Game.ctx?.sim?.support;
        if (agent is not { } worker || support?.GetAssignedTaskUnsafe(worker.id) is not { } task)
        {
            Logger.Warning("Can't finish missing task for " + agent?.GetUniqueName());
            Stop(false);
            return;
        }
        _startTime = SimTime.Now;
        // Set once here: started at 100 with 30 seconds of work, the step ends at 130, even if the
        // task changes meanwhile.
        _endTime = _startTime + support.GetWorkSeconds(task);
    }

    public override void OnUpdate()
    {
        if (SimTime.Now >= _endTime)
            Stop(true);
    }

    public override GameAction Clone() => new ActionPauseForTask();
}
