/*
 * Plays the budget, rent and cash flow popups in a running test game and checks both what they
 * show and what they change in the economy. A test starts a PanelsGame, brings up a popup by
 * running past midnight or adding it to the dialogs, clicks or drags, then asks PanelsGame.Top
 * which popup is in front. The static helpers read the game just started, so they are of use only
 * after that.
 */
using Game.Tests.Hud;

namespace Game.Tests.MoneyDialogs;

public class BudgetPopupTests
{
    private const string BUDGET = "Budget Dialog/Panel";
    private const string RENT = "Rent Dialog/Panel";
    private const string PROMPT = "Ok Cancel Popup/Panel";

    /// <summary>
    /// Fetched anew at each use, since a test builds its own game. The result is the live object:
    /// setting unlockTime through it is what the rent popup then shows.
    /// </summary>
    private static RentMultipliers Rents => PanelsGame.Economy.GetRentMultipliersUnsafe();

    private static float Now => PanelsGame.Ctx.clock.elapsedSimSeconds;

    /// <summary>Revenues of 100, 200 ... 900 from the oldest day to yesterday, expenses half of that, and a big today.</summary>
    private static void FillLedger()
    {
        var dailies = PanelsGame.Player.history.dailies;
        // The indexing below needs ten days: today at 0, yesterday at 1, the oldest at 9.
        Assert.Equal(10, dailies.Count);
        for (var i = 0; i < 9; i++)
        {
            // Goes from the oldest day to yesterday: i = 0 gives index 9 a revenue of 100 and an
            // expense of 50, i = 8 gives index 1 900 and 450.
            var day = dailies[9 - i];
            day.entries.Clear();
            day.RecordChange(100 * (i + 1), Reason.OtherOneTimeRevenue, 0);
            day.RecordChange(-50 * (i + 1), Reason.OtherOneTimeExpense, 0);
        }
        dailies[0].entries.Clear();
        dailies[0].RecordChange(2000, Reason.OtherOneTimeRevenue, 0);
    }

    /// <summary>
    /// The bounds are tested before the pixel is read, so a point off the texture counts as a
    /// mismatch. NearColour depends on this at x = 0, where it also looks at -1.
    /// </summary>
    private static bool IsColour(WritableTexture t, int x, int y, Color32 c) =>
        x >= 0 && y >= 0 && x < t.width && y < t.height && t.GetPixel(x, y).Equals(c);

    /// <summary>
    /// Searches the 3 by 3 block around the point, which allows one pixel of rounding.
    /// </summary>
    private static bool NearColour(WritableTexture t, int x, int y, Color32 c)
    {
        for (var dx = -1; dx <= 1; dx++)
        for (var dy = -1; dy <= 1; dy++)
            if (IsColour(t, x + dx, y + dy, c))
                return true;
        return false;
    }

    [Fact]
    public void At_day_change_the_budget_opens_with_a_point_for_each_of_nine_days_scaled_by_the_biggest_day()
    {
        using var run = new PanelsGame();
        run.RunPastMidnight();
        var popup = Assert.IsType<BudgetPopup>(PanelsGame.Top);
        Assert.True(PanelsGame.Ctx.clock.paused);
        Assert.Equal(220, popup.chart!.width);
        Assert.Equal(120, popup.chart.height);

        FillLedger();
        // The chart was drawn when the popup opened, before the ledger was filled, so it has to be
        // drawn again.
        popup.RefreshContents();

        var chart = popup.chart;
        for (var i = 0; i < 9; i++)
        {
            // Nine points make eight gaps across x = 0 to 217: i = 1 gives 27.125, cut to 27, and
            // i = 8 gives 217.
            var x = (int)(217f * i / 8);
            // Today's 2000 would stand at 118. Yesterday's 900 gives 53.1, cut to 53, and its
            // expense of 450 gives 26.55, cut to 26.
            Assert.True(NearColour(chart, x, (int)(118f * 100 * (i + 1) / 2000), BudgetPopup.REVENUE_COLOR), "revenue point " + i);
            Assert.True(NearColour(chart, x, (int)(118f * 50 * (i + 1) / 2000), BudgetPopup.EXPENSE_COLOR), "expense point " + i);
        }
        // Today sets the scale but is not drawn: nothing reaches above the ninth day's revenue.
        for (var x = 0; x < chart.width; x++)
        for (var y = 60; y < chart.height; y++)
            Assert.False(IsColour(chart, x, y, BudgetPopup.REVENUE_COLOR), $"a revenue pixel at {x},{y}");
        Assert.Equal(Loc.Get("budget.lefttext", "num", 10), run.game.TextOf(BUDGET + "/Chart/Left Text"));
        Assert.Contains(Loc.Money(900), run.game.TextOf(BUDGET + "/Budget Text"));
    }

    /// <summary>
    /// With no entries the biggest day is zero and gives no scale to divide by, yet the line must
    /// still be drawn. Rows 0 and 1 must have the colour, row 3 must not, and row 2 is left open.
    /// </summary>
    [Fact]
    public void Days_without_money_lie_on_the_bottom_axis()
    {
        using var run = new PanelsGame();
        foreach (var day in PanelsGame.Player.history.dailies)
            day.entries.Clear();
        Game.serv!.dialogs.AddPopup(new BudgetPopup());
        var chart = Assert.IsType<BudgetPopup>(PanelsGame.Top).chart!;

        Assert.True(IsColour(chart, 100, 0, BudgetPopup.REVENUE_COLOR));
        Assert.True(IsColour(chart, 100, 1, BudgetPopup.REVENUE_COLOR));
        Assert.False(IsColour(chart, 100, 3, BudgetPopup.REVENUE_COLOR));
    }

    /// <summary>
    /// The chart is kept in a local because closing sets popup.chart to null, and the test must
    /// still ask that texture whether it was disposed.
    /// </summary>
    [Fact]
    public void Each_opening_releases_its_chart_when_the_popup_closes()
    {
        using var run = new PanelsGame();
        Game.serv!.dialogs.AddPopup(new BudgetPopup());
        var popup = Assert.IsType<BudgetPopup>(PanelsGame.Top);
        var chart = popup.chart!;
        Assert.Same(chart, popup.go!.Find("Panel/Chart/Image")!.GetComponent<UIRawImage>()!.texture);

        run.Click(BUDGET + "/Close Button");

        Assert.Null(PanelsGame.Top);
        Assert.True(chart.IsDisposed);
        Assert.Null(popup.chart);
    }

    /// <summary>
    /// Follows a rent from slider to economy: dragging changes rent.edited while the game's rent
    /// stays at 1, the close button asks, and OK puts the level in force and starts the lock.
    /// Answering also closes the rent popup, so the budget is in front again.
    /// </summary>
    [Fact]
    public void More_then_a_moved_slider_then_OK_locks_the_rents_for_two_days()
    {
        using var run = new PanelsGame();
        run.RunPastMidnight();
        run.Click(BUDGET + "/More Button");
        var rent = Assert.IsType<RentPopup>(PanelsGame.Top);
        var slider = run.game.PointOf(RENT + "/Sliders/Offices/Slider");
        // Sixty pixels must carry the level past 1.05, clear of the zone near the middle that
        // snaps back to 1.
        run.game.Drag(slider, slider + new System.Numerics.Vector2(60f, 0f));
        run.game.Step();
        Assert.True(rent.dirty);
        var level = rent.edited.Get(RentMultipliers.Type.Offices);
        Assert.True(level > 1.05f, "level " + level);
        Assert.Equal(1f, Rents.Get(RentMultipliers.Type.Offices));

        run.Click(RENT + "/Close Button");
        var prompt = Assert.IsType<OkCancelPopup>(PanelsGame.Top);
        Assert.Contains("48", run.game.TextOf(PROMPT + "/Body"));
        Assert.True(rent.go!.ActiveSelf, "the rent popup stays in view under its question");
        run.Click(PROMPT + "/Ok Button");

        Assert.IsType<BudgetPopup>(PanelsGame.Top);
        Assert.Equal(level, Rents.Get(RentMultipliers.Type.Offices));
        Assert.True(Rents.Locked);
        Assert.Equal(Now + 48 * GameClock.SIM_SECONDS_PER_CALENDAR_HOUR, Rents.unlockTime, 1f);

        // Under the lock the sliders are not interactable, and the test driver answers a click on
        // one with an exception.
        run.Click(BUDGET + "/More Button");
        Assert.False(PanelsGame.Top!.go!.Find("Panel/Sliders/Offices/Slider")!.GetComponent<UISlider>()!.interactable);
        Assert.Throws<DriverException>(() => run.game.Click(RENT + "/Sliders/Retail/Slider"));
        Assert.EndsWith(Loc.Get("ui.mohint.rentlocked", "timelength", "48:00"), PanelsGame.Top.go.Find("Panel/Description")!
            .GetComponent<UILabel>()!.text);
        run.Click(RENT + "/Close Button");
        Assert.IsType<BudgetPopup>(PanelsGame.Top);
    }

    /// <summary>
    /// Cancel drops the edited levels and closes the rent popup too, so the budget is in front
    /// afterwards.
    /// </summary>
    [Fact]
    public void Cancel_in_the_question_changes_no_rent_and_locks_nothing()
    {
        using var run = new PanelsGame();
        Game.serv!.dialogs.AddPopup(new BudgetPopup());
        run.Click(BUDGET + "/More Button");
        var slider = run.game.PointOf(RENT + "/Sliders/Apartments/Slider");
        run.game.Drag(slider, slider - new System.Numerics.Vector2(80f, 0f));
        run.game.Step();

        // A click beside the window asks like the close button does.
        run.game.Host.Click(new System.Numerics.Vector2(Talvoren.Engine.Screen.width - 8f, Talvoren.Engine.Screen.height - 8f));
        run.game.Step();
        Assert.IsType<OkCancelPopup>(PanelsGame.Top);
        run.Click(PROMPT + "/Cancel Button");

        Assert.IsType<BudgetPopup>(PanelsGame.Top);
        Assert.All(RentPopup.ROWS, row => Assert.Equal(1f, Rents.Get(row.type)));
        Assert.False(Rents.Locked);
    }

    /// <summary>
    /// The dirty flag records that a slider was touched, not that a value differs: the retail rent
    /// is back at 1 and closing still asks.
    /// </summary>
    [Fact]
    public void A_slider_moved_and_moved_back_still_asks_and_a_slider_near_the_middle_snaps_to_the_standard_rent()
    {
        using var run = new PanelsGame();
        Game.serv!.dialogs.AddPopup(new RentPopup());
        run.game.Step();
        var rent = Assert.IsType<RentPopup>(PanelsGame.Top);
        var slider = run.game.PointOf(RENT + "/Sliders/Retail/Slider");
        var away = slider + new System.Numerics.Vector2(50f, 0f);
        run.game.Drag(slider, away);
        run.game.Drag(away, slider + new System.Numerics.Vector2(2f, 0f));
        run.game.Step();

        Assert.True(rent.dirty);
        Assert.Equal(1f, rent.edited.Get(RentMultipliers.Type.Retail));
        Assert.Equal(Loc.Percentage(1f), run.game.TextOf(RENT + "/Sliders/Retail/Text Right"));
        rent.Close();
        Assert.IsType<OkCancelPopup>(PanelsGame.Top);
    }

    [Fact]
    public void With_an_hour_and_five_minutes_of_lock_left_the_description_says_1_05()
    {
        using var run = new PanelsGame();
        // An absolute time in simulated seconds, set before the popup opens. 65 minutes must read
        // as 1:05, the minutes padded to two digits.
        Rents.unlockTime = Now + 65 * GameClock.SIM_SECONDS_PER_CALENDAR_MINUTE;
        Game.serv!.dialogs.AddPopup(new RentPopup());
        run.game.Step();
        Assert.EndsWith("1:05.", run.game.TextOf(RENT + "/Description"));
        Assert.Equal(Loc.Get("budget.rent.description") + Loc.Get("ui.mohint.rentlocked", "timelength", "1:05"),
            PanelsGame.Top!.go!.Find("Panel/Description")!.GetComponent<UILabel>()!.text);
    }

    /// <summary>
    /// Both toggles work on one setting. While it is off, midnight passes without a popup; once it
    /// is switched on from the cash flow popup, the next midnight opens the budget again.
    /// </summary>
    [Fact]
    public void The_toggle_in_either_popup_stops_and_restarts_the_daily_budget()
    {
        using var run = new PanelsGame();
        run.RunPastMidnight();
        Assert.IsType<BudgetPopup>(PanelsGame.Top);
        run.Click(BUDGET + "/Toggle");
        Assert.False(PanelsGame.Economy.IsDailyBudgetEnabled());
        run.Click(BUDGET + "/Close Button");

        run.RunPastMidnight();
        Assert.Null(PanelsGame.Top);

        Game.serv!.dialogs.AddPopup(new CashflowPopup());
        run.game.Step();
        Assert.False(PanelsGame.Top!.go!.Find("Panel/Toggle")!.GetComponent<UIToggle>()!.isOn);
        run.Click("Cashflow Today/Panel/Toggle");
        run.Click("Cashflow Today/Panel/Close Button");
        run.RunPastMidnight();
        Assert.IsType<BudgetPopup>(PanelsGame.Top);
    }

    [Fact]
    public void The_cash_flow_lists_todays_money_line_by_line()
    {
        using var run = new PanelsGame();
        var today = PanelsGame.Player.history.today;
        today.RecordChange(300, Reason.OtherOneTimeRevenue, 0);
        today.RecordChange(-120, Reason.OtherOneTimeExpense, 0);
        Game.serv!.dialogs.AddPopup(new CashflowPopup());
        run.game.Step();

        var lines = PanelsGame.Top!.go!.Find("Panel/Budget Text")!.GetComponent<UILabel>()!.text.Split('\n');
        Assert.Equal(10, lines.Length);
        Assert.Equal(Loc.Get("budget.cash.start", "amt", Loc.Money(today.start)), lines[0]);
        Assert.Equal("", lines[1]);
        Assert.Equal(Loc.Get("budget.cash.orevs", "amt", Loc.Money(300)), lines[6]);
        Assert.Equal(Loc.Get("budget.cash.oexps", "amt", Loc.Money(-120)), lines[7]);
        Assert.Equal(Loc.Get("budget.cash.summary", "amt", Loc.Money(PanelsGame.Player.cash)), lines[9]);
    }
}
