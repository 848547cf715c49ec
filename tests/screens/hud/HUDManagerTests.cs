/*
 * Drives the game through Escape, the HUD's cancel call and the window's close button, and checks
 * what closes, what is asked and whether the application ends. Tests of a running game begin with
 * HudPlayer.StartGame, while those about the menu or about loading start a bare GameDriver,
 * because StartGame returns only once the session runs. Key presses and clicks are followed by a
 * step where their effect needs a frame. Popups are then read from the top of the dialog stack,
 * and PromptText tells the questions apart by their localized text. The last tests cover what the
 * HUD saves and releases, and a failed save.
 */
using Game.Tests.Presentation;
using Game.Tests.Session.Context;
using static Game.Tests.Hud.HudPlayer;
using static Game.Tests.Presentation.Menu.MenuPlayer;

namespace Game.Tests.Hud;

/// <summary>What Escape, the cancel gesture and the window's close button do in a running game.</summary>
public class HUDManagerTests
{
    /// <summary>A HUD dialog that the cancel gesture closes, standing in for a panel registered after the build menu.</summary>
    private sealed class ProbeDialog : BaseDialog, ICancelableHudDialog
    {
        public int cancels;

        public ProbeDialog() : base(silent: true) { }

        protected override SceneObject? CreateObject() => new("Probe", UIUtil.FindCanvas());

        protected override void InitializeObject() { }

        protected override void ReleaseObject() { }

        public bool CanCancel() => true;

        /// <summary>
        /// Counts the call and hides the dialog itself. CanCancel goes on saying true after that,
        /// so the Escape test also shows that a hidden dialog no longer holds up the next thing in
        /// line.
        /// </summary>
        public void OnCancel()
        {
            cancels++;
            Hide();
        }
    }

    // The real key, which the shortcut keys hand to the HUD's handler.
    private static void Escape(GameDriver game)
    {
        game.Key(Key.Escape);
        game.Step();
    }

    /// <summary>
    /// Gives null when the top popup is of another kind or has no object, so a wrong popup fails
    /// the comparison instead of throwing.
    /// </summary>
    private static string? PromptText() =>
        Dialogs.TopPopupUnsafe() is OkCancelPopup { go: { } go } ? UIUtil.GetLabel(go, "Panel/Body").text : null;

    [Fact]
    public void Escape_closes_a_popup_then_the_last_panel_then_the_tool_then_each_ribbon_and_then_asks_to_save_and_leave()
    {
        using var game = StartGame();
        // Builds up the layers that are taken down below: the back button opens the first ribbon,
        // "offices" the second, and the office button starts the buying tool without a further
        // ribbon. That is why two ribbons remain once the tool is gone.
        Open(game, BackButtonObject);
        Open(game, ButtonOnTop("offices").Owner);
        Open(game, ButtonOnTop("office-small-empty").Owner);
        Assert.IsType<BuyEntityInputMode>(Game.serv!.input.Peek());
        var panel = HUD.AddDialogHelper(new ProbeDialog(), show: true);
        var popup = OkPopup.Show("A popup over everything", null);
        game.Step();

        Escape(game);
        Assert.False(popup.showing);
        Assert.True(panel.showing);

        // One Escape closes one layer only: the panel goes, and the buying tool under it stays
        // active.
        Escape(game);
        Assert.Equal(1, panel.cancels);
        Assert.IsType<BuyEntityInputMode>(Game.serv.input.Peek());

        Escape(game);
        Assert.True(DefaultInputMode.IsDefaultActive);
        Assert.Equal(2, Build.count);

        Escape(game);
        Assert.Equal(1, Build.count);
        Escape(game);
        Assert.Equal(0, Build.count);
        Assert.Null(Dialogs.TopPopupUnsafe());

        // With no popup, panel, tool or ribbon left, Escape asks whether to save and leave.
        Escape(game);
        Assert.Equal(Loc.Get(HUDManager.SAVE_QUIT_KEY), PromptText());
        // The question is a popup, so the next Escape answers it with "no" and the game goes on.
        Escape(game);
        Assert.Null(Dialogs.TopPopupUnsafe());
        Assert.True(Game.ctx!.Initialized);
    }

    [Fact]
    public void The_cancel_gesture_with_nothing_to_close_asks_nothing_and_a_tutorial_is_asked_about_differently()
    {
        using var game = StartGame();
        // OnCancel and OnEscape part ways here: with nothing to close, the cancel gesture does
        // nothing, whereas Escape would bring up the question.
        HUD.OnCancel();
        Assert.Null(Dialogs.TopPopupUnsafe());

        // Setting the id is enough for the tutorial to count as running, which selects the other
        // question. Accepting it leads to the main menu and clears the running tutorial.
        Game.serv!.tutorial.CurrentRunningId = "first-steps";
        HUD.OnEscape();
        Assert.Equal(Loc.Get(HUDManager.TUTORIAL_QUIT_KEY), PromptText());
        game.ClickOn(Dialogs.TopPopupUnsafe()!.go!, "Panel/Ok Button");
        game.Step(2);
        Assert.True(SessionRun.AtMainMenu);
        Assert.False(Game.serv.tutorial.IsAnyRunning);
    }

    [Fact]
    public void Escape_while_the_game_loads_leaves_the_loading_popup_alone()
    {
        using var game = GameDriver.Start();
        Game.serv!.screens.Push(new GSStartSession(new ScenarioConfig { bldgname = "Slow Tower", rngseed = 1 }));
        // Stops in the stretch where the HUD is already initialized but the loading popup still
        // shows, so that the HUD's handlers can be called during loading.
        game.StepUntil(() => Game.ctx?.hud?.initialized == true, SessionRun.StartFrameLimit, "the HUD to start");
        Assert.True(LoadingPopup.showing);

        // The handlers are called directly, so no frame passes before the check and loading cannot
        // close the popup by itself.
        Game.ctx!.hud.OnEscape();
        Game.ctx.hud.OnCancel();

        Assert.IsType<LoadingPopup>(Dialogs.TopPopupUnsafe());
        SessionRun.StepUntilStarted(game);
        Assert.False(LoadingPopup.showing);
        Assert.Null(Dialogs.TopPopupUnsafe());
    }

    [Fact]
    public void Closing_the_window_in_a_game_asks_first_and_ends_the_application_after_the_save()
    {
        using var game = StartGame();
        // The first close request is held back: the application stays up until the question has
        // been answered.
        game.Host.SimulateCloseRequest();
        game.Step();
        Assert.False(game.Host.QuitRequested);
        Assert.Equal(Loc.Get(HUDManager.SAVE_QUIT_KEY), PromptText());

        // A second press of the close button while the question shows asks nothing more.
        game.Host.SimulateCloseRequest();
        Assert.Equal(1, Dialogs.popupCount);

        game.ClickOn(Dialogs.TopPopupUnsafe()!.go!, "Panel/Ok Button");
        game.Step();

        // Accepting saves first and then shuts everything down, so Game.serv is gone and the file
        // named after the building is on disk.
        Assert.True(game.Host.QuitRequested);
        Assert.Null(Game.serv);
        Assert.True(File.Exists(SessionRun.SavePath(game, "Hud Tower")));
    }

    [Fact]
    public void Closing_the_window_and_answering_no_keeps_the_game_and_a_failed_save_stays_in_it()
    {
        using var game = StartGame();
        game.Host.SimulateCloseRequest();
        game.Step();
        game.ClickOn(Dialogs.TopPopupUnsafe()!.go!, OkCancelPopup.CANCEL_BUTTON);
        Assert.False(game.Host.QuitRequested);
        Assert.True(Game.ctx!.Initialized);

        game.Expect("Failed to save file");
        // A directory at the path of the save file makes the write fail, since no file can be
        // created there. The expected message is announced before the save is tried.
        Directory.CreateDirectory(SessionRun.SavePath(game, "Hud Tower"));
        game.Host.SimulateCloseRequest();
        game.Step();
        game.ClickOn(Dialogs.TopPopupUnsafe()!.go!, "Panel/Ok Button");
        game.Step();

        Assert.False(game.Host.QuitRequested);
        Assert.True(Game.ctx!.Initialized);
        // The question has given way to a plain notice with a single button, and the session is
        // still running.
        Assert.IsType<OkPopup>(Dialogs.TopPopupUnsafe());
    }

    [Fact]
    public void Closing_the_window_in_the_menu_ends_the_application_at_once()
    {
        using var game = GameDriver.Start();
        game.Host.SimulateCloseRequest();
        Assert.True(game.Host.QuitRequested);
        Assert.Equal(0, Dialogs.popupCount);
    }

    [Fact]
    public void Closing_the_window_while_a_game_loads_ends_the_application_at_once()
    {
        using var game = GameDriver.Start();
        Game.serv!.screens.Push(new GSStartSession(new ScenarioConfig { bldgname = "Slow Tower", rngseed = 1 }));
        // Three steps are enough to bring up the loading popup but not to finish loading.
        game.Step(3);
        Assert.True(LoadingPopup.showing);

        game.Host.SimulateCloseRequest();

        Assert.True(game.Host.QuitRequested);
        // Only the loading popup is there, so the close request put no question on top of it.
        Assert.Equal(1, Dialogs.popupCount);
        Assert.IsType<LoadingPopup>(Dialogs.TopPopupUnsafe());
    }

    [Fact]
    public void The_saved_hud_part_holds_the_button_records_and_a_save_without_them_starts_fresh()
    {
        using var game = StartGame();
        var saved = HUD.Save();
        Assert.Contains("buttonrecords", saved.Keys);
        // The hints are optional in the saved part, but no key beyond these two may appear.
        Assert.All(saved.Keys, key => Assert.Contains(key, new[] { "buttonrecords", "onetimehints" }));
        Assert.True(((DataTable)saved["buttonrecords"]!).ContainsKey("records"));

        var before = HUD.buttonrecords!.records.Count;
        // Guards the comparisons below, which would also pass if there had been no records at all.
        Assert.NotEqual(0, before);
        // An empty table stands for a save without this part. The records made at the start must
        // stay, both through the HUD's Load and through the records' own.
        HUD.Load([]);
        Assert.Equal(before, HUD.buttonrecords.records.Count);
        HUD.buttonrecords.Load([]);
        Assert.Equal(before, HUD.buttonrecords.records.Count);
    }

    [Fact]
    public void Leaving_the_game_hides_and_releases_every_hud_dialog()
    {
        using var game = StartGame();
        var hud = HUD;
        // A copy is needed because leaving the game empties hud.all, and the dialogs are still to
        // be checked afterwards.
        var dialogs = hud.all.ToList();
        // The clock bar, the build menu, the two ticker columns and the two drawers show for the whole game.
        Assert.Equal(6, dialogs.Count(d => d.showing));
        game.ClickOn(BackButtonObject);

        Game.ctx!.QuitGame();
        game.Step();

        Assert.All(dialogs, d => Assert.False(d.showing));
        Assert.Empty(hud.all);
        Assert.DoesNotContain(Game.serv!.dialogs.dialogs, d => dialogs.Contains(d));
        Assert.Null(UIUtil.FindCanvas()!.Find(BackButton.NAME));
    }

    [Fact]
    public void A_save_from_the_save_list_that_cannot_be_written_keeps_the_list_open_and_says_so()
    {
        using var game = StartGame();
        game.Expect("Failed to save file");
        var popup = new SaveLoadPopup(LoadSaveOperation.Save);
        Dialogs.AddPopup(popup);
        game.Step();
        // The first row of the list belongs to no existing save, as the check below confirms. The
        // directory made at its path therefore blocks a new file and touches no earlier save.
        game.ClickOn(popup.go!.Find(SaveLoadPopup.SAVES_LIST)!.Children[0]);
        var id = popup.GetSelectedSaveId();
        Assert.False(Game.serv!.saveload.GameExists(id));
        Directory.CreateDirectory(SessionRun.SavePath(game, id));

        game.ClickOn(popup.go!, SaveLoadPopup.ACTION_BUTTON);
        game.Step(2);

        Assert.IsType<OkPopup>(Dialogs.TopPopupUnsafe());
        Assert.True(popup.showing);
        Assert.Equal(Loc.Get(SessionContext.SAVE_FAILED_KEY), UIUtil.GetLabel(Dialogs.TopPopupUnsafe()!.go!, "Panel/Body").text);
    }
}
