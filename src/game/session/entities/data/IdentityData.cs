namespace Game.Session.Entities;

/// <summary>The saved "ident" section: the entity's id and its own random stream.</summary>
public class IdentityData
{
    public int id;

    /// <summary>Disabled entities, such as cursors and entities being placed, are not saved.</summary>
    public bool enabled = true;

    /// <summary>Seeded when the entity is first added, then saved with it.</summary>
    public Xorshift? rng;

    /// <summary>The mod that the entity's template came from.</summary>
    public string? modid;

    public bool isInvalid => id == Game.INVALID_ID;

    public bool IsModEntity => modid != null;
}
