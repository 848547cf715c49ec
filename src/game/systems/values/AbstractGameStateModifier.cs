namespace Game.Systems.Values;

/// <summary>A modifier that reads the game state only, so it may stand in every kind of smart value.</summary>
public abstract class AbstractGameStateModifier : IGameStateModifier, ISmartValueModifier, ILocationBasedModifier
{
    public abstract float Apply(float value);

    public float Apply(float value, Entity entity) => Apply(value);

    public float Apply(float value, GridPos pos, EntityTemplate template) => Apply(value);
}
