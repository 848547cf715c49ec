namespace Game.AI.Actions;

/// <summary>Waits at a lift's doors until they open, at the boarding floor or at the exit.</summary>
/// <remarks>A broken lift costs a complaint at the boarding floor, and then the person boards all the same.</remarks>
public class ActionWaitForElevator : GameAction
{
    public const float ACTION_TIMEOUT_HOURS = 0.8f;

    /// <summary>True at the boarding floor, false at the exit.</summary>
    public bool entry;

    private float _startTime;
    private float _timeoutTime;
    private Entity? _elevator;
    private bool _complained;

    public ActionWaitForElevator() { }

    public ActionWaitForElevator(bool entry) => this.entry = entry;

    public override void OnStarted()
    {
        _startTime = SimTime.Now;
        _timeoutTime = _startTime + ACTION_TIMEOUT_HOURS * GameClock.SIM_SECONDS_PER_CALENDAR_HOUR;
        _elevator = ActionSetTarget.FindOccupant(agent);
        if (_elevator?.components?.path is not { } path)
        {
            Stop(false);
            return;
        }
        path.RequestOpen();
    }

    public override void OnUpdate()
    {
        if (SimTime.Now >= _timeoutTime)
        {
            Stop(false);
            return;
        }
        if (_elevator is not { initialized: true, enabled: true, destroyed: false } elevator
            || elevator.data?.path == null || elevator.components?.path is not { } path)
        {
            Stop(false);
            return;
        }
        if (entry && ActionCheckBrokenPathElement.IsBrokenFor(agent, elevator))
        {
            if (_complained)
            {
                Stop(true);
                return;
            }
            _complained = true;
            gamescript?.InterruptWithActions(ActionCheckBrokenPathElement.MakeComplaintActions());
            return;
        }
        if (path.isOpen)
            Stop(true);
    }

    public override GameAction Clone() => new ActionWaitForElevator(entry);
}
