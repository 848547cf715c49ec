namespace Game.Session.Sim;

public partial class UnitComponent
{
    private const float PERCENT = 100;

    /// <summary>The fee plus a share of the rent actually paid, as a cost.</summary>
    public Money GetEvictionCost()
    {
        if (config is not { } unit || entity is not { } owner)
            return 0;
        var fee = unit.evict.basefee?.Evaluate(owner) ?? 0;
        var percent = unit.evict.rentpercent?.Evaluate(owner) ?? 0;
        var amount = fee + percent / PERCENT * (float)GetRentContractualActuallyPaid();
        return -(Money)amount;
    }

    public bool CanEvict() =>
        entity != null && config != null && Game.ctx?.sim?.player?.CanSpend(GetEvictionCost()) == true;

    /// <summary>Asks the player first: a free eviction as a plain removal, a costly one with its price.</summary>
    public void StartEviction()
    {
        var can = CanEvict();
        var cost = GetEvictionCost();
        if (cost == 0)
        {
            OkCancelPopup.Show(Loc.Get("ui.info.destroy"), OnEvictConfirm, null);
            return;
        }
        if (!can)
        {
            OkPopup.Show(Loc.Get("ui.info.eviction.fail", "cost", Loc.Cost(cost)), null);
            return;
        }
        var penalty = entity?.components?.prestige?.FindMoveOutPenalty(wasEvicted: true) ?? 0;
        var key = penalty < 0 ? "ui.info.eviction.costplus" : "ui.info.eviction.cost";
        OkCancelPopup.Show(Loc.Get(key, "cost", Loc.Cost(cost), "prestige", penalty), OnEvictConfirm, null);
    }

    /// <summary>Cash may have run short while the question was open.</summary>
    public void OnEvictConfirm()
    {
        if (CanEvict())
            PayAndEvict();
    }

    public void PayAndEvict()
    {
        if (entity is not { } owner)
            return;
        var cost = GetEvictionCost();
        if (cost != 0)
            Game.ctx?.sim?.player?.DoAdd(cost, Reason.OtherOneTimeExpense, owner);
        Game.ctx?.sim?.moveins?.MoveOutAndReplaceWithTrash(owner, MoveOutType.Evicted);
    }
}
