namespace Game.Systems.Values;

/// <summary>A change to a number that depends on where a template would stand on the grid.</summary>
public interface ILocationBasedModifier
{
    float Apply(float value, GridPos pos, EntityTemplate template);
}
