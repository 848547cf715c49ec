/*
 * Runs the Advisor's popup, from choosing a report to printing, sorting and closing it. A click on
 * a report button reaches ShowModel, which calls the generator listed in HANDLERS, keeps the
 * result in _model and has RefreshView print it; LinkClickHelper on the header line turns clicks
 * and hovering into column numbers that sort or explain that same model. InitializeObject must
 * have found the labels before anything can be drawn, and ReleaseObject clears them again, after
 * which the refresh methods do nothing. The set of reports seen is static, so it carries over from
 * one popup to the next.
 */
namespace Game.UI;

/// <summary>Which report a button of the Advisor's popup prints.</summary>
public sealed class AdvisorReportButton : Component
{
    public AdvisorReport.Type type;

    public void Initialize(string lockey, AdvisorReport.Type type, Action onclick)
    {
        this.type = type;
        UIUtil.GetButton(Owner, "Button").onClick.SetListener(onclick);
        UIUtil.GetLabel(Owner, "Button/Text").text = Loc.Get(lockey);
        if (Owner.Find("Button/Icon")?.GetComponent<UIIcon>() is { } icon)
            icon.shape = UIIcons.Get(AdvisorReportAsset.IconOf(type));
    }
}

/// <summary>A button of a report asset that runs a named script.</summary>
public sealed class AdvisorScriptButton : Component
{
    public string? ScriptName;
}

/// <summary>A report generator and the text key of its button.</summary>
public sealed record ReportHandlerDef(Func<ReportDataModel> fn, string name);

/// <summary>Report types are equal when their values are; the value is the hash.</summary>
public sealed class AdvisorReportTypeEqualityComparer : IEqualityComparer<AdvisorReport.Type>
{
    public bool Equals(AdvisorReport.Type x, AdvisorReport.Type y) => (int)x == (int)y;

    public int GetHashCode(AdvisorReport.Type obj) => (int)obj;
}

/// <summary>
/// The Advisor's printed reports: a column of report buttons beside a printout of fixed-width lines under a header
/// of column names. A button runs its report on the tower as it stands; a click on a column name sorts by it, a
/// second click the other way round. Two switches choose between the tower's reports and the hotel's.
/// </summary>
public sealed class AdvisorReport : BasePopup
{
    /// <summary>
    /// Each value listed in BASE_TYPES or HOTEL_TYPES needs an entry in HANDLERS, because the
    /// button column indexes that table directly and a missing key would throw. A value with no
    /// case in IconOf gets the plain report icon.
    /// </summary>
    public enum Type
    {
        BudgetOverview = 0,
        BudgetDetails = 1,
        TenantOverview = 2,
        TenantListing = 3,
        Utilities = 4,
        Services = 5,
        Infrastructure = 6,
        Population = 7,
        Visitors = 8,
        PeepFeedback = 9,
        Art = 10,
        Prestige = 11,
        HotelRoomTypes = 12,
        HotelRevenues = 13,
        HotelRoomRatings = 14,
        HotelGuestThoughts = 15,
        HotelEventSpaces = 16,
        HotelEvents = 17,
    }

    public enum DisplayMode
    {
        Standard = 0,
        Hotels = 1,
    }

    /// <summary>
    /// These paths start at the popup's root object and follow the node names set in
    /// AdvisorReportAsset, so a rename must be made on both sides.
    /// </summary>
    public const string CLOSE_BUTTON = "Panel/Selections/Close Button";
    public const string REPORTS = "Panel/Selections/Reports";
    public const string SCROLL_VIEW = "Panel/Printout/ScrollView";
    public const string TITLE = "Panel/Printout/Title";
    public const string BODY = "Panel/Printout/ScrollView/Content/Text";
    public const string HEADER = "Panel/Printout/Header Text";
    public const string SCROLLBAR = "Panel/Printout/Scrollbar";
    public const string TOGGLE_PANEL = "Panel/Toggle Panel";
    public const string TOGGLE_STANDARD = "Panel/Toggle Panel/Toggle Standard";
    public const string TOGGLE_HOTELS = "Panel/Toggle Panel/Toggle Hotels";

    /// <summary>Distinct reports read that earn the Advisor's achievement.</summary>
    public const int TOTAL_BASE = 12;

    /// <summary>
    /// The order here is the order in which the buttons are added to the column, and it need not
    /// follow the enum's values.
    /// </summary>
    public static readonly List<Type> BASE_TYPES =
    [
        Type.BudgetOverview, Type.BudgetDetails, Type.TenantOverview, Type.TenantListing, Type.Infrastructure,
        Type.Services, Type.Utilities, Type.Population, Type.Visitors, Type.Art, Type.Prestige, Type.PeepFeedback,
    ];

    public static readonly List<Type> HOTEL_TYPES =
    [
        Type.BudgetOverview, Type.BudgetDetails, Type.HotelRoomTypes, Type.HotelRevenues, Type.HotelRoomRatings,
        Type.HotelGuestThoughts, Type.HotelEventSpaces, Type.HotelEvents,
    ];

    /// <summary>
    /// Holds the generators themselves, not their results: nothing is computed until ShowModel
    /// calls fn, and it is called again at each showing. The name is a text key that the button's
    /// Initialize looks up.
    /// </summary>
    public static readonly Dictionary<Type, ReportHandlerDef> HANDLERS = new(new AdvisorReportTypeEqualityComparer())
    {
        [Type.BudgetOverview] = new(AdvisorReportGenerator.GetBudgetOverview, "advrep.button.cashover"),
        [Type.BudgetDetails] = new(AdvisorReportGenerator.GetBudgetDetails, "advrep.button.cashflow"),
        [Type.TenantOverview] = new(AdvisorReportGenerator.GetTenantOverview, "advrep.button.tenantsover"),
        [Type.TenantListing] = new(AdvisorReportGenerator.GetTenantListing, "advrep.button.tenants"),
        [Type.Utilities] = new(AdvisorReportGenerator.GetUtilities, "advrep.button.utils"),
        [Type.Services] = new(AdvisorReportGenerator.GetServices, "advrep.button.services"),
        [Type.Infrastructure] = new(AdvisorReportGenerator.GetInfrastructure, "advrep.button.infra"),
        [Type.Population] = new(AdvisorReportGenerator.GetPopulation, "advrep.button.peeps"),
        [Type.Visitors] = new(AdvisorReportGenerator.GetVisitors, "advrep.button.visitors"),
        [Type.PeepFeedback] = new(AdvisorReportGenerator.GetPeepFeedback, "advrep.button.feedback"),
        [Type.Art] = new(AdvisorReportGenerator.GetArt, "advrep.button.art"),
        [Type.Prestige] = new(AdvisorReportGenerator.GetPrestige, "advrep.button.prestige"),
        [Type.HotelRoomTypes] = new(AdvisorReportGenerator.GetHotelRooms, "advrep.button.hotelrooms"),
        [Type.HotelRevenues] = new(AdvisorReportGenerator.GetHotelRevs, "advrep.button.hotelrevs"),
        [Type.HotelRoomRatings] = new(AdvisorReportGenerator.GetHotelRoomRatings, "advrep.button.hotelratings"),
        [Type.HotelGuestThoughts] = new(AdvisorReportGenerator.GetHotelGuestFeedback, "advrep.button.hotelguests"),
        [Type.HotelEventSpaces] = new(AdvisorReportGenerator.GetEventRooms, "advrep.button.eventrooms"),
        [Type.HotelEvents] = new(AdvisorReportGenerator.GetEventDetails, "advrep.button.eventdetails"),
    };

    /// <summary>Reports read since the achievement last fired; it lives as long as the application.</summary>
    private static readonly HashSet<Type> _seenThisSession = new(new AdvisorReportTypeEqualityComparer());

    private DisplayMode _mode;
    /// <summary>
    /// The labels are null before InitializeObject and after ReleaseObject, and the refresh methods
    /// use that as their sign to do nothing.
    /// </summary>
    private UILabel? _title;
    private UILabel? _header;
    private UILabel? _body;
    private ReportDataModel? _model;

    public AdvisorReport(DisplayMode mode) : base(pauses: true, RibbonBehavior.Default) => _mode = mode;

    public DisplayMode mode => _mode;

    /// <summary>The report shown, or none on the introduction page.</summary>
    public ReportDataModel? model => _model;

    /// <summary>How many distinct reports count toward the achievement now.</summary>
    public static int seenCount => _seenThisSession.Count;

    public static bool IsShowing => Game.serv?.dialogs?.TopPopupUnsafe() is AdvisorReport;

    public static AdvisorReport Show(Type? type) => Show(DisplayMode.Standard, type);

    public static AdvisorReport Show(DisplayMode mode, Type? type)
    {
        var popup = new AdvisorReport(mode);
        // Has to come before ShowModel: without the labels RefreshView prints nothing, and
        // InitializeObject, when it ran, would put the introduction on the sheet.
        Game.serv?.dialogs.AddPopup(popup);
        if (type is { } shown)
            popup.ShowModel(shown);
        return popup;
    }

    /// <summary>
    /// Generates, sorts and prints a report, then marks its button and counts it as read. An
    /// unknown type leaves the present sheet, the marking and the count untouched.
    /// </summary>
    public void ShowModel(Type type)
    {
        if (!HANDLERS.TryGetValue(type, out var handler))
        {
            Logger.Warning("Unknown report type: " + type);
            return;
        }
        _model = handler.fn();
        // The sort precedes RefreshView because the text and the header's highlight are both built
        // from the sorted model. With neither option set the generator's order stays; with both,
        // the descending sort runs last and decides.
        if (_model.IsOptionSet(ReportDataModel.Options.InitialSortAscending))
            _model.Sort(0, ascending: true);
        if (_model.IsOptionSet(ReportDataModel.Options.InitialSortDescending))
            _model.Sort(0, ascending: false);
        RefreshView();
        MarkShown(type);
        RegisterSeen(type);
    }

    public void OnReportClick(AdvisorReportButton button) => ShowModel(button.type);

    public void OnToggleStandard(bool isOn)
    {
        // A change of tab can reach both handlers, one going off and one going on; acting only on
        // the latter rebuilds the column once, for the new mode.
        if (!isOn)
            return;
        _mode = DisplayMode.Standard;
        RefreshButtonsAndPrintout();
    }

    public void OnToggleHotels(bool isOn)
    {
        if (!isOn)
            return;
        _mode = DisplayMode.Hotels;
        RefreshButtonsAndPrintout();
    }

    public void SortCurrentReport(int column)
    {
        // LinkClickHelper passes on whatever number the link held, so it is checked here: with 4
        // columns only 0 to 3 sort.
        if (_model == null || column < 0 || column >= _model.columns)
            return;
        // No direction is passed, so the model picks it, which is how a second click on a name can
        // turn the order round.
        _model.Sort(column);
        RefreshView();
    }

    public void Hide() => Game.serv?.dialogs.RemovePopup(this);

    public static void RegisterSeen(Type type)
    {
        // A type already in the set changes nothing, so rereading leaves a count of 11 at 11. The
        // twelfth distinct type, of either mode, reports the achievement and empties the set, so
        // the count starts over from zero.
        _seenThisSession.Add(type);
        if (_seenThisSession.Count != TOTAL_BASE)
            return;
        Game.serv?.achievements?.OnAfterAdvisorSeenAll();
        _seenThisSession.Clear();
    }

    /// <summary>The mouse-over of a header column; the report's title outside the columns.</summary>
    public string GetMouseOver(int column)
    {
        if (_model == null)
            return "";
        if (column < 0 || column >= _model.columns)
            return _model.title;
        return Loc.Get("advrep.mo.template", "text", _model.header.cells[column].mo);
    }

    protected override SceneObject? CreateAndAttachObject() => UIUtil.MakeUIAsset(UIAsset.AdvisorReport, UIUtil.FindCanvas());

    protected override void InitializeObject()
    {
        if (_go == null)
            return;
        UIUtil.GetButton(_go, CLOSE_BUTTON).onClick.SetListener(Hide);
        UIUtil.SetScrollRectElasticity(_go, SCROLL_VIEW);
        _title = UIUtil.GetLabel(_go, TITLE);
        _body = UIUtil.GetLabel(_go, BODY);
        _header = UIUtil.GetLabel(_go, HEADER);
        UIUtil.GetChild(_go, TOGGLE_PANEL).SetActive(true);
        var standard = UIUtil.GetUIComp<UIToggle>(_go, TOGGLE_STANDARD);
        var hotels = UIUtil.GetUIComp<UIToggle>(_go, TOGGLE_HOTELS);
        standard.onValueChanged.SetListener(OnToggleStandard);
        hotels.onValueChanged.SetListener(OnToggleHotels);
        // The switches show the mode the popup opened in, without telling their listeners.
        standard.SetOnQuietly(_mode == DisplayMode.Standard);
        hotels.SetOnQuietly(_mode == DisplayMode.Hotels);
        RefreshButtonsAndPrintout();
        // The helper goes on the header's own object because it reads the label and rectangle of
        // its Owner; until report is set it ignores clicks and shows no tooltip.
        _header.Owner.AddComponent<LinkClickHelper>().report = this;
        Game.serv?.audio?.PlayUISFX(UIEffectType.AdvisorOpen);
    }

    protected override void ReleaseObject()
    {
        if (_go != null)
        {
            // The report buttons hold callbacks into this popup, so their listeners are dropped
            // along with those of the fixed controls. Entries without a button are passed over.
            foreach (var entry in UIUtil.GetChild(_go, REPORTS).Children)
            {
                if (entry.Find("Button")?.GetComponent<UIButton>() is { } button)
                    button.onClick.RemoveAllListeners();
            }
            UIUtil.GetButton(_go, CLOSE_BUTTON).onClick.RemoveAllListeners();
            UIUtil.GetUIComp<UIToggle>(_go, TOGGLE_STANDARD).onValueChanged.RemoveAllListeners();
            UIUtil.GetUIComp<UIToggle>(_go, TOGGLE_HOTELS).onValueChanged.RemoveAllListeners();
        }
        _body = null;
        _model = null;
        _title = null;
        _header = null;
    }

    /// <summary>The buttons of the mode, and its introduction in place of a printout.</summary>
    private void RefreshButtonsAndPrintout()
    {
        if (_go == null || _title == null || _body == null || _header == null)
            return;
        var reports = UIUtil.GetChild(_go, REPORTS);
        // The old mode's buttons go first, or the new ones would be added to the same column
        // beside them.
        UIUtil.DestroyAllChildren(reports);
        foreach (var type in _mode == DisplayMode.Hotels ? HOTEL_TYPES : BASE_TYPES)
        {
            var entry = UIUtil.MakeUIAsset(UIAsset.AdvisorButton, reports);
            if (entry?.GetComponent<AdvisorReportButton>() is not { } button)
                continue;
            entry.Name = type.ToString();
            var shown = type;
            button.Initialize(HANDLERS[type].name, type, () => ShowModel(shown));
        }
        var hotels = _mode == DisplayMode.Hotels;
        _title.text = Loc.Get(hotels ? "advisor.hotels.intro.title" : "advisor.intro.title");
        _body.text = ReportCell.MaybeExpandText(Loc.Get(hotels ? "advisor.hotels.intro" : "advisor.intro"));
        // The introduction is running text, so it wraps in the body face; RefreshView sets these
        // three back for report lines, since both use the same label.
        _body.font = UITheme.BodyFont;
        _body.fontSize = UITheme.BodySize;
        _body.wrap = true;
        _header.Owner.SetActive(false);
        UIUtil.GetChild(_go, SCROLLBAR).SetActive(false);
        ScrollToTop();
    }

    private void RefreshView()
    {
        if (_go == null || _model == null || _title == null || _body == null || _header == null)
            return;
        _title.text = _model.title;
        // Report lines never wrap: a row wider than the sheet runs on under the margin rather than breaking.
        _body.font = UITheme.ReportFont;
        _body.fontSize = UITheme.CaptionSize;
        _body.wrap = false;
        _body.text = _model.Build();
        _header.text = HeaderLine(_model);
        // A report of one column shows no header, and so offers no names to click for sorting.
        _header.Owner.SetActive(_model.columns > 1);
        ScrollToTop();
        // Whether a scrollbar is needed depends on the content's height, which follows from the
        // text just set, so the check waits until the next frame.
        UIUtil.ShowOrHideScrollbar(_body.Owner.Parent!, UIUtil.GetChild(_go, SCROLLBAR), nextFrame: true);
        Game.ReclaimMemoryAsync(waitForGC: false, seconds: 1f);
    }

    /// <summary>The column names, the one the lines are sorted by in the sheet's accent colour.</summary>
    public static string HeaderLine(ReportDataModel model)
    {
        // With no valid sort column the model's ready-made line is used; otherwise the line is
        // joined from the cells so that one can be coloured.
        var sorted = model.lastSortColumn;
        if (sorted < 0 || sorted >= model.columns)
            return model.header.line;
        // The colour markup adds 23 characters: 8 for the opening, 6 for the colour, 1 for the
        // bracket and 8 for the closing. The spare 32 leaves room for them beyond the plain line's
        // length.
        var line = new System.Text.StringBuilder(model.header.line.Length + 32);
        foreach (var cell in model.header.cells)
        {
            if (cell.index == sorted)
                line.Append("<color=#").Append(AdvisorReportAsset.SORTED_COLUMN).Append('>').Append(cell.text).Append("</color>");
            else
                line.Append(cell.text);
        }
        return line.ToString();
    }

    /// <summary>The button of the report printed stands out from the others.</summary>
    private void MarkShown(Type? type)
    {
        if (_go?.Find(REPORTS) is not { } reports)
            return;
        // Goes over the whole column rather than the new button alone, which is what turns the
        // previous report's button quiet again.
        foreach (var entry in reports.Children)
        {
            if (entry.GetComponent<AdvisorReportButton>() is { } report && entry.Find("Button")?.GetComponent<UIButton>() is { } button)
                button.colors = report.type == type ? AdvisorReportAsset.ShownColors : AdvisorReportAsset.QuietColors;
        }
    }

    private void ScrollToTop()
    {
        if (_go?.Find(SCROLL_VIEW)?.GetComponent<UIScrollView>() is { } view)
            view.verticalNormalizedPosition = 1f;
    }

    /// <summary>Sorts by the column name clicked in the header line, and tells what a column holds while the pointer rests on its name.</summary>
    public sealed class LinkClickHelper : Component, IUIPointerClickHandler, IUIPointerEnterHandler, IUIPointerExitHandler,
        IUpdatable
    {
        public const string TIP_ANCHOR = "Column Tip";

        public AdvisorReport? report;
        /// <summary>
        /// The column the tooltip was last settled for, with -1 for none. Update compares against
        /// it so that the tooltip changes only when the pointer reaches another column.
        /// </summary>
        public int lastIndexMO = -1;
        private bool _over;
        private SceneObject? _tipAnchor;

        public void OnPointerClick(UIPointerEvent e)
        {
            if (report == null)
                return;
            var index = FindIndexUnderCursor(e.position);
            if (index != -1)
                report.SortCurrentReport(index);
        }

        public void OnPointerEnter(UIPointerEvent e) => _over = true;

        public void OnPointerExit(UIPointerEvent e)
        {
            _over = false;
            // Forgetting the column lets the tooltip show again when the pointer comes back to the
            // same name.
            lastIndexMO = -1;
            if (_tipAnchor != null)
                HUDTooltip.Hide(_tipAnchor);
        }

        public void Update()
        {
            if (!_over || report == null)
                return;
            var index = FindIndexUnderCursor(UIPointer.Position);
            // A pointer resting on column 2 yields 2 at each update and stops here after the
            // first. Moving to a gap gives -1, which hides the tooltip; moving on to 3 shows that
            // column's text.
            if (index == lastIndexMO)
                return;
            lastIndexMO = index;
            var anchor = TipAnchor();
            if (index == -1)
            {
                HUDTooltip.Hide(anchor);
                return;
            }
            // The tooltip hangs under the column's name, where the pointer is, rather than under the whole line.
            var header = Owner.GetComponent<UIRect>()!;
            var local = header.ScreenToLocal(UIPointer.Position);
            var rect = anchor.GetComponent<UIRect>()!;
            // The anchor is fixed at the header's centre, so the centre is taken from the local
            // position: in a header whose centre lies at 300, a pointer at 420 puts the anchor 120
            // to the right.
            rect.anchoredPosition = new System.Numerics.Vector2(local.X - header.rect.center.X, 0f);
            rect.sizeDelta = new System.Numerics.Vector2(2f, header.rect.height);
            HUDTooltip.Show(anchor, report.GetMouseOver(index));
        }

        /// <summary>An empty spot on the header line that the tooltip takes its place from.</summary>
        private SceneObject TipAnchor()
        {
            if (_tipAnchor is { IsDestroyed: false })
                return _tipAnchor;
            _tipAnchor = new SceneObject(TIP_ANCHOR, Owner);
            var rect = _tipAnchor.AddComponent<UIRect>();
            rect.anchor = new System.Numerics.Vector2(0.5f, 0.5f);
            rect.pivot = new System.Numerics.Vector2(0.5f, 0.5f);
            return _tipAnchor;
        }

        public int FindIndexUnderCursor(System.Numerics.Vector2 screen)
        {
            // The link under the pointer is expected to hold a column number, such as 2. No link,
            // or text that is not a whole number, gives -1, which the callers take as no column.
            var link = Owner.GetComponent<UILabel>()?.FindLinkAt(screen);
            return link != null && int.TryParse(link, System.Globalization.NumberStyles.Integer,
                System.Globalization.CultureInfo.InvariantCulture, out var index) ? index : -1;
        }

        protected override void OnDestroy()
        {
            // Hides a tooltip still hanging from the anchor as the header goes, before the link to
            // the popup is let go.
            if (_tipAnchor != null)
                HUDTooltip.Hide(_tipAnchor);
            report = null;
        }
    }
}
