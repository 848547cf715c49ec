namespace Game.Session.Entities;

/// <summary>What evicting a unit's tenants costs.</summary>
public class EvictionConfig
{
    /// <summary>A fee paid whatever the rent.</summary>
    public SmartValueConfig? basefee;

    /// <summary>The part of the rent paid on top, in percent.</summary>
    public SmartValueConfig? rentpercent;
}
