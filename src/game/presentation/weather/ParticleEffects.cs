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

    /// <summary>Sparks that rise, burst outwards, fall and fade in the tower's amber and coral.</summary>
    [BuiltInResource(FIREWORKS)]
    private static ScenePrefab Fireworks() => new(FIREWORKS, go =>
    {
        var particles = go.AddComponent<ParticleSystem>();
        particles.looping = false;
        particles.duration = 5;
        particles.emissionRate = 90;
        particles.burstCount = 30;
        particles.maxParticles = 1000;
        particles.lifetime = new Vector2(1.2f, 2.4f);
        particles.speed = new Vector2(140, 320);
        particles.direction = 90;
        particles.spread = 60;
        particles.gravity = new Vector2(0, -140);
        particles.startSize = new Vector2(5, 9);
        particles.endSizeFactor = 0.3f;
        particles.startColor = Color.FromHex("ffb428");
        particles.endColor = Color.FromHex("ee6c5700");
        particles.shapeSize = new Vector2(600, 120);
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
