namespace Game.UI;

/// <summary>Today's money so far: the cash the day began with, what came in and went out, and the cash now.</summary>
public sealed partial class CashflowPopup : BasePopup
{
    public const string CLOSE_BUTTON = "Panel/Close Button";
    public const string TITLE = "Panel/Title";
    public const string EXPLAIN_BUTTON = "Panel/Explain Button";
    public const string EXPLAIN_TEXT = "Panel/Explain Button/Text";
    public const string MORE_BUTTON = "Panel/More Button";
    public const string TOGGLE = "Panel/Toggle";
    public const string TOGGLE_LABEL = "Panel/Toggle/Label";
    public const string BUDGET_TEXT = "Panel/Budget Text";

    private readonly System.Text.StringBuilder _sb = new();

    public CashflowPopup() : base(pauses: true, RibbonBehavior.Default) { }

    private static Player? Player => Game.ctx?.sim?.player;

    public override void OnPushed(object stack)
    {
        base.OnPushed(stack);
        Game.serv?.audio?.PlayUISFX(UIEffectType.GetPaid);
    }

    protected override SceneObject? CreateAndAttachObject() =>
        UIUtil.MakeUIAsset(UIAsset.CashflowTodayPopup, UIUtil.FindCanvas());

    protected override void InitializeObject()
    {
        if (_go == null)
            return;
        UIUtil.GetButton(_go, CLOSE_BUTTON).onClick.SetListener(Close);
        UIUtil.GetLabel(_go, TITLE).text = Loc.Get("budget.cash.title");
        UIUtil.GetLabel(_go, EXPLAIN_TEXT).text = Loc.Get("budget.explain");
        UIUtil.GetLabel(_go, TOGGLE_LABEL).text = Loc.Get("budget.cash.toggle");
        UIUtil.GetButton(_go, EXPLAIN_BUTTON).onClick.SetListener(static () => AdvisorReport.Show(AdvisorReport.Type.BudgetDetails));
        UIUtil.GetButton(_go, MORE_BUTTON).onClick.SetListener(OnMoreButton);
        var toggle = UIUtil.GetUIComp<UIToggle>(_go, TOGGLE);
        toggle.SetOnQuietly(Game.ctx?.sim?.economy.IsDailyBudgetEnabled() ?? true);
        toggle.onValueChanged.SetListener(OnToggleChanged);
        UpdateBudgetDescription();
        Game.ReclaimMemoryAsync(waitForGC: true, seconds: 0);
    }

    protected override void ReleaseObject()
    {
        if (_go == null)
            return;
        UIUtil.GetUIComp<UIToggle>(_go, TOGGLE).onValueChanged.RemoveAllListeners();
        UIUtil.GetButton(_go, CLOSE_BUTTON).onClick.RemoveAllListeners();
        UIUtil.GetButton(_go, MORE_BUTTON).onClick.RemoveAllListeners();
        UIUtil.GetButton(_go, EXPLAIN_BUTTON).onClick.RemoveAllListeners();
    }

    public void RefreshContents() => UpdateBudgetDescription();

    public void OnToggleChanged(bool newvalue) => Game.ctx?.sim?.economy.SetDailyBudgetEnabled(newvalue);

    public void OnMoreButton() => Game.serv?.dialogs.AddPopup(new RentPopup());

    public void UpdateBudgetDescription()
    {
        if (_go == null || Player is not { } player)
            return;
        var today = player.history.today;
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
        _sb.Append(Loc.Get("budget.cash.summary", "amt", Loc.Money(player.cash)));
        UIUtil.GetLabel(_go, BUDGET_TEXT).text = _sb.ToString();
    }
}
