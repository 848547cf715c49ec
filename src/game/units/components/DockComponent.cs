namespace Game.Session.Sim;

/// <summary>
/// Holds the dock allocation's outcome for one unit: the bays of a provider that are in use, or whether a consumer
/// got a bay. A provider shows one bay piece of its sprite per bay in use. Nothing is saved; the allocation
/// recomputes it.
/// </summary>
public class DockComponent : BaseComponent
{
    /// <summary>Bays of this provider in use.</summary>
    public int providerBaysClaimed;

    /// <summary>A consuming dock has been given a bay.</summary>
    public bool consumerHasBayAssigned;

    public new DockConfig? config => base.config as DockConfig;

    public int providerBaysTotal => config?.amount ?? 0;

    public void OnProviderUpdate(int claimed)
    {
        providerBaysClaimed = claimed;
        UpdateDockVisualState();
    }

    public void OnConsumerUpdate(bool successful)
    {
        consumerHasBayAssigned = successful;
        UpdateDockVisualState();
    }

    /// <summary>The first claimed-many bay pieces, in layout order, are shown and the rest hidden; other pieces stay.</summary>
    public void UpdateDockVisualState()
    {
        if (config?.imageroots is not { } roots || entity?.components?.sprite is not { } sprite)
            return;
        var counter = 0;
        sprite.ForEachLayoutPiece(piece =>
        {
            if (!IsBayPiece(piece.img, roots))
                return;
            piece.SetShown(counter < providerBaysClaimed);
            counter++;
        });
    }

    public static bool IsBayPiece(string? image, List<string> roots) =>
        image != null && roots.Exists(root => image.StartsWith(root, StringComparison.Ordinal));
}
