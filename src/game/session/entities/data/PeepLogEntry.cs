namespace Game.Session.Entities;

/// <summary>One thought in a person's log: what, when, and how good or bad it was.</summary>
public record struct PeepLogEntry
{
    public PeepThought thought;

    /// <summary>Simulation seconds.</summary>
    public float timestamp;

    public float valence;

    public PeepLogEntry(PeepThought thought, float timestamp, float valence)
    {
        this.thought = thought;
        this.timestamp = timestamp;
        this.valence = valence;
    }
}
