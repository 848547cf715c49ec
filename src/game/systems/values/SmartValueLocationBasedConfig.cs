namespace Game.Systems.Values;

/// <summary>A number of the rules that depends on where a template would stand, such as a build cost or a rent.</summary>
public class SmartValueLocationBasedConfig
{
    public float value;
    public List<ILocationBasedModifier>? mods;

    // TODO(unbuilt): the modifiers; until then the base value stands.
    public float Evaluate(GridPos pos, EntityTemplate template, Action<ILocationBasedModifier, float>? callback = null) =>
        value;

    public float EvaluateGameStateOnly() => value;
}
