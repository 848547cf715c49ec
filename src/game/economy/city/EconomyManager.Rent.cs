namespace Game.Session.Sim;

public partial class EconomyManager
{
    /// <summary>The live rent levels, not a copy.</summary>
    public RentMultipliers GetRentMultipliersUnsafe() => _data.multipliers;

    /// <summary>The player's level for the entity's kind; 1 for a unit of no kind.</summary>
    public float FindRentMultiplierForEntity(Entity e)
    {
        var type = RentMultipliers.FindTypeForEntity(e);
        return type == RentMultipliers.Type.None ? 1 : _data.multipliers.Get(type);
    }

    /// <summary>Game minutes until the levels may change again; -1 when they may now.</summary>
    public int GetUnlockMinutes()
    {
        var levels = _data.multipliers;
        if (!levels.Locked)
            return -1;
        var minutes = (levels.unlockTime - Now) / GameClock.SIM_SECONDS_PER_CALENDAR_MINUTE;
        return (int)System.Math.Round(minutes, MidpointRounding.ToEven);
    }

    /// <summary>On unless the player switched it off in this game, or for good through the progress file.</summary>
    public bool IsDailyBudgetEnabled() => Session?.hud?.onetimehints.WasHintShownAlready(HINT_KEY) != true;

    public void SetDailyBudgetEnabled(bool enabled) => Session?.hud?.onetimehints.SetHintShownForSession(HINT_KEY, !enabled);

    /// <summary>At the start of every money run, the day's budget opens, unless the interface is hidden or a tutorial runs.</summary>
    public void OnDailyHistoryChanged()
    {
        if (UIUtil.FindCanvas()?.GetComponent<Canvas>() is not { Enabled: true })
            return;
        if (!IsDailyBudgetEnabled() || Game.serv?.tutorial?.IsAnyRunning == true)
            return;
        ShowBudgetPopup();
    }

    private static void ShowBudgetPopup() => Game.serv?.dialogs.AddPopup(new BudgetPopup());
}
