/*
 * Checks how screens stack up when a game is loaded, started, quit or fails to start, and what the
 * main menu does when it is uncovered. Pushing a loader leads on to the session screen within the
 * same call, so these tests inspect the stack without stepping frames. A failed start must unwind
 * to the menu, clear Game.ctx and show a popup. Saves are written as raw text into a user folder
 * before the game starts there.
 */
namespace Game.Tests.App.Screens;

public class ScreenStackTests
{
    private const string SaveId = "my tower";

    private static GameScreenService Screens => Game.serv!.screens;

    /// <summary>
    /// Bypasses the save service so that damaged text can be put on disk as well.
    /// </summary>
    private static void WriteSave(string userRoot, string id, string text)
    {
        var folder = Path.Combine(userRoot, "saves");
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, id + ".kesl"), text);
    }

    [Fact]
    public void A_loaded_game_sits_above_the_loader_and_quitting_it_brings_the_menu_back_once()
    {
        var userRoot = GameDriver.NewUserFolder();
        WriteSave(userRoot, SaveId, "{scenario {bldgname \"Tall One\" rngseed 7} clock {day 3}}");
        using var game = GameDriver.Start(userRoot: userRoot);
        var menu = (GSMainMenu)Screens.Top!;
        var firstDialog = menu.dialog;
        // Each activation of the menu in a first session counts the install, and analytics keeps it while undecided.
        Assert.Equal(1, Game.serv!.stats.pendingEvents);

        Screens.Push(new GSLoadGame(SaveId));
        var session = Assert.IsType<GSStartSession>(Screens.Top);
        Assert.Equal(
            [typeof(GSServicesInitialized), typeof(GSMainMenu), typeof(GSLoadGame), typeof(GSStartSession)],
            Screens.Select(s => s.GetType()));
        Assert.Equal("Tall One", session.scenario!.bldgname);
        Assert.True(Game.ctx!.loading);
        Assert.Equal(7u, Game.ctx.scenario!.rngseed);
        // Once covered, the menu lets go of its dialog as well as hiding it, so the earlier
        // reference is needed to check that it is no longer showing.
        Assert.Null(menu.dialog);
        Assert.False(firstDialog!.showing);

        // Kept because Game.ctx becomes null on quitting, and the old context must also have
        // dropped its scenario.
        var context = Game.ctx;
        // A single pop takes away the session and the loader beneath it, so the player never lands
        // back on the loader.
        Screens.Pop();

        Assert.Equal([typeof(GSServicesInitialized), typeof(GSMainMenu)], Screens.Select(s => s.GetType()));
        Assert.Null(Game.ctx);
        Assert.Null(context.scenario);
        Assert.True(menu.dialog is { showing: true });
        // The count rises from 1 to 2 for one return to the menu; 3 would mean that the menu had
        // been activated twice.
        Assert.Equal(2, Game.serv.stats.pendingEvents);
        Assert.Null(Game.serv.dialogs.TopPopupUnsafe());
    }

    /// <summary>
    /// The first two saves fail while being read, the missing one and the unclosed one. The other
    /// two parse but hold no scenario, so they fail only in the session screen. All four end with a
    /// session error, which the last check relies on.
    /// </summary>
    [Theory]
    [InlineData(null, "Failed to load file")]
    [InlineData("{scenario {bldgname \"unfinished", "Failed to load file")]
    [InlineData("[1 2 3]", "GSStartSession error")]
    [InlineData("{clock {day 3}}", "GSStartSession error")]
    public void A_save_that_cannot_start_returns_to_the_menu_and_tells_the_player(string? text, string logged)
    {
        var userRoot = GameDriver.NewUserFolder();
        if (text != null)
            WriteSave(userRoot, SaveId, text);
        using var game = GameDriver.Start(userRoot: userRoot);
        game.Expect("Failed to load file");
        game.Expect("GSStartSession error");

        Screens.Push(new GSLoadGame(SaveId));

        Assert.Equal([typeof(GSServicesInitialized), typeof(GSMainMenu)], Screens.Select(s => s.GetType()));
        Assert.True(((GSMainMenu)Screens.Top!).dialog is { showing: true });
        Assert.IsType<OkPopup>(Game.serv!.dialogs.TopPopupUnsafe());
        Assert.Null(Game.ctx);
        Assert.Contains(game.Log, e => e.Level != ConsoleLevel.Info && e.Text.Contains(logged));
        Assert.Contains(game.Log, e => e.Level == ConsoleLevel.Error && e.Text.StartsWith("GSStartSession error: "));
    }

    [Fact]
    public void A_new_game_starts_from_its_configuration_and_one_without_any_fails_back_to_the_menu()
    {
        using var game = GameDriver.Start();
        game.Expect("GSStartSession error");

        Screens.Push(new GSStartSession(new ScenarioConfig { bldgname = "Fresh" }));
        Assert.IsType<GSStartSession>(Screens.Top);
        Assert.Equal("Fresh", Game.ctx!.scenario!.bldgname);
        // Separates a new game from a loaded one, where this flag is true.
        Assert.False(Game.ctx.loading);
        Screens.Pop();

        // The cast selects the constructor for a new game, since a bare null would also fit the
        // one that takes a save.
        Screens.Push(new GSStartSession((ScenarioConfig?)null));
        Assert.IsType<GSMainMenu>(Screens.Top);
        Assert.Null(Game.ctx);
        Assert.IsType<OkPopup>(Game.serv!.dialogs.TopPopupUnsafe());
    }

    /// <summary>
    /// A dialog that is not a popup and builds no scene object, just enough to cover the menu.
    /// </summary>
    private sealed class OtherDialog : BaseDialog
    {
        protected override SceneObject? CreateObject() => null;

        protected override void InitializeObject() { }

        protected override void ReleaseObject() { }
    }

    [Fact]
    public void Back_closes_a_cancelable_popup_else_puts_the_application_away_but_only_from_the_bare_menu()
    {
        using var game = GameDriver.Start();
        var menu = (GSMainMenu)Screens.Top!;
        var dialogs = Game.serv!.dialogs;
        OkPopup.Show("one", null);

        // The first call only closes the popup. The second finds nothing open and sends the
        // application to the background, so the count goes from 0 to 1.
        menu.DoRemoveTopPopup();
        Assert.Null(dialogs.TopPopupUnsafe());
        Assert.Equal(0, game.Host.TimesSentToBackground);

        menu.DoRemoveTopPopup();
        Assert.Equal(1, game.Host.TimesSentToBackground);

        var other = new OtherDialog();
        other.Show();
        // With another dialog open the call neither closes it nor leaves the application, so the
        // count stays at 1.
        menu.DoRemoveTopPopup();
        Assert.Equal(1, game.Host.TimesSentToBackground);
        other.Hide();
    }
}
