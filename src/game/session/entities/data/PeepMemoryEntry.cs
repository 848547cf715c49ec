namespace Game.Session.Entities;

/// <summary>One timed memory: a proposition held true or false until it expires.</summary>
public record struct PeepMemoryEntry
{
    /// <summary>Simulation seconds at which the memory expires.</summary>
    public float exp;

    public string? prop;
    public bool value;

    public PeepMemoryEntry(float exp, string? prop, bool value)
    {
        this.exp = exp;
        this.prop = prop;
        this.value = value;
    }
}
