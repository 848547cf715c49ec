/*
 * Checks the clock bar against a full game started by StartGame: cash, today's change, tokens,
 * speed buttons, quit button and tooltips. The tests change the player or the simulation directly,
 * or click through the game driver, and then read labels, active flags and the pulse component
 * below ClockObject. The bar follows such changes by itself, so most checks come straight after
 * the change with no frame between. A running tutorial is imitated by setting CurrentRunningId,
 * which is set back to null at the end.
 */
using static Game.Tests.Hud.HudPlayer;
using static Game.Tests.Presentation.Menu.MenuPlayer;

namespace Game.Tests.Hud;

/// <summary>The clock bar: what its figures show, when they glow, what its buttons do and what their tooltips say.</summary>
public class ClockBarTests
{
    private static Player Player => Game.ctx!.sim.player;

    /// <summary>
    /// Takes either a label or the button around it: "A/Text" is used as it stands, while "A"
    /// becomes "A/Text".
    /// </summary>
    private static string Text(string path) =>
        UIUtil.GetLabel(ClockObject, path.EndsWith("Text") ? path : path + "/Text").text;

    private static HUDClockPulse Pulse(string path) => ClockObject.Find(path + "/Text")!.GetComponent<HUDClockPulse>()!;

    /// <summary>
    /// Adds the difference instead of writing the amount, so the change takes the player's normal
    /// path and the bar hears of it. From 300, SetCash(-1) adds -301.
    /// </summary>
    private static void SetCash(int cash) => Player.DoAdd(cash - (int)Player.cash, Reason.OtherOneTimeExpense);

    [Fact]
    public void Going_below_zero_offers_the_out_of_money_hint_and_sinking_further_does_not()
    {
        using var game = StartGame();
        var hints = HUD.onetimehints;
        SetCash(0);
        Assert.False(hints.WasHintShownAlready(HUDClock.OUT_OF_MONEY_HINT));
        // Passing from 0 to -1 is the crossing that offers the hint.
        SetCash(-1);
        Assert.True(hints.WasHintShownAlready(HUDClock.OUT_OF_MONEY_HINT));
        Assert.Equal(Loc.FormatNumber(-1), Text(HUDClock.MONEY_TEXT));

        // Clearing the mark makes a second offer visible. The cash goes from -1 to -5 to -10
        // without crossing zero, so the mark must stay clear.
        hints.SetHintShownForSession(HUDClock.OUT_OF_MONEY_HINT, false);
        SetCash(-5);
        SetCash(-10);
        Assert.False(hints.WasHintShownAlready(HUDClock.OUT_OF_MONEY_HINT));
    }

    [Fact]
    public void A_cash_of_minus_one_is_drawn_when_the_bar_first_shows()
    {
        using var game = StartGame();
        SetCash(-1);
        // Hiding and showing makes the bar draw its figures from scratch, so -1 has to be drawn
        // without a change of cash to prompt it.
        HUD.hudclock!.Hide();
        HUD.hudclock.Show();
        Assert.Equal(Loc.FormatNumber(-1), Text(HUDClock.MONEY_TEXT));
    }

    [Fact]
    public void Todays_change_shows_only_when_there_is_one_and_no_tutorial_runs()
    {
        using var game = StartGame();
        Assert.False(ClockObject.Find(HUDClock.DELTA_TEXT)!.ActiveSelf);
        Assert.False(ClockObject.Find(HUDClock.DELTA_BACKGROUND)!.ActiveSelf);

        Player.DoAdd(250, Reason.RentIncome);
        Assert.Equal(Loc.Get("ui.clock.delta.pos", "x", Loc.FormatNumber(250)), Text(HUDClock.DELTA_TEXT));
        Assert.True(ClockObject.Find(HUDClock.DELTA_BACKGROUND)!.ActiveSelf);
        Player.DoAdd(-400, Reason.Utilities);
        // The day's sum is 250 - 400 = -150. The text for a loss gets the amount without its sign,
        // hence 150.
        Assert.Equal(Loc.Get("ui.clock.delta.neg", "x", Loc.FormatNumber(150)), Text(HUDClock.DELTA_TEXT));

        Game.serv!.tutorial.CurrentRunningId = "first-steps";
        // The sum is still not zero after this payment, so it is the tutorial that hides the text.
        // The payment itself prompts the bar to look again.
        Player.DoAdd(10, Reason.RentIncome);
        Assert.False(ClockObject.Find(HUDClock.DELTA_TEXT)!.ActiveSelf);
        Game.serv.tutorial.CurrentRunningId = null;
    }

    [Fact]
    public void Figures_at_zero_are_dimmed_and_the_hotel_rating_waits_for_a_front_desk()
    {
        using var game = StartGame();
        Assert.Equal(TextUtil.PrependTag("alpha=.5", Loc.Get("ui.withicon.prestige", "x", 0)), Text(HUDClock.PRESTIGE));
        Assert.StartsWith("<alpha=.5/>", Text(HUDClock.FAVORS));
        Assert.StartsWith("<alpha=.5/>", Text(HUDClock.BUZZ));
        Player.IncrementTokens(TokenType.Buzz, 3);
        // Comparing the whole text shows that the dimming tag has gone now that the figure is
        // above zero.
        Assert.Equal(Loc.Get("ui.clock.buzz", "x", Loc.FormatNumber(3)), Text(HUDClock.BUZZ));
        Assert.False(ClockObject.Find(HUDClock.ROOMS)!.ActiveSelf);
    }

    [Fact]
    public void Favors_glow_once_they_pay_for_an_upgrade_a_click_stops_it_and_a_tutorial_keeps_it_dark()
    {
        using var game = StartGame();
        var cost = Game.ctx!.sim.consultants.GetCheapestAvailableUpgradeCost();
        // A price of zero would make the two steps below meaningless, so the test first makes sure
        // that something is for sale.
        Assert.True(cost > 0, "the catalogue offers an upgrade at the start");
        // Tests both sides of the limit: with a price of 4, 3 favors stay dark and 4 start the
        // glow.
        Player.SetTokens(TokenType.Favors, cost - 1);
        Assert.False(Pulse(HUDClock.FAVORS).pulsing);
        Player.SetTokens(TokenType.Favors, cost);
        Assert.True(Pulse(HUDClock.FAVORS).pulsing);

        // The glowing label takes no clicks: the click lands on its button, which stops the glow.
        var label = ClockObject.Find(HUDClock.FAVORS + "/Text")!.GetComponent<UIRect>()!;
        Assert.Same(ClockObject.Find(HUDClock.FAVORS), UIPointer.Raycast(label.ScreenRect.center));
        game.ClickAt(label.ScreenRect.center);
        Assert.False(Pulse(HUDClock.FAVORS).pulsing);

        Game.serv!.tutorial.CurrentRunningId = "first-steps";
        // The balance changes again and still covers the price, so without the tutorial this could
        // have started the glow anew.
        Player.SetTokens(TokenType.Favors, cost + 1);
        Assert.False(Pulse(HUDClock.FAVORS).pulsing);
        Game.serv.tutorial.CurrentRunningId = null;
    }

    [Fact]
    public void With_no_upgrade_on_offer_favors_never_glow()
    {
        using var game = StartGame();
        Game.serv!.globals.settings!.economy.consultants.Clear();
        // Zero here means that nothing is on offer and not that an upgrade is free. Five favors
        // are more than zero, yet the label must stay dark.
        Assert.Equal(0, Game.ctx!.sim.consultants.GetCheapestAvailableUpgradeCost());
        Player.SetTokens(TokenType.Favors, 0);
        Player.SetTokens(TokenType.Favors, 5);
        Assert.False(Pulse(HUDClock.FAVORS).pulsing);
    }

    [Fact]
    public void The_speed_buttons_pause_and_speed_up_the_clock_and_show_which_speed_runs()
    {
        using var game = StartGame();
        var clock = Game.ctx!.clock;
        game.ClickOn(ClockObject, HUDClock.SPEED_PAUSE);
        Assert.True(clock.isPausedByUI);
        Assert.True(ClockObject.Find(HUDClock.PAUSED_OVERLAY)!.ActiveSelf);
        Assert.True(ClockObject.Find(HUDClock.SPEED_PAUSE + "/Current")!.ActiveSelf);

        game.ClickOn(ClockObject, HUDClock.SPEED_FAST);
        // One click on the fast button both ends the pause and sets the speed.
        Assert.Equal((false, GameClock.SPEED_FAST), (clock.paused, clock.speedMultiplier));
        Assert.False(ClockObject.Find(HUDClock.PAUSED_OVERLAY)!.ActiveSelf);
        Assert.True(ClockObject.Find(HUDClock.SPEED_FAST + "/Current")!.ActiveSelf);
        Assert.False(ClockObject.Find(HUDClock.SPEED_PAUSE + "/Current")!.ActiveSelf);

        var shown = Text(HUDClock.TIME_TEXT);
        game.Wait(1);
        Assert.NotEqual(shown, Text(HUDClock.TIME_TEXT));
        // The hours count on from day to day, and the remainder gives the time of day: 49.5 hours
        // is 1.5, or half past one.
        Assert.Equal(Loc.TimeFromHourOfDay(clock.elapsedCalHours % 24f), Text(HUDClock.TIME_TEXT));
    }

    [Fact]
    public void The_quit_button_asks_the_leave_game_question()
    {
        using var game = StartGame();
        game.ClickOn(ClockObject, HUDClock.QUIT);
        var prompt = Assert.IsType<OkCancelPopup>(Dialogs.TopPopupUnsafe());
        Assert.Equal(Loc.Get(HUDManager.SAVE_QUIT_KEY), UIUtil.GetLabel(prompt.go!, "Panel/Body").text);
    }

    [Theory]
    [InlineData(HUDClock.RESIDENTS, "ui.clock.mo.people")]
    [InlineData(HUDClock.MONEY_BUTTON, "ui.clock.mo.cash")]
    [InlineData(HUDClock.SPEED_NORMAL, "ui.clock.mo.speed1")]
    [InlineData(HUDClock.QUIT, "ui.clock.mo.quit")]
    public void Resting_the_pointer_on_a_button_shows_its_explanation_which_takes_no_clicks(string path, string key)
    {
        using var game = StartGame();
        var button = ClockObject.Find(path)!;
        game.MoveTo(button.GetComponent<UIRect>()!.ScreenRect.center);
        game.Step(2);

        // The tooltip's owner is the button itself, even though the pointer may rest on a child of
        // it.
        Assert.Same(button, HUDTooltip.owner);
        Assert.Equal(Loc.Get(key), HUDTooltip.text);
        var tip = UIUtil.FindCanvas()!.Find(HUDTooltip.NAME)!.GetComponent<UIRect>()!;
        // Nothing is hit at the middle of the tooltip, so it cannot catch a click. The two range
        // checks keep it from running off the left or right edge, where a button near the side
        // would push it.
        Assert.Null(UIPointer.Raycast(tip.ScreenRect.center));
        Assert.InRange(tip.ScreenRect.xMin, 0f, Screen.width);
        Assert.InRange(tip.ScreenRect.xMax, 0f, Screen.width);

        // The middle of the screen is away from the bar, so the tooltip has to let go of its
        // owner.
        game.MoveTo(new System.Numerics.Vector2(Screen.width / 2f, Screen.height / 2f));
        game.Step(2);
        Assert.Null(HUDTooltip.owner);
    }

    [Fact]
    public void The_prestige_explanation_lists_each_source_and_the_hotel_only_when_it_counts()
    {
        using var game = StartGame();
        var prestige = Game.ctx!.sim.prestige;
        // Fractions are cut off towards zero: 2.7 grants read as 2, and the hotel's -1.5 below
        // reads as -1, where rounding down would give -2.
        prestige.ApplyPrestigeGrant(2.7f);
        var context = ClockObject.Find(HUDClock.PRESTIGE)!.GetComponent<HUDClockButtonContext>()!;
        var lines = context.Explain().Split('\n');
        Assert.Equal(5, lines.Length);
        Assert.Equal(Loc.Get("ui.clock.mo.p.grants", "num", 2), lines[3]);
        prestige.ApplyPrestigeHotelChange(-1.5f);
        // The explanation is a string made at the time of the call, so it has to be asked for
        // again after the prestige changes.
        lines = context.Explain().Split('\n');
        Assert.Equal(Loc.Get("ui.clock.mo.n.hotels", "num", -1), lines[4]);
    }
}
