using System.Numerics;

namespace Game.Presentation;

/// <summary>
/// Decides each morning whether it rains, eases the rain in and out, thickens the fog with it and shows rain, or
/// snow in the winter months of the device's calendar, while the rain is heavy.
/// </summary>
public class WeatherTracker
{
    public const string RAIN_EFFECT = "Rain Effect";
    public const string SNOW_EFFECT = "Snow Effect";
    public const string EFFECT_NAME = "Weather FX";
    public const string RAIN_HINT = "hints.rain";
    public const string RNG_NAME = "weather";
    public const int RAIN_START_HOUR = 6;
    public const int RAIN_END_HOUR = 22;

    public static readonly Color32 foglight = new(139, 140, 141, 255);
    public static readonly Color32 fogdark = new(81, 84, 82, 255);
    public const float fognear = 500;
    public const float fogfar = 1100;
    public const float fogdepth = 500;

    /// <summary>The rain level shown from this up.</summary>
    public const float EFFECT_LEVEL = 0.9f;

    /// <summary>Smaller changes of the level are not worth a refresh.</summary>
    private const float LEVEL_EPSILON = 0.0001f;

    /// <summary>The width the effects are made for, in world units.</summary>
    private const float EFFECT_WIDTH = 500;

    /// <summary>The largest change of the rain level per simulation second.</summary>
    public float speed = 0.05f;

    public float raingoal;
    public float rainnow;

    private Mode _mode;
    private SceneObject? _fxgo;
    private ParticleSystem? _fxemitter;

    public enum Mode
    {
        Rain = 0,
        Snow = 1,
    }

    public float currentRain => rainnow;

    public float debugRainGoal
    {
        get => raingoal;
        set => raingoal = value;
    }

    public Mode mode => _mode;

    public SceneObject? effect => _fxgo;

    public void Initialize(Vector3 position, float width)
    {
        _mode = FindPrecipitationMode(SystemClock.Now);
        Fog.color = _mode == Mode.Snow ? foglight : fogdark;
        var name = _mode == Mode.Snow ? SNOW_EFFECT : RAIN_EFFECT;
        if (Game.serv?.resources.GetOrLoadGlobalResource<ScenePrefab>(name) is { } prefab)
        {
            _fxgo = prefab.Instantiate();
            _fxgo.Name = EFFECT_NAME;
            _fxgo.LocalPosition = position;
            _fxgo.LocalScale = _fxgo.LocalScale with { X = width / EFFECT_WIDTH };
            _fxemitter = _fxgo.GetComponentInChildren<ParticleSystem>();
            _fxgo.SetActive(false);
        }
        UpdateWeatherVisuals();
    }

    /// <summary>Snow in deep winter, rain from March to mid-November, and either, by the clock's second, between.</summary>
    public static Mode FindPrecipitationMode(DateTime now)
    {
        var day = now.DayOfYear;
        if (day <= 31 || day >= 350)
            return Mode.Snow;
        if (day >= 60 && day <= 323)
            return Mode.Rain;
        return MathUtil.IsEven(now.Second) ? Mode.Snow : Mode.Rain;
    }

    public void Update()
    {
        if (Game.ctx?.clock is not { } clock)
            return;
        Step(clock.DidHourChangeOnLastFrame(0), clock.currentHourOfDay, clock.deltaTimeSim);
    }

    /// <summary>One frame of weather: the hour's decision, the level's move and the particles' step.</summary>
    public void Step(bool hourChanged, int hour, float dt)
    {
        if (hourChanged)
            DecideRain(hour);
        if (raingoal != rainnow)
            MoveLevel(dt);
        if (_fxgo is { ActiveSelf: true })
            _fxemitter?.Simulate(dt, withChildren: true, restart: false);
    }

    private void DecideRain(int hour)
    {
        if (Game.ctx?.scenario?.backdrop == ScenarioDefinition.BackdropStyle.Alt)
        {
            raingoal = 0;
            return;
        }
        if (hour == RAIN_START_HOUR && raingoal == 0)
        {
            var draw = GetRng().GenerateFloat();
            var probability = Game.serv?.globals.settings?.world.weather?.dailyrainprobability ?? 0;
            // A draw can come out at exactly 1; a certain rain is certain all the same.
            if (probability > draw || probability >= 1)
            {
                raingoal = 1;
                OneTimeHintUtil.ShowHint(RAIN_HINT);
            }
        }
        else if (hour == RAIN_END_HOUR && raingoal > 0)
            raingoal = 0;
    }

    private void MoveLevel(float dt)
    {
        var step = Math.Clamp(raingoal - rainnow, -dt * speed, dt * speed);
        var level = Math.Clamp(rainnow + step, 0, 1);
        if (MathF.Abs(level - rainnow) <= LEVEL_EPSILON)
            return;
        rainnow = level;
        UpdateWeatherVisuals();
    }

    public IRandom GetRng() => Game.ctx!.sim!.player.GetRng(RNG_NAME);

    public void UpdateWeatherVisuals()
    {
        UpdateFog();
        UpdateParticleEmitter();
    }

    /// <summary>The fog closes in from 1100 to 500 units with the rain and is off without it.</summary>
    private void UpdateFog()
    {
        var distance = fognear * rainnow + fogfar * (1 - rainnow);
        Fog.start = distance;
        Fog.end = distance + fogdepth;
        Fog.enabled = distance < fogfar;
    }

    private void UpdateParticleEmitter() => _fxgo?.SetActive(rainnow > EFFECT_LEVEL);

    /// <summary>Takes the effect away and the fog with it, so that nothing of this game's weather is left behind.</summary>
    public void Release()
    {
        _fxemitter = null;
        if (_fxgo != null)
            SceneObject.Destroy(_fxgo);
        _fxgo = null;
        Fog.enabled = false;
    }
}
