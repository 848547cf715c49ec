/*
 * Fills the clock bar with the values of the running game and turns its button presses into calls
 * on the game. InitializeObject keeps the current session, binds the buttons, subscribes to the
 * session's events and draws the first values; from then on the event handlers call the Refresh
 * methods, which read the session afresh. The _last fields remember what was drawn so that
 * unchanged texts are skipped, and they have to be reset whenever the object is new. ReleaseObject
 * undoes the subscriptions on that same session and clears it, after which the Refresh methods
 * return without drawing.
 */
using Talvoren.Engine.UI;

namespace Game.UI;

/// <summary>
/// The strip at the top of the screen: the time with the pause state and the speed buttons, the cash with today's
/// expected change, residents, visitors, prestige, the hotel rating once there is a front desk, Buzz and Favors.
/// Each text is rebuilt only when its value changed; its buttons open the money, loan, report, hotel, campaign and
/// consultant windows and the leave-game question.
/// </summary>
public sealed partial class HUDClock : BaseDialog
{
    public const string SPEED_PAUSE = "Time/Buttons/SpeedButton1";
    public const string SPEED_NORMAL = "Time/Buttons/SpeedButton2";
    public const string SPEED_FAST = "Time/Buttons/SpeedButton3";
    public const string TIME_TEXT = "Time/Clock/TimeText";
    public const string PAUSED_OVERLAY = "Time/Clock/Overlay";
    public const string MONEY_BUTTON = "Financials/MoneyButton";
    public const string MONEY_TEXT = "Financials/MoneyButton/Text";
    public const string DELTA_TEXT = "Financials/MoneyDeltaText";
    public const string DELTA_BACKGROUND = "Financials/Background";
    public const string LOAN_BUTTON = "Financials/LoanButton";
    /// <summary>
    /// The six figures are named by the node that carries the button. Bind uses these paths as they
    /// are, while TextAt and Pulse add "/Text" to reach the value label.
    /// </summary>
    public const string RESIDENTS = "Texts/Residents";
    public const string VISITORS = "Texts/Visitors";
    public const string PRESTIGE = "Texts/Prestige";
    public const string ROOMS = "Texts/Rooms";
    public const string BUZZ = "Ratings/Buzz";
    public const string FAVORS = "Ratings/Favors";
    public const string QUIT = "Quit";
    public const string OUT_OF_MONEY_HINT = "ui.outofmoney.hint";

    /// <summary>
    /// Tag that WrapWithAlpha puts before a value of 0 or less to dim it.
    /// </summary>
    private const string ALPHA_TAG = "alpha=.5";

    /// <summary>A loss written as text: coral lightened so it reads on the dark bar.</summary>
    private static readonly Color s_lossText = Color.FromHex("ff9a88");

    /// <summary>
    /// Cash can fall below zero, so -1 may be a real amount and cannot stand for "nothing drawn
    /// yet"; _cashShown says that instead.
    /// </summary>
    private Money _lastCash = new(-1);
    private bool _cashShown;
    /// <summary>
    /// For these counts -1 means not drawn yet, so that a first value of 0 still differs and gets
    /// written.
    /// </summary>
    private int _lastLocals = -1;
    private int _lastVisitors = -1;
    private int _lastPrestige = -1;
    private int _lastFavors = -1;
    /// <summary>
    /// Kept so that the label need not be looked up on each time refresh; null before the object is
    /// built and after it is released.
    /// </summary>
    private UILabel? _clockText;
    /// <summary>
    /// The session whose events were subscribed to. ReleaseObject has to unsubscribe from this very
    /// one, even if Game.ctx has changed by then.
    /// </summary>
    private SessionContext? _session;

    public HUDClock() : base(silent: true) { }

    /// <summary>
    /// Accepts both kinds of path: "Financials/MoneyDeltaText" already ends in "Text" and is used
    /// as it is, while "Texts/Residents" becomes "Texts/Residents/Text". It needs _go to exist, so
    /// callers check that first.
    /// </summary>
    private UILabel TextAt(string path) => UIUtil.GetLabel(_go!, path + (path.EndsWith("Text") ? "" : "/Text"));

    protected override SceneObject? CreateObject() => UIUtil.MakeUIAsset(UIAsset.HUDClock, UIUtil.FindCanvas());

    protected override void InitializeObject()
    {
        var o = _go!;
        _session = Game.ctx;
        // A fresh object shows nothing yet: every value is drawn the first time.
        _cashShown = false;
        _lastLocals = _lastVisitors = _lastPrestige = _lastFavors = -1;
        _clockText = UIUtil.GetLabel(o, TIME_TEXT);
        // The actions capture nothing and look up Game.ctx or Game.serv when pressed, so they act
        // on the game of that moment, and those that go through a null-conditional chain do
        // nothing when a link is missing.
        Bind(SPEED_PAUSE, static () => Game.ctx?.clock.ToggleSpeedPaused());
        Bind(SPEED_NORMAL, static () => Game.ctx?.clock.SetSpeedNormal());
        Bind(SPEED_FAST, static () => Game.ctx?.clock.SetSpeedFast());
        Bind(MONEY_BUTTON, static () => Game.serv?.dialogs.AddPopup(new CashflowPopup()));
        Bind(LOAN_BUTTON, static () => Game.ctx?.sim?.economy?.ShowLoansPopup());
        Bind(RESIDENTS, static () => AdvisorReport.Show(AdvisorReport.Type.Population));
        Bind(VISITORS, static () => AdvisorReport.Show(AdvisorReport.Type.Visitors));
        Bind(PRESTIGE, static () => AdvisorReport.Show(AdvisorReport.Type.Prestige));
        Bind(ROOMS, static () => HotelRatingsPopup.Show(positive: true, negative: true));
        Bind(BUZZ, static () => Game.ctx?.sim?.goldenage?.ShowPopup());
        Bind(FAVORS, static () => Game.ctx?.sim?.consultants?.ShowPopup());
        Bind(QUIT, static () => Game.ctx?.hud?.TryAutosaveAndQuit());
        // Has to come before the first RefreshStats, which looks for the pulse on these labels to
        // switch it on or off.
        UIUtil.GetChild(o, BUZZ + "/Text").AddComponent<HUDClockPulse>();
        UIUtil.GetChild(o, FAVORS + "/Text").AddComponent<HUDClockPulse>();
        // Without a session the bar still appears with working bindings, but the Refresh methods
        // below return early and the value texts stay empty.
        if (_session is { } s)
        {
            // Each subscription here has its matching removal in ReleaseObject. Add new ones in
            // both places, or the session keeps calling a bar that is gone.
            s.clock.onClockTick.Add(OnTimeChange);
            s.clock.onPaused.Add(OnPauseChange);
            s.sim.prestige.OnPrestigeUpdated.Add(OnPrestigeChange);
            s.sim.player.OnCashChange.Add(OnCashChange);
            s.sim.player.OnTokenChange.Add(OnTokenChange);
            s.sim.hotel.OnRoomCountChanged.Add(OnHotelsChange);
            s.sim.hotel.OnRatingsChanged.Add(OnHotelsChange);
            s.events.AddListener(GameEventType.GoldenAgeChanged, OnGoldenAgeChange);
        }
        // onPaused reports changes, so a game that is already paused when the bar appears has to
        // be read here. With no session the comparison gives false and the overlay stays off.
        UIUtil.GetChild(o, PAUSED_OVERLAY).SetActive(_session?.clock.paused == true);
        RefreshTimeDisplay();
        RefreshStats();
        // RefreshStats does not cover the rooms figure, so it needs its own first draw; later ones
        // come from the two hotel events.
        RefreshHotelRooms();
    }

    protected override void ReleaseObject()
    {
        if (_session is { } s)
        {
            // Removes the handlers in the reverse order of subscribing. The null checks let this
            // run on a session whose members are already gone.
            s.events?.RemoveListener(GameEventType.GoldenAgeChanged, OnGoldenAgeChange);
            s.sim?.hotel?.OnRatingsChanged.Remove(OnHotelsChange);
            s.sim?.hotel?.OnRoomCountChanged.Remove(OnHotelsChange);
            s.sim?.player?.OnTokenChange.Remove(OnTokenChange);
            s.sim?.player?.OnCashChange.Remove(OnCashChange);
            s.sim?.prestige?.OnPrestigeUpdated.Remove(OnPrestigeChange);
            s.clock?.onPaused.Remove(OnPauseChange);
            s.clock?.onClockTick.Remove(OnTimeChange);
        }
        // From here on a late refresh call finds no session and returns.
        _session = null;
        // Collects the buttons from the tree instead of listing paths, so a button added later is
        // cleared too. If _go is null the list stays empty and the loop does nothing.
        var buttons = new List<UIButton>();
        _go?.GetComponentsInChildren(buttons);
        foreach (var button in buttons)
            button.onClick.RemoveAllListeners();
        _clockText = null;
    }

    private void Bind(string path, Action action) => UIUtil.GetButton(_go!, path).onClick.SetListener(action);

    /// <summary>Redraws the whole bar at once.</summary>
    public void ForceRefreshHud()
    {
        // Forgetting the drawn values makes the comparisons in the Refresh methods fail, so the
        // texts are written again even if nothing changed, as is needed when the wording or number
        // format is different.
        _cashShown = false;
        _lastLocals = _lastVisitors = _lastPrestige = _lastFavors = -1;
        RefreshStats();
        RefreshTexts();
        RefreshTimeDisplay();
    }

    public void RefreshTimeDisplay()
    {
        if (_clockText == null || _session == null)
            return;
        // The clock counts hours without end, and the remainder gives the time of day: 50.5
        // elapsed hours become 2.5, half past two on the third day.
        _clockText.text = Loc.TimeFromHourOfDay(_session.clock.elapsedCalHours % 24f);
        RefreshSpeedButtons();
    }

    public void RefreshStats()
    {
        if (_go == null || _session is not { } s)
            return;
        var player = s.sim.player;
        // The first refresh always draws, whatever the cash is.
        if (!_cashShown || player.cash != _lastCash)
        {
            _cashShown = true;
            _lastCash = player.cash;
            // Tonight's hotel guests pay as well as the tenants.
            var change = (int)player.history.today.SumRecurring() + s.sim.hotel.data.dailyrevs.todayexpected;
            var tutorial = Game.serv?.tutorial.IsAnyRunning == true;
            // The sign is carried by the text key and the number is passed without it: a change of
            // -250 takes "ui.clock.delta.neg" with 250. An empty text means there is nothing to
            // show and hides both label and pill below.
            var text = change == 0 || tutorial ? ""
                : Loc.Get(change > 0 ? "ui.clock.delta.pos" : "ui.clock.delta.neg", "x", Loc.FormatNumber(Math.Abs(change)));
            TextAt(MONEY_TEXT).text = Loc.FormatNumber((int)player.cash);
            var delta = TextAt(DELTA_TEXT);
            delta.text = text;
            // A change of 0 also lands on the loss colour, which is not seen because the text is
            // empty then.
            delta.color = change > 0 ? UITheme.GoodText : s_lossText;
            UIUtil.GetUIComp<UIImage>(_go, DELTA_BACKGROUND).color = (change > 0 ? UITheme.Good : UITheme.Coral).WithAlpha(0.2f);
            // The pill is a sibling of the label, not its child, so both have to be switched, or
            // an empty pill would remain.
            UIUtil.GetChild(_go, DELTA_TEXT).SetActive(text.Length > 0);
            UIUtil.GetChild(_go, DELTA_BACKGROUND).SetActive(text.Length > 0);
        }
        // These run even when the cash is the same, because tokens, prestige and time reach the
        // bar through this method too.
        RefreshTexts();
        RefreshFavors();
        RefreshBuzz(s.sim.goldenage.GetStatus());
    }

    public void RefreshTexts()
    {
        if (_go == null || _session is not { } s)
            return;
        var peeps = s.board.peeppos;
        var locals = peeps.GetCountLocals();
        if (locals != _lastLocals)
        {
            _lastLocals = locals;
            TextAt(RESIDENTS).text = Loc.Get("ui.clock.pop", "pop", Loc.FormatNumber(locals));
        }
        var visitors = peeps.GetCountNonLocals();
        if (visitors != _lastVisitors)
        {
            _lastVisitors = visitors;
            TextAt(VISITORS).text = Loc.Get("ui.clock.vis", "vis", Loc.FormatNumber(visitors));
        }
        // Rounds down before comparing, so a rise from 12.2 to 12.9 writes nothing and reaching 13
        // does.
        var prestige = (int)MathF.Floor(s.sim.prestige.GetPrestigeCurrent());
        if (prestige != _lastPrestige)
        {
            _lastPrestige = prestige;
            TextAt(PRESTIGE).text = WrapWithAlpha(Loc.Get("ui.withicon.prestige", "x", prestige), prestige);
        }
    }

    private void RefreshFavors()
    {
        if (_go == null || _session is not { } s)
            return;
        var favors = s.sim.player.GetTokens(TokenType.Favors);
        if (favors == _lastFavors)
            return;
        _lastFavors = favors;
        TextAt(FAVORS).text = WrapWithAlpha(Loc.Get("ui.clock.favors", "x", Loc.FormatNumber(favors)), favors);
        // With no upgrade on offer the cheapest cost is 0: nothing to pulse for then.
        var cheapest = s.sim.consultants.GetCheapestAvailableUpgradeCost();
        // Pulses when the player can pay for the cheapest upgrade: with a cost of 3, having 5
        // pulses and having 2 does not.
        Pulse(FAVORS)?.Toggle(cheapest > 0 && favors >= cheapest);
    }

    private void RefreshBuzz(GoldenAgeStatus status)
    {
        if (_go == null || _session is not { } s)
            return;
        var buzz = s.sim.player.GetTokens(TokenType.Buzz);
        string text;
        switch (status)
        {
            // Both states show the same count; they differ in the pulse, set at the end.
            case GoldenAgeStatus.None:
            case GoldenAgeStatus.Available:
                text = WrapWithAlpha(Loc.Get("ui.clock.buzz", "x", Loc.FormatNumber(buzz)), buzz);
                break;
            case GoldenAgeStatus.Active:
                // During a golden age the figure turns into a countdown, with the simulated
                // seconds left converted to calendar minutes. It moves with time and not with the
                // token count, so this method keeps no last value to compare with.
                var minutes = s.sim.goldenage.SimSecondsLeftUntilEndOfAge() / GameClock.SIM_SECONDS_PER_CALENDAR_MINUTE;
                text = Loc.Get("ui.clock.buzztimer", "x", Loc.TimeSpanMinutes(minutes));
                break;
            default:
                // An unknown status blanks the figure and is logged, so the bar goes on working.
                text = "";
                Logger.Error("Unexpected status: " + status);
                break;
        }
        TextAt(BUZZ).text = text;
        // Set on every pass that gets here, so the pulse also stops once the age begins.
        Pulse(BUZZ)?.Toggle(status == GoldenAgeStatus.Available);
    }

    private void RefreshHotelRooms()
    {
        if (_go == null || _session is not { } s)
            return;
        var rooms = UIUtil.GetChild(_go, ROOMS);
        var hotel = s.sim.hotel;
        // Without a front desk there is no rating to show, so the whole figure is hidden, button
        // included, and its text is left alone.
        var hasDesk = hotel.HasAnyFrontDesk();
        rooms.SetActive(hasDesk);
        if (hasDesk)
            TextAt(ROOMS).text = Loc.Get("ui.clock.rooms", "x", Loc.Percentage(hotel.data.allratings.recent.percent));
    }

    // Which speed runs shows on its button.
    private void RefreshSpeedButtons()
    {
        if (_go == null || _session is not { } s)
            return;
        var clock = s.clock;
        // A pause by the player wins over the speed. If the clock is paused while isPausedByUI is
        // false, the button of the set speed stays lit and the overlay alone shows the pause. Any
        // multiplier above SPEED_NORMAL counts as fast.
        var current = clock.isPausedByUI ? SPEED_PAUSE : clock.speedMultiplier > GameClock.SPEED_NORMAL ? SPEED_FAST : SPEED_NORMAL;
        foreach (var path in (ReadOnlySpan<string>)[SPEED_PAUSE, SPEED_NORMAL, SPEED_FAST])
            UIUtil.GetChild(_go, path + "/Current").SetActive(path == current);
    }

    /// <summary>
    /// Gives null when the object, the label or the component is missing, which callers pass over
    /// with a null-conditional call.
    /// </summary>
    private HUDClockPulse? Pulse(string path) => _go?.Find(path + "/Text")?.GetComponent<HUDClockPulse>();

    /// <summary>A value not above 0 is shown at half strength.</summary>
    private static string WrapWithAlpha(string text, int value) => value > 0 ? text : TextUtil.PrependTag(ALPHA_TAG, text);

    private void OnTimeChange(double before, double after)
    {
        // Drops the fractions so that the bar is redrawn when a whole unit is passed and not on
        // every tick: 12.2 to 12.9 is skipped, 12.9 to 13.1 redraws.
        if ((long)before == (long)after)
            return;
        RefreshTimeDisplay();
        RefreshStats();
    }

    private void OnPauseChange(bool paused)
    {
        if (_go == null)
            return;
        UIUtil.GetChild(_go, PAUSED_OVERLAY).SetActive(paused);
        RefreshSpeedButtons();
        if (!paused)
            RefreshTimeDisplay();
    }

    private void OnCashChange(Money before, Money after)
    {
        RefreshStats();
        // Fires on crossing below zero, not on being there: 50 to -10 asks for the hint, -10 to
        // -30 does not.
        if ((int)before >= 0 && (int)after < 0)
            Game.ctx?.hud?.onetimehints.MaybeShowHintLoc(OUT_OF_MONEY_HINT);
    }

    /// <summary>
    /// The type is not needed, since RefreshStats goes through both Favors and Buzz.
    /// </summary>
    private void OnTokenChange(TokenType type, int before, int after) => RefreshStats();

    private void OnPrestigeChange() => RefreshStats();

    private void OnHotelsChange() => RefreshHotelRooms();

    private void OnGoldenAgeChange(GameEvent e)
    {
        // The event's own data is not used; the status is read from the session, as in
        // RefreshStats.
        if (_session is { } s)
            RefreshBuzz(s.sim.goldenage.GetStatus());
    }
}
