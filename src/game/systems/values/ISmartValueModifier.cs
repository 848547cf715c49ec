namespace Game.Systems.Values;

/// <summary>A change to a number that belongs to an entity, and may depend on that entity.</summary>
public interface ISmartValueModifier
{
    float Apply(float value, Entity entity);
}
