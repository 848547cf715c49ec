/*
 * Takes a unit from its old place to a new one in two steps: PayAndPaint only asks, and
 * ConfirmPayAndPaint charges, moves the unit and returns to the default mode. The unit is kept by
 * id and looked up through Unit at each use, so its destruction in the meantime is noticed. Prices
 * are negative amounts worked out from the cursor's position and the game state. A unit set aside
 * on activation is brought back by ReenableUnit, on confirming or on deactivation, whichever comes
 * first.
 */
using System.Text;

namespace Game.Tools;

/// <summary>
/// Moves an existing unit elsewhere for cash and Favors: a cursor of the unit's template follows the pointer, a
/// release asks with the price, and OK pays, moves the unit and ends the tool.
/// </summary>
public class RelocateEntityInputMode : AbstractPaintInputMode
{
    protected int _eid;
    protected Action<bool>? _finishCallback;
    /// <summary>
    /// True only while this tool itself holds the unit set aside, so ReenableUnit does not enable a
    /// unit that was disabled for another reason.
    /// </summary>
    private bool _disabledUnit;

    public RelocateEntityInputMode(Entity entity, Action<bool>? finishCallback)
    {
        _eid = entity.id;
        _cursortemplate = entity.config;
        _finishCallback = finishCallback;
    }

    public int eid => _eid;

    /// <summary>
    /// A destroyed entity that can still be found counts as gone.
    /// </summary>
    private Entity? Unit => Game.ctx?.entityman?.Find(_eid) is { destroyed: false } unit ? unit : null;

    private RelocationConfig? Relocation => _cursortemplate?.unit?.relocation;

    private bool SingletonDisable => Relocation?.singletondisable == true;

    public override void OnHandlerActivated()
    {
        base.OnHandlerActivated();
        // Only templates with singletondisable have their unit taken out of action during the
        // move; others stay enabled until they are relocated.
        if (SingletonDisable && Unit is { } unit)
        {
            Game.ctx?.entityman?.SetAside(unit, aside: true);
            unit.enabled = false;
            _disabledUnit = true;
        }
    }

    public override void OnHandlerDeactivated()
    {
        // Covers leaving the tool without a confirmed move; after a confirmed one the flag is
        // already false and this does nothing.
        ReenableUnit();
        base.OnHandlerDeactivated();
    }

    private void ReenableUnit()
    {
        if (!_disabledUnit)
            return;
        // Cleared before the lookup, so a second call does nothing even when the unit was gone at
        // the first.
        _disabledUnit = false;
        if (Unit is not { } unit)
            return;
        Game.ctx?.entityman?.SetAside(unit, aside: false);
        unit.enabled = true;
    }

    /// <summary>The cash price of moving the unit to the cursor's place; negative.</summary>
    public Money GetCashCost()
    {
        if (_cursortemplate is not { } template || Relocation is not { } relocation)
            return 0;
        // The build cost is taken at the cursor, so the price can change with the place. A build
        // cost of -20000 and a multiplier of 0.5 give -10000.
        var build = UnitConfig.GetBuildCost(_cursorpos, template);
        return (Money)(relocation.buildcostmultiplier.EvaluateGameStateOnly() * (int)build);
    }

    /// <summary>The Favors price; negative for a cost.</summary>
    public int GetFavorsCost() => Relocation is { } relocation ? (int)relocation.favorscost.EvaluateGameStateOnly() : 0;

    public override bool CanPay()
    {
        if (Relocation is not { } relocation || Player is not { } player)
            return false;
        // The costs go in with their negative sign. Cash, Favors and the template's relocation
        // requirements must all be met.
        return player.CanSpend(GetCashCost())
            && player.CanSpendTokens(TokenType.Favors, GetFavorsCost())
            && relocation.reqs.AllSatisfied(_cursor);
    }

    /// <summary>
    /// Looks at the place only; whether the player can afford it is left to CanPay, and
    /// OnFailedPaint reports the two separately.
    /// </summary>
    public override bool CanPaint() => CursorFitsFootprint();

    public override void PayAndPaint()
    {
        if (Unit == null)
        {
            OnCancel();
            return;
        }
        // The question stands at the middle of the cursor's footprint, or at the cursor's cell
        // when there is no placement to ask.
        var anchor = _cursor?.components?.placement?.GetFootprintCenter(snaptofloor: true) ?? (GridPosF)_cursorpos;
        var message = CostText("ui.mode.reloc.both");
        ShowConfirmCancel(message, null, anchor, CancelPayAndPaint, ConfirmPayAndPaint);
    }

    public void CancelPayAndPaint() => OnCancel();

    public void ConfirmPayAndPaint()
    {
        // The unit may have been destroyed while the question was open; the tool then ends without
        // charging anything.
        if (Unit is not { } unit)
        {
            DefaultInputMode.Start(force: false);
            return;
        }
        // Both prices are read before either is paid, because they depend on game state that a
        // payment could change.
        var favors = GetFavorsCost();
        var cash = GetCashCost();
        // The amount is negative for a cost, so incrementing by it takes Favors away.
        Player?.IncrementTokens(TokenType.Favors, favors);
        if (_cursor != null)
            Player?.DoAdd(cash, Reason.OtherOneTimeExpense, _cursor);
        else
            Player?.DoAdd(cash, Reason.OtherOneTimeExpense);
        // Comes before Relocate, so the unit is no longer set aside or disabled when it moves.
        ReenableUnit();
        unit.components?.unit?.SetGrime(0);
        unit.components?.placement?.Relocate(_cursorpos);
        PlayPaintSound(true);
        if (_cursortemplate != null)
            VfxUtil.MaybeSpawnBuildFx(_cursortemplate, _cursorpos);
        // Last, because it takes the running tool off the input stack.
        DefaultInputMode.Start(force: false);
    }

    protected override UIEffectType GetPaintSound(bool start, bool end)
    {
        if (end)
            return UIEffectType.CantBuildHere;
        return GetCashCost() == 0 ? UIEffectType.ButtonClick : UIEffectType.MovingConfirm;
    }

    /// <summary>
    /// The sign of the Favors price is turned for display: -3 is shown as 3.
    /// </summary>
    private string CostText(string key) =>
        Loc.Get(key, "cost", Loc.Cost(GetCashCost()), "num", -GetFavorsCost());

    protected override void OnFailedPaint(bool dragging)
    {
        if (Unit == null)
        {
            OnCancel();
            return;
        }
        PlayPaintSound(false);
        var text = new StringBuilder();
        if (!CanPay())
        {
            text.Append(Loc.Get("ui.mohint.cost")).Append('\n');
            var line = CostText(GetFavorsCost() != 0 ? "ui.mode.reloc.both" : "ui.mode.reloc.cash");
            text.Append(Loc.Get("ui.iconline", "text", line, "icon", Loc.Get("ui.icon.cross"))).Append('\n');
        }
        // Checked whether or not the price was a problem, so one message can list both reasons.
        if (_grid != null && _cursortemplate != null)
            GridUtil.HandleFailureModes(_grid.CanInsertIntoFootprint(_cursorpos, _cursortemplate, _cursortemplate.placement?.reqs),
                text, _cursor, _cursorpos);
        var message = text.ToString().TrimEnd('\n');
        // With no reason collected, the failure sound is the only response.
        if (message.Length > 0)
            ShowBoxWithMessage(message, () => OnCancel(), _cursor);
    }

    public override void GetInfoText(out string title, out string body, out bool delete)
    {
        delete = false;
        if (Unit is not { } unit)
        {
            title = body = "";
            return;
        }
        title = Loc.Get("ui.mode.reloc", "name", unit.components?.unit?.GetInstanceOrCategoryName() ?? "");
        body = CostText(GetFavorsCost() != 0 ? "ui.mode.reloc.both" : "ui.mode.reloc.cash");
    }

    protected override void OnFinish(bool successful) => _finishCallback?.Invoke(successful);
}
