namespace Game.Systems.Grants;

/// <summary>A reward that a completed quest hands out.</summary>
public interface IGrant
{
    void Perform();

    /// <summary>One line for the player, or null or empty when the reward is not worth a line.</summary>
    string? Describe();
}
