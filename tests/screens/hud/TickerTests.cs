/*
 * Drives the ticker panels of a running game through their own calls and through mouse clicks,
 * then compares the listed tickers, their heights and their scene objects. Each test starts its
 * own game with StartGame and disposes it on leaving, so no ticker carries over. A ticker closed
 * by a click or a finished quest leaves the panel's list at once while its scene object goes
 * later, which is why the tests wait half a second before they look at the object.
 */
using static Game.Tests.Hud.HudPlayer;
using static Game.Tests.Presentation.Menu.MenuPlayer;

namespace Game.Tests.Hud;

/// <summary>The general tickers and the quest column: their order, their lifetimes and their clicks.</summary>
public class TickerTests
{
    private static TickerPanel Tickers => HUD.tickers;

    /// <summary>
    /// Copies the text of each entry into a new list, so a result taken earlier does not change
    /// when the panel does.
    /// </summary>
    private static List<string> Texts(TickerPanel panel) => panel.GetTickersUnsafe().Select(t => t.ToString()!).ToList();

    private static float Y(TickerEntry ticker) => ticker.go!.GetComponent<UIRect>()!.anchoredPosition.Y;

    // A quest with no goals, or with met goals, is completed in the next update.
    private static GoalHaveCash Unreached(string id) => new() { id = id + "-cash", goal = int.MaxValue };

    // A new game starts the shipped starter quests; these cases set up quests of their own.
    private static void ClearQuestTickers()
    {
        // The loop walks a copy because Remove takes entries out of the panel, and a list must not
        // change under a foreach.
        foreach (var ticker in HUD.questpanel!.GetTickersUnsafe().ToList())
            HUD.questpanel.Remove(ticker, shutdown: true);
    }

    [Fact]
    public void Tickers_stand_by_time_left_with_persistent_ones_on_top_and_close_up_as_they_go()
    {
        using var game = StartGame();
        Tickers.Add(new TickerEntryText("thirty", 30));
        Tickers.Add(new TickerEntryText("ten", 10));
        Tickers.Add(new TickerEntryText("twenty", 20));
        Tickers.Add(new TickerEntryText("always", float.PositiveInfinity));
        game.Wait(0.5);

        // They were added as thirty, ten, twenty, always. After half a second "ten" has 9.5
        // seconds left and so stands above "twenty" with 19.5, while the infinite one comes first.
        Assert.Equal(["always", "ten", "twenty", "thirty"], Texts(Tickers));
        var ys = Tickers.GetTickersUnsafe().Select(Y).ToList();
        Assert.Equal(0f, ys[0]);
        // Y falls from the top down, so each ticker must be higher than the next by at least the
        // spacing; 0.01 allows for rounding. Four tickers give three pairs.
        Assert.All(ys.Zip(ys.Skip(1)), pair => Assert.True(pair.First > pair.Second + Tickers.spacing - 0.01f));

        // 10.5 seconds have now passed, so "ten" has run out and "twenty" has 9.5 seconds left.
        game.Wait(10);
        Assert.Equal(["always", "twenty", "thirty"], Texts(Tickers));
        // "twenty" has moved up into the place that "ten" held, ys[1], to within half a unit.
        Assert.Equal(ys[1], Y(Tickers.GetTickersUnsafe()[1]), 0.5f);
    }

    [Fact]
    public void Tickers_added_in_one_frame_with_one_lifetime_keep_their_order_and_leave_one_a_frame()
    {
        using var game = StartGame();
        string[] names = ["a", "b", "c", "d", "e", "f"];
        foreach (var name in names)
            Tickers.Add(new TickerEntryText(name, 5));
        // No frame has run yet: Add alone puts equal lifetimes in the order in which they were
        // added.
        Assert.Equal(names, Texts(Tickers));

        // The wait ends 0.04 seconds short of the lifetime, when all six must still be listed. The
        // two frames after it carry the game up to the expiry.
        game.Wait(5 - 0.04);
        Assert.Equal(6, Tickers.count);
        game.Step(2);
        // Holds the count before each frame. The two frames above may already have dropped some
        // tickers, so the expected run is built from the length of this list: five records must
        // read 5, 4, 3, 2, 1. A frame that dropped two tickers would leave a gap in it.
        var left = new List<int>();
        for (var frame = 0; frame < 6 && Tickers.count > 0; frame++)
        {
            left.Add(Tickers.count);
            game.Step();
        }
        Assert.Equal(0, Tickers.count);
        // One leaves per frame, the earliest listed first.
        Assert.Equal(Enumerable.Range(1, left.Count).Reverse(), left);
    }

    [Fact]
    public void A_ticker_without_action_has_no_examine_button_yet_a_click_closes_it()
    {
        using var game = StartGame();
        var plain = new TickerEntryText("no action", 30);
        Tickers.Add(plain);
        game.Wait(0.5);
        Assert.False(plain.go!.Find(TickerEntryText.BUTTON)!.ActiveSelf);

        game.ClickOn(plain.go);
        // The entry is gone from the list right after the click, but its object is only required
        // to be gone half a second later.
        Assert.Empty(Tickers.GetTickersUnsafe());
        game.Wait(0.5);
        Assert.Null(plain.go);
        Assert.False(plain.OnScreen);
    }

    [Fact]
    public void A_ticker_with_an_action_runs_it_once_however_fast_the_clicks_come()
    {
        using var game = StartGame();
        var runs = 0;
        var ticker = new TickerEntryText(TickerEntryText.ICON_BULLDOZER, "act", () => runs++, 30);
        Tickers.Add(ticker);
        game.Wait(0.5);
        var examine = ticker.go!.Find(TickerEntryText.BUTTON)!;
        Assert.True(examine.ActiveSelf);
        Assert.Equal(Loc.Get(TickerEntryText.EXAMINE_KEY), UIUtil.GetLabel(examine, "Text").text);

        // The point is taken before the first click, so the second lands on the same spot whatever
        // the first has done to the button. It must not run the action again.
        var at = examine.GetComponent<UIRect>()!.ScreenRect.center;
        game.ClickAt(at);
        game.ClickAt(at);
        game.Wait(0.5);

        Assert.Equal(1, runs);
        Assert.Equal(0, Tickers.count);
    }

    [Fact]
    public void Hiding_the_panel_lets_every_ticker_go_at_once()
    {
        using var game = StartGame();
        var a = new TickerEntryText("a", 30);
        // An infinite lifetime never runs out, so this ticker can go only because the panel lets
        // it go.
        var b = new TickerEntryText("b", float.PositiveInfinity);
        Tickers.Add(a);
        Tickers.Add(b);
        game.Wait(0.5);

        Tickers.Hide();

        // Nothing is stepped or waited for after Hide, so both the list and the scene objects must
        // be cleared within that call, without a closing animation.
        Assert.Equal(0, Tickers.count);
        Assert.Null(a.go);
        Assert.Null(b.go);
        Assert.False(a.OnScreen || b.OnScreen);
    }

    [Fact]
    public void Quest_tickers_keep_the_order_in_which_quests_started_and_a_finished_quest_takes_only_its_own()
    {
        using var game = StartGame();
        var quests = Game.ctx!.quest;
        ClearQuestTickers();
        quests.settings = new QuestSettings
        {
            items =
            [
                new QuestDefinition { id = "zeta", goals = [Unreached("zeta")], mandatory = true, locname = "ui.ribbon.offices.button", locicon = TickerEntryText.ICON_CONTRACT },
                new QuestDefinition { id = "alpha", goals = [Unreached("alpha")], locname = "ui.ribbon.shops.button", locicon = TickerEntryText.ICON_CONTRACT },
                new QuestDefinition { id = "mid", goals = [Unreached("mid")], locname = "ui.ribbon.homes.button", locicon = TickerEntryText.ICON_PRESTIGE },
            ],
        };
        // The ids are out of alphabetical order on purpose of the check below: a panel sorted by
        // id would read alpha, mid, zeta.
        quests.StartQuest("zeta", freebie: true);
        quests.StartQuest("alpha", freebie: true);
        quests.StartQuest("mid", freebie: true);
        game.Wait(0.5);

        var panel = HUD.questpanel!;
        // Reads the panel afresh on each call; the cast fails the test if anything but a quest
        // ticker is listed.
        string Ids() => string.Join(",", panel.GetTickersUnsafe().Select(t => ((TickerEntryQuest)t).def.id));
        Assert.Equal("zeta,alpha,mid", Ids());
        Assert.Equal(Loc.Get(TickerEntryText.ICON_CONTRACT), UIUtil.GetLabel(panel.GetTickersUnsafe()[0].go!, TickerEntryQuest.ICON).text);
        Assert.Equal(Loc.Get("ui.ribbon.shops.button"), UIUtil.GetLabel(panel.GetTickersUnsafe()[1].go!, TickerEntryQuest.NAME).text);

        // Taken before the quest is completed, since index 1 belongs to "mid" as soon as "alpha"
        // leaves the list.
        var leaving = panel.GetTickersUnsafe()[1];
        quests.CompleteQuest("alpha", successful: true);
        Assert.Equal("zeta,mid", Ids());
        Assert.Equal(MoveDirection.Left, leaving.TweenOutDirection);
        game.Wait(0.5);
        Assert.Null(leaving.go);
        Assert.Equal(0f, Y(panel.GetTickersUnsafe()[0]));
    }

    [Fact]
    public void A_quest_without_an_icon_shows_a_question_mark_and_says_so()
    {
        using var game = StartGame();
        // The message has to be announced before StartQuest, which brings it about.
        game.Expect("Missing quest icon for quest: bare");
        var quests = Game.ctx!.quest;
        ClearQuestTickers();
        quests.settings = new QuestSettings { items = [new QuestDefinition { id = "bare", locname = "ui.ribbon.homes.button" }] };
        quests.StartQuest("bare", freebie: true);
        // No frame may run between StartQuest and this line: the quest has no goals, so the next
        // update would complete it.
        var ticker = HUD.questpanel!.GetTickersUnsafe().Single();
        Assert.Equal(TickerEntryQuest.MISSING_ICON, UIUtil.GetLabel(ticker.go!, TickerEntryQuest.ICON).text);
    }
}
