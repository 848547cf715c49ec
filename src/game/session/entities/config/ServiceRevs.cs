namespace Game.Session.Entities;

/// <summary>The revenue of one customer: a drawn amount, passed through modifiers that may read the unit.</summary>
public record class ServiceRevs : RandomRange
{
    public SmartValueList? mods;

    public Money Generate(IRandom rng, Entity entity)
    {
        float revenue = rng.Generate(this);
        if (mods != null)
            revenue = mods.Apply(revenue, entity);
        return (Money)revenue;
    }
}
