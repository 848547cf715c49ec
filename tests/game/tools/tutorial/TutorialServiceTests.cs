/*
 * Starts tutorials from definitions and start files set up by a stage, and follows them to the
 * menu, to a refused start or to an early stop. The tests look at three things the service leaves
 * behind: its script queue, the overlays it shows and the completion counts in the player's
 * progress. Starting takes several frames, because the start file is read before the game exists,
 * so the tests step until a condition holds. Many then start a second game to show that nothing
 * carries over from the first.
 */
using Game.AI.Actions.Tutorial;
using Game.Tests.Session.Context;

namespace Game.Tests.Tools.Tutorial;

/// <summary>Tutorials played whole from their start files, and what the service does when one goes wrong.</summary>
public class TutorialServiceTests
{
    private static TutorialService Service => TutorialStage.Service;

    /// <summary>
    /// A tutorial that was never completed has no entry and reads as 0.
    /// </summary>
    private static int Completions(string id) =>
        Game.serv!.saveload.player.progress.tutorials.GetValueOrDefault(id);

    /// <summary>
    /// False when there is no dialog at all, since a null compared with true is false.
    /// </summary>
    private static bool BlockingInfoShows => Service.ctx.dialog?.showsButton == true;

    /// <summary>
    /// The panel holds the script until Continue is pressed; the log step and three skipped frames
    /// then run before the exit leads back to the menu.
    /// </summary>
    private const string InfoThenExit = """
        {#type TutShowInfo blocking #true lockey tutorial.tiny.hello type 2 person "Admin 4"}
        {#type TutLog step 1}
        {#type TutSkipFrames count 3}
        {#type TutExit}
        """;

    [Fact]
    public void A_tutorial_played_by_its_continue_button_ends_at_the_menu_and_counts_each_completion()
    {
        using var stage = new TutorialStage(InfoThenExit);
        var game = stage.Game;
        game.Expect("tutorial.tiny");
        Assert.False(Service.AreAllAvailableTutorialsCompleted());

        // The second round shows that a finished tutorial can be played again and that its count
        // goes from 1 to 2.
        for (var round = 1; round <= 2; round++)
        {
            stage.StartTiny();
            Assert.True(Service.IsRunning(TutorialStage.TutorialId));
            Assert.True(Game.ctx!.scenario!.tutorial);
            game.StepUntil(() => Service.IsShowingInfo, 10, "the info panel");
            // The blocking panel holds the script however long the player reads.
            game.Step(30);
            Assert.True(Service.IsShowingInfo);
            Assert.True(Service.IsAnyRunning);
            game.Click("Continue");
            stage.StepUntilMenu();
            Assert.False(Service.IsAnyRunning);
            Assert.Equal(round, Completions(TutorialStage.TutorialId));
        }
        // Two completions of one tutorial still count as one of the one available.
        Assert.True(Service.AreAllAvailableTutorialsCompleted());
    }

    [Fact]
    public void With_no_tutorial_to_play_not_all_are_counted_completed_whatever_the_record_holds()
    {
        using var stage = new TutorialStage("", definitionsFile: "{tutorials []}");
        Assert.Empty(Service.settings.tutorials);
        // An empty list is a case of its own: a plain test that all of them are completed would be
        // true for no tutorials, but the answer here must be false.
        Assert.False(Service.AreAllAvailableTutorialsCompleted());
        // Completions of tutorials no longer shipped count by number only, and none are playable here.
        Game.serv!.saveload.player.progress.tutorials["retired"] = 1;
        Assert.False(Service.AreAllAvailableTutorialsCompleted());
    }

    [Fact]
    public void Escape_at_every_step_does_not_stop_a_tutorial_from_finishing_or_leaving_cleanly()
    {
        using var stage = new TutorialStage("""
            {#type TutShowInfo blocking #false lockey tutorial.tiny.hello}
            {#type TutShowOkPopup lockey tutorial.tiny.ok}
            {#type TutShowMask uiname "Back Button/Button"}
            {#type TutWaitForDefaultInputMode}
            {#type TutShowInfo blocking #true lockey tutorial.tiny.hello}
            {#type TutExit}
            """);
        var game = stage.Game;
        game.Expect("tutorial.tiny");
        stage.StartTiny();
        // Escape closes the OK popup without its callback, and the blocking panel cannot be closed by it, so the
        // player is left to press its button once Escape has been tried at each step.
        for (var i = 0; i < 12 && Service.IsAnyRunning && !BlockingInfoShows; i++)
        {
            game.Key(Key.Escape);
            game.Step(2);
        }
        Assert.True(BlockingInfoShows);
        game.Key(Key.Escape);
        game.Step(5);
        Assert.True(Service.IsShowingInfo);
        game.Click("Continue");
        stage.StepUntilMenu();
        Assert.Equal(1, Completions(TutorialStage.TutorialId));
        // The script never hides its mask, so leaving the tutorial has to clear it.
        Assert.False(Service.IsShowingInfo || Service.IsShowingMask || Service.IsShowingArrow);
    }

    /// <summary>
    /// A file that exists but lacks the mark and a file that does not exist must both end in the
    /// same warning.
    /// </summary>
    [Theory]
    [InlineData(TutorialStage.UnmarkedFile, "You don't have a 'tutorial' entry in this save file.")]
    [InlineData("Tutorial/NoSuchFile", "You don't have a 'tutorial' entry in this save file.")]
    public void A_start_file_without_the_mark_starts_nothing_and_leaves_no_tutorial_current(string file, string warning)
    {
        // The second argument adds a definition beside the usual one, which is why the tiny
        // tutorial can still be started below. With two dollar signs only double braces are filled
        // in, so the single braces stay part of the text.
        using var stage = new TutorialStage(InfoThenExit, $$"""{id broken filename "{{file}}" actions [{#type TutExit}]}""");
        var game = stage.Game;
        game.Expect(warning);
        game.Expect("Failed to load text file");
        game.Expect("tutorial.tiny");
        Service.StartTutorial("broken");
        game.StepUntil(() => !Service.IsAnyRunning, 30, "the refused start");
        Assert.Null(Game.ctx);
        Assert.Contains(game.Log, e => e.Text.Contains(warning));

        // Nothing is left that blocks the next tutorial or turns autosave off in the next game.
        stage.StartTiny();
        Assert.True(Service.IsRunning(TutorialStage.TutorialId));
    }

    [Fact]
    public void A_start_file_that_cannot_start_a_game_leaves_no_tutorial_to_run_in_the_next_one()
    {
        const string damaged = "Tutorial/TinyDamaged";
        using var stage = new TutorialStage("{#type TutShowInfo blocking #false lockey tutorial.tiny.hello}",
            $$"""{id damaged filename "{{damaged}}" actions [{#type TutShowInfo blocking #false lockey tutorial.tiny.hello}]}""");
        // Marked as a tutorial, but its game description is not one the game can read.
        File.WriteAllText(Path.Combine(stage.Folder, ResourceUtil.MakeFileName(damaged, ResourceType.KESLFile)),
            "{scenario {tutorial #true rngseed [1 2]}}");
        var game = stage.Game;
        game.Expect("GSStartSession error");
        game.Expect("tutorial.tiny");
        Service.StartTutorial("damaged");
        // The start fails some frames later and reports it in a popup, so the popup is what tells
        // the test that the attempt is over.
        game.StepUntil(() => Game.serv!.dialogs.TopPopupUnsafe() is OkPopup, 60, "the failed start's message");
        Assert.Null(Game.ctx);
        Assert.False(Service.IsAnyRunning);
        // Clears the failure message so that it does not lie over the next game.
        Game.serv!.dialogs.CloseAll();

        // An ordinary game afterwards plays no tutorial steps and is no tutorial.
        SessionRun.StartNew(game);
        // Both definitions begin with an info panel that does not block, so a script left over
        // would show itself within these frames.
        game.Step(5);
        Assert.False(Service.IsAnyRunning);
        Assert.False(Service.IsShowingInfo);
        Game.ctx!.QuitGame();
    }

    [Fact]
    public void Misuse_is_refused_with_its_message_and_changes_nothing()
    {
        using var stage = new TutorialStage(InfoThenExit, """{id tiny filename "Tutorial/NoSuchFile"}""");
        var game = stage.Game;
        game.Expect("tutorial.tiny");
        game.Expect("Invalid tutorial id: nope");
        game.Expect("Tried to stop a tutorial that is not running!");
        game.Expect("Tried to start an already running tutorial");
        game.Expect("Tutorial cannot be stopped when the game is not running");

        // Neither an unknown id nor a stop with nothing running may leave a tutorial marked as
        // current.
        Service.StartTutorial("nope");
        Service.StopTutorial(true);
        Assert.False(Service.IsAnyRunning);
        // Of two definitions with one id the first, with the good start file, is the one found.
        Assert.Equal(TutorialStage.StartFile, Service.settings.Find(TutorialStage.TutorialId)!.filename);

        Service.StartTutorial(TutorialStage.TutorialId);
        // The second start is refused because the first is already under way. The stop that
        // follows comes before there is a game, so it is refused as well: the tutorial stays
        // current and no completion is recorded, even though success was passed.
        Service.StartTutorial(TutorialStage.TutorialId);
        Service.StopTutorial(true);
        Assert.True(Service.IsAnyRunning);
        Assert.Equal(0, Completions(TutorialStage.TutorialId));
        game.StepUntil(() => Game.ctx?.Initialized == true, 300, "the tutorial's game");
        Assert.Contains(game.Log, e => e.Text.Contains("Tutorial cannot be stopped"));
    }

    [Fact]
    public void Quitting_through_the_prompt_records_no_completion_and_drops_the_waiting_quest_actions()
    {
        // A camera wait without amounts never finishes, so the tutorial stays at this step until
        // it is stopped.
        using var stage = new TutorialStage("""{#type TutWaitForCamera}""");
        var game = stage.Game;
        game.Expect("tutorial.tiny");
        stage.StartTiny();
        // Queued as a second script behind the tutorial's own. Scripts run one after another, so
        // even a skip of one frame cannot finish while the first is waiting.
        Service.RunActions([new TutSkipFrames { count = 1 }]);
        Assert.Equal(2, Service.queue!.Count);
        game.Step(20);
        // The wait that never ends keeps the quest's steps behind it.
        Assert.Equal(2, Service.queue.Count);
        // Stopping without success must leave the completion count at 0 and empty the whole queue,
        // not only the tutorial's own script.
        Service.StopTutorial(false);
        stage.StepUntilMenu();
        Assert.Empty(Service.queue);
        Assert.Equal(0, Completions(TutorialStage.TutorialId));
    }

    [Fact]
    public void Leaving_an_ordinary_game_stops_its_quest_actions_and_hides_the_info_panel()
    {
        using var stage = new TutorialStage(InfoThenExit);
        var game = stage.Game;
        SessionRun.StartNew(game);
        // One script with two steps, so the queue counts one. The camera wait keeps its info step
        // from running, and the panel on screen comes from the direct call below.
        Service.RunActions([new TutWaitForCamera(), new TutShowInfo { lockey = "button.continue" }]);
        Service.ShowInfoMessage(TutorialInfoDialog.Type.MiddleCenter, "Well done", blocking: true, character: null);
        game.Step(3);
        Assert.Single(Service.queue!);
        Assert.True(game.IsShowing("Well done"));

        Game.ctx!.QuitGame();
        stage.StepUntilMenu();
        Assert.Empty(Service.queue!);
        Assert.False(Service.IsShowingInfo);
        Assert.False(game.IsShowing("Well done"));

        // The next game starts with nothing left over to run.
        SessionRun.StartNew(game);
        game.Step(5);
        Assert.False(Service.IsShowingInfo);
        Assert.Empty(Service.queue!);
    }

    [Fact]
    public void The_quicksave_key_does_nothing_in_a_tutorial_and_saves_an_ordinary_game()
    {
        // Nobody picks the floor tool, so the tutorial is still running when the key is pressed.
        using var stage = new TutorialStage("{#type TutWaitForAddFloorInputMode}");
        var game = stage.Game;
        var saves = Path.Combine(game.Host.UserRoot!, DefaultSaveGameProvider.SUBDIR_NAME);
        // The folder may not exist before the first save, and listing a missing folder would
        // throw, so that case counts as 0.
        int SaveCount() =>
            Directory.Exists(saves) ? Directory.GetFiles(saves, "*" + DefaultSaveGameProvider.SAVEFILE_SUFFIX).Length : 0;

        stage.StartTiny();
        game.Key(Key.F5);
        game.Step(30);
        Assert.True(Service.IsAnyRunning);
        Assert.Equal(0, SaveCount());

        Service.StopTutorial(success: false);
        stage.StepUntilMenu();
        SessionRun.StartNew(game, new ScenarioConfig { bldgname = "Quick Tower", rngseed = 3 });
        game.Key(Key.F5);
        // The same 30 frames are enough for a save to appear here, so the 0 counted in the
        // tutorial is not just a save that came late.
        game.Step(30);
        Assert.Equal(1, SaveCount());
    }

    [Fact]
    public void A_game_started_while_the_start_file_is_read_stays_and_the_tutorial_does_not_start()
    {
        using var stage = new TutorialStage("{#type TutWaitForAddFloorInputMode}");
        var game = stage.Game;

        Service.StartTutorial(TutorialStage.TutorialId);
        // Started before any frame has passed, so the tutorial's file is still being read. The 60
        // frames let that finish, and the tutorial must then give way to the game it finds.
        SessionRun.StartNew(game, new ScenarioConfig { bldgname = "Other Tower", rngseed = 4 });
        game.Step(60);

        Assert.Equal("Other Tower", Game.ctx!.scenario!.bldgname);
        Assert.False(Service.IsAnyRunning);
        // Autosave is off in a tutorial, so this shows that the game did not take on that state.
        Assert.True(Game.ctx.CanAutosaveGame);
    }
}
