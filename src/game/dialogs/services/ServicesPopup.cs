/*
 * Lists the service rooms of one service type as cards and starts placing the one the player
 * selects. Refresh drops entries without a template or with unmet visibility requirements, matches
 * the number of cards to the rest and fills each through UpdateEntry, which takes the status from
 * StatusKey and the text from GetExplanation. Each card carries a ServicesEntryContext, and the
 * click handlers work from that alone. One string builder and two lists are reused for the
 * explanations, so these have to be built one after another.
 */
using System.Text;

namespace Game.UI;

/// <summary>The service room a card of the services popup offers.</summary>
public sealed class ServicesEntryContext : Component
{
    /// <summary>
    /// Zero-based place in the filtered list, not in the definition's entries.
    /// </summary>
    public int index;
    public ServicesDefinitionDetail? entry;
    /// <summary>
    /// Looked up again each time UpdateEntry fills the card; OnBuildClick places this one.
    /// </summary>
    public EntityTemplate? template;
}

/// <summary>
/// The service rooms of one kind that the player may build, each as a card with its cost and whether the tower needs
/// more of it; a card's explanation holds the button that starts placing the room.
/// </summary>
public sealed partial class ServicesPopup : BasePopup
{
    public const string CLOSE_BUTTON = "Panel/Close Button";
    public const string CONTAINER = "Panel/Scroll View/Contents";

    /// <summary>Timed-out requests over yesterday and today above which a service counts as needed.</summary>
    public const int NEEDED_THRESHOLD = 3;

    private ServiceType _type;
    private ServicesDefinition? _def;
    /// <summary>
    /// Scratch text shared by GetExplanation, RefreshValid and RefreshInvalid. GetExplanation
    /// expects it empty and clears it before returning, so calling either of the other two on its
    /// own would leave text behind for the next card.
    /// </summary>
    private readonly StringBuilder _sb = new();
    /// <summary>
    /// Scratch list for RefreshValid, emptied after each use so that one room's requirements do not
    /// show up under the next.
    /// </summary>
    private readonly FeedbackRequirementList _reqs = [];
    private readonly CommentList _comments = [];

    public ServicesPopup(ServiceType type) : base(pauses: true, RibbonBehavior.LeaveOpen)
    {
        _type = type;
        // Stays null when the settings are missing or hold no definition of this type; Refresh
        // then logs an error and lists nothing.
        _def = Game.serv?.globals?.settings?.economy.services.Find(d => d.servicetype == type);
    }

    public static ServicesPopup Show(ServiceType type)
    {
        var popup = new ServicesPopup(type);
        Game.serv?.dialogs.AddPopup(popup);
        return popup;
    }

    protected override SceneObject? CreateAndAttachObject() => UIUtil.MakeUIAsset(UIAsset.MoveInsServicesDialog, UIUtil.FindCanvas());

    protected override void InitializeObject()
    {
        if (_go == null)
            return;
        UIUtil.GetButton(_go, CLOSE_BUTTON).onClick.AddListener(Close);
        CardList.Prepare(_go, "Panel/Scroll View");
        Refresh();
    }

    protected override void ReleaseObject()
    {
        _def = null;
        _type = ServiceType.None;
    }

    public void Refresh()
    {
        if (_go == null)
            return;
        if (_def?.entries == null)
        {
            Logger.Error("Cannot display services of type: " + _type);
            return;
        }
        UIUtil.GetLabel(_go, "Panel/Body").text = Loc.Get(_def.locname);
        var listed = new List<ServicesDefinitionDetail>();
        foreach (var entry in _def.entries)
        {
            if (Game.ctx?.entityman?.FindTemplate(entry.template) == null)
            {
                // A room that is no template has no cost and could never be placed.
                Logger.Warning("Services entry names no template: " + entry.template);
                continue;
            }
            // Unmet visibility requirements leave the entry out altogether, whereas unmet
            // entry.reqs keep it in the list and UpdateEntry shows it locked.
            if (entry.visreqs == null || entry.visreqs.AllSatisfied(null))
                listed.Add(entry);
        }
        var container = UIUtil.GetChild(_go, CONTAINER);
        // Has to come before the loop, which pairs card and entry by index and so needs a child
        // for each listed entry.
        UIUtil.EnsureEntryCount(container, listed.Count, MakeEntry);
        for (var i = 0; i < listed.Count; i++)
            UpdateEntry(i, container.Children[i], listed[i]);
        // Fits the list at once, without waiting for the ListFitter's next update.
        ServicesPopupAsset.FitList(_go);
    }

    private void MakeEntry(SceneObject parent)
    {
        var context = CardList.MakeExplainedCard<ServicesEntryContext>(UIAsset.MoveInsServicesDialogEntry, parent,
            OnExplainClick, OnBuildClick);
        UIUtil.GetLabel(context.Owner, "Text").text = "";
    }

    /// <summary>
    /// Writes the icon, name and cost in both branches, so a card that is filled again keeps
    /// nothing from its earlier state.
    /// </summary>
    public void UpdateEntry(int i, SceneObject card, ServicesDefinitionDetail entry)
    {
        // The object's name counts from 1 while the context's index counts from 0: the first card
        // is "Services Entry 1" with index 0.
        card.Name = "Services Entry " + (i + 1);
        var context = card.GetComponent<ServicesEntryContext>()!;
        context.entry = entry;
        context.index = i;
        context.template = Game.ctx?.entityman?.FindTemplate(entry.template);
        var available = entry.reqs == null || entry.reqs.AllSatisfied(null);
        var grey = TextUtil.TEXT_DISABLED_MOVEIN;
        var name = Loc.Get(entry.locname);
        if (available)
        {
            UIUtil.GetLabel(card, "Icon").text = Loc.Get("ui.services.icon");
            UIUtil.GetLabel(card, "Text").text = name;
            var cost = context.template?.unit is { } unit ? (Money)unit.buildcost.EvaluateGameStateOnly() : 0;
            // The sign is flipped for display: a build cost that evaluates to -500 is passed on as
            // 500. A template without a unit gives 0.
            UIUtil.GetLabel(card, "Cost").text = Loc.Get("ui.services.place", "cost", Loc.Money(-(int)cost));
        }
        else
        {
            UIUtil.GetLabel(card, "Icon").text = TextUtil.ColorifyText(Loc.Get("ui.icon.lock"), grey, true);
            UIUtil.GetLabel(card, "Text").text = TextUtil.ColorifyText(name, grey, true);
            UIUtil.GetLabel(card, "Cost").text = "";
        }
        var status = StatusKey(context.template);
        var description = UIUtil.GetLabel(card, "Description");
        description.text = status == null ? "" : Loc.Get(status);
        // Without a status the whole label is switched off, not just left blank.
        description.Owner.SetActive(status != null);
        CardList.FillExplanation(card, GetExplanation(context), available);
    }

    /// <summary>Whether the tower needs more of the room's service, and whether it has a room for it at all.</summary>
    public static string? StatusKey(EntityTemplate? template)
    {
        // Null means that there is no status to show, either because the simulation is not there
        // or because the room provides no single support task.
        if (Game.ctx?.sim?.support is not { } support)
            return null;
        var task = support.FindSingleSupportTaskProvidedByService(template);
        if (task == SupportTaskType.None)
            return null;
        var needed = support.IsServiceNeededAndTimedOut(task, yesterday: true, today: true, NEEDED_THRESHOLD);
        var present = support.IsServiceUnitAvailable(task);
        // Needed picks between the first two texts by whether a unit is available: a shortage with
        // a unit present gives statusneeded, without one statusbuild. Neither needed nor present
        // falls through to statusnone.
        return (needed, present) switch
        {
            (true, true) => "ui.services.statusneeded",
            (true, false) => "ui.services.statusbuild",
            (false, true) => "ui.services.statusok",
            _ => "ui.services.statusnone",
        };
    }

    /// <summary>
    /// Builds the text in order: the unit's description if it has one, then costs and placement
    /// needs for an available room, or the unmet conditions for a locked one. The availability test
    /// is the same as in UpdateEntry, so text and card agree.
    /// </summary>
    public string GetExplanation(ServicesEntryContext context)
    {
        if (context.template?.unit?.locdesc is { } desc)
            _sb.Append(Loc.Get(desc)).Append('\n');
        if (context.entry?.reqs == null || context.entry.reqs.AllSatisfied(null))
            RefreshValid(context);
        else
            RefreshInvalid(context);
        var text = _sb.ToString().TrimEnd('\n');
        _sb.Clear();
        return text;
    }

    public void RefreshValid(ServicesEntryContext context)
    {
        // A template without a unit has no costs to tell, so nothing is added.
        if (context.template is not { unit: { } unit } template)
            return;
        _sb.Append('\n').Append(FeedbackUtil.MakeCostFeedbackString((Money)unit.buildcost.EvaluateGameStateOnly()));
        var opx = (Money)unit.opx.EvaluateGameStateOnly();
        // The running cost gets a line only when it is not zero.
        if (opx != 0)
            _sb.Append('\n').Append(FeedbackUtil.MakeOpxCostFeedbackString(opx));
        _sb.Append('\n').Append(Loc.Get("ui.moveins.mo.norent", "amt", Loc.Money(0))).Append('\n');
        if (FeedbackUtil.PopulatePlacementRequirements(template, _reqs))
            _reqs.PopulateString(_sb, 1);
        // Cleared whether or not the requirements were written out, since the list is shared by
        // all cards.
        _reqs.Clear();
        CardList.AppendUnitComments(_sb, _comments, unit, template);
    }

    /// <summary>
    /// Reached from GetExplanation only when the entry has requirements and at least one is unmet.
    /// </summary>
    public void RefreshInvalid(ServicesEntryContext context)
    {
        _sb.Append('\n').Append(Loc.Get("ui.services.mo.invalid"));
        FeedbackUtil.PopulateGameStateRequirements(context.entry?.reqs, _sb, 2, null);
    }

    public void OnExplainClick(ServicesEntryContext context) => CardList.ToggleExplanation(context);

    /// <summary>Closes the popup, so the clock runs again, and starts placing the room with its tenant.</summary>
    public void OnBuildClick(ServicesEntryContext context)
    {
        // Read before Close, because the context sits on a card of the very popup being closed.
        // With no template the click only closes the popup.
        var template = context.template;
        Close();
        if (template != null)
            Game.ctx?.sim?.moveins?.StartMovingInService(template);
    }
}
