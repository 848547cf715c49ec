namespace Game.Systems.Values;

/// <summary>A change to a number that depends on the state of the running game only.</summary>
public interface IGameStateModifier
{
    float Apply(float value);
}
