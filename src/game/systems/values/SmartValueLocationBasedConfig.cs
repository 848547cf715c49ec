namespace Game.Systems.Values;

/// <summary>A number of the rules that depends on where a template would stand, such as a build cost or a rent.</summary>
public class SmartValueLocationBasedConfig
{
    public float value;
    public List<ILocationBasedModifier>? mods;

    /// <summary>The callback hears each modifier with the change it made, zero included.</summary>
    public float Evaluate(GridPos pos, EntityTemplate template, Action<ILocationBasedModifier, float>? callback = null)
    {
        var x = value;
        if (mods == null || RuleCheats.ModifiersIgnored)
            return x;
        foreach (var modifier in mods)
        {
            var before = x;
            x = modifier.Apply(x, pos, template);
            callback?.Invoke(modifier, x - before);
        }
        return x;
    }

    /// <summary>An estimate without a place: only the modifiers that read the game state alone are applied.</summary>
    public float EvaluateGameStateOnly() => GameStateOnly.Apply(value, mods);
}
