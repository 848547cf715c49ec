/*
 * Shows one PerformerRecord and edits its ticket price in place while the popup is open.
 * InitializeObject hooks up the controls, and RefreshContents then rewrites all the texts from the
 * record, as it does again after each slider move. The slider writes straight into the record, so
 * the constructor first keeps a copy of the price, which ReleaseObject puts back unless
 * OnRoomSelection has cleared it. Booking goes from OnContinue through the room popup, which is
 * handed OnRoomSelection as its callback.
 */
using System.Text;
using Talvoren.Engine.UI;

namespace Game.UI;

/// <summary>
/// One performer: who it is, whether it can be booked and for when, what it costs, how many come at which ticket
/// price, and what the tower needs for it; the ticket price is a slider. Continue opens the choice of event space.
/// Leaving without booking puts the ticket price back as it was.
/// </summary>
public sealed partial class PerformerDetailsPopup : BasePopup
{
    /// <summary>
    /// These paths follow the node names built by Describe, from the popup's root down. A name
    /// changed on one side only breaks the lookup.
    /// </summary>
    public const string CLOSE_BUTTON = "Panel/Close Button";
    public const string BACK_BUTTON = "Panel/Buttons/Back Button";
    public const string OK_BUTTON = "Panel/Buttons/Ok Button";
    public const string NAME = "Panel/Name";
    public const string ICON = "Panel/Icon";
    public const string AVAILABLE = "Panel/Available";
    public const string COST = "Panel/Cost";
    public const string ATTENDEES = "Panel/Details/Attendees";
    public const string SLIDER_ROW = "Panel/Details/Slider";
    public const string SLIDER = "Panel/Details/Slider/Slider";
    public const string SLIDER_LEVEL = "Panel/Details/Slider/Text Right";
    public const string SCROLL_VIEW = "Panel/Scroll View";
    public const string REQS = "Panel/Scroll View/Contents/Reqs";
    public const string IMAGES = "Panel/Images";

    /// <summary>
    /// Set by the constructor and cleared in ReleaseObject; the handlers do nothing once it is
    /// null.
    /// </summary>
    private PerformerRecord? _rec;
    /// <summary>
    /// The ticket price multiplier as it was on opening. Null means a booking went ahead and the
    /// price in the record is to be kept.
    /// </summary>
    private float? _multipliercopy;
    private UISlider? _theslider;

    public PerformerDetailsPopup(PerformerRecord rec) : base(pauses: true, RibbonBehavior.Default)
    {
        _rec = rec;
        _multipliercopy = rec.ticketpricemultiplier;
    }

    protected override bool _showUnderAnother => true;

    public PerformerRecord? record => _rec;

    private static FloatRange Range => PerformerRecord.MULTIPLIER_RANGE;

    protected override SceneObject? CreateAndAttachObject() =>
        UIUtil.MakeUIAsset(UIAsset.HotelPerformerDetailsPopup, UIUtil.FindCanvas());

    protected override void InitializeObject()
    {
        if (_go == null || _rec == null)
            return;
        UIUtil.GetButton(_go, CLOSE_BUTTON).onClick.SetListener(Close);
        UIUtil.GetButton(_go, BACK_BUTTON).onClick.SetListener(Close);
        UIUtil.GetButton(_go, OK_BUTTON).onClick.SetListener(OnContinue);
        _theslider = UIUtil.GetUIComp<UISlider>(_go, SLIDER);
        // Listeners come off before the starting value is set, so that setting it cannot reach
        // OnSliderChanged and write a converted value back into the record. The handler is
        // attached only afterwards.
        _theslider.onValueChanged.RemoveAllListeners();
        SliderUtils.SetRangedValue(_theslider, _rec.ticketpricemultiplier, Range);
        _theslider.onValueChanged.SetListener(OnSliderChanged);
        RefreshContents();
    }

    protected override void ReleaseObject()
    {
        // Every way out but a booking undoes the slider.
        if (_multipliercopy is { } copy && _rec != null)
            _rec.ticketpricemultiplier = copy;
        // Cleared after the price is restored, since the restore needs the record.
        _rec = null;
        _theslider?.onValueChanged.RemoveAllListeners();
        _theslider = null;
        if (_go == null)
            return;
        foreach (var path in (ReadOnlySpan<string>)[CLOSE_BUTTON, BACK_BUTTON, OK_BUTTON])
            UIUtil.GetButton(_go, path).onClick.RemoveAllListeners();
    }

    public void RefreshContents()
    {
        // A record without a definition leaves the texts as they are, because the costs and
        // requirements are read from it.
        if (_go == null || _rec is not { } rec || rec.def is not { } def)
            return;
        var range = rec.GetPeepRangeEffective();
        var price = rec.GetPeepTicketRev();
        var state = rec.GetBookingState();

        UIUtil.GetLabel(_go, NAME).text = rec.name ?? "";
        UIUtil.GetLabel(_go, ICON).text = PerformerListPopup.StateIcon(state);
        UIUtil.GetLabel(_go, AVAILABLE).text = (rec.category ?? "") + "\n" + ScheduleText(rec, state);
        UIUtil.GetLabel(_go, COST).text = CostText(rec, def);
        // The price is cast to int before it is multiplied by each end of the range: a price of 12
        // with 40 to 60 visitors gives takings of 480 to 720.
        UIUtil.GetLabel(_go, ATTENDEES).text = Loc.Get("ui.performerdetails.tickets", "price", Loc.Money(price)) + "\n"
            + Loc.Get("ui.performerdetails.attendance", "min", range.from, "max", range.to) + "\n"
            + Loc.Get("ui.performerdetails.attendancecash", "min", Loc.Money((int)price * range.from),
                "max", Loc.Money((int)price * range.to));
        UIUtil.GetLabel(_go, SLIDER_LEVEL).text = Loc.Percentage(rec.ticketpricemultiplier);
        UIUtil.GetLabel(_go, REQS).text = Loc.Get("ui.performerdetails.reqsheader") + RequirementsText(rec, def);
        HotelParts.ShowPicture(UIUtil.GetChild(_go, IMAGES), rec.GetUIImageIndex());

        // The price can be changed only while the performer is available; a booked or locked one
        // shows no slider.
        UIUtil.GetChild(_go, SLIDER_ROW).SetActive(state == PerformerRecord.UIState.Available);
        var ok = UIUtil.GetChild(_go, OK_BUTTON);
        // Continue has three forms: hidden when booked, usable when available, and visible but
        // disabled in any other state.
        ok.SetActive(state != PerformerRecord.UIState.Booked);
        UIUtil.GetButton(_go, OK_BUTTON).interactable = state == PerformerRecord.UIState.Available;
        UIUtil.SetScrollRectElasticity(_go, SCROLL_VIEW);
    }

    /// <summary>When a booked event is, in days from today; for an offer, how far ahead it would be booked.</summary>
    public static string ScheduleText(PerformerRecord rec, PerformerRecord.UIState state)
    {
        if (state == PerformerRecord.UIState.Booked)
        {
            var today = Game.ctx?.clock.currentDayNumber ?? 0;
            // An event on day 15 seen on day 12 gives 3. One whose day has passed gives 0 instead
            // of a negative count. Without a running game today counts as day 0.
            var days = Math.Max(0, rec.eventday - today);
            return Loc.GetPluralized("ui.performertime.scheduledday", days, "num", days);
        }
        // A record without a definition reads as 0 days ahead.
        var ahead = rec.def?.daysinadvance ?? 0;
        return Loc.GetPluralized("ui.performertime.futureday", ahead, "num", ahead);
    }

    /// <summary>The cash line, then a line per token the booking takes.</summary>
    public static string CostText(PerformerRecord rec, PerformerDef def)
    {
        var pool = StringBuilderPool.Instance;
        var sb = pool.Allocate();
        sb.Append(FeedbackUtil.MakeCostFeedbackString(new Money(rec.cashcost)));
        // Each line break goes before its token line, so the text has no empty last line and a
        // performer without token costs shows the cash line alone.
        foreach (var cost in def.tokencosts)
            sb.Append('\n').Append(FeedbackUtil.MakeTokenCostFeedbackString(cost.token, cost.GetCostRounded()));
        // This call both yields the text and returns the builder to the pool, so sb must not be
        // used after it.
        return pool.ProduceValueAndFree(sb);
    }

    /// <summary>
    /// The performer's requirements, then the kinds of event space with a check where one is ready, then the kinds of
    /// hotel room it stays in with a check where the tower has one.
    /// </summary>
    public static string RequirementsText(PerformerRecord rec, PerformerDef def)
    {
        var pool = StringBuilderPool.Instance;
        var sb = pool.Allocate();
        FeedbackUtil.PopulateGameStateRequirements(def.reqs, sb, 0, null);
        sb.Append('\n').Append(Loc.Get("ui.performerdetails.spacereq"));
        foreach (var template in def.eventspaces)
            AppendTemplateLine(sb, template, PerformerRecord.IsAnyEventSpaceOfThisTypeReady(template));
        sb.Append("\n\n").Append(Loc.Get("ui.performerdetails.roomreq"));
        var entities = Game.ctx?.entityman;
        // The pattern fails on a null list as well as on an empty one, so a template with no
        // entities, or no running game, gets the dash.
        foreach (var template in def.roomtemplates)
            AppendTemplateLine(sb, template, entities?.GetCachedEntitiesByTemplateUnsafe(template) is { Count: > 0 });
        return pool.ProduceValueAndFree(sb);
    }

    private static void AppendTemplateLine(StringBuilder sb, string template, bool pass)
    {
        // Falls back to the raw template name when any link of the lookup is missing, so the line
        // still says something.
        var name = Game.ctx?.entityman?.FindTemplate(template)?.unit?.GetLocalizedNameOrCategory() ?? template;
        sb.Append('\n').Append(Loc.Get("ui.iconline", "icon", Loc.Get(pass ? "ui.icon.check" : "ui.icon.dash"), "text", name));
    }

    /// <summary>
    /// The argument goes unused because the multiplier is read back from the slider through Range,
    /// the same range that set its starting position. The refresh then recomputes attendance and
    /// takings from the new price.
    /// </summary>
    public void OnSliderChanged(float ignored)
    {
        if (_rec == null || _theslider == null)
            return;
        _rec.ticketpricemultiplier = SliderUtils.GetRangedValue(_theslider, Range);
        RefreshContents();
    }

    /// <summary>
    /// Nothing is booked here. The record goes to the room popup with the slider's current price
    /// already in it, and backing out of that choice leaves this popup as it was.
    /// </summary>
    public void OnContinue()
    {
        if (_rec != null)
            Game.serv?.dialogs.AddPopup(new PerformerRoomPopup(_rec, OnRoomSelection));
    }

    /// <summary>Books the performer into the chosen space and closes the choice and these details together.</summary>
    public void OnRoomSelection(Entity space)
    {
        // Without a record or a manager this returns before the price copy is cleared, so closing
        // later still restores the old price.
        if (_rec is not { } rec || Game.ctx?.sim?.eventspaces is not { } manager)
            return;
        // Has to happen before the popups are removed: ReleaseObject would otherwise take the copy
        // for an abandoned change and overwrite the booked price.
        _multipliercopy = null;
        manager.BookPerformerAndAssignToRoom(rec, space, false);
        Game.serv?.audio.PlayUISFX(rec.def?.IsEntertainer() == true ? UIEffectType.BookMusicEvent : UIEffectType.BookBusinessEvent);
        var dialogs = Game.serv?.dialogs;
        // The first call takes away the room choice and the second these details, which relies on
        // the two being the topmost popups, in that order.
        dialogs?.RemoveTopPopup();
        dialogs?.RemoveTopPopup();
    }
}
