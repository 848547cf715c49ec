namespace Game.Systems.Values;

/// <summary>A modifier of a number of the rules that may read the entity the number belongs to.</summary>
public interface ISmartValueModifier
{
    // TODO(unbuilt): the modifier classes.
    float Apply(float value, Entity entity);
}
