namespace Game.Systems.Values;

/// <summary>A modifier of a number of the rules that reads the game state only.</summary>
public interface IGameStateModifier
{
    // TODO(unbuilt): the modifier classes.
    float Apply(float value);
}
