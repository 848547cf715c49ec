/*
 * Moves background clouds by simulation time and reuses them instead of making new ones.
 * Initialize sets the bounds, the random source and the container, then fills each kind's list;
 * after that, each Update turns the clock's advance into a step for Drift, which moves or recycles
 * the listed clouds. The lists in the definitions are the shared state: GenerateCloud adds to
 * them, RemoveCloud takes from them, and Release empties them.
 */
namespace Game.Presentation;

/// <summary>
/// Keeps clouds drifting from left to right across the backdrop; a cloud that leaves on the right comes back on
/// the far left with another look. Clouds are made only on the highest graphics quality, and differ on every run.
/// </summary>
public class CloudTracker
{
    public const string CONTAINER_NAME = "clouds";

    /// <summary>How far left of the backdrop the first clouds may already stand.</summary>
    private const float FIRST_CLOUDS_LEAD = 1000;

    /// <summary>
    /// Arguments are template, count, speed, then lowest and highest start height: the first kind
    /// has 4 clouds at 2 units per second, between 2000 and 4000 high.
    /// </summary>
    private readonly List<CloudInfo> _defs =
    [
        Kind("backdrop-cloud-large", 4, 2, 2000, 4000),
        Kind("backdrop-cloud-medium", 4, 3, 1500, 3000),
        Kind("backdrop-cloud-small", 5, 5, 1200, 2500),
    ];

    private readonly Xorshift _rng = new();
    private readonly SpriteConfig.SpritePicker _cloudPicker;
    /// <summary>
    /// Kept in a field so that Release removes the same delegate that Initialize added.
    /// </summary>
    private readonly Action<GameEvent> _onGameStarted;
    private bool _active;
    private Rect _bounds;
    private SceneObject? _cloudContainer;
    private float _lastUpdateTime;
    private float _lastUpdateDt;

    public CloudTracker()
    {
        _cloudPicker = AnimPicker;
        // Restarts the time baseline, so a clock that jumped during loading is not taken for
        // drift. From 0 to 5000 seconds, a cloud of speed 2 would otherwise leap 10000 units.
        _onGameStarted = _ => _lastUpdateTime = Game.ctx?.clock?.elapsedSimSeconds ?? 0;
    }

    public IReadOnlyList<CloudInfo> defs => _defs;

    public bool active => _active;

    public Rect bounds
    {
        get => _bounds;
        set => _bounds = value;
    }

    public float lastUpdateDt => _lastUpdateDt;

    private static CloudInfo Kind(string template, int max, float velocity, float low, float high) => new()
    {
        template = template,
        max = max,
        velocity = velocity,
        height = new RandomRangeF(low, high),
        distance = new RandomRangeF(1000, 2000),
    };

    public void Initialize()
    {
        // Read once: a later change of quality has no effect until Initialize runs again.
        _active = CameraService.IsQualityHighest();
        _bounds = Game.ctx?.board?.GenerateBackdropBounds() ?? default;
        _rng.Init(SystemClock.Now);
        _cloudContainer = new SceneObject(CONTAINER_NAME);
        _lastUpdateTime = Game.ctx?.clock?.elapsedSimSeconds ?? 0;
        // Must follow the lines above, since new clouds need the bounds, the seeded generator and
        // the container.
        if (_active)
            GenerateInitialClouds();
        Game.ctx?.events?.AddListener(GameEventType.GameStartedFinishedLoading, _onGameStarted);
        Game.ctx?.events?.AddListener(GameEventType.GameStartedWithoutLoading, _onGameStarted);
    }

    public void Update()
    {
        if (!_active)
            return;
        var now = Game.ctx?.clock?.elapsedSimSeconds ?? 0;
        _lastUpdateDt = now - _lastUpdateTime;
        _lastUpdateTime = now;
        Drift(_lastUpdateDt);
    }

    /// <summary>Moves every cloud on by that many simulation seconds, recycling those past the right edge.</summary>
    public void Drift(float dt)
    {
        foreach (var kind in _defs)
        {
            foreach (var cloud in kind.clouds)
            {
                if (cloud.components?.sprite is not { } sprite)
                    continue;
                var position = sprite.GetAnimationPosition();
                var x = position.X + kind.velocity * dt;
                if (x > _bounds.xMax)
                {
                    // The overshoot is dropped and the height kept. With a left edge at -3000 and
                    // a distance of 1000 to 2000, the cloud restarts between -5000 and -4000.
                    x = _bounds.xMin - _rng.Generate(kind.distance);
                    sprite.SetAnimation(SpriteComponent.DEFAULT_ANIMATION, true, _cloudPicker);
                }
                sprite.MoveAnimation(x, position.Y);
            }
        }
    }

    private void GenerateInitialClouds()
    {
        foreach (var kind in _defs)
        {
            for (var i = 0; i < kind.max; i++)
                GenerateCloud(kind, anywhere: true);
        }
    }

    /// <summary>A new cloud of the kind, anywhere over the backdrop or waiting beyond its left edge.</summary>
    public void GenerateCloud(CloudInfo kind, bool anywhere)
    {
        var y = _rng.Generate(kind.height);
        var x = anywhere
            ? _rng.Generate(_bounds.xMin - FIRST_CLOUDS_LEAD, _bounds.xMax)
            : _bounds.xMin - _rng.Generate(kind.distance);
        // A failed creation adds nothing, so a kind can hold fewer clouds than its max, which is
        // not checked here.
        if (Game.ctx?.entityman?.CreateByName(kind.template) is not { } cloud)
            return;
        if (cloud.components?.sprite is { } sprite)
        {
            sprite.MoveAnimation(x, y);
            sprite.SetRecoloring(true);
        }
        cloud.go?.SetParent(_cloudContainer, keepWorldPosition: true);
        kind.clouds.Add(cloud);
    }

    private AnimationEntry AnimPicker(List<AnimationEntry> entries) => _rng.PickElement(entries);

    public void RemoveCloud(CloudInfo kind, Entity cloud, bool shutdown)
    {
        // Changes the list, so don't call this from inside a foreach over the same clouds, as in
        // Drift.
        kind.clouds.Remove(cloud);
        Game.ctx?.entityman?.DestroyEntity(cloud, shutdown);
    }

    public void Release()
    {
        Game.ctx?.events?.RemoveListener(GameEventType.GameStartedFinishedLoading, _onGameStarted);
        Game.ctx?.events?.RemoveListener(GameEventType.GameStartedWithoutLoading, _onGameStarted);
        // Clouds go before the container, which is their parent.
        RemoveAllCloudsOnShutdown();
        if (_cloudContainer != null)
            SceneObject.Destroy(_cloudContainer);
        _cloudContainer = null;
    }

    private void RemoveAllCloudsOnShutdown()
    {
        foreach (var kind in _defs)
        {
            // Ends because RemoveCloud shortens the list even when there is no entity manager.
            while (kind.clouds.Count > 0)
                RemoveCloud(kind, kind.clouds[^1], shutdown: true);
        }
    }
}
