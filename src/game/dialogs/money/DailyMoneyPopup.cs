namespace Game.UI;

/// <summary>
/// The base of the two popups that show a day's money: a close button, the Advisor's word on it, the rents as the main
/// action and the switch of the daily popup.
/// </summary>
public abstract class DailyMoneyPopup : BasePopup
{
    public const string CLOSE_BUTTON = "Panel/Close Button";
    public const string TITLE = "Panel/Title";
    public const string EXPLAIN_BUTTON = "Panel/Explain Button";
    public const string EXPLAIN_TEXT = "Panel/Explain Button/Text";
    public const string MORE_BUTTON = "Panel/More Button";
    public const string TOGGLE = "Panel/Toggle";
    public const string TOGGLE_LABEL = "Panel/Toggle/Label";
    public const string BUDGET_TEXT = "Panel/Budget Text";

    protected readonly System.Text.StringBuilder _sb = new();

    protected DailyMoneyPopup(RibbonBehavior ribbon) : base(pauses: true, ribbon) { }

    protected static Player? Player => Game.ctx?.sim?.player;

    public override void OnPushed(object stack)
    {
        base.OnPushed(stack);
        Game.serv?.audio?.PlayUISFX(UIEffectType.GetPaid);
    }

    public void OnToggleChanged(bool newvalue) => Game.ctx?.sim?.economy.SetDailyBudgetEnabled(newvalue);

    public void OnMoreButton() => Game.serv?.dialogs.AddPopup(new RentPopup());

    /// <summary>The texts and listeners of the parts both popups have; the switch shows the setting without telling it.</summary>
    protected void WireControls(SceneObject go, string titleKey, string toggleKey, AdvisorReport.Type explains)
    {
        UIUtil.GetButton(go, CLOSE_BUTTON).onClick.SetListener(Close);
        UIUtil.GetLabel(go, TITLE).text = Loc.Get(titleKey);
        UIUtil.GetLabel(go, EXPLAIN_TEXT).text = Loc.Get("budget.explain");
        UIUtil.GetLabel(go, TOGGLE_LABEL).text = Loc.Get(toggleKey);
        UIUtil.GetButton(go, EXPLAIN_BUTTON).onClick.SetListener(() => AdvisorReport.Show(explains));
        UIUtil.GetButton(go, MORE_BUTTON).onClick.SetListener(OnMoreButton);
        var toggle = UIUtil.GetUIComp<UIToggle>(go, TOGGLE);
        toggle.SetOnQuietly(Game.ctx?.sim?.economy.IsDailyBudgetEnabled() ?? true);
        toggle.onValueChanged.SetListener(OnToggleChanged);
    }

    protected static void UnwireControls(SceneObject go)
    {
        UIUtil.GetUIComp<UIToggle>(go, TOGGLE).onValueChanged.RemoveAllListeners();
        UIUtil.GetButton(go, CLOSE_BUTTON).onClick.RemoveAllListeners();
        UIUtil.GetButton(go, MORE_BUTTON).onClick.RemoveAllListeners();
        UIUtil.GetButton(go, EXPLAIN_BUTTON).onClick.RemoveAllListeners();
    }
}
