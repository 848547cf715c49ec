namespace Game.Session.Entities;

/// <summary>When a unit's tenants move out.</summary>
public class MoveOutConfig
{
    public SmartValueConfig? threshold;
    public SmartValueConfig? dailyprob;
}
