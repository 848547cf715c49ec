using System.Numerics;

namespace Game.Presentation;

/// <summary>The built-in particle effects of the backdrop: rain, snow and fireworks.</summary>
internal static class ParticleEffects
{
    public const string FIREWORKS = "Fireworks";

    private const float RAIN_STREAK_WIDTH = 2.5f;
    private const float RAIN_STREAK_LENGTH = 28;
    private const float SNOW_FLAKE = 8;

    [BuiltInResource(WeatherTracker.RAIN_EFFECT)]
    private static ScenePrefab Rain() => new(WeatherTracker.RAIN_EFFECT, go =>
    {
        var particles = Weather(go, "rain-streak", RAIN_STREAK_WIDTH / RAIN_STREAK_LENGTH);
        // The birth box spans the whole sky down to the street, so a heavy rate is needed for a shower to read as
        // one at the usual zoom.
        particles.emissionRate = 14000;
        particles.maxParticles = 28000;
        particles.lifetime = new Vector2(1.2f, 1.8f);
        particles.speed = new Vector2(700, 900);
        particles.direction = 266;
        particles.spread = 1;
        particles.startSize = new Vector2(RAIN_STREAK_LENGTH * 0.8f, RAIN_STREAK_LENGTH * 1.2f);
        particles.startColor = new Color(0.86f, 0.92f, 1, 0.7f);
        particles.endColor = new Color(0.86f, 0.92f, 1, 0.45f);
        return go;
    });

    [BuiltInResource(WeatherTracker.SNOW_EFFECT)]
    private static ScenePrefab Snow() => new(WeatherTracker.SNOW_EFFECT, go =>
    {
        var particles = Weather(go, "snow-flake", 1);
        particles.emissionRate = 700;
        particles.maxParticles = 8000;
        particles.lifetime = new Vector2(7, 10);
        particles.speed = new Vector2(50, 90);
        particles.direction = 270;
        particles.spread = 25;
        particles.startSize = new Vector2(SNOW_FLAKE * 0.5f, SNOW_FLAKE);
        particles.startColor = new Color(1, 1, 1, 0.9f);
        particles.endColor = new Color(1, 1, 1, 0.6f);
        return go;
    });

    /// <summary>How long the show launches shells, in simulation seconds.</summary>
    public const float FIREWORKS_SECONDS = 5;

    /// <summary>
    /// The shells of the show: where each bursts, relative to the launch point, after how many seconds, and in which
    /// colour. Amber, coral and teal are the tower's own; the warm white ties them together.
    /// </summary>
    private static readonly (float x, float y, float delay, string colour)[] Shells =
    [
        (-260, 150, 0.0f, "f4a51c"), (120, 230, 0.5f, "ee6c57"), (330, 130, 1.1f, "2a9d8f"),
        (-90, 260, 1.6f, "fff1d6"), (-380, 200, 2.2f, "ee6c57"), (240, 270, 2.7f, "f4a51c"),
        (0, 160, 3.3f, "2a9d8f"), (-220, 280, 3.8f, "fff1d6"), (380, 210, 4.4f, "f4a51c"),
    ];

    /// <summary>Shells that burst into rings of soft sparks one after another, which droop, shrink and fade.</summary>
    [BuiltInResource(FIREWORKS)]
    private static ScenePrefab Fireworks() => new(FIREWORKS, go =>
    {
        // The show itself makes no sparks; its length is what the backdrop waits for.
        var show = go.AddComponent<ParticleSystem>();
        show.looping = false;
        show.duration = FIREWORKS_SECONDS;
        show.emissionRate = 0;
        for (var i = 0; i < Shells.Length; i++)
        {
            var (x, y, delay, colour) = Shells[i];
            var shell = new SceneObject("Shell " + i, go) { LocalPosition = new Vector3(x, y, 0) };
            var sparks = shell.AddComponent<ParticleSystem>();
            BackdropArt.TryParticle(sparks, MaterialName.Backdrop, "snow-flake-small");
            sparks.looping = false;
            sparks.startDelay = delay;
            sparks.duration = 0.15f;
            sparks.burstCount = 90;
            sparks.emissionRate = 60;
            sparks.maxParticles = 110;
            sparks.lifetime = new Vector2(1.1f, 1.8f);
            sparks.speed = new Vector2(90, 170);
            sparks.direction = 90;
            sparks.spread = 180;
            sparks.gravity = new Vector2(0, -60);
            sparks.startSize = new Vector2(22, 30);
            sparks.endSizeFactor = 0.35f;
            var tint = Color.FromHex(colour);
            sparks.startColor = tint;
            sparks.endColor = new Color(tint.r, tint.g, tint.b, 0);
            sparks.shapeSize = new Vector2(6, 6);
            sparks.seed = (uint)(11 + i * 7);
        }
        return go;
    });

    private static ParticleSystem Weather(SceneObject go, string sprite, float aspect)
    {
        var emitter = new SceneObject("Particles", go);
        var particles = emitter.AddComponent<ParticleSystem>();
        BackdropArt.TryParticle(particles, MaterialName.Backdrop, sprite);
        var fit = go.AddComponent<StretchedParticles>();
        fit.aspect = aspect;
        fit.particles = particles;
        return particles;
    }
}
