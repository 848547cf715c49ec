namespace Game.Systems.Values;

/// <summary>Adds the mapper's value at the floor number where a place above ground hangs over empty space.</summary>
public class CantileveredModifier : FloatMapper, ILocationBasedModifier
{
    public float Apply(float value, GridPos pos, EntityTemplate template)
    {
        // An empty mapper has no value to give; reading it would stop the whole evaluation.
        if (IsEmpty || pos.y < 1)
            return value;
        var below = Game.ctx?.board?.grid?.FindGridCellOrNull(pos.Add(0, -1));
        return below != null && !below.hasFloor ? value + Eval(pos.y) : value;
    }
}
