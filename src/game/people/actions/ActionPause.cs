namespace Game.AI.Actions;

/// <summary>Waits a while of simulation time, then succeeds.</summary>
public class ActionPause : GameAction
{
    // TODO(unbuilt): the minute and random-range durations, and the peep's own generator for the ranges.
    public float gamehours;
    public float simseconds;

    private float _endTime;

    public ActionPause() { }

    public ActionPause(float simseconds) => this.simseconds = simseconds;

    public override void OnStarted()
    {
        var duration = gamehours != 0 ? gamehours * GameClock.SIM_SECONDS_PER_CALENDAR_HOUR : simseconds;
        _endTime = Now + duration;
    }

    public override void OnUpdate()
    {
        if (Now >= _endTime)
            Stop(true);
    }

    public override GameAction Clone() => new ActionPause { gamehours = gamehours, simseconds = simseconds };

    private static float Now => Game.ctx?.clock?.elapsedSimSeconds ?? 0;
}
