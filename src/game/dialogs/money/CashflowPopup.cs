/*
 * Shows today's ledger as text, with the shared controls wired by WireControls when the window is
 * built and unwired on release. The text is composed in one pass by UpdateBudgetDescription, which
 * RefreshContents runs again to bring an open window up to date.
 */
namespace Game.UI;

/// <summary>Today's money so far: the cash the day began with, what came in and went out, and the cash now.</summary>
public sealed partial class CashflowPopup : DailyMoneyPopup
{
    public CashflowPopup() : base(RibbonBehavior.Default) { }

    protected override SceneObject? CreateAndAttachObject() =>
        UIUtil.MakeUIAsset(UIAsset.CashflowTodayPopup, UIUtil.FindCanvas());

    protected override void InitializeObject()
    {
        if (_go == null)
            return;
        WireControls(_go, "budget.cash.title", "budget.cash.toggle", AdvisorReport.Type.BudgetDetails);
        UpdateBudgetDescription();
        Game.ReclaimMemoryAsync(waitForGC: true, seconds: 0);
    }

    protected override void ReleaseObject()
    {
        if (_go == null)
            return;
        UnwireControls(_go);
    }

    public void RefreshContents() => UpdateBudgetDescription();

    /// <summary>
    /// Rewrites the whole label from the player's current ledger; without a window or a player it
    /// returns early and leaves the label as it was.
    /// </summary>
    public void UpdateBudgetDescription()
    {
        if (_go == null || Player is not { } player)
            return;
        var today = player.history.today;
        // The builder is a field kept between calls, so without this a refresh would append to the
        // previous text.
        _sb.Clear();
        _sb.Append(Loc.Get("budget.cash.start", "amt", Loc.Money(today.start))).Append('\n');
        _sb.Append('\n');
        _sb.Append(Loc.Get("budget.cash.rtitle")).Append('\n');
        _sb.Append(Loc.Get("budget.cash.rrevs", "amt", Loc.Money(today.SumRecurRevs()))).Append('\n');
        _sb.Append(Loc.Get("budget.cash.rexps", "amt", Loc.Money(today.SumRecurExps()))).Append('\n');
        _sb.Append(Loc.Get("budget.cash.otitle")).Append('\n');
        _sb.Append(Loc.Get("budget.cash.orevs", "amt", Loc.Money(today.SumOtherRevs()))).Append('\n');
        _sb.Append(Loc.Get("budget.cash.oexps", "amt", Loc.Money(today.SumOtherExps()))).Append('\n');
        _sb.Append('\n');
        // The closing sum is read from the player's cash, not added up from the lines above.
        _sb.Append(Loc.Get("budget.cash.summary", "amt", Loc.Money(player.cash)));
        UIUtil.GetLabel(_go, BUDGET_TEXT).text = _sb.ToString();
    }
}
