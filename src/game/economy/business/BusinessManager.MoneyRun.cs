namespace Game.Session.Sim;

public partial class BusinessManager
{
    /// <summary>
    /// The units the run books, copied from the cache first, so that nothing a booking sets off can change what one
    /// run walks. Empty between runs.
    /// </summary>
    private static readonly List<Entity> tmp_units = [];

    /// <summary>
    /// Once a game day: each standing unit's rent and operating cost, then the loan instalments and the utility costs.
    /// The per-unit bookings tell nobody; the loan and utility bookings notify the cash listeners.
    /// </summary>
    public void DoDailyMoneyUpdate()
    {
        if (Session?.clock is not { } clock || _manager?.player is not { } player)
            return;
        var day = (int)System.Math.Floor(clock.elapsedCalDays);
        if (day == _lastMoneyUpdateDay)
        {
            Logger.Warning("Double spend detected and skipped");
            return;
        }
        _lastMoneyUpdateDay = day;
        BeforeDailyRevUpdate.Invoke();
        CalculateAllUnitRevsAndOpx(player);
        CalculateAllLoans(player);
        CalculateUtilitiesOpx(player);
        MaybeProcessUnlimitedMode(startup: false);
        AfterDailyRevUpdate.Invoke();
        Game.serv?.achievements?.OnAfterDailyMoneyUpdate();
    }

    /// <summary>Units still under construction pay nothing, but their takings rotate all the same.</summary>
    private void CalculateAllUnitRevsAndOpx(Player player)
    {
        foreach (var unit in CopyUnitsInGrid())
        {
            var components = unit.components;
            if (components?.placement?.NeedsToBeBuilt() != true && components?.unit is { } money)
            {
                var rent = money.GetRentContractualActuallyPaid();
                var opx = money.GetOperatingExpenses();
                if (rent != 0)
                    player.DoAddBatch(rent, Reason.RentIncome, unit.id);
                if (opx != 0)
                    player.DoAddBatch(opx, Reason.OtherOpx, unit.id);
            }
            components?.service?.RotateIncomeLogs();
        }
        tmp_units.Clear();
    }

    private void CalculateAllLoans(Player player)
    {
        var total = _manager?.economy?.PerformAllLoanPayments() ?? 0;
        if (total != 0)
            player.DoAdd(total, Reason.LoanPayments);
    }

    /// <summary>Booked even at 0, so the cash displays hear of every run.</summary>
    private void CalculateUtilitiesOpx(Player player)
    {
        Money sum = 0;
        foreach (var unit in CopyUnitsInGrid())
        {
            if (unit.components?.closet is { } closet)
                sum += closet.GetUtilitiesOpx();
        }
        tmp_units.Clear();
        player.DoAdd(sum, Reason.Utilities);
    }

    private List<Entity> CopyUnitsInGrid()
    {
        tmp_units.Clear();
        foreach (var unit in Session?.entityman?.GetCachedUnitEntitiesUnsafe() ?? (IEnumerable<Entity>)[])
        {
            if (GridPresence.IsInGrid(unit))
                tmp_units.Add(unit);
        }
        return tmp_units;
    }

    /// <summary>
    /// In the unlimited mode tops cash, prestige and tokens up to the amounts of the settings; what lies above them
    /// is left alone. The argument has no effect.
    /// </summary>
    public void MaybeProcessUnlimitedMode(bool startup)
    {
        if (Session?.scenario?.unlimited != true || _manager is not { } sim)
            return;
        var amounts = Game.serv?.globals?.settings?.cheats.unlimited ?? default;
        var player = sim.player;
        var cash = amounts.cash - (int)player.cash;
        if (cash > 0)
            player.DoAddBatch(cash, Reason.OtherOneTimeRevenue, Game.INVALID_ID);
        var prestige = (int)((float)amounts.prestige - sim.prestige.GetPrestigeCurrent());
        if (prestige >= 1)
            sim.prestige.ApplyPrestigeGrant(prestige);
        var buzz = amounts.buzz - player.GetTokens(TokenType.Buzz);
        if (buzz > 0)
            player.IncrementTokens(TokenType.Buzz, buzz);
        var favors = amounts.favors - player.GetTokens(TokenType.Favors);
        if (favors > 0)
            player.IncrementTokens(TokenType.Favors, favors);
    }
}
