using System.Text;

namespace Game.UI;

/// <summary>
/// The common base of the HUD dialogs that describe one entity on the board. The dialog keeps only the entity's id
/// and looks it up at every use, so a dialog whose entity has gone sees null. It refreshes its contents once per
/// whole simulation second while the clock runs, when it asks to.
/// </summary>
public abstract class EntityInfoDialog : BaseDialog, ICancelableHudDialog
{
    protected int _eid;
    protected readonly bool _updateEverySecond;

    private Action<double, double>? _tick;
    private bool _refreshQueued;

    /// <summary>Counts the openings, so that a close asked for one opening leaves the next alone.</summary>
    private int _opened;

    protected EntityInfoDialog(bool updateEverySecond, bool silent) : base(silent) => _updateEverySecond = updateEverySecond;

    /// <summary>
    /// Binds the dialog to the entity and opens it, which refreshes it; a dialog open already is only refreshed.
    /// </summary>
    public virtual void Show(Entity? e)
    {
        SetEntity(e);
        if (!showing)
            Show();
        else if (_go != null)
            RefreshContents();
    }

    public void SetEntity(Entity? e) => _eid = e?.id ?? 0;

    public Entity? GetEntity() => _eid == 0 ? null : Game.ctx?.entityman?.Find(_eid);

    public int GetEid() => _eid;

    public override void OnShow()
    {
        _opened++;
        base.OnShow();
        _tick ??= OnClockTick;
        if (Game.ctx?.clock is { } clock)
            clock.onClockTick.Add(_tick);
        RefreshContents();
    }

    public override void OnHide()
    {
        if (_tick != null && Game.ctx?.clock?.onClockTick is { } ticks)
            ticks.Remove(_tick);
        base.OnHide();
    }

    public virtual bool CanCancel() => true;

    /// <summary>Deselects the board at once and closes the dialog on the next frame, unless that closed it already.</summary>
    public virtual void OnCancel()
    {
        Game.ctx?.board?.DoDeselectAll();
        if (!showing)
            return;
        var opening = _opened;
        Game.serv?.sequencer?.CallNextFrame(() =>
        {
            if (_opened == opening)
                Hide();
        });
    }

    /// <summary>Refreshes when the whole simulation seconds changed; the clock sends nothing while paused.</summary>
    protected virtual void OnClockTick(double before, double after)
    {
        if (_updateEverySecond && showing && (long)before != (long)after)
            RequestRefresh();
    }

    /// <summary>
    /// Refreshes on the next frame, once however often it is asked in this one: a day's bookings change the cash a
    /// thousand times in one frame, and the dialog need not follow each.
    /// </summary>
    protected void RequestRefresh()
    {
        if (_refreshQueued)
            return;
        _refreshQueued = true;
        TimerUtil.RunNextFrame(() =>
        {
            _refreshQueued = false;
            if (showing && _go != null && !leaving)
                RefreshContents();
        });
    }

    /// <summary>Still shown but on its way out; it then no longer follows the game.</summary>
    protected virtual bool leaving => false;

    /// <summary>Writes the entity's current state into the UI object.</summary>
    public abstract void RefreshContents();

    /// <summary>Evicts, removes or refuses, as the unit's own removal rules decide.</summary>
    public void OnEvictButton()
    {
        var e = GetEntity();
        if (e?.components?.placement is { } placement)
        {
            placement.DeleteEntity(performedByWorker: false);
            return;
        }
        Logger.Warning("Missing entity or placement component during eviction: " + e?.GetUniqueName());
    }

    /// <summary>Starts the relocation tool, or explains why the unit cannot be moved now.</summary>
    public void OnRelocateButton()
    {
        var e = GetEntity();
        if (e != null && RelocationConfig.CanBuyAndReqsPass(e))
            Game.serv?.input?.Replace(new RelocateEntityInputMode(e, null));
        else
            OkPopup.Show(ProduceRelocationString(e), null);
    }

    /// <summary>The utilities report for a closet, the budget overview for anything else.</summary>
    public void OnAdvisorButton()
    {
        var closet = GetEntity()?.config?.closet != null;
        AdvisorReport.Show(closet ? AdvisorReport.Type.Utilities : AdvisorReport.Type.BudgetOverview);
    }

    public static string ProduceRelocationString(Entity? e)
    {
        if (e == null || e.config?.unit?.relocation is not { } relocation)
            return Loc.Get("ui.unitinfo.reloc.fail");
        var sb = new StringBuilder();
        var cash = RelocationConfig.GetCashCost(e);
        var favors = RelocationConfig.GetFavorsCost(e);
        var canBuy = RelocationConfig.CanBuy(e);
        var reqsPass = RelocationConfig.CanBuyAndReqsPass(e);
        sb.Append(Loc.Get(reqsPass ? "ui.unitinfo.reloc.desc" : "ui.unitinfo.reloc.locked")).Append('\n');
        sb.Append('\n');
        var cost = Loc.Get(favors != 0 ? "ui.mode.reloc.both" : "ui.mode.reloc.cash", "cost", Loc.Cost(cash), "num", -favors);
        sb.Append(FeedbackUtil.MakeIconFeedbackString(canBuy, cost)).Append('\n');
        if (!reqsPass)
        {
            FeedbackUtil.AppendRequirementsFeedback(sb, Game.serv?.globals?.settings?.economy.relocation.reqs, true, e);
            FeedbackUtil.AppendRequirementsFeedback(sb, relocation.reqs, false, e);
        }
        return sb.ToString();
    }

    /// <summary>Every line followed by a line break; a null line counts as empty.</summary>
    public static string MakeMultilineString(IEnumerable<string?> lines)
    {
        var sb = new StringBuilder();
        foreach (var line in lines)
            sb.Append(line).Append('\n');
        return sb.ToString();
    }
}
