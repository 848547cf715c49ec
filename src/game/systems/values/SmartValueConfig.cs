namespace Game.Systems.Values;

/// <summary>A number of the rules that belongs to an entity, passed through modifiers that may read that entity.</summary>
public class SmartValueConfig
{
    public float value;
    public List<ISmartValueModifier>? mods;

    // TODO(unbuilt): the modifiers; until then the base value stands.
    public float Evaluate(Entity entity, Action<ISmartValueModifier, float>? callback = null) => value;

    public float EvaluateGameStateOnly() => value;
}
