namespace Game.Systems.Grants;

/// <summary>A reward: given once, and described in one line for the player.</summary>
public interface IGrant
{
    void Perform();

    string? Describe();
}
