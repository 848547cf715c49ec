/*
 * Lists the adverts that can be run for an empty space and lets the player buy one or go on to its
 * responses. RefreshContents finds the definition that fits the space, matches the number of cards
 * to the visible entries and lets UpdateEntry lay out each card by its saved status. The layouts
 * set the labels and, through SetClickable, the action kept in the card's AdEntryContext, which
 * OnEntryClick reads later. Cards are reused between refreshes, so each layout must set both
 * labels, the newspaper and the action, or traces of the previous state would remain.
 */
using System.Text;

namespace Game.UI;

/// <summary>What a card of the advertising dialog does when clicked.</summary>
public enum AdEntryAction
{
    None = 0,
    /// <summary>
    /// The click opens or closes the card's explanation and leaves the advert alone.
    /// </summary>
    Explanation = 1,
    /// <summary>
    /// The click does what the advert's saved status calls for at that moment.
    /// </summary>
    Callback = 2,
}

/// <summary>The advertising entry a card of the advertising dialog shows.</summary>
public sealed class AdEntryContext : Component
{
    /// <summary>
    /// Rewritten at each refresh, since a reused card may come to stand for another entry.
    /// </summary>
    public string? entryid;
    public AdEntryAction action;

    public void Reset(string? entryId)
    {
        entryid = entryId;
        action = AdEntryAction.None;
    }
}

/// <summary>
/// The advertising options of an empty office, restaurant or shop space: one card per kind of tenant, following the
/// saved state of its advert (buy one, waiting for it, responses ready). It slides in from the right.
/// </summary>
public sealed partial class MoveInAdDialog : MoveInListDialog
{
    /// <summary>
    /// A scratch list shared by all instances. It must be empty whenever RefreshContents starts,
    /// which is why that method clears it once the cards are filled.
    /// </summary>
    private static readonly List<MoveInsEntry> tmp_moveins = new(64);

    protected override SceneObject? CreateObject() => UIUtil.MakeUIAsset(UIAsset.MoveInsAdDialog, UIUtil.FindCanvas());

    public override void RefreshContents()
    {
        if (_go == null)
            return;
        var space = GetEntity();
        var def = space != null ? MoveIns?.FindDefinitionGivenSpaceTypeAndSize(space) : null;
        foreach (var entry in MoveIns?.FindMoveInsEntryList(def) ?? [])
        {
            if (entry != null && entry.IsEntryVisible())
                tmp_moveins.Add(entry);
        }
        var container = UIUtil.GetChild(_go, CONTAINER);
        // Afterwards there is a card for each entry in the list, so the loop can index the
        // children directly.
        UIUtil.EnsureEntryCount(container, tmp_moveins.Count, MakeEntry);
        for (var i = 0; i < tmp_moveins.Count; i++)
        {
            var card = container.Children[i];
            card.GetComponent<AdEntryContext>()!.entryid = tmp_moveins[i].id;
            card.Name = tmp_moveins[i].id ?? "Ad Entry";
            UpdateEntry(card, tmp_moveins[i]);
        }
        tmp_moveins.Clear();
        UIUtil.GetChild(_go, "Scroll View").SetActive(true);
        // The title names the kind of space, and is blank when there is no space.
        UIUtil.GetLabel(_go, "Title").text = space == null ? "" :
            Loc.Get("ui.moveins.adtitle", "name", Loc.Get(space.config?.unit?.locname));
        MoveInParts.FitList(_go);
        if (def != null)
            UpdateImages(def);
    }

    private void MakeEntry(SceneObject parent)
    {
        var card = UIUtil.MakeUIAsset(UIAsset.MoveInsAdEntry, parent)!;
        var context = card.AddComponent<AdEntryContext>();
        UIUtil.AttachSFXToAllButtons(card);
        // Added once, when the card is made. It captures the context and not an id, so later
        // refreshes need not wire the click again.
        card.GetComponent<UIButton>()!.onClick.AddListener(() => OnEntryClick(context));
    }

    public void UpdateEntry(SceneObject card, MoveInsEntry entry)
    {
        // An entry without an id has no saved status to look up, so its card keeps its present
        // look.
        if (entry.id == null || MoveIns is not { } moveins)
            return;
        var status = moveins.FindSavedStatus(entry.id);
        UIUtil.GetLabel(card, "Header").text = Loc.Get(entry.locname);
        // Any status other than finished or started is treated as an advert not yet bought.
        switch (status.status)
        {
            case AdType.AdFinished:
                UpdateTenantsAvailable(card, entry, status);
                break;
            case AdType.AdStarted:
                UpdateWaitingForAd(card, entry, status);
                break;
            default:
                UpdateMaybeStartAdvertising(card, entry, status);
                break;
        }
    }

    /// <summary>
    /// An entry without a cost expression is free.
    /// </summary>
    private static Money Cost(MoveInsEntry entry) => entry.cost is { } cost ? (Money)cost.Evaluate() : 0;

    private static string Grey(string text, bool apply) => TextUtil.ColorifyText(text, TextUtil.TEXT_DISABLED_MOVEIN, apply);

    /// <summary>
    /// Handles an advert that has run. Failed requirements come first and hide even waiting
    /// candidates; next, three candidates show "3" and a live card; with none, the card shows a
    /// cross and the price, and opens the explanation if the player cannot afford it.
    /// </summary>
    public void UpdateTenantsAvailable(SceneObject card, MoveInsEntry entry, MoveInsEntryStatus status)
    {
        var r = MoveIns!.CanStartAdvertising(entry.id!);
        if (r == CanStartAdvertisingResult.FailedRequirements)
        {
            SetLabels(card, Loc.Get("ui.icon.cross"), Grey(Loc.Get("ui.moveins.adentry.fail"), true), false);
            SetClickable(card, AdEntryAction.Explanation);
        }
        else if (status.candidates.Count > 0)
        {
            var n = status.candidates.Count;
            SetLabels(card, n.ToString(System.Globalization.CultureInfo.InvariantCulture),
                Loc.GetPluralized("ui.moveins.adentry.ready", n, "num", n), false);
            SetClickable(card, AdEntryAction.Callback);
        }
        else
        {
            var broke = r == CanStartAdvertisingResult.FailedCannotAfford;
            // The sign is turned for display: an evaluated cost of -500 is handed to Loc.Money as
            // 500.
            var wide = Grey(Loc.Get("ui.moveins.adentry.cash", "cost", Loc.Money(-(int)Cost(entry))), broke);
            SetLabels(card, Loc.Get("ui.icon.cross"), wide, false);
            SetClickable(card, broke ? AdEntryAction.Explanation : AdEntryAction.Callback);
        }
    }

    public void UpdateWaitingForAd(SceneObject card, MoveInsEntry entry, MoveInsEntryStatus status)
    {
        // Nothing can be done while the advert runs, so the card is not pressable.
        SetClickable(card, AdEntryAction.None);
        var seconds = status.AdvertisingSecondsLeft((float)(Game.ctx?.clock.elapsedSimSeconds ?? 0));
        // Simulation seconds become calendar minutes: twice the constant left over reads as 2
        // minutes. With no game clock, the elapsed time counts as 0.
        var minutes = seconds / GameClock.SIM_SECONDS_PER_CALENDAR_MINUTE;
        SetLabels(card, null, Loc.Get("ui.moveins.adentry.hasad", "time", Loc.TimeSpanMinutes(minutes)), true);
    }

    public void UpdateMaybeStartAdvertising(SceneObject card, MoveInsEntry entry, MoveInsEntryStatus status)
    {
        var r = MoveIns!.CanStartAdvertising(entry.id!);
        // Anything but Success leaves the card unpressable with a greyed price, and no explanation
        // is offered here.
        SetClickable(card, r == CanStartAdvertisingResult.Success ? AdEntryAction.Callback : AdEntryAction.None);
        var wide = Grey(Loc.Get("ui.moveins.adentry.canad", "cost", Loc.Money(-(int)Cost(entry))), r != CanStartAdvertisingResult.Success);
        SetLabels(card, null, wide, true);
    }

    public static void SetTextOrHide(UILabel label, string? text)
    {
        // Null hides the label, while an empty string leaves it showing with no text.
        label.Owner.SetActive(text != null);
        if (text != null)
            label.text = text;
    }

    public static void SetLabels(SceneObject card, string? textnarrow, string? textwide, bool showpaper)
    {
        SetTextOrHide(UIUtil.GetLabel(card, "TextNarrow"), textnarrow);
        SetTextOrHide(UIUtil.GetLabel(card, "TextWide"), textwide);
        UIUtil.GetChild(card, "Newspaper").SetActive(showpaper);
    }

    /// <summary>
    /// Keeps three things in agreement: the stored action, whether the button can be pressed, and
    /// the chevron, which appears just for cards that open an explanation. OnEntryClick does not
    /// test for None, so it is the disabled button that keeps such a card quiet.
    /// </summary>
    public static void SetClickable(SceneObject card, AdEntryAction action)
    {
        card.GetComponent<AdEntryContext>()!.action = action;
        card.GetComponent<UIButton>()!.interactable = action is AdEntryAction.Explanation or AdEntryAction.Callback;
        var panel = GetExplanation(card);
        // Must be set before the next call, which applies it to the panel.
        panel.showingChevron = action == AdEntryAction.Explanation;
        panel.SetChevronAndParent(initializing: false);
    }

    public static CollapsingPanelLayout GetExplanation(SceneObject card) =>
        UIUtil.GetUIComp<CollapsingPanelLayout>(card, "Explanation");

    public void OnEntryClick(AdEntryContext context)
    {
        if (context.action == AdEntryAction.Explanation)
        {
            ToggleCard(context);
            return;
        }
        if (context.entryid == null || MoveIns is not { } moveins || GetEntity() is not { } space)
            return;
        // The status is read again because it may have changed since the card was last drawn. A
        // started advert should not be reachable, as its card is disabled, so it is merely logged.
        switch (moveins.FindSavedStatus(context.entryid).status)
        {
            case AdType.AdFinished:
                // This also runs for a finished advert without candidates when the card is live.
                // Mind that the arguments are in the opposite order to those of StartAdvertising.
                moveins.OnAdSelected(space, context.entryid);
                break;
            case AdType.AdStarted:
                Logger.Warning("Unexpected movein button press while advertising in progress");
                break;
            default:
                moveins.StartAdvertising(context.entryid, space);
                // Redraws at once so that the cards follow the new status.
                RefreshContents();
                break;
        }
    }

    public void ToggleCard(AdEntryContext context)
    {
        var panel = GetExplanation(context.Owner);
        if (panel.IsShowing)
        {
            panel.Hide();
            return;
        }
        // Written each time the panel opens, so the text matches the status at that moment.
        UIUtil.GetLabel(context.Owner, "Explanation/Contents/Text").text = ExplainMoveInAdEntry(context);
        panel.Show();
    }

    public string ExplainMoveInAdEntry(AdEntryContext context)
    {
        var sb = new StringBuilder();
        if (context.entryid == null || MoveIns is not { } moveins)
            return "";
        var status = moveins.FindSavedStatus(context.entryid);
        // Candidates count only once the advert has finished. With 2 of them the text gives the
        // responses and requirements; with 0, or in any other status, it also gives the waiting
        // time and the cost.
        var n = status.status == AdType.AdFinished ? status.candidates.Count : 0;
        sb.Append(Loc.GetPluralized("ui.moveins.mo.responses", n, "num", n)).Append('\n');
        var entry = moveins.FindEntry(context.entryid);
        if (n == 0)
        {
            var def = moveins.FindDefByEntryId(context.entryid);
            var hours = def?.waithours?.Evaluate() ?? 0;
            sb.Append('\n');
            sb.Append(Loc.Get("ui.moveins.mo.time", "time", TextUtil.FormatAsIntOrWithPrecision(hours, 1))).Append('\n');
            sb.Append(FeedbackUtil.MakeCostFeedbackString(entry != null ? Cost(entry) : 0)).Append('\n');
        }
        if (entry?.reqs is { Count: > 0 } reqs)
            FeedbackUtil.AppendRequirementsFeedback(sb, reqs, true, null);
        return sb.ToString().TrimEnd('\n');
    }

    public void UpdateImages(MoveInsDefinition def)
    {
        if (_go == null)
            return;
        var images = UIUtil.GetChild(_go, "Images");
        // These names must match the pictures that the dialog's description creates, since the
        // picture is chosen by name.
        var name = def.type switch
        {
            EmptySpaceType.Office => "Office",
            EmptySpaceType.Restaurant => "Restaurant",
            EmptySpaceType.Retail => "Retail",
            _ => null,
        };
        if (name == null)
        {
            Logger.Warning("Unexpected empty space type: " + def.type);
            // An unknown type falls back to the office picture, so there is still a valid name to
            // show.
            name = "Office";
        }
        UIUtil.ShowOnlyNamedChild(images, name);
    }
}
