namespace Game.Session.Sim;

/// <summary>
/// Marks a vending machine. People find one near them on their floor and use it; the component itself only moves on
/// the shared index by which successive machines take the template's looks in turn.
/// </summary>
public class VendingComponent : BaseComponent
{
    public new VendingConfig? config => base.config as VendingConfig;

    /// <summary>Moves the shared index to the next of the template's looks; without any it simply counts on.</summary>
    public void IncrementIndex()
    {
        var count = entity?.config?.sprite?.layouts?.Count ?? 0;
        VendingData.vendingindex = count == 0 ? VendingData.vendingindex + 1 : (VendingData.vendingindex + 1) % count;
    }

    /// <summary>
    /// The look at the shared index, taken modulo the number of looks; null when the template has none, so that the
    /// machine keeps whatever look it has.
    /// </summary>
    public static string? GetLayoutAtIndex(EntityTemplate? template)
    {
        if (template?.sprite?.layouts is not { Count: > 0 } layouts)
            return null;
        var index = VendingData.vendingindex % layouts.Count;
        return layouts[index < 0 ? index + layouts.Count : index];
    }
}
