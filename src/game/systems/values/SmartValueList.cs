namespace Game.Systems.Values;

/// <summary>Modifiers without a base value of their own, applied in order to a value that comes from elsewhere.</summary>
public class SmartValueList : List<ISmartValueModifier>
{
    public float Apply(float value, Entity entity)
    {
        if (RuleCheats.ModifiersIgnored)
            return value;
        foreach (var modifier in this)
            value = modifier.Apply(value, entity);
        return value;
    }
}
