namespace Game.AI.Actions;

/// <summary>Waits a while of simulation time, then succeeds.</summary>
/// <remarks>
/// The first length that is set wins: a random range of hours, a random range of minutes, hours, minutes, and
/// last the sim seconds.
/// </remarks>
public class ActionPause : GameAction
{
    public float gamehours;
    public float gameminutes;
    public float simseconds;
    public RandomRangeF? gamehoursrange;
    public RandomRangeF? gameminutesrange;

    private float _startTime;
    private float _endTime;

    public ActionPause() { }

    public ActionPause(float simseconds) => this.simseconds = simseconds;

    public override void OnStarted()
    {
        _startTime = SimTime.Now;
        _endTime = _startTime + FindDuration();
    }

    public override void OnUpdate()
    {
        if (SimTime.Now >= _endTime)
            Stop(true);
    }

    /// <summary>The length of the pause in sim seconds; a random one is drawn from the person's own stream.</summary>
    public float FindDuration()
    {
        if (gamehoursrange != null)
            return EntityRng.Of(agent).Generate(gamehoursrange) * GameClock.SIM_SECONDS_PER_CALENDAR_HOUR;
        if (gameminutesrange != null)
            return EntityRng.Of(agent).Generate(gameminutesrange) * GameClock.SIM_SECONDS_PER_CALENDAR_MINUTE;
        if (gamehours != 0)
            return gamehours * GameClock.SIM_SECONDS_PER_CALENDAR_HOUR;
        if (gameminutes != 0)
            return gameminutes * GameClock.SIM_SECONDS_PER_CALENDAR_MINUTE;
        return simseconds;
    }

    // The ranges are shared with the template: nothing changes them.
    public override GameAction Clone() => new ActionPause
    {
        gamehours = gamehours,
        gameminutes = gameminutes,
        simseconds = simseconds,
        gamehoursrange = gamehoursrange,
        gameminutesrange = gameminutesrange,
    };
}
