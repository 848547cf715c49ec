using System.Numerics;

namespace Game.Presentation;

/// <summary>Fireworks over the city for a while of simulation time, which a paused game holds still.</summary>
public class Fireworks
{
    /// <summary>Simulation seconds the sparks go on after the effect stops making new ones.</summary>
    public const float AFTERGLOW = 7;

    /// <summary>Where the sparks rise: above the lot, in front of the city and behind the tower.</summary>
    public static readonly Vector3 POSITION = new(0, 750, 120);

    private ParticleSystem? _fireworks;
    private float _endtime;

    public bool running => _fireworks != null;

    public float endtime => _endtime;

    public void Initialize() { }

    public void StartFireworks()
    {
        if (_fireworks != null)
            return;
        if (Game.serv?.resources.GetOrLoadGlobalResource<ScenePrefab>(ParticleEffects.FIREWORKS) is not { } prefab)
            return;
        var go = prefab.Instantiate();
        if (go.GetComponentInChildren<ParticleSystem>() is not { } particles)
        {
            SceneObject.Destroy(go);
            return;
        }
        go.Name = ParticleEffects.FIREWORKS;
        go.LocalPosition = POSITION;
        _fireworks = particles;
        _endtime = (Game.ctx?.clock?.elapsedSimSeconds ?? 0) + particles.duration + AFTERGLOW;
    }

    public void Update()
    {
        if (_fireworks == null || Game.ctx?.clock is not { } clock)
            return;
        if (clock.elapsedSimSeconds > _endtime)
            StopFireworks();
        else
            _fireworks.Simulate(clock.deltaTimeSim, withChildren: true, restart: false);
    }

    public void StopFireworks()
    {
        if (_fireworks == null)
            return;
        SceneObject.Destroy(_fireworks.Owner);
        _fireworks = null;
        _endtime = 0;
    }

    public void Release() => StopFireworks();
}
