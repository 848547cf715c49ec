namespace Game.Systems.Values;

/// <summary>Adds the mapper's value at the floor number of the place; an empty mapper adds nothing.</summary>
public class FloorHeightModifier : FloatMapper, ILocationBasedModifier
{
    public float Apply(float value, GridPos pos, EntityTemplate template) => IsEmpty ? value : value + Eval(pos.y);
}
