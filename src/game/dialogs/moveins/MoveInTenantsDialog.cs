/*
 * Shows who could move into an empty space and passes the player's choice to the move-ins manager.
 * Show stores the entry id and the form, and the base class then builds the window, wires its
 * buttons and calls RefreshContents. Each refresh reads the candidates afresh, matches the number
 * of cards to them and fills every card, storing its candidate in a TenantEntryContext that the
 * card's clicks hand back. A click on a button here only calls the manager; the window itself
 * closes when a later refresh finds that the space is no longer empty.
 */
using System.Text;

namespace Game.UI;

/// <summary>The candidate a card of the tenants dialog shows, and where it would move in.</summary>
public sealed class TenantEntryContext : Component
{
    public int eid;
    public MoveInsDefinition? def;
    public UnitInstanceData? unitdata;
}

/// <summary>
/// The candidate tenants of one empty space for one advert (or for a space filled at once): a card each with its
/// name, verdict and rent; the card's explanation holds the button that moves it in.
/// </summary>
public sealed partial class MoveInTenantsDialog : MoveInListDialog
{
    public const string BACK_BUTTON = "Buttons/Back Button";
    public const string DECLINE_BUTTON = "Buttons/Decline Button";

    /// <summary>
    /// Set by Show and cleared by OnHide; while it is null, the list is not refreshed and neither
    /// moving in nor declining does anything.
    /// </summary>
    private string? _entryid;
    /// <summary>
    /// Picks both the window's asset and the card's, so it must not change while a window built for
    /// the other form is still up.
    /// </summary>
    private bool _instant;
    /// <summary>
    /// Scratch space reused for each card's explanation, so it has to be empty again whenever
    /// GetExplanation returns.
    /// </summary>
    private readonly StringBuilder _sb = new();
    private readonly FeedbackRequirementList _reqs = [];
    private readonly CommentList _comments = [];

    public string? entryid => _entryid;

    public bool instant => _instant;

    /// <summary>Opens for the space and the advert (or instant offer); the list of an advert starts at its top.</summary>
    public void Show(Entity? e, string entryid, bool instant)
    {
        // The asset depends on the form, so a dialog open in the other form closes at once first.
        if (showing && !slidingOut && _instant != instant)
            HideAtOnce();
        // Both fields are set before base.Show, since building and filling the window read them,
        // and after HideAtOnce, since OnHide clears the entry id.
        _entryid = entryid;
        _instant = instant;
        base.Show(e);
        if (!instant && _go?.Find("Scroll View/Scrollbar")?.GetComponent<UIScrollbar>() is { } bar)
            bar.value = 1f;
    }

    /// <summary>
    /// Raises the inherited flag just for the length of Hide; the finally lowers it even if Hide
    /// throws, so that later closes run as usual.
    /// </summary>
    private void HideAtOnce()
    {
        _shuttingDown = true;
        try
        {
            Hide();
        }
        finally
        {
            _shuttingDown = false;
        }
    }

    protected override SceneObject? CreateObject() =>
        UIUtil.MakeUIAsset(_instant ? UIAsset.MoveInsTenantsDialogResidential : UIAsset.MoveInsTenantsDialog, UIUtil.FindCanvas());

    /// <summary>
    /// Both assets contain these two buttons, hidden in the residential one, so the lookups need no
    /// check of the form.
    /// </summary>
    protected override void WireButtons(SceneObject go)
    {
        UIUtil.GetButton(go, DECLINE_BUTTON).onClick.AddListener(OnDecline);
        UIUtil.GetButton(go, BACK_BUTTON).onClick.AddListener(OnBack);
    }

    protected override void UnwireButtons(SceneObject go)
    {
        UIUtil.GetButton(go, BACK_BUTTON).onClick.RemoveAllListeners();
        UIUtil.GetButton(go, DECLINE_BUTTON).onClick.RemoveAllListeners();
        // The base method releases the close button; without this call its listener would stay,
        // because ReleaseObject reaches it only through this override.
        base.UnwireButtons(go);
    }

    public override void OnHide()
    {
        base.OnHide();
        _entryid = null;
    }

    public override void RefreshContents()
    {
        if (_go == null)
            return;
        // A missing entity, one not yet initialized and one without its empty space part all fall
        // through to the closing below.
        if (GetEntity() is { initialized: true, components.emptyspace: not null } space)
        {
            RefreshTenantList(space);
            return;
        }
        // The space was replaced by the tenant who moved in, or destroyed.
        Game.serv?.sequencer?.CallNextFrame(() =>
        {
            // Checked again because a frame has passed, in which the window may have closed or
            // begun to slide out.
            if (showing && !slidingOut)
                OnCancel();
        });
    }

    private void RefreshTenantList(Entity space)
    {
        if (_entryid == null || MoveIns is not { } moveins || _go == null)
            return;
        var status = moveins.FindSavedStatus(_entryid);
        // Returns before anything is touched, so the title and cards stay as they last were.
        if (status.status == AdType.NotAdvertising)
            return;
        var candidates = status.candidates;
        var n = candidates.Count;
        // May be null: the title then takes the advert branch and the picture is left alone.
        var def = moveins.FindDefByEntryId(_entryid);
        var spaceName = Loc.Get(space.config?.unit?.locname);
        var decline = UIUtil.GetChild(_go, DECLINE_BUTTON);
        if (def?.instant is { } instant)
        {
            UIUtil.GetLabel(_go, "Title").text = Loc.Get(instant.title, "name", spaceName);
            decline.SetActive(false);
        }
        else
        {
            var entry = moveins.FindEntry(def, _entryid);
            var entryName = entry != null ? Loc.Get(entry.locname) : "";
            UIUtil.GetLabel(_go, "Title").text = Loc.GetPluralized("ui.moveins.adready", n, "num", n, "name", spaceName, "type", entryName);
            // Hidden while a tutorial runs; comparing with true keeps the button shown when there
            // are no services to ask.
            decline.SetActive(Game.serv?.tutorial.IsAnyRunning != true);
        }
        var container = UIUtil.GetChild(_go, CONTAINER);
        // Must come before the loop, which takes the card at each index from 0 to n - 1 as given.
        UIUtil.EnsureEntryCount(container, n, MakeEntry);
        for (var i = 0; i < n; i++)
            UpdateEntry(space, def, container, candidates, i);
        // Runs after the cards are filled, as it measures them: contents 250 high give a list of
        // 250, while 600 give 430 and a scrollbar.
        MoveInParts.FitList(_go);
        if (def != null)
            UpdateImages(def);
    }

    /// <summary>
    /// The handlers receive the card's context rather than a fixed candidate, so a card reused for
    /// another candidate acts on what UpdateEntry stored last.
    /// </summary>
    private void MakeEntry(SceneObject parent) =>
        CardList.MakeExplainedCard<TenantEntryContext>(
            _instant ? UIAsset.MoveInsTenantEntryResidential : UIAsset.MoveInsTenantEntry, parent, OnExplainClick, OnMoveInClick);

    public void UpdateEntry(Entity? e, MoveInsDefinition? def, SceneObject container, List<UnitInstanceData> candidates, int i)
    {
        var unit = candidates[i];
        var card = container.Children[i];
        card.Name = (_instant ? "Move In Entry Residential " : "Move In Entry ") + (i + 1);
        // Without a space nobody can move in, so ok also guarantees that e is not null where the
        // rent is worked out.
        var ok = e != null && MoveIns?.CanMoveIn(unit, e) == true;
        var grey = TextUtil.TEXT_DISABLED_MOVEIN;
        var name = UIUtil.GetLabel(card, "Name");
        var description = UIUtil.GetLabel(card, "Description");
        var cost = UIUtil.GetLabel(card, "Cost");
        if (ok)
        {
            name.text = unit.name ?? "";
            description.text = def?.instant != null
                ? Loc.Get(unit.FindTemplate()?.unit?.locdesc)
                : Loc.Get("ui.moveins.resultyes");
            cost.text = GetRentOrRevsString(unit, e!, true);
        }
        else
        {
            name.text = TextUtil.ColorifyText(unit.name ?? "", grey, true);
            description.text = TextUtil.ColorifyText(Loc.Get(def?.instant != null ? "ui.moveins.resultno.res" : "ui.moveins.resultno"), grey, true);
            cost.text = "";
        }
        cost.Owner.SetActive(ok);
        UIUtil.GetChild(card, "Cross").SetActive(!ok);
        var context = card.GetComponent<TenantEntryContext>()!;
        // Filled before GetExplanation is called, which reads the candidate and the space from the
        // context alone.
        context.unitdata = unit;
        context.def = def;
        context.eid = e?.id ?? 0;
        CardList.FillExplanation(card, GetExplanation(context), ok);
    }

    /// <summary>The nightly rate of a hotel room, else the market rent the tenant would pay at the space.</summary>
    public static string GetRentOrRevsString(UnitInstanceData unit, Entity emptyspace, bool shortForm)
    {
        Money amount;
        string key;
        if (emptyspace.config?.emptyspace?.type == EmptySpaceType.HotelRoom)
        {
            amount = Game.ctx?.sim?.hotel.ComputeRoomRate(unit.template ?? "") ?? 0;
            key = shortForm ? "ui.moveins.hotelroomrate" : "ui.moveins.hotelroomrate.detailed";
        }
        else
        {
            amount = UnitConfig.GetRentMarketRate(emptyspace.components?.placement?.GetGridPosition() ?? default, unit);
            key = shortForm ? "ui.moveins.pays" : "ui.moveins.mo.rent";
        }
        return Loc.Get(key, "amt", Loc.Money(amount));
    }

    /// <summary>
    /// Joins the description, the move-in cost, the requirements and the unit's comments into one
    /// text. An unknown template gives an empty text, and a space that can't be found leaves out
    /// all but the description.
    /// </summary>
    public string GetExplanation(TenantEntryContext context)
    {
        if (context.unitdata?.FindTemplate() is not { } template)
            return "";
        // Only for adverts, because an instant card already shows this description as its verdict
        // when the candidate can come.
        if (!_instant && template.unit?.locdesc is { } desc)
            _sb.Append(Loc.Get(desc)).Append('\n').Append('\n');
        if (Game.ctx?.entityman?.Find(context.eid) is { } space && MoveIns is { } moveins)
        {
            _sb.Append(FeedbackUtil.MakeBuildCostFeedbackString(moveins.GetMoveInCost(context.unitdata, space))).Append('\n');
            if (MoveInUtil.PopulateMoveInRequirements(template, space, _reqs))
                _reqs.PopulateString(_sb, 1);
            CardList.AppendUnitComments(_sb, _comments, template.unit, template);
        }
        // Emptied for the next card, which would otherwise list this one's requirements too.
        _reqs.Clear();
        var text = _sb.ToString().TrimEnd('\n');
        _sb.Clear();
        return text;
    }

    public void OnExplainClick(TenantEntryContext context) => CardList.ToggleExplanation(context);

    /// <summary>
    /// Leaves the window open; RefreshContents closes it once the tenant has taken the space.
    /// </summary>
    public void OnMoveInClick(TenantEntryContext context)
    {
        if (context.unitdata == null || _entryid == null || GetEntity() is not { } space || MoveIns is not { } moveins)
            return;
        moveins.PerformMoveIn(context.def, _entryid, context.unitdata, space);
    }

    public void OnDecline()
    {
        if (_entryid != null && GetEntity() is { } space)
            MoveIns?.DeclineAllCandidates(space, _entryid);
    }

    public void OnBack()
    {
        if (GetEntity() is { } space)
            MoveIns?.OnReturnToAds(space);
    }

    /// <summary>
    /// Other types, such as offices, keep the picture already shown, which in a newly built advert
    /// window is "Office".
    /// </summary>
    public void UpdateImages(MoveInsDefinition def)
    {
        if (_go == null || def.type is not (EmptySpaceType.HotelRoom or EmptySpaceType.Residential))
            return;
        UIUtil.ShowOnlyNamedChild(UIUtil.GetChild(_go, "Images"), def.type == EmptySpaceType.HotelRoom ? "HotelRoom" : "Residential");
    }
}
