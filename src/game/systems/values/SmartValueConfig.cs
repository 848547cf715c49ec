namespace Game.Systems.Values;

/// <summary>A number of the rules that belongs to an entity, passed through modifiers that may read that entity.</summary>
public class SmartValueConfig
{
    public float value;
    public List<ISmartValueModifier>? mods;

    /// <summary>The callback hears each modifier with the change it made, zero included.</summary>
    public float Evaluate(Entity entity, Action<ISmartValueModifier, float>? callback = null)
    {
        var x = value;
        if (mods == null || RuleCheats.ModifiersIgnored)
            return x;
        foreach (var modifier in mods)
        {
            var before = x;
            x = modifier.Apply(x, entity);
            callback?.Invoke(modifier, x - before);
        }
        return x;
    }

    /// <summary>An estimate without an entity: only the modifiers that read the game state alone are applied.</summary>
    public float EvaluateGameStateOnly() => GameStateOnly.Apply(value, mods);
}
