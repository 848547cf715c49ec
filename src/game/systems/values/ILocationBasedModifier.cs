namespace Game.Systems.Values;

/// <summary>A modifier of a number of the rules that may read the place a template would stand.</summary>
public interface ILocationBasedModifier
{
    // TODO(unbuilt): the modifier classes.
    float Apply(float value, GridPos pos, EntityTemplate template);
}
