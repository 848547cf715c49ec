using System.Text;
using Talvoren.Engine.UI;

namespace Game.UI;

/// <summary>
/// What the hotel's guests wrote about their stay today and yesterday, newest first and at most fifty, with two
/// switches for the glad and the disappointed. A review always reads the same: its wording is drawn from a generator
/// seeded by the guest's name.
/// </summary>
public sealed partial class HotelRatingsPopup : BasePopup
{
    public const string CLOSE_BUTTON = "Panel/Close Button";
    public const string DESCRIPTION = "Panel/Description";
    public const string TOGGLE_POS = "Panel/Toggle Pos";
    public const string TOGGLE_NEG = "Panel/Toggle Neg";
    public const string SCROLL_VIEW = "Panel/Scroll View";
    public const string TEXT = "Panel/Scroll View/Contents/Text";

    /// <summary>The most reviews listed.</summary>
    public const int MAX_REVIEWS = 50;

    /// <summary>The chance that a review is the generic one rather than the guest's own thoughts.</summary>
    public const float RANDOM_THOUGHT_THRESHOLD = 0.1f;

    private static readonly StringBuilder _sb = new(16384);
    private static readonly Xorshift s_rng = new();

    private bool _showpos;
    private bool _showneg;

    public HotelRatingsPopup(bool positive = true, bool negative = true) : base(pauses: true, RibbonBehavior.Default)
    {
        _showpos = positive;
        _showneg = negative;
    }

    protected override bool _showUnderAnother => true;

    public bool showpos => _showpos;

    public bool showneg => _showneg;

    public static void Show(bool positive, bool negative) =>
        Game.serv?.dialogs.AddPopup(new HotelRatingsPopup(positive, negative));

    private static HotelManager.AllRatings? Ratings => Game.ctx?.sim?.hotel?.data.allratings;

    protected override SceneObject? CreateAndAttachObject() =>
        UIUtil.MakeUIAsset(UIAsset.HotelRatingsPopup, UIUtil.FindCanvas());

    protected override void InitializeObject()
    {
        if (_go == null)
            return;
        UIUtil.GetButton(_go, CLOSE_BUTTON).onClick.SetListener(Close);
        var recent = Ratings?.recent;
        var checkedout = recent?.total ?? 0;
        UIUtil.GetLabel(_go, DESCRIPTION).text = Loc.GetPluralized("ui.hotelratings.desc", checkedout,
            "count", Loc.FormatNumber(checkedout), "percent", Loc.Percentage(recent?.percent ?? 0));
        var pos = UIUtil.GetUIComp<UIToggle>(_go, TOGGLE_POS);
        var neg = UIUtil.GetUIComp<UIToggle>(_go, TOGGLE_NEG);
        // The asset's states are the first filter; a caller that asks for fewer switches them off.
        pos.SetOnQuietly(pos.isOn && _showpos);
        neg.SetOnQuietly(neg.isOn && _showneg);
        pos.onValueChanged.SetListener(FilterAndRefreshReviews);
        neg.onValueChanged.SetListener(FilterAndRefreshReviews);
        FilterAndRefreshReviews(true);
        UIUtil.SetScrollRectElasticity(_go, SCROLL_VIEW);
        Game.ReclaimMemoryAsync(waitForGC: false, seconds: 0);
    }

    protected override void ReleaseObject()
    {
        if (_go == null)
            return;
        UIUtil.GetButton(_go, CLOSE_BUTTON).onClick.RemoveAllListeners();
        UIUtil.GetUIComp<UIToggle>(_go, TOGGLE_POS).onValueChanged.RemoveAllListeners();
        UIUtil.GetUIComp<UIToggle>(_go, TOGGLE_NEG).onValueChanged.RemoveAllListeners();
    }

    public void FilterAndRefreshReviews(bool ignored)
    {
        if (_go == null)
            return;
        _showpos = UIUtil.GetUIComp<UIToggle>(_go, TOGGLE_POS).isOn;
        _showneg = UIUtil.GetUIComp<UIToggle>(_go, TOGGLE_NEG).isOn;
        UIUtil.GetLabel(_go, TEXT).text = BuildReviews(Ratings, _showpos, _showneg);
    }

    /// <summary>
    /// The reviews of today and then yesterday, the latest of each first, up to fifty listed; a guest without a name
    /// is left out but counts in the total the last line gives.
    /// </summary>
    public static string BuildReviews(HotelManager.AllRatings? ratings, bool showpos, bool showneg)
    {
        _sb.Clear();
        var today = ratings?.rtstoday;
        var yesterday = ratings?.rtsyesterday;
        var total = (today?.Count ?? 0) + (yesterday?.Count ?? 0);
        if (total == 0)
            return Loc.Get("ui.hotelratings.empty");
        var count = 0;
        foreach (var list in (ReadOnlySpan<List<HotelManager.RoomThoughts>?>)[today, yesterday])
        {
            if (list == null)
                continue;
            for (var i = list.Count - 1; i >= 0 && count < MAX_REVIEWS; i--)
            {
                var entry = list[i];
                if (string.IsNullOrEmpty(entry.name))
                    continue;
                var satisfied = HotelManager.AllRatings.WasPeepSatisfiedWithStay(entry.score);
                if (satisfied ? !showpos : !showneg)
                    continue;
                _sb.Append(Loc.Get("ui.hotelratings.feedbackline",
                    "icon", Loc.Get(satisfied ? "ui.hotelratings.review.p" : "ui.hotelratings.review.n"),
                    "name", entry.name, "text", ReviewText(entry)));
                count++;
                if (count == MAX_REVIEWS)
                    _sb.Append(Loc.Get("ui.hotelratings.elided", "max", MAX_REVIEWS, "total", total));
            }
        }
        var text = _sb.ToString();
        _sb.Clear();
        return text;
    }

    /// <summary>The guest's words: now and then the generic review, else its thoughts one after the other.</summary>
    public static string ReviewText(HotelManager.RoomThoughts entry)
    {
        s_rng.Init(unchecked((uint)entry.GetSourceId()));
        if (s_rng.GenerateFloat() < RANDOM_THOUGHT_THRESHOLD
            && Loc.PeepThoughtHotelOrNull(PeepThought.HotelRandom, s_rng) is { } generic)
            return generic;
        var pool = StringBuilderPool.Instance;
        var words = pool.Allocate();
        var separator = Loc.Get("peep.hotelthought.separator");
        foreach (var thought in entry.ths)
        {
            if (Loc.PeepThoughtHotelOrNull(thought, s_rng) is not { } text)
                continue;
            if (words.Length > 0)
                words.Append(separator);
            words.Append(text);
        }
        return pool.ProduceValueAndFree(words);
    }
}
