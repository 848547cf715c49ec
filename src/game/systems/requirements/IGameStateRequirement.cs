namespace Game.Systems.Requirements;

/// <summary>A condition on the state of the running game, asked on behalf of an entity or of nobody.</summary>
public interface IGameStateRequirement : IRequirement
{
    bool IsSatisfied(Entity? caller);

    /// <summary>What a placed unit's satisfaction loses (or gains) while this condition fails for it.</summary>
    float SatisfactionOffsetOnFailure();
}
