namespace Game.Systems.Requirements;

/// <summary>A condition on the game state, asked on behalf of an entity or of nobody.</summary>
public interface IGameStateRequirement
{
    // TODO(unbuilt): the explanation and the requirement classes.
    bool IsSatisfied(Entity? caller);
}
