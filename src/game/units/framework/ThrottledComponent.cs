namespace Game.Session.Sim;

/// <summary>
/// A component whose work needs to run only about once a second of simulation time: each frame adds the clock's
/// step, and once the sum reaches the minimum the work runs with the whole sum. A paused clock adds nothing.
/// </summary>
public abstract class ThrottledComponent : BaseComponent, IUpdatable
{
    /// <summary>Simulation seconds between two throttled updates; a subclass may change it at any time.</summary>
    protected float _minUpdateDeltaSeconds = 1;

    /// <summary>Simulation seconds summed since the last throttled update; starts at 0 and is never saved.</summary>
    protected float _timeSinceLastThrottledUpdate;

    /// <summary>The summed simulation time since the previous call.</summary>
    public abstract void UpdateThrottled(float dt);

    public void Update() => Step(Game.ctx?.clock?.deltaTimeSim ?? 0);

    /// <summary>One frame's simulation step.</summary>
    public void Step(float deltaTimeSim)
    {
        if (!(deltaTimeSim > 0))
            return;
        _timeSinceLastThrottledUpdate += deltaTimeSim;
        if (_timeSinceLastThrottledUpdate < _minUpdateDeltaSeconds)
            return;
        var dt = _timeSinceLastThrottledUpdate;
        _timeSinceLastThrottledUpdate = 0;
        UpdateThrottled(dt);
    }
}
