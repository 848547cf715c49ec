namespace Game.Session.Sim;

public partial class UnitComponent
{
    /// <summary>The rent of the contract times the player's multipliers: what the tenant hands over each day.</summary>
    public Money GetRentContractualActuallyPaid()
    {
        if (data is not { } unit || entity is not { } owner)
            return 0;
        var multiplier = Game.ctx?.sim?.economy?.FindRentMultiplierForEntity(owner) ?? 1;
        return (Money)((float)unit.rent * unit.rentmod * multiplier);
    }

    public Money GetRentContractualBase() => data?.rent ?? 0;

    /// <summary>What the market would ask of this unit's tenant, or of a new one, where the unit stands.</summary>
    public Money GetRentFairMarketRate()
    {
        if (entity?.config is not { } template || entity.components?.placement is not { } placement)
            return 0;
        var pos = placement.GetGridPosition();
        var instance = data?.instance;
        if (instance == null)
            return UnitConfig.GetRentMarketRate(pos, template, null);
        // A tenant whose template has gone asks what a new tenant of this unit would.
        return instance.FindTemplate() is { } own
            ? UnitConfig.GetRentMarketRate(pos, own, instance.name)
            : UnitConfig.GetRentMarketRate(pos, template, instance.name);
    }

    public Money GetBuildCost()
    {
        if (Cheats?.ignoreallrequirements == true || entity?.config is not { } template
            || entity.components?.placement is not { } placement)
            return 0;
        return UnitConfig.GetBuildCost(placement.GetGridPosition(), template);
    }

    /// <summary>Negative for a cost.</summary>
    public Money GetOperatingExpenses() =>
        config is { } unit && entity is { } owner ? (Money)unit.opx.Evaluate(owner) : 0;

    public void SetRentMultiplier(float multiplier)
    {
        if (data is { } unit)
            unit.rentmod = multiplier;
    }

    /// <summary>Fixes the rent at today's market rate and starts the tenant's age.</summary>
    public void SaveStatsOnMoveIn()
    {
        if (data is not { } unit)
            return;
        unit.rent = GetRentFairMarketRate();
        unit.moveintimestamp = Now;
    }

    public void PopulateFromRecipe(UnitInstanceData instance)
    {
        if (data is { } unit)
            unit.instance = instance;
    }

    public string GetInstanceOrCategoryName() =>
        data?.instance?.name ?? config?.GetLocalizedCategoryOrName() ?? "";

    /// <summary>The last hand-over of that kind of trash failed.</summary>
    public bool DidTrashResultFail(TrashType type)
    {
        var results = data?.trashdelivery;
        var index = (int)type;
        return results != null && index >= 0 && index < results.Count && results[index] != TrashTransferResult.Ok;
    }
}
