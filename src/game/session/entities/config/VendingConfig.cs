namespace Game.Session.Entities;

/// <summary>The "vending" section of vending machines.</summary>
public class VendingConfig : BaseConfig
{
    /// <summary>How far customers come.</summary>
    public GameStateModifierConfig maxdistance = new();

    public override Type GetComponentType() => typeof(VendingComponent);
}
