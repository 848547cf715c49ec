/*
 * Fills the hotel popup's layout with figures and turns its sliders into room prices.
 * InitializeObject takes one set of statistics, writes the left panel, wires the buttons, builds a
 * card for each kind of room that has statistics, and ends in the figures mode. A moved slider
 * first stores its multiplier in the hotel's data; RefreshAllNightlyRateLabels then rereads the
 * sliders and that data to rewrite the labels. The popup holds no copy of the prices or the mode:
 * prices live in the hotel's data, and the mode is whichever left panel is active.
 */
using Talvoren.Engine.UI;

namespace Game.UI;

/// <summary>
/// The hotel at a glance: a card per kind of room with its count, occupancy, cleanliness and nightly rate; the ratings
/// and totals on the left; and, in the price mode, one slider for every room and one per kind, from nothing to twice
/// the standard rate. Prices change at once: the next night is charged at the new rate.
/// </summary>
public sealed partial class HotelRoomsPopup : BasePopup
{
    /// <summary>
    /// Paths that begin with Panel/ are looked up from the popup's root. The others are relative to
    /// a side panel or a card, and the layout uses many of them as node names, so a path and its
    /// node must change together.
    /// </summary>
    public const string CLOSE_BUTTON = "Panel/Close Button";
    public const string TITLE = "Panel/Title";
    public const string SLIDERS_PANEL = "Panel/Left Panel Sliders";
    public const string DETAILS_PANEL = "Panel/Left Panel Details";
    public const string CONTENTS = "Panel/Scroll View/Contents";
    public const string SCROLL_VIEW = "Panel/Scroll View";
    /// <summary>
    /// Both side panels and both halves of a card hold a button of this name, so it must be looked
    /// up inside the right panel; from a card that means a path such as Panel Stats/More Button.
    /// </summary>
    public const string MORE_BUTTON = "More Button";
    public const string EXPLAIN_BUTTON = "Explain Button";
    public const string RATINGS_BUTTON = "Ratings Button";
    public const string GLOBAL_SLIDER = "Global Slider/Slider";
    public const string GLOBAL_LEVEL = "Global Slider/Text Right";
    public const string RATINGS_L = "Ratings L";
    public const string RATINGS_M = "Ratings M";
    public const string RATINGS_R = "Ratings R";
    public const string STATS_L = "Stats L";
    public const string STATS_R = "Stats R";
    public const string CARD_NAME = "Name";
    public const string CARD_COUNT = "Count";
    public const string CARD_RATE = "Rate";
    public const string CARD_IMAGES = "Images";
    public const string CARD_SLIDER_PANEL = "Panel Slider";
    public const string CARD_STATS_PANEL = "Panel Stats";
    /// <summary>
    /// The first Slider is the group that also holds the level label, the second is the slider
    /// itself. The layout writes these names as literals, so renaming a node there breaks this
    /// path.
    /// </summary>
    public const string CARD_SLIDER = "Panel Slider/Slider/Slider";
    public const string CARD_LEVEL = "Panel Slider/Slider/Text Right";
    public const string CARD_OCCUPANCY = "Panel Stats/Occupancy";
    public const string CARD_CLEANNESS = "Panel Stats/Cleanness";

    /// <summary>The kind of room a card stands for.</summary>
    public sealed class CardContext : Component
    {
        /// <summary>
        /// Null until MakeCard sets it; a card without it is skipped when prices are stored or
        /// labels rewritten.
        /// </summary>
        public HotelRoomDef? def;
    }

    public HotelRoomsPopup() : base(pauses: true, RibbonBehavior.Default) { }

    protected override bool _showUnderAnother => true;

    public static void Show() => Game.serv?.dialogs.AddPopup(new HotelRoomsPopup());

    /// <summary>
    /// Looked up at every use rather than kept, and null when no game or simulation is there, so
    /// callers test it first.
    /// </summary>
    private static HotelManager? Hotel => Game.ctx?.sim?.hotel;

    /// <summary>
    /// Serves both to place a slider and to read it back. If the two used different ranges, a
    /// stored multiplier would shift merely because the popup was opened.
    /// </summary>
    private static FloatRange Range => HotelManager.ROOM_MULTIPLIER_RANGE;

    /// <summary>The kinds of room the settings name, in their order.</summary>
    private static List<HotelRoomDef> RoomTypes => Game.serv?.globals.settings?.hotels.roomtypes ?? [];

    /// <summary>Whether the popup shows the price sliders rather than the figures.</summary>
    public bool showingSliders => _go != null && UIUtil.GetChild(_go, SLIDERS_PANEL).ActiveSelf;

    protected override SceneObject? CreateAndAttachObject() =>
        UIUtil.MakeUIAsset(UIAsset.HotelRoomsPopup, UIUtil.FindCanvas());

    protected override void InitializeObject()
    {
        if (_go == null || Hotel is not { } hotel)
            return;
        // One snapshot serves the whole opening: counts, occupancy and cleanliness stay as they
        // were at this moment, while slider levels and nightly rates are rewritten with each price
        // change.
        var stats = hotel.GenerateAllStats();
        var data = hotel.data;
        var expected = new Money(data.dailyrevs.todayexpected);

        UIUtil.GetButton(_go, CLOSE_BUTTON).onClick.SetListener(Close);
        var sliders = UIUtil.GetChild(_go, SLIDERS_PANEL);
        var details = UIUtil.GetChild(_go, DETAILS_PANEL);
        // Each panel's button leads to the mode that the panel does not show, hence false here and
        // true on the details panel.
        UIUtil.GetButton(sliders, MORE_BUTTON).onClick.SetListener(() => SwitchMode(false));
        UIUtil.GetButton(sliders, EXPLAIN_BUTTON).onClick.SetListener(OnExplainButton);
        UIUtil.GetButton(details, MORE_BUTTON).onClick.SetListener(() => SwitchMode(true));
        UIUtil.GetButton(details, EXPLAIN_BUTTON).onClick.SetListener(OnExplainButton);
        UIUtil.GetButton(details, RATINGS_BUTTON).onClick.SetListener(() => HotelRatingsPopup.Show(true, true));

        var ratings = data.allratings;
        UIUtil.GetLabel(details, RATINGS_L).text = Loc.Get("ui.hotelrooms.details.ratingsleft");
        UIUtil.GetLabel(details, RATINGS_M).text = Loc.Get("ui.hotelrooms.details.ratingsmid",
            "recent", Loc.Percentage(ratings.recent.percent), "overall", Loc.Percentage(ratings.overall.percent));
        UIUtil.GetLabel(details, RATINGS_R).text = Loc.Get("ui.hotelrooms.details.ratingsright",
            "recent", Loc.FormatNumber(ratings.recent.total), "overall", Loc.FormatNumber(ratings.overall.total));
        UIUtil.GetLabel(details, STATS_L).text = Loc.Get("ui.hotelrooms.details.statsleft");
        UIUtil.GetLabel(details, STATS_R).text = Loc.Get("ui.hotelrooms.details.statsright",
            "total", Loc.FormatNumber(stats.GetTotalRooms()), "clean", Loc.FormatNumber(stats.GetTotalClean()),
            "booked", Loc.FormatNumber(stats.GetTotalOccupied()), "money", Loc.Money(expected));

        // Setting the slider tells the listener, which writes the value back with the snap to the middle.
        var global = UIUtil.GetUIComp<UISlider>(sliders, GLOBAL_SLIDER);
        global.onValueChanged.SetListener(OnGlobalSliderUpdated);
        // The cards are built further down, so on a fresh layout the refresh that this sets off
        // finds none and writes only the global level.
        SliderUtils.SetRangedValue(global, data.globalroommultiplier, Range);

        var container = UIUtil.GetChild(_go, CONTENTS);
        // Empties the list first, so that filling it again cannot show a kind of room twice.
        UIUtil.DestroyAllChildren(container);
        var types = RoomTypes;
        for (var i = 0; i < types.Count; i++)
        {
            // A kind without statistics gets no card, yet the index still counts it: if the second
            // of three kinds is missing, the third is still passed position 2 and so keeps its
            // picture.
            if (stats.allcategories.TryGetValue(types[i], out var category))
                MakeCard(container, category, i);
        }
        UIUtil.SetScrollRectElasticity(_go, SCROLL_VIEW);
        // The choice waits for the next frame, when the cards just added have had a chance to be
        // laid out and the height of the contents means something.
        if (UIUtil.FindChild(UIUtil.GetChild(_go, SCROLL_VIEW), "Scrollbar", recursive: false) is { } bar)
            UIUtil.ShowOrHideScrollbar(container, bar, nextFrame: true);

        // Writes the levels and rates once all cards stand, whether or not setting their sliders
        // raised an event.
        RefreshAllNightlyRateLabels();
        // Comes after the cards are made, because the switch also sets the two halves of each
        // existing card.
        SwitchMode(false);
    }

    protected override void ReleaseObject()
    {
        if (_go == null)
            return;
        UIUtil.GetButton(_go, CLOSE_BUTTON).onClick.RemoveAllListeners();
        UIUtil.GetUIComp<UISlider>(UIUtil.GetChild(_go, SLIDERS_PANEL), GLOBAL_SLIDER).onValueChanged.RemoveAllListeners();
        UIUtil.DestroyAllChildren(UIUtil.GetChild(_go, CONTENTS));
    }

    /// <summary>One card: the kind's picture, name, count and rate, its figures and its price slider.</summary>
    public SceneObject? MakeCard(SceneObject container, HotelStats.Category category, int position)
    {
        if (UIUtil.MakeUIAsset(UIAsset.HotelRoomsCard, container) is not { } card || category.def is not { } def)
            return null;
        // Must be attached before the slider is set below: that can call OnCardSliderUpdated,
        // which finds the kind of room through this component and does nothing without it.
        card.AddComponent<CardContext>().def = def;
        // Named after its kind of room, so that each card has a path of its own.
        card.Name = def.id ?? card.Name;
        UIUtil.AttachSFXToAllButtons(card);
        UIUtil.GetLabel(card, CARD_NAME).text = def.GetRoomName();
        UIUtil.GetLabel(card, CARD_COUNT).text = Loc.GetPluralized("ui.hotelrooms.card.count", category.total,
            "num", Loc.FormatNumber(category.total));
        HotelParts.ShowPicture(UIUtil.GetChild(card, CARD_IMAGES), position);
        // Either small button switches the whole popup, not just its own card.
        UIUtil.GetButton(card, CARD_SLIDER_PANEL + "/" + MORE_BUTTON).onClick.SetListener(() => SwitchMode(false));
        UIUtil.GetButton(card, CARD_STATS_PANEL + "/" + MORE_BUTTON).onClick.SetListener(() => SwitchMode(true));
        UIUtil.GetLabel(card, CARD_OCCUPANCY).text = Loc.Get("ui.hotelrooms.card.occ", "percent", Loc.Percentage(category.occupiedrate));
        UIUtil.GetLabel(card, CARD_CLEANNESS).text = Loc.Get("ui.hotelrooms.card.clean", "percent", Loc.Percentage(category.cleanrate));
        var slider = UIUtil.GetUIComp<UISlider>(card, CARD_SLIDER);
        // The event's raw value is dropped; the handler reads the slider again through Range to
        // get a multiplier.
        slider.onValueChanged.SetListener(_ => OnCardSliderUpdated(card));
        // Without a hotel the slider falls back to a multiplier of 1, the standard rate.
        SliderUtils.SetRangedValue(slider, Hotel?.data.GetRoomCostMultiplier(def) ?? 1f, Range);
        return card;
    }

    /// <summary>The price sliders, or the figures; the cards follow.</summary>
    public void SwitchMode(bool showsliders)
    {
        if (_go == null)
            return;
        // The active state of this panel is the only record of the mode, and showingSliders reads
        // it back, so the two panels must always be set as opposites.
        UIUtil.GetChild(_go, SLIDERS_PANEL).SetActive(showsliders);
        UIUtil.GetChild(_go, DETAILS_PANEL).SetActive(!showsliders);
        foreach (var card in UIUtil.GetChild(_go, CONTENTS).Children)
        {
            UIUtil.GetChild(card, CARD_SLIDER_PANEL).SetActive(showsliders);
            UIUtil.GetChild(card, CARD_STATS_PANEL).SetActive(!showsliders);
        }
    }

    /// <summary>
    /// Stores the multiplier before refreshing, since the rates on the cards are computed from the
    /// hotel's data. The argument is the slider's raw position and is not used.
    /// </summary>
    public void OnGlobalSliderUpdated(float ignored)
    {
        if (_go == null || Hotel is not { } hotel)
            return;
        hotel.data.globalroommultiplier =
            SliderUtils.GetRangedValue(UIUtil.GetUIComp<UISlider>(UIUtil.GetChild(_go, SLIDERS_PANEL), GLOBAL_SLIDER), Range);
        RefreshAllNightlyRateLabels();
    }

    /// <summary>
    /// Changes the multiplier of this card's kind alone; the kind comes from the card's
    /// CardContext, not from its name or place in the list.
    /// </summary>
    public void OnCardSliderUpdated(SceneObject card)
    {
        if (Hotel is not { } hotel || card.GetComponent<CardContext>()?.def is not { } def)
            return;
        hotel.data.SetRoomCostMultiplier(def, SliderUtils.GetRangedValue(UIUtil.GetUIComp<UISlider>(card, CARD_SLIDER), Range));
        RefreshAllNightlyRateLabels();
    }

    /// <summary>The levels beside the sliders and the nightly rate on every card.</summary>
    public void RefreshAllNightlyRateLabels()
    {
        // Only labels are written here, never a slider, so the slider listeners can call this
        // without setting themselves off again.
        if (_go == null || Hotel is not { } hotel)
            return;
        var sliders = UIUtil.GetChild(_go, SLIDERS_PANEL);
        UIUtil.GetLabel(sliders, GLOBAL_LEVEL).text =
            Loc.Percentage(SliderUtils.GetRangedValue(UIUtil.GetUIComp<UISlider>(sliders, GLOBAL_SLIDER), Range));
        foreach (var card in UIUtil.GetChild(_go, CONTENTS).Children)
        {
            if (card.GetComponent<CardContext>()?.def is not { } def)
                continue;
            UIUtil.GetLabel(card, CARD_LEVEL).text =
                Loc.Percentage(SliderUtils.GetRangedValue(UIUtil.GetUIComp<UISlider>(card, CARD_SLIDER), Range));
            // The level above comes from the slider but the rate from the hotel's data, so a new
            // multiplier has to be stored before this runs.
            UIUtil.GetLabel(card, CARD_RATE).text = Loc.Get("ui.hotelrooms.card.rate", "money", Loc.Money(hotel.ComputeRoomRate(def)));
        }
    }

    /// <summary>The Advisor's hotel pages, on their introduction.</summary>
    public void OnExplainButton() => AdvisorReport.Show(AdvisorReport.DisplayMode.Hotels, null);
}
