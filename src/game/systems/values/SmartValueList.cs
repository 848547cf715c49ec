namespace Game.Systems.Values;

/// <summary>Modifiers without a base value of their own, applied in order to a value that comes from elsewhere.</summary>
public class SmartValueList : List<ISmartValueModifier>
{
    // TODO(unbuilt): the modifiers; until then the value passes unchanged.
    public float Apply(float value, Entity entity) => value;
}
