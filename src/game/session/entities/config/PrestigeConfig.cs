namespace Game.Session.Entities;

/// <summary>The "prestige" section: a unit's prestige, which moves from start to end over its first days.</summary>
public class PrestigeConfig : BaseConfig
{
    /// <summary>Prestige of a new unit.</summary>
    public SmartValueConfig start = new();

    /// <summary>Prestige once the unit is the given number of days old.</summary>
    public SmartValueConfig end = new();

    /// <summary>Length of the change in game days; 0 with start unlike end is a data error.</summary>
    public SmartValueConfig days = new();

    /// <summary>Prestige lost when a tenant moves out; absent means none.</summary>
    public SmartValueConfig? penaltymoveout;

    /// <summary>Prestige lost when a tenant is evicted; absent means none.</summary>
    public SmartValueConfig? penaltyeviction;

    public override Type GetComponentType() => typeof(PrestigeComponent);
}
