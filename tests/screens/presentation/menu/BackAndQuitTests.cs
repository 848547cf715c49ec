/*
 * Drives the main menu into a chosen state and then presses Escape or closes the window. Open
 * builds each state through real clicks where the menu offers them, starting from the bare menu.
 * The state is then judged by two counts, the pages in MainMenu.holders and the popups in Dialogs.
 * The last test runs the game twice on one user folder to see that a changed option reaches the
 * disk.
 */
using static Game.Tests.Presentation.Menu.MenuPlayer;

namespace Game.Tests.Presentation.Menu;

/// <summary>The back key and the window's close button, from every state the menu can be in.</summary>
public class BackAndQuitTests
{
    private static readonly DateTime s_noon = new(2026, 5, 1, 12, 0, 0, DateTimeKind.Utc);

    public enum MenuState { Bare, Page, PageAndOptions, Options, Load, LoadAndQuestion }

    /// <summary>
    /// The conditions overlap on purpose: PageAndOptions passes through the first two blocks and
    /// LoadAndQuestion through the last two, so the order of the blocks is the order in which
    /// things are stacked.
    /// </summary>
    private static void Open(GameDriver game, MenuState state)
    {
        if (state is MenuState.Page or MenuState.PageAndOptions)
        {
            game.ClickOn(MenuObject, MainMenuDialog.START_BUTTON);
            // Long enough for the page to finish sliding in.
            game.Wait(0.6);
        }
        if (state is MenuState.Options or MenuState.PageAndOptions)
        {
            // With a page open the ribbon is away; the options come from code, as later pages will open them.
            Dialogs.AddPopup(new OptionsPopup());
            game.Step();
        }
        if (state is MenuState.Load or MenuState.LoadAndQuestion)
        {
            game.ClickOn(MenuObject, MainMenuDialog.LOAD_BUTTON);
            game.Step();
        }
        if (state == MenuState.LoadAndQuestion)
        {
            // Taken before the delete click, because afterwards the question is the popup on top.
            var load = Dialogs.TopPopupUnsafe()!.go!;
            // A save has to be picked first, so that there is something to delete.
            game.ClickOn(load, SaveLoadPopup.SAVES_LIST + "/Save File Panel");
            game.ClickOn(load, SaveLoadPopup.DELETE_BUTTON);
        }
    }

    [Theory]
    [InlineData(MenuState.Bare, 0)]
    [InlineData(MenuState.Page, 1)]
    [InlineData(MenuState.PageAndOptions, 2)]
    [InlineData(MenuState.Options, 1)]
    [InlineData(MenuState.Load, 1)]
    [InlineData(MenuState.LoadAndQuestion, 2)]
    public void One_escape_closes_exactly_one_thing(MenuState state, int openBefore)
    {
        using var game = GameDriver.Start(userRoot: UserFolderWithSaves(("quay", SaveOf("Quay"), s_noon, null)));
        Open(game, state);
        var pages = MainMenu.holders!.Count;
        var popups = Dialogs.popupCount;
        // Guards the setup: if Open failed to reach the state, the test stops here and not with a
        // misleading result after the key.
        Assert.Equal(openBefore, pages + popups);

        game.Press(Key.Escape);
        game.Wait(0.6);

        // The popup on top goes first; with none, the top page; with neither, nothing at all.
        var expected = popups > 0 ? (pages, popups - 1) : (Math.Max(0, pages - 1), 0);
        // Page with options is (1, 1) and becomes (1, 0); a page alone is (1, 0) and becomes (0,
        // 0); the bare menu stays at (0, 0), where Math.Max keeps the page count from going to -1.
        Assert.Equal(expected, (MainMenu.holders.Count, Dialogs.popupCount));
        // Escape on the bare menu must not leave the screen or hide the menu.
        Assert.Same(MenuScreen, Game.serv!.screens.Top);
        Assert.True(MainMenu.showing);
        if (state == MenuState.LoadAndQuestion)
            Assert.IsType<SaveLoadPopup>(Dialogs.TopPopupUnsafe());
    }

    [Theory]
    [InlineData(MenuState.Bare)]
    [InlineData(MenuState.Page)]
    [InlineData(MenuState.Options)]
    [InlineData(MenuState.LoadAndQuestion)]
    public void Closing_the_window_ends_the_game_cleanly_whatever_is_open(MenuState state)
    {
        using var game = GameDriver.Start(userRoot: UserFolderWithSaves(("quay", SaveOf("Quay"), s_noon, null)));
        Open(game, state);

        game.Host.SimulateQuit();

        // The services are gone before the driver is disposed, so it was the close request that
        // shut the game down.
        Assert.Null(Game.serv);
        Assert.Equal(0, Engine.ExitCode);
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void Options_changed_before_the_window_closes_are_still_written()
    {
        var user = GameDriver.NewUserFolder();
        // The block disposes the first game before the second one starts on the same folder.
        using (var game = GameDriver.Start(userRoot: user))
        {
            game.ClickOn(MenuObject, MainMenuDialog.OPTIONS_BUTTON);
            game.Step();
            game.ClickOn(Dialogs.TopPopupUnsafe()!.go!, OptionsPopup.CONTAINER + "/" + OptionsPopup.AUTOSAVE_TOGGLE);
            // Confirms that the click switched the option off in memory; without this the last
            // check could pass on a value that had not changed.
            Assert.False(Prefs.autosave);
            game.Host.SimulateQuit();
        }
        // Prefs goes through Game.serv, so from here on it reads the services of the second run,
        // filled from the folder.
        using var again = GameDriver.Start(userRoot: user);
        Assert.False(Prefs.autosave);
    }
}
