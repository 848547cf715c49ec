/*
 * Builds the particle prefabs that VfxUtil loads by name: smoke with sparks, sparks alone, and a
 * puff of dust. Each factory is handed a scene object, hangs one child under it for each particle
 * system and returns it. VfxUtil later steps and stops the systems by searching the effect's
 * children, so a new system added through Child is driven along with the rest.
 */
using System.Numerics;

namespace Game.Session.Sim;

/// <summary>The particle effects of units: smoke and sparks over a broken unit, and the dust of building.</summary>
internal static class VfxResources
{
    private const string SMOKE_SPRITE = "broken-smoke";
    private const string SPARKS_SPRITE = "broken-sparks";
    private const int SPARKS_FRAMES = 4;

    /// <summary>Dark smoke that curls up from the unit and spreads as it fades, with a few sparks under it.</summary>
    [BuiltInResource(VfxUtil.BROKEN_FX)]
    private static ScenePrefab BrokenFx() => new(VfxUtil.BROKEN_FX, go =>
    {
        var smoke = Child(go, "Smoke");
        BackdropArt.TryParticle(smoke, MaterialName.HDServices, SMOKE_SPRITE);
        smoke.emissionRate = 2.5f;
        smoke.burstCount = 3;
        // A cap with headroom: 2.5 puffs a second living at most 4 seconds make about 10, plus the
        // burst of 3.
        smoke.maxParticles = 24;
        smoke.lifetime = new Vector2(2.5f, 4);
        smoke.speed = new Vector2(12, 24);
        smoke.direction = 90;
        smoke.spread = 18;
        // Positive y keeps the smoke rising; the dust and the sparks use a negative y to come
        // down.
        smoke.gravity = new Vector2(4, 2);
        smoke.startSize = new Vector2(26, 38);
        smoke.endSizeFactor = 2.2f;
        smoke.startColor = new Color(1, 1, 1, 0.85f);
        smoke.endColor = new Color(1, 1, 1, 0);
        smoke.shapeSize = new Vector2(30, 10);
        AddSparks(go, 3);
        return go;
    });

    /// <summary>Sparks that jump from a fault and fall.</summary>
    [BuiltInResource(VfxUtil.SPARKS_FX)]
    private static ScenePrefab SparksFx() => new(VfxUtil.SPARKS_FX, go =>
    {
        AddSparks(go, 7);
        return go;
    });

    /// <summary>One burst of grey dust along the floor, settling as it spreads.</summary>
    [BuiltInResource(VfxUtil.BUILD_FX)]
    private static ScenePrefab BuildFx() => new(VfxUtil.BUILD_FX, go =>
    {
        var dust = Child(go, "Dust");
        BackdropArt.TryParticle(dust, MaterialName.HDServices, SMOKE_SPRITE);
        dust.looping = false;
        // Emission ends after 0.2 seconds and the longest-lived grain lasts 1.6, so the puff is
        // over by 1.8, inside the 2 seconds of BUILD_FX_SECONDS after which it is destroyed.
        // Lengthen either value only together with that constant.
        dust.duration = 0.2f;
        dust.emissionRate = 30;
        dust.burstCount = 10;
        dust.maxParticles = 24;
        dust.lifetime = new Vector2(0.8f, 1.6f);
        dust.speed = new Vector2(30, 70);
        dust.direction = 90;
        dust.spread = 75;
        dust.gravity = new Vector2(0, -40);
        dust.startSize = new Vector2(20, 32);
        dust.endSizeFactor = 1.8f;
        dust.startColor = Color.FromHex("d8cfc0e6");
        // The starting colour with zero alpha, so the dust fades without changing hue.
        dust.endColor = Color.FromHex("d8cfc000");
        dust.shapeSize = new Vector2(60, 8);
        return go;
    });

    /// <summary>
    /// The rate is all that differs between the two users: 3 under the smoke, 7 for sparks alone.
    /// </summary>
    private static void AddSparks(SceneObject go, float rate)
    {
        var sparks = Child(go, "Sparks");
        BackdropArt.TryParticle(sparks, MaterialName.HDServices, SPARKS_SPRITE, SPARKS_FRAMES);
        sparks.emissionRate = rate;
        sparks.maxParticles = 30;
        sparks.lifetime = new Vector2(0.3f, 0.7f);
        sparks.speed = new Vector2(40, 90);
        sparks.direction = 90;
        sparks.spread = 70;
        sparks.gravity = new Vector2(0, -220);
        sparks.startSize = new Vector2(8, 14);
        sparks.endSizeFactor = 0.4f;
        sparks.startColor = Color.White;
        sparks.endColor = Color.FromHex("ffb42800");
        sparks.shapeSize = new Vector2(24, 12);
    }

    private static ParticleSystem Child(SceneObject go, string name) =>
        new SceneObject(name, go).AddComponent<ParticleSystem>();
}
