/*
 * Plays the main menu as a user would and checks which buttons show, what they do and when, and
 * how the menu moves. MenuPlayer supplies the clicks, key presses and waits, and the user folder
 * with its saves. Timing matters throughout: ClickOn runs one frame itself, and a ribbon button
 * acts on the frame after that. The slide tests note resting positions first, interrupt the
 * movement after a varying number of frames, and compare once everything has settled.
 */
using static Game.Tests.Presentation.Menu.MenuPlayer;

namespace Game.Tests.Presentation.Menu;

public class MainMenuTests
{
    /// <summary>
    /// Fixed write times keep the order of the saves independent of when the tests run.
    /// </summary>
    private static readonly DateTime s_morning = new(2026, 3, 2, 9, 0, 0, DateTimeKind.Utc);

    private static readonly string[] s_platformButtons = [MainMenuDialog.LEADERBOARD_BUTTON, MainMenuDialog.SIGN_IN_BUTTON];

    private static readonly string[] s_links =
    [
        "Version Panel/Quarnel Button", "Version Panel/Vornik Button", "Version Panel/Social",
    ];

    /// <summary>
    /// Empty means that the saves folder does not exist at all, Unreadable that a file stands in
    /// its place.
    /// </summary>
    public enum SaveFolder { Empty, TwoSaves, Unreadable }

    [Theory]
    [InlineData(SaveFolder.Empty, false)]
    [InlineData(SaveFolder.TwoSaves, true)]
    [InlineData(SaveFolder.Unreadable, false)]
    public void The_ribbon_shows_only_buttons_that_can_do_something(SaveFolder folder, bool savesShown)
    {
        var user = UserFolderWithSaves(("first", SaveOf("One"), s_morning, null), ("second", SaveOf("Two"), s_morning, null));
        // Done before the game starts, so the first showing of the menu already finds no folder.
        if (folder == SaveFolder.Empty)
            Directory.Delete(Path.Combine(user, SAVES_FOLDER), recursive: true);
        using var game = GameDriver.Start(userRoot: user);
        if (folder == SaveFolder.Unreadable)
        {
            // The folder turns into a file while the game runs: listing it fails, and the menu counts no saves.
            game.Expect("Failed to get files");
            Directory.Delete(Path.Combine(user, SAVES_FOLDER), recursive: true);
            File.WriteAllText(Path.Combine(user, SAVES_FOLDER), "not a folder");
            // The buttons were set up when the menu was first shown; hiding and showing it makes
            // it look at the folder again.
            MainMenu.Hide();
            MainMenu.Show();
        }

        Assert.Equal(savesShown, IsShown(MainMenuDialog.CONTINUE_BUTTON));
        Assert.Equal(savesShown, IsShown(MainMenuDialog.LOAD_BUTTON));
        // The path doubles as the failure message, so a failed check names its button.
        Assert.All([MainMenuDialog.START_BUTTON, MainMenuDialog.OPTIONS_BUTTON, MainMenuDialog.QUIT_BUTTON],
            path => Assert.True(IsShown(path), path));
        // The platform in use has no sign-in and no achievements, and no web address is set.
        Assert.All(s_platformButtons, path => Assert.False(IsShown(path), path));
        Assert.All(s_links, path => Assert.False(IsShown(path), path));
    }

    [Fact]
    public void A_link_with_an_address_shows_and_opens_its_page()
    {
        using var game = GameDriver.Start();
        // The menu is already up when the address is set, which is why it has to be hidden and
        // shown before the link appears.
        Game.settings!.SOCIAL_WWW_URL = "https://talvoren.example/";
        MainMenu.Hide();
        MainMenu.Show();

        Assert.True(IsShown("Version Panel/Social/Email"));
        Assert.False(IsShown("Version Panel/Social/Link 1"));
        game.ClickOn(MenuObject, "Version Panel/Social/Email");
        // Comparing the whole list also shows that one click opens the page once.
        Assert.Equal(["https://talvoren.example/"], game.Host.OpenedUrls);
    }

    public enum RibbonButton { Continue, Start, Load, Options, Quit }

    [Theory]
    [InlineData(RibbonButton.Continue)]
    [InlineData(RibbonButton.Start)]
    [InlineData(RibbonButton.Load)]
    [InlineData(RibbonButton.Options)]
    [InlineData(RibbonButton.Quit)]
    public void A_ribbon_click_takes_effect_one_frame_later(RibbonButton button)
    {
        var user = UserFolderWithSaves(("harbour", SaveOf("Harbour Heights"), s_morning, null));
        using var game = GameDriver.Start(userRoot: user);
        // The second value is a check to run later: it reads the state of the game at the moment
        // it is called, so it can be asked before and after the step.
        var (path, happened) = Effect(button);

        game.ClickOn(MenuObject, path);
        // ClickOn has already run the frame of the click; the step below is the second frame.
        Assert.False(happened(), "already on the frame of the click");
        game.Step();
        Assert.True(happened());
    }

    /// <summary>
    /// Pairs each button with the path to click and a test for its effect. The checks for Continue
    /// and Quit allow for a missing game or missing services, since they also run before the effect
    /// or after the shutdown.
    /// </summary>
    private static (string Path, Func<bool> Happened) Effect(RibbonButton button) => button switch
    {
        RibbonButton.Continue => (MainMenuDialog.CONTINUE_BUTTON, static () => Game.ctx?.scenario?.bldgname == "Harbour Heights"),
        RibbonButton.Start => (MainMenuDialog.START_BUTTON, static () => MainMenu.holders!.Top is TopLevelHolder),
        RibbonButton.Load => (MainMenuDialog.LOAD_BUTTON, static () => Dialogs.TopPopupUnsafe() is SaveLoadPopup),
        RibbonButton.Options => (MainMenuDialog.OPTIONS_BUTTON, static () => Dialogs.TopPopupUnsafe() is OptionsPopup),
        _ => (MainMenuDialog.QUIT_BUTTON, static () => Game.serv == null && Engine.QuitRequested),
    };

    [Fact]
    public void Continue_starts_the_save_written_last_whatever_its_name()
    {
        // The last written save, "mike", is neither first nor last by name, so picking by name
        // would give "alpha" or "zulu" and fail.
        var user = UserFolderWithSaves(
            ("alpha", SaveOf("Written first"), s_morning, null),
            ("zulu", SaveOf("Written second"), s_morning.AddHours(1), null),
            ("mike", SaveOf("Written last"), s_morning.AddHours(2), null));
        using var game = GameDriver.Start(userRoot: user);

        game.ClickOn(MenuObject, MainMenuDialog.CONTINUE_BUTTON);
        // Together with the frame run by ClickOn, the game has three frames to start the save.
        game.Step(2);

        Assert.Equal("Written last", Game.ctx?.scenario?.bldgname);
    }

    [Fact]
    public void A_first_launch_pulses_Start_once_a_run_until_a_page_opens()
    {
        var user = GameDriver.NewUserFolder();
        using (var first = GameDriver.Start(userRoot: user))
        {
            // Kept in a local so that the same pulse can be asked again after the page has opened.
            var pulse = MainMenu.startPulse;
            Assert.True(pulse is { showing: true });
            var label = MenuObject.Find(MainMenuDialog.START_BUTTON + "/Text")!.GetComponent<UILabel>()!;
            // Gives the pulse time to move the label's colour away from white.
            first.Wait(0.8);
            Assert.NotEqual(Color.White, label.color);

            first.ClickOn(MenuObject, MainMenuDialog.START_BUTTON);
            first.Step();
            Assert.False(pulse!.showing);
            // Stopping the pulse must also put the colour back, or the label would stay tinted at
            // whatever point it had reached.
            Assert.Equal(Color.White, label.color);

            // Back on the menu in the same run, and on a menu made afresh: no second pulse.
            first.Press(Key.Escape);
            MainMenu.Hide();
            MainMenu.Show();
            Assert.Null(MainMenu.startPulse);
        }
        // The same user folder as before, so this is no longer a first launch and no pulse is
        // made.
        using var second = GameDriver.Start(userRoot: user);
        Assert.Null(MainMenu.startPulse);
    }

    [Fact]
    public void The_version_line_is_written_again_when_the_language_changes()
    {
        using var game = GameDriver.Start();
        // Found once and used to the end, so the menu must write into this same label and not
        // replace it.
        var version = MenuObject.Find(MainMenuDialog.VERSION_LABEL)!.GetComponent<UILabel>()!;
        Assert.Equal("Version " + Game.settings!.GetVersionString() + " (b1)", version.text);
        MainMenu.Notification = "The harbour festival starts today";
        // Setting the notification rewrites the line at once; no frame runs in between.
        Assert.EndsWith("\nThe harbour festival starts today", version.text);

        // A marker that the language change has to overwrite; otherwise the old text would pass
        // the check below by itself.
        version.text = "stale";
        Game.serv!.loc.SwitchAndLoadLanguage("de");
        // The texts load in the background, so the test waits until no load is pending and then
        // gives the labels two more frames.
        game.StepUntil(() => Game.serv.loc.pendingLoads == 0, 60, "the German texts");
        game.Step(2);

        Assert.StartsWith("Version " + Game.settings.GetVersionString(), version.text);
        Assert.Equal("Spielen", MenuObject.Find(MainMenuDialog.START_BUTTON + "/Text")!.GetComponent<UILabel>()!.text);
    }

    /// <summary>
    /// From no extra frame at all up to 30, so that going back falls at different points of the
    /// movement.
    /// </summary>
    public static TheoryData<int> Frames_before_going_back => [0, 5, 11, 30];

    [Theory]
    [MemberData(nameof(Frames_before_going_back))]
    public void Going_back_at_any_point_of_a_slide_leaves_the_menu_where_it_rests(int frames)
    {
        using var game = GameDriver.Start();
        string[] parts = [MainMenuDialog.MAIN_RIBBON, MainMenuDialog.LOGO_PANEL, MainMenuDialog.VERSION_PANEL];
        // Measured before the first click, while nothing moves; ToList matters, because a lazy
        // query would read the positions again later.
        var rest = parts.Select(Position).ToList();

        game.ClickOn(MenuObject, MainMenuDialog.START_BUTTON);
        // The first step lets the click take effect, and the others let the slide run: with 5,
        // Escape comes after six steps.
        game.Step(1 + frames);
        game.Press(Key.Escape);
        game.Wait(0.5);

        Assert.Empty(MainMenu.holders!);
        Assert.False(IsShown(MainMenuDialog.PANEL_BACKGROUND));
        for (var i = 0; i < parts.Length; i++)
            Assert.True(Vector2Near(rest[i], Position(parts[i])), $"{parts[i]} rests at {Position(parts[i])}, not {rest[i]}");
    }

    [Theory]
    [MemberData(nameof(Frames_before_going_back))]
    public void A_page_called_back_while_it_slides_away_comes_back_to_where_it_rests(int frames)
    {
        using var game = GameDriver.Start();
        var first = new PlainPage(MainMenu);
        MainMenu.holders!.Push(first);
        // The page must have come to rest before its position is noted as the one to return to.
        game.Wait(0.5);
        var container = first.go!.Find(MainMenuHolder.CONTAINER)!.GetComponent<UIRect>()!;
        var rest = container.anchoredPosition;

        MainMenu.holders.Push(new PlainPage(MainMenu));
        // With 0 frames the second page is pushed and popped without a frame between.
        game.Step(frames);
        MainMenu.holders.Pop();
        game.Wait(0.6);

        // The first page itself has to return, not a new one in its place, since the container
        // noted above belongs to it.
        Assert.Same(first, MainMenu.holders.Top);
        Assert.True(first.showing);
        Assert.True(Vector2Near(rest, container.anchoredPosition), $"the page rests at {container.anchoredPosition}, not {rest}");
        Assert.True(first.go!.Find(MainMenuHolder.BACK_BUTTON)!.ActiveInHierarchy);
    }

    /// <summary>A page of the menu that is not the first one over the ribbon.</summary>
    private sealed class PlainPage(MainMenuDialog menu) : MainMenuHolder(UIAsset.MenuTopLevel, menu);

    /// <summary>
    /// Positions come out of an animation in floating point, so a distance under 0.01 counts as
    /// equal.
    /// </summary>
    private static bool Vector2Near(System.Numerics.Vector2 a, System.Numerics.Vector2 b) =>
        System.Numerics.Vector2.Distance(a, b) < 0.01f;
}
