namespace Game.UI;

/// <summary>Which offer of the vending catalogue a card of the vending menu shows.</summary>
public sealed class VendingCardContext : Component
{
    /// <summary>The offer's place in the catalogue.</summary>
    public int index;

    public VendingDefinition? def;
}
