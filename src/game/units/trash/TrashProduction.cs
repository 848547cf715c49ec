namespace Game.Session.Sim;

/// <summary>
/// A unit's daily trash: each kind it produces goes whole into the first bin on its floor that has room, in an order
/// fixed by the unit's id, and the outcome of the last delivery of each kind is kept for its satisfaction.
/// </summary>
public static class TrashProduction
{
    private const float FlyoutSeconds = 1;
    private const float FlyoutRise = 30;
    private const string FailureIcon = "ui.icon.unitsad";

    private static readonly Xorshift tmp_rand = new();
    private static readonly List<Entity> tmp_bins = [];

    /// <summary>The unit's daily alarm at its trash hour.</summary>
    public static void DoDailyTrashGeneration(Entity unit)
    {
        if (unit.data == null || !unit.enabled)
            return;
        if (unit.components?.residence is { HasResidents: false })
            return;
        var rng = unit.data.ident?.rng;
        foreach (var entry in unit.config?.unit?.trashproduced ?? [])
        {
            var draw = rng?.GenerateFloat() ?? 0;
            if (entry.probability > draw)
                TryProduceTrash(unit, entry.item, entry.amount);
        }
        unit.components?.unit?.UpdateSatisfaction(immediate: false);
    }

    public static void TryProduceTrash(Entity unit, TrashType item, int amount)
    {
        CollectorComponent.PopulateWithAvailableBins(unit, item, tmp_bins);
        TrashTransferResult result;
        try
        {
            if (tmp_bins.Count > 1)
            {
                tmp_rand.Init(unchecked((uint)unit.id));
                tmp_rand.Shuffle(tmp_bins);
            }
            result = DidAnyBinConsumeTrash(item, amount, tmp_bins);
        }
        finally
        {
            tmp_bins.Clear();
        }
        SetTrashResult(unit, item, result);
        if (result != TrashTransferResult.Ok)
            Game.ctx?.hud?.flyouts?.MakeSimpleTextFlyout(unit, Loc.Get(FailureIcon), Color.White, FlyoutSeconds, FlyoutRise);
    }

    /// <summary>Amounts are never split: one bin takes all of it or the next one is tried.</summary>
    public static TrashTransferResult DidAnyBinConsumeTrash(TrashType item, int amount, List<Entity> bins)
    {
        foreach (var bin in bins)
        {
            if (bin.components?.collector?.TryConsumeTrash(item, amount) == true)
                return TrashTransferResult.Ok;
        }
        return bins.Count > 0 ? TrashTransferResult.AllUnitsFull : TrashTransferResult.NoUnitsAvailable;
    }

    /// <summary>The last result of that kind; <c>Ok</c> when none was kept.</summary>
    public static TrashTransferResult GetTrashResult(Entity unit, TrashType item)
    {
        var results = unit.data?.unit?.trashdelivery;
        var index = (int)item;
        return results != null && index >= 0 && index < results.Count ? results[index] : TrashTransferResult.Ok;
    }

    public static void SetTrashResult(Entity unit, TrashType item, TrashTransferResult result)
    {
        if (unit.data?.unit?.trashdelivery is not { } results || item < 0 || item >= TrashType.TOTAL)
            return;
        while (results.Count <= (int)item)
            results.Add(TrashTransferResult.Ok);
        results[(int)item] = result;
    }
}
