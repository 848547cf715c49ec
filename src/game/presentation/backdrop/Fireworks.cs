using System.Numerics;

namespace Game.Presentation;

/// <summary>Fireworks over the city for a while of simulation time, which a paused game holds still.</summary>
public class Fireworks
{
    /// <summary>Simulation seconds the sparks go on after the effect stops making new ones.</summary>
    public const float AFTERGLOW = 7;

    /// <summary>Where the sparks rise without a camera: above the lot, in front of the city and behind the tower.</summary>
    public static readonly Vector3 POSITION = new(0, 750, 120);

    /// <summary>The view half-height the effect is drawn for; a wider view draws it larger, so it reads the same.</summary>
    public const float DESIGN_VIEW = 500;

    /// <summary>How far up the view the sparks are launched from, as a share of its height.</summary>
    public const float LAUNCH_HEIGHT = 0.55f;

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
        Place(go);
        _fireworks = particles;
        _endtime = (Game.ctx?.clock?.elapsedSimSeconds ?? 0) + particles.duration + AFTERGLOW;
    }

    /// <summary>Over the part of the city the player is looking at, at the size of the view.</summary>
    private static void Place(SceneObject go)
    {
        go.LocalPosition = POSITION;
        if (Game.serv?.camera?.main is not { orthographicSize: > 0 } camera)
            return;
        var view = camera.ViewRect;
        go.LocalPosition = new Vector3(view.x + view.width / 2, view.y + view.height * LAUNCH_HEIGHT, POSITION.Z);
        var scale = camera.orthographicSize / DESIGN_VIEW;
        go.LocalScale = new Vector3(scale, scale, 1);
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
