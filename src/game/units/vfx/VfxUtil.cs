/*
 * Turns a VfxType into a live effect and drives its particle systems. For a new building,
 * MaybeSpawnBuildFx asks BuildFxOffsets where the puffs go, and SpawnBuildFx makes each one and
 * gives it a OneShotVfx, which calls Step on every update until its time is spent. Step and
 * DisableEmitter share one scratch list, so their calls must not nest or overlap.
 */
namespace Game.Session.Sim;

/// <summary>Makes, steps and stops the particle effects of units.</summary>
public static class VfxUtil
{
    /// <summary>
    /// VfxResources registers its prefabs under these same constants, which is how the lookup by
    /// name finds them.
    /// </summary>
    public const string BROKEN_FX = "Broken FX";
    public const string BUILD_FX = "Build FX";
    public const string SPARKS_FX = "Sparks FX";

    /// <summary>Simulation seconds a build puff lasts.</summary>
    public const float BUILD_FX_SECONDS = 2;

    /// <summary>Puffs sit just above the floor line, every other cell.</summary>
    private const float BUILD_FX_RISE = 0.05f;
    private const float BUILD_FX_SPACING = 2;

    public static string? FindResourceName(VfxType type) => type switch
    {
        VfxType.BrokenSmoke => BROKEN_FX,
        VfxType.BuildFx => BUILD_FX,
        VfxType.Sparks => SPARKS_FX,
        _ => null,
    };

    /// <summary>
    /// Null for a type without a resource name, which is also logged, and when the resource service
    /// or the prefab is not there; callers have to check.
    /// </summary>
    public static SceneObject? MakeVfxEmitter(VfxType type)
    {
        if (FindResourceName(type) is not { } name)
        {
            Logger.Warning("Unknown vfx type: " + type);
            return null;
        }
        var made = Game.serv?.resources?.GetOrLoadGlobalResource<ScenePrefab>(name)?.Instantiate();
        if (made != null)
            made.Name = name;
        return made;
    }

    private static readonly List<ParticleSystem> s_systems = [];

    public static void DisableEmitter(SceneObject effect)
    {
        effect.GetComponentsInChildren(s_systems);
        foreach (var particles in s_systems)
            particles.Stop();
        s_systems.Clear();
    }

    /// <summary>Moves the effect and its children on, without starting them over.</summary>
    public static void Step(SceneObject effect, float seconds)
    {
        effect.GetComponentsInChildren(s_systems);
        // The list already holds the systems of the children, so withChildren stays false;
        // otherwise a nested system would advance more than once per step.
        foreach (var particles in s_systems)
            particles.Simulate(seconds, withChildren: false, restart: false);
        s_systems.Clear();
    }

    public static void SpawnBuildFx(GridPosF pos)
    {
        if (MakeVfxEmitter(VfxType.BuildFx) is not { } effect)
            return;
        var world = Grid.GridPosFToWorldPos(pos);
        effect.Position = new System.Numerics.Vector3(world.x, world.y, AnimationEntry.FindDepth(AnimationLayer.Foreground));
        effect.AddComponent<OneShotVfx>().remaining = BUILD_FX_SECONDS;
    }

    /// <summary>One puff for every two cells of the footprint's width, centred along it.</summary>
    public static void MaybeSpawnBuildFx(EntityTemplate template, GridPos pos)
    {
        if (template.placement is not { insertvfx: true } placement)
            return;
        foreach (var offset in BuildFxOffsets(placement.size.x))
            SpawnBuildFx(new GridPosF(pos.x + offset, pos.y + BUILD_FX_RISE));
    }

    public static IEnumerable<float> BuildFxOffsets(int width)
    {
        // The start is chosen so that the gaps at both ends match: width 4 gives 1 and 3, width 3
        // gives 0.5 and 2.5, width 1 gives 0.5, and width 0 gives none. This holds only for a
        // spacing of 2.
        for (var x = MathUtil.IsEven(width) ? 1f : 0.5f; x < width; x += BUILD_FX_SPACING)
            yield return x;
    }
}
