namespace Game.Session.Sim;

/// <summary>Runs a bought unit: its tenant, rent, satisfaction, grime, services and utilities.</summary>
public class UnitComponent : BaseComponent
{
    // TODO(unbuilt): the component's behaviour.

    /// <summary>The rent of the contract, scaled by the unit's own rent level and the player's level for its kind.</summary>
    public Money GetRentContractualActuallyPaid()
    {
        var unit = entity?.data?.unit;
        if (unit == null)
            return 0;
        var level = Game.ctx?.sim?.economy?.FindRentMultiplierForEntity(entity!) ?? 1;
        return (Money)((int)unit.rent * unit.rentmod * level);
    }

    /// <summary>The daily operating cost; negative.</summary>
    public Money GetOperatingExpenses() =>
        entity?.config?.unit is { } config ? (Money)config.opx.Evaluate(entity) : 0;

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

    /// <summary>What the utility network holds for the unit of the utility; 0 without a claim.</summary>
    public float GetUtilityClaimed(RangeType type)
    {
        var claims = entity?.data?.unit?.utilities;
        var index = UtilityValuePair.IndexOfUtilityValuePair(claims, type);
        return index < 0 ? 0 : claims![index].value;
    }

    public void ResetClaimedUtilities() => entity?.data?.unit?.utilities.Clear();

    /// <summary>At most one claim per utility, and none for 0.</summary>
    public void SetUtilityClaimed(RangeType type, float value)
    {
        // TODO(unbuilt): flag the utility icons and satisfaction for their refresh at the next simulation second.
        if (entity?.data?.unit?.utilities is not { } claims)
            return;
        var index = UtilityValuePair.IndexOfUtilityValuePair(claims, type);
        if (index >= 0 && value == 0)
            claims.RemoveAt(index);
        else if (index >= 0)
            claims[index].value = value;
        else if (value != 0)
            claims.Add(new UtilityValuePair(type, value));
    }

    /// <summary>An active pipe of the utility reaches a cell of the footprint of the enabled unit.</summary>
    public bool IsConnectedToUtilities(RangeType type)
    {
        if (entity is not { data: not null, enabled: true } || entity.components?.placement is not { } placement
            || Game.ctx?.sim?.infra is not { } infra)
            return false;
        var root = placement.GetGridPosition();
        var size = entity.config?.placement?.size ?? new GridPos(1, 1);
        for (var dy = 0; dy < size.y; dy++)
        {
            for (var dx = 0; dx < size.x; dx++)
            {
                if (infra.DoesHaveActivePipe(type, root.Add(dx, dy)))
                    return true;
            }
        }
        return false;
    }

    /// <summary>The last hand-over of that kind of trash failed.</summary>
    public bool DidTrashResultFail(TrashType type)
    {
        var results = entity?.data?.unit?.trashdelivery;
        var index = (int)type;
        return results != null && index < results.Count && results[index] != TrashTransferResult.Ok;
    }

    /// <summary>True without needs; else every need must be claimed in full.</summary>
    public bool AreAllUtilityNeedsSatisfied()
    {
        // TODO(unbuilt): a need also has to be connected to its network.
        foreach (var need in entity?.config?.unit?.needutilities ?? [])
        {
            if (!HasNeededUtility(need.type))
                return false;
        }
        return true;
    }

    /// <summary>Sets the dirt, held to [0, 1].</summary>
    public void SetGrime(float grime)
    {
        // TODO(unbuilt): the sprite's grime tint.
        if (entity?.data?.unit is { } unit)
            unit.grime = System.Math.Clamp(grime, 0, 1);
    }

    /// <summary>A worker delivered the service: the first open request of that kind is closed.</summary>
    public void ProcessServiceRequestCompletion(SupportTaskType type)
    {
        // TODO(unbuilt): the unit's service requests.
    }

    /// <summary>Fixes the tenant's rent at the market rate of the moment and starts its stay.</summary>
    public void SaveStatsOnMoveIn()
    {
        if (entity?.data?.unit is not { } unit)
            return;
        unit.rent = GetRentFairMarketRate();
        unit.moveintimestamp = Game.ctx?.clock?.elapsedSimSeconds ?? 0;
    }

    /// <summary>Recomputes the satisfaction now, or flags it for the unit's next simulation second.</summary>
    public void UpdateSatisfaction(bool immediate)
    {
        // TODO(unbuilt): the satisfaction.
    }
}
