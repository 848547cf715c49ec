/*
 * Follows a one-time hint from the request, through the ticker announcing it, to the panel the
 * ticker opens, and on to closing it. Two records decide whether a hint is offered: the history,
 * which belongs to one game and travels in its save, and the player's progress, which outlives the
 * game and is written when the toggle is ticked. Only one hint can be pending, so a second request
 * is refused until the first is closed. The panel must be opened through ClickTicker before its
 * buttons can be clicked.
 */
using System.Numerics;
using Game.Tests.Session.Context;

namespace Game.Tests.Hud;

public class OneTimeHintTests
{
    private const string PANEL = "One Time Hint Panel/Panel";
    private const string RAIN = "hints.rain";
    private const string STAIRS = "hints.peep.stairs";

    private static OneTimeHintPanel Hints => PanelsGame.Hud.onetimehints;

    /// <summary>
    /// Builds a new list on each access, so a count is a snapshot and must be read again after a
    /// change.
    /// </summary>
    private static List<TickerEntryText> Tickers => PanelsGame.Hud.tickers.GetTickersUnsafe().OfType<TickerEntryText>().ToList();

    private static bool Paused => PanelsGame.Ctx.clock.paused;

    /// <summary>What a click on the newest ticker does.</summary>
    private static void ClickTicker(PanelsGame run)
    {
        // Runs the callback directly instead of clicking on screen, so the result does not depend
        // on where the ticker is drawn. The newest ticker is the last in the list.
        Tickers[^1].callback!();
        run.game.Step();
    }

    [Fact]
    public void A_hint_is_announced_by_one_ticker_of_a_minute_and_opens_paused_until_closed()
    {
        using var run = new PanelsGame();
        Assert.True(Hints.MaybeShowHintLoc(RAIN));
        // Refused because this hint has already been offered; the next one is refused because
        // another is still pending, and it is not entered in the history, so it can be offered
        // further down.
        Assert.False(Hints.MaybeShowHintLoc(RAIN));
        Assert.False(Hints.MaybeShowHintLoc(STAIRS));

        var ticker = Assert.Single(Tickers);
        Assert.Equal(60f, OneTimeHintPanel.TICKER_SECONDS);
        // A range and not an exact value, since some of the minute may already have run off.
        Assert.InRange(ticker.timeleft, 59f, 60f);
        Assert.Equal(TickerEntryText.ICON_INFO, ticker.iconkey);
        Assert.Equal(Loc.Get(OneTimeHintPanel.PROMPT_KEY), ticker.text);
        Assert.False(Hints.showing);
        Assert.False(Paused);
        Assert.False(Hints.WasHintShownAlready(STAIRS));

        ClickTicker(run);
        Assert.True(Hints.showing);
        Assert.True(Paused);
        Assert.Equal(Loc.Get(RAIN), run.game.TextOf(PANEL + "/Text"));
        // With neither a place nor an action given, there is nothing to show, so the button stays
        // hidden.
        Assert.False(run.game.IsShowing(PANEL + "/Buttons/Goto"));

        run.Click(PANEL + "/Buttons/Close");
        Assert.False(Hints.showing);
        Assert.False(Paused);
        Assert.Null(Hints.pendingHint);
        // Closing without ticking the toggle leaves the player's progress alone; only this game
        // remembers the hint.
        Assert.False(Game.serv!.saveload.player.progress.onetimehints.ContainsKey(RAIN));

        Assert.True(Hints.MaybeShowHintLoc(STAIRS));
        // The first ticker is still listed after its hint was closed, so the second hint makes
        // two.
        Assert.Equal(2, Tickers.Count);
    }

    [Fact]
    public void During_a_tutorial_a_hint_is_dropped_unmarked_and_can_come_later()
    {
        using var run = new PanelsGame();
        Game.serv!.tutorial.CurrentRunningId = "tutorial-test";
        Assert.False(Hints.MaybeShowHintLoc(RAIN));
        Assert.Empty(Tickers);
        Assert.False(Hints.WasHintShownAlready(RAIN));

        Game.serv.tutorial.CurrentRunningId = null;
        Assert.True(Hints.MaybeShowHintLoc(RAIN));
        Assert.Single(Tickers);
    }

    [Fact]
    public void Show_me_pans_to_the_place_in_a_second_and_leaves_the_box_open()
    {
        using var run = new PanelsGame();
        var place = new GridPosF(3, 1);
        OneTimeHintUtil.ShowHint(RAIN, place);
        ClickTicker(run);
        var camera = Game.serv!.camera;
        var start = camera.GetPosition();

        run.Click(PANEL + "/Buttons/Goto");
        // Stops in the middle of the one-second pan to prove that the camera glides; the further
        // 0.6 seconds bring the total to 1.1, just past the end.
        run.game.Wait(0.5);
        var halfway = camera.GetPosition();
        run.game.Wait(0.6);

        var target = new Vector2(place.ToWorldPos().x, place.ToWorldPos().y);
        Assert.NotEqual(start, halfway);
        Assert.NotEqual(target, halfway);
        Assert.True(Vector2.Distance(target, camera.GetPosition()) < 0.5f, $"{camera.GetPosition()} is not {target}");
        Assert.True(Hints.showing);
        Assert.True(Paused);
    }

    [Fact]
    public void Show_me_on_a_hint_with_an_action_runs_it_instead_of_panning()
    {
        using var run = new PanelsGame();
        var runs = 0;
        // The cast picks the overload taking an action. A null action means no hint at all: it is
        // not marked as shown and does not block the one after it.
        OneTimeHintUtil.ShowHint(STAIRS, (Action?)null);
        Assert.False(Hints.WasHintShownAlready(STAIRS));
        OneTimeHintUtil.ShowHint(RAIN, () => runs++);
        ClickTicker(run);
        var before = Game.serv!.camera.GetPosition();

        run.Click(PANEL + "/Buttons/Goto");
        // Longer than the one-second pan, so a camera movement started by mistake would show up in
        // the position check.
        run.game.Wait(1.2);

        Assert.Equal(1, runs);
        Assert.Equal(before, Game.serv.camera.GetPosition());
        Assert.True(Hints.showing);
        Assert.Equal(RAIN, Hints.pendingHint);
    }

    [Fact]
    public void Show_me_on_a_unit_that_is_gone_does_nothing()
    {
        using var run = new PanelsGame();
        var unit = PanelsGame.Ctx.entityman!.MakeListOfAllUnits().First();
        OneTimeHintUtil.ShowHint(RAIN, unit);
        ClickTicker(run);
        Assert.True(run.game.IsShowing(PANEL + "/Buttons/Goto"));
        // The unit is destroyed only after the panel has opened, so the button is already visible
        // and the click has to cope with a target that no longer exists.
        PanelsGame.Ctx.board!.DestroyEntity(unit, playerInitiated: false, "test");
        var before = Game.serv!.camera.GetPosition();

        run.Click(PANEL + "/Buttons/Goto");
        run.game.Wait(1.2);

        Assert.Equal(before, Game.serv.camera.GetPosition());
        Assert.True(Hints.showing);
    }

    [Fact]
    public void Hints_offered_in_a_game_are_not_offered_again_after_saving_and_loading()
    {
        using var run = new PanelsGame();
        Hints.MaybeShowHintLoc(RAIN);
        ClickTicker(run);
        run.Click(PANEL + "/Buttons/Close");
        // Saves, quits and loads within the same driver, so what is known about the hint
        // afterwards comes with the loaded game. The other hint must still be on offer, which
        // shows that loading does not block hints in general.
        Assert.True(Game.serv!.saveload.SaveGame(PanelsGame.Ctx.CreateSaveFile("Hinted"), null));
        PanelsGame.Ctx.QuitGame();

        SessionRun.Load(run.game, "Hinted");

        Assert.True(Hints.WasHintShownAlready(RAIN));
        Assert.False(Hints.MaybeShowHintLoc(RAIN));
        Assert.Empty(Tickers);
        Assert.True(Hints.MaybeShowHintLoc(STAIRS));
    }

    [Fact]
    public void With_dont_show_ticked_the_hint_is_not_offered_in_a_new_game_either()
    {
        // Both runs share this user folder, and the first is disposed before the second starts.
        // The second begins a new game, so only the player's stored progress can carry the choice
        // over.
        var user = GameDriver.NewUserFolder();
        using (var run = new PanelsGame(user))
        {
            Hints.MaybeShowHintLoc(RAIN);
            ClickTicker(run);
            run.Click(PANEL + "/Toggle");
            run.Click(PANEL + "/Buttons/Close");
            Assert.True(Game.serv!.saveload.player.progress.onetimehints[RAIN]);
        }
        using (var run = new PanelsGame(user))
        {
            Assert.False(Hints.MaybeShowHintLoc(RAIN));
            Assert.Empty(Tickers);
            // A hint refused because of the player's progress is not written to the new game's
            // history.
            Assert.Empty(Hints.history);
        }
    }

    [Fact]
    public void The_saved_history_is_a_table_of_ids_and_a_save_without_one_loads_empty()
    {
        using var run = new PanelsGame();
        Hints.MaybeShowHintLoc(RAIN);
        var saved = PanelsGame.Hud.Save();
        var part = Assert.IsType<DataTable>(saved["onetimehints"]);
        var history = Assert.IsType<DataTable>(part["hintHistory"]);
        Assert.Equal(true, history[RAIN]);

        // Loading replaces the history instead of adding to it: a table without the entry empties
        // it, and loading the earlier part brings the id back.
        Hints.Load([]);
        Assert.Empty(Hints.history);
        Hints.Load(part);
        Assert.True(Hints.WasHintShownAlready(RAIN));
    }
}
