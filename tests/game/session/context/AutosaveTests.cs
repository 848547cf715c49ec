/*
 * Checks how SessionContext.AutosaveGameAndMaybeQuit behaves in its two modes. With quitting true,
 * the save is written inside the call and the session is left for the main menu only if the write
 * succeeds. With quitting false, the clock is held and the write follows some frames later, so
 * those tests step the game before they look for the file. Each test starts its own GameDriver and
 * then a session, whose state it reads through the static SessionRun.Context and Game.serv.
 */
namespace Game.Tests.Session.Context;

public class AutosaveTests
{
    /// <summary>
    /// Enough frames for a delayed autosave to be written and its hold on the clock to end.
    /// </summary>
    private const int DelayFrames = 30;

    [Fact]
    public void Save_and_quit_writes_at_once_and_leaves_for_the_menu()
    {
        using var game = GameDriver.Start();
        SessionRun.StartNew(game, new ScenarioConfig { bldgname = "Quit Tower" });

        // No frame is stepped after this call, so the checks below hold only if saving and leaving
        // both finish inside it.
        SessionRun.Context.AutosaveGameAndMaybeQuit(quitting: true);

        Assert.True(SessionRun.AtMainMenu);
        var saved = Game.serv!.saveload.LoadGame("Quit Tower")!;
        Assert.Equal("Quit Tower", ((DataTable)saved.data!["scenario"]!)["bldgname"]);
    }

    [Fact]
    public void A_save_that_cannot_be_written_keeps_the_player_in_the_game_and_says_so()
    {
        using var game = GameDriver.Start();
        game.Expect("Failed to save file");
        SessionRun.StartNew(game, new ScenarioConfig { bldgname = "Blocked" });
        // A folder where the file should go makes every write fail.
        Directory.CreateDirectory(SessionRun.SavePath(game, "Blocked"));

        SessionRun.Context.AutosaveGameAndMaybeQuit(quitting: true);

        // Quitting was asked for, yet the session screen is still on top: leaving depends on the
        // save having succeeded.
        Assert.IsType<GSStartSession>(Game.serv!.screens.Top);
        Assert.True(SessionRun.Context.Initialized);
        Assert.False(SessionRun.Context.IsAutosaving);
        Assert.IsType<OkPopup>(Game.serv.dialogs.TopPopupUnsafe());
        Assert.Contains(game.Log, e => e.Text.StartsWith("Failed to save file Blocked"));
    }

    [Fact]
    public void The_daily_autosave_holds_the_clock_behind_a_ticker_for_a_moment_then_writes()
    {
        using var game = GameDriver.Start();
        SessionRun.StartNew(game, new ScenarioConfig { bldgname = "Daily" });
        var context = SessionRun.Context;

        context.AutosaveGameAndMaybeQuit(quitting: false);

        Assert.True(context.clock.IsPausedBy(SessionContext.AUTOSAVE_SENTINEL));
        var ticker = Assert.IsType<TickerEntryText>(Assert.Single(context.hud.tickers.GetTickersUnsafe()));
        Assert.Equal(Loc.Get(SessionContext.AUTOSAVE_TICKER_KEY, "filename", "Daily"), ticker.text);
        // The ticker and the pause are already there but the file is not, which shows that the
        // write is deferred.
        Assert.False(Game.serv!.saveload.GameExists("Daily"));

        game.Step(DelayFrames);
        Assert.True(Game.serv.saveload.GameExists("Daily"));
        Assert.False(context.clock.paused);
        Assert.IsType<GSStartSession>(Game.serv.screens.Top);
    }

    [Fact]
    public void An_autosave_pending_when_the_game_ends_does_nothing_and_one_before_the_start_writes_nothing()
    {
        using var game = GameDriver.Start();
        SessionRun.StartNew(game, new ScenarioConfig { bldgname = "Gone" });
        SessionRun.Context.AutosaveGameAndMaybeQuit(quitting: false);
        // The session ends while the autosave still waits. The frames stepped next would let it
        // write if it had survived.
        SessionRun.Context.QuitGame();
        game.Step(DelayFrames);
        Assert.False(Game.serv!.saveload.GameExists("Gone"));

        // Pushed directly instead of through StartNew, which would step until the start is over,
        // so the autosave below is asked for before the session is initialized.
        Game.serv.screens.Push(new GSStartSession(new ScenarioConfig { bldgname = "Early" }));
        var context = SessionRun.Context;
        context.AutosaveGameAndMaybeQuit(quitting: false);
        game.Step(DelayFrames);

        Assert.True(context.Initialized);
        Assert.False(context.clock.paused);
        Assert.False(Game.serv.saveload.GameExists("Early"));
        // A skipped autosave is not treated as a failed one, so no popup appears.
        Assert.Null(Game.serv.dialogs.TopPopupUnsafe());
    }

    [Fact]
    public void No_autosave_during_a_tutorial_and_no_quitting_in_the_middle_of_a_save()
    {
        using var game = GameDriver.Start();
        game.Expect("Autosave not available during the tutorial named intro");
        game.Expect("Tried to quit game in the middle of saving");
        SessionRun.StartNew(game, new ScenarioConfig { bldgname = "Careful" });
        var context = SessionRun.Context;

        Game.serv!.tutorial.CurrentRunningId = "intro";
        context.AutosaveGameAndMaybeQuit(quitting: true);
        // During a tutorial the call is refused as a whole: it neither saves nor quits.
        Assert.False(Game.serv.saveload.GameExists("Careful"));
        Assert.IsType<GSStartSession>(Game.serv.screens.Top);
        Game.serv.tutorial.CurrentRunningId = null;

        // Queued notices are heard as the save is put together; one of them asks to leave.
        context.events.AddListener(GameEventType.GoalProgress, _ => context.QuitGame());
        // Sent without stepping a frame, so the notice is still queued when the save begins and
        // the listener's QuitGame lands in the middle of it.
        context.events.Send(GameEventType.GoalProgress, context: "impatient");
        context.AutosaveGameAndMaybeQuit(quitting: true);

        // The inner QuitGame is refused with an error, but the save goes on and then leaves by
        // itself.
        Assert.True(Game.serv.saveload.GameExists("Careful"));
        Assert.True(SessionRun.AtMainMenu);
        Assert.Contains(game.Log, e => e.Level == ConsoleLevel.Error && e.Text == "Tried to quit game in the middle of saving");
    }
}
