namespace Game.Session.Sim;

/// <summary>Runs a bought unit: its tenant, rent, satisfaction, grime, services and utilities.</summary>
public class UnitComponent : BaseComponent
{
    // TODO(unbuilt): the component's behaviour, and the economy's rent multiplier in the rent actually paid.

    /// <summary>The rent of the contract, as the tenant pays it.</summary>
    public Money GetRentContractualActuallyPaid()
    {
        var unit = entity?.data?.unit;
        return unit == null ? 0 : (Money)((int)unit.rent * unit.rentmod);
    }

    /// <summary>What the market would ask for this unit where it stands.</summary>
    public Money GetRentFairMarketRate()
    {
        if (entity?.config is not { } template || entity.components?.placement is not { } placement)
            return 0;
        var pos = placement.GetGridPosition();
        var instance = entity.data?.unit?.instance;
        return instance != null ? UnitConfig.GetRentMarketRate(pos, instance) : UnitConfig.GetRentMarketRate(pos, template, null);
    }

    /// <summary>The unit has claimed at least as much of the utility as its template says it needs.</summary>
    public bool HasNeededUtility(RangeType type)
    {
        var needed = 0f;
        foreach (var need in entity?.config?.unit?.needutilities ?? [])
        {
            if (need.type == type)
                needed += need.value;
        }
        var claimed = 0f;
        foreach (var claim in entity?.data?.unit?.utilities ?? [])
        {
            if (claim.type == type)
                claimed += claim.value;
        }
        return needed <= claimed;
    }

    /// <summary>Every utility the unit needs is claimed in full.</summary>
    public bool AreAllUtilityNeedsSatisfied()
    {
        // TODO(unbuilt): a claimed utility must also be connected to the network.
        foreach (var need in entity?.config?.unit?.needutilities ?? [])
        {
            if (!HasNeededUtility(need.type))
                return false;
        }
        return true;
    }

    /// <summary>The last hand-over of that kind of trash failed.</summary>
    public bool DidTrashResultFail(TrashType type)
    {
        var results = entity?.data?.unit?.trashdelivery;
        var index = (int)type;
        return results != null && index < results.Count && results[index] != TrashTransferResult.Ok;
    }
}
