namespace Game.Session.Sim;

/// <summary>
/// Gives an entity its own saved random stream and stable pseudo-random hashes of its id. A hash depends on nothing
/// but the id and a salt, so a unit's daily timings fall at the same hours in every game, before and after a load.
/// </summary>
public class IdentityComponent : BaseComponent
{
    /// <summary>Seeds an entity's stream from its id and the game's seed; re-seeded before every use.</summary>
    private static readonly TinyMT tmp_rng = new();

    /// <summary>Draws every id hash; re-seeded before every use, so no hash depends on an earlier one.</summary>
    private static readonly TinyMT s_rand = new();

    private const int SaltHighShift = 16;

    public new IdentityConfig? config => base.config as IdentityConfig;

    /// <summary>The entity's saved "ident" section, read afresh each time.</summary>
    public IdentityData? data => entity?.data?.ident;

    /// <summary>
    /// The stream is made once, from the id and the game's seed; one restored from a save is kept as it is, so the
    /// entity goes on drawing where it stopped.
    /// </summary>
    public override void OnAfterEntityAdded(bool loaded)
    {
        base.OnAfterEntityAdded(loaded);
        if (data is not { } ident || ident.rng != null)
            return;
        ident.modid = config?.modid;
        var gameSeed = Game.ctx?.scenario?.rngseed ?? 0;
        tmp_rng.Init(unchecked((uint)ident.id) ^ gameSeed);
        var rng = new Xorshift();
        rng.Init(tmp_rng.Generate());
        ident.rng = rng;
    }

    /// <summary>A fixed value in [0, 1] for this entity and salt.</summary>
    public float ConvertIdToHashFloat(uint salt)
    {
        InitSRand(EntityId, salt);
        return s_rand.GenerateFloat();
    }

    /// <summary>A fixed draw from the range for this entity and salt.</summary>
    public float ConvertIdToHashFloat(RandomRangeF range, uint salt)
    {
        InitSRand(EntityId, salt);
        return s_rand.Generate(range);
    }

    public uint ConvertIdToHashUInt(uint salt)
    {
        InitSRand(EntityId, salt);
        return s_rand.Generate();
    }

    public static uint Hash(uint value)
    {
        s_rand.Init(value);
        return s_rand.Generate();
    }

    public static float HashToFloat(uint value)
    {
        s_rand.Init(value);
        return s_rand.GenerateFloat();
    }

    /// <summary>The salt also goes in shifted up, so that small salts change the high bits of the seed too.</summary>
    public static void InitSRand(int id, uint salt) =>
        s_rand.Init(unchecked((uint)id ^ salt ^ (salt << SaltHighShift)));

    private int EntityId => entity?.id ?? Game.INVALID_ID;
}
