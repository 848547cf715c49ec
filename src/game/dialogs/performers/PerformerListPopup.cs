using Talvoren.Engine.UI;

namespace Game.UI;

/// <summary>
/// The performers the event spaces can book, and those booked, as cards: booked ones first, then the offers and then
/// those that cannot be booked yet, each dearest first. Toggles of two groups, kind of act and size of crowd, filter
/// the list; a card opens the performer's details, from where it is booked. The list is made again whenever it comes
/// back on top, so a booking shows at once.
/// </summary>
public sealed partial class PerformerListPopup : BasePopup
{
    public const string CLOSE_BUTTON = "Panel/Close Button";
    public const string FILTERS = "Panel/Filters";
    public const string SCROLL_VIEW = "Panel/Scroll View";
    public const string CONTENTS = "Panel/Scroll View/Contents";
    public const string EXTRAS = "Panel/Extras";
    public const string CARD_NAME = "Name";
    public const string CARD_ICON = "Icon";
    public const string CARD_IMAGES = "Images";

    /// <summary>The record a card shows.</summary>
    public sealed class CardContext : Component
    {
        public PerformerRecord? rec;
    }

    // The tag names of the filters that are on; kept while the application runs, also from one game to the next.
    private static List<string>? _filtersEnabled;

    private List<PerformerListFilterContext> _filters = [];

    public PerformerListPopup() : base(pauses: true, RibbonBehavior.Default) { }

    protected override bool _showUnderAnother => true;

    public static void Show() => Game.serv?.dialogs.AddPopup(new PerformerListPopup());

    /// <summary>The filters that are on, by tag name; null before the list was first opened.</summary>
    public static IReadOnlyList<string>? filtersEnabled => _filtersEnabled;

    /// <summary>Forgets the filter choices, as a new start of the application would.</summary>
    internal static void ResetFilters() => _filtersEnabled = null;

    protected override SceneObject? CreateAndAttachObject() =>
        UIUtil.MakeUIAsset(UIAsset.HotelPerformerListPopup, UIUtil.FindCanvas());

    protected override void InitializeObject()
    {
        if (_go != null)
            UIUtil.GetButton(_go, CLOSE_BUTTON).onClick.SetListener(Close);
    }

    public override void OnActivated()
    {
        base.OnActivated();
        if (_go == null)
            return;
        _filters = [];
        InitializeFilters(UIUtil.GetChild(_go, FILTERS));
        RefreshCards();
    }

    protected override void ReleaseObject()
    {
        _filters.Clear();
        if (_go == null)
            return;
        UIUtil.GetButton(_go, CLOSE_BUTTON).onClick.RemoveAllListeners();
        UIUtil.DestroyAllChildren(UIUtil.GetChild(_go, CONTENTS));
    }

    public void InitializeFilters(SceneObject panel)
    {
        foreach (var child in panel.Children)
        {
            if (child.GetComponent<PerformerListFilterContext>() is { } filter)
                _filters.Add(filter);
        }
        _filtersEnabled ??= [.. _filters.Select(f => f.tagname ?? "")];
        foreach (var filter in _filters)
        {
            if (filter.Owner.GetComponent<UIToggle>() is not { } toggle)
                continue;
            toggle.SetOnQuietly(_filtersEnabled.Contains(filter.tagname ?? ""));
            toggle.onValueChanged.SetListener(OnFiltersChanged);
        }
    }

    public void OnFiltersChanged(bool ignored)
    {
        var enabled = _filtersEnabled ??= [];
        enabled.Clear();
        foreach (var filter in _filters)
        {
            if (filter.Owner.GetComponent<UIToggle>()?.isOn == true)
                enabled.Add(filter.tagname ?? "");
        }
        RefreshCards();
    }

    public void RefreshCards()
    {
        if (_go == null)
            return;
        var records = GetFilteredAndSortedRecords();
        var container = UIUtil.GetChild(_go, CONTENTS);
        UIUtil.EnsureEntryCount(container, records.Count, MakeCard);
        for (var i = 0; i < records.Count; i++)
            FillCard(container.Children[i], records[i]);
        UIUtil.GetChild(_go, EXTRAS).SetActive(records.Count == 0);
        UIUtil.SetScrollRectElasticity(_go, SCROLL_VIEW);
        if (UIUtil.FindChild(UIUtil.GetChild(_go, SCROLL_VIEW), "Scrollbar", recursive: false) is { } bar)
            UIUtil.ShowOrHideScrollbar(container, bar, nextFrame: true);
    }

    /// <summary>The records that pass every group of filters, booked first, then offers, then locked; dearest first.</summary>
    public List<PerformerRecord> GetFilteredAndSortedRecords()
    {
        var groups = new Dictionary<PerformerListFilterContext.Group, TagList>();
        foreach (var filter in _filters)
        {
            if (filter.Owner.GetComponent<UIToggle>()?.isOn != true || filter.tagname == null)
                continue;
            if (!groups.TryGetValue(filter.group, out var tags))
                groups[filter.group] = tags = [];
            tags.Add(filter.tagname);
        }
        foreach (var group in PerformerListFilterContext.ALL_GROUPS)
            groups.TryAdd(group, []);

        var passing = new List<(PerformerRecord rec, PerformerRecord.UIState state)>();
        foreach (var rec in Game.ctx?.sim?.eventspaces?.data.performers ?? [])
        {
            if (rec.def is { } def && groups.Values.All(tags => tags.Count > 0 && def.tags.ContainsAtLeastOneOf(tags)))
                passing.Add((rec, rec.GetBookingState()));
        }
        passing.Sort(static (a, b) =>
        {
            var byState = StateOrder(a.state).CompareTo(StateOrder(b.state));
            return byState != 0 ? byState : a.rec.cashcost.CompareTo(b.rec.cashcost);
        });
        return [.. passing.Select(p => p.rec)];
    }

    /// <summary>Booked before the offers, and the offers before those that cannot be booked.</summary>
    private static int StateOrder(PerformerRecord.UIState state) => state switch
    {
        PerformerRecord.UIState.Booked => 0,
        PerformerRecord.UIState.Available => 1,
        _ => 2,
    };

    /// <summary>The text of a record's booking state.</summary>
    public static string StateIcon(PerformerRecord.UIState state) => Loc.Get(state switch
    {
        PerformerRecord.UIState.Booked => "ui.performerlist.icon.booked",
        PerformerRecord.UIState.Locked => "ui.performerlist.icon.locked",
        _ => "ui.performerlist.icon.waiting",
    });

    /// <summary>The name of the card that shows the record.</summary>
    public static string CardName(PerformerRecord rec) => "Performer " + rec.eventid;

    private void MakeCard(SceneObject container)
    {
        if (UIUtil.MakeUIAsset(UIAsset.HotelPerformerListCard, container) is not { } card)
            return;
        card.AddComponent<CardContext>();
        UIUtil.AttachSFXToAllButtons(card);
        card.GetComponent<UIButton>()?.onClick.SetListener(() => OnCardClick(card));
    }

    private static void FillCard(SceneObject card, PerformerRecord rec)
    {
        card.GetComponent<CardContext>()!.rec = rec;
        // Named after the offer, so that each card has a path of its own.
        card.Name = CardName(rec);
        UIUtil.GetLabel(card, CARD_NAME).text = Loc.Get("ui.performerlist.cardname", "name", rec.name, "desc", rec.category);
        UIUtil.GetLabel(card, CARD_ICON).text = StateIcon(rec.GetBookingState());
        HotelParts.ShowPicture(UIUtil.GetChild(card, CARD_IMAGES), rec.GetUIImageIndex());
    }

    public void OnCardClick(SceneObject card)
    {
        if (card.GetComponent<CardContext>()?.rec is { } rec)
            Game.serv?.dialogs.AddPopup(new PerformerDetailsPopup(rec));
    }
}
