/*
 * Works the options popup as a player would and checks where a choice ends up: in Prefs, in the
 * mixer, in the labels or in files under the user folder. Open clicks the menu's options button
 * and returns the popup; Container and Part then find its controls. Tests about what survives a
 * restart dispose one GameDriver and start another on the same user folder, because Game, Prefs
 * and Dialogs are static and reflect the game now running. Language changes need extra steps: the
 * texts load first, and the popup refreshes in a later frame.
 */
using Game.Tests.Presentation.Menu;
using static Game.Tests.Presentation.Menu.MenuPlayer;

namespace Game.Tests.Presentation.Options;

public class OptionsPopupTests
{
    /// <summary>
    /// Both paths are relative to the user folder that the test hands to the driver.
    /// </summary>
    private const string PREFS_FILE = "prefs/prefs.txt";
    private const string PROGRESS_FILE = "prefs/gameplay.txt";

    private static OptionsPopup Open(GameDriver game)
    {
        game.ClickOn(MenuObject, MainMenuDialog.OPTIONS_BUTTON);
        // Gives the popup a frame after the click before it is read and used.
        game.Step();
        return Assert.IsType<OptionsPopup>(Dialogs.TopPopupUnsafe());
    }

    private static SceneObject Container(OptionsPopup popup) => popup.go!.Find(OptionsPopup.CONTAINER)!;

    /// <summary>
    /// The path starts at the popup's container, not at its root; a wrong path ends in a null
    /// reference here. The close and about buttons are looked up from popup.go instead.
    /// </summary>
    private static T Part<T>(OptionsPopup popup, string path) where T : Component =>
        Container(popup).Find(path)!.GetComponent<T>()!;

    public enum Closing { CloseButton, Escape, Backdrop }

    public enum Touch { Nothing, Autosave }

    [Theory]
    [InlineData(Closing.CloseButton, Touch.Nothing)]
    [InlineData(Closing.Escape, Touch.Nothing)]
    [InlineData(Closing.Backdrop, Touch.Nothing)]
    [InlineData(Closing.CloseButton, Touch.Autosave)]
    [InlineData(Closing.Escape, Touch.Autosave)]
    public void The_preferences_file_is_written_on_closing_only_after_a_change(Closing closing, Touch touch)
    {
        var user = GameDriver.NewUserFolder();
        using var game = GameDriver.Start(userRoot: user);
        var file = Path.Combine(user, PREFS_FILE);
        // Any write moves the file's time away from this old one, so a write shows even when it
        // leaves the same bytes. Setting the time throws if the file is missing, so the start must
        // already have created it.
        var past = new DateTime(2026, 1, 1, 8, 0, 0, DateTimeKind.Utc);
        File.SetLastWriteTimeUtc(file, past);
        var before = File.ReadAllBytes(file);

        var popup = Open(game);
        if (touch == Touch.Autosave)
            game.ClickOn(Container(popup), OptionsPopup.AUTOSAVE_TOGGLE);
        // Read while the popup is open: merely opening it must leave the flag false, and the
        // toggle must set it.
        Assert.Equal(touch != Touch.Nothing, popup.prefsChanged);
        switch (closing)
        {
            case Closing.CloseButton:
                game.ClickOn(popup.go!, OptionsPopup.CLOSE_BUTTON);
                break;
            case Closing.Escape:
                game.Press(Key.Escape);
                break;
            default:
                // A point this close to the window's corner lies outside the panel, so the click
                // lands on the backdrop.
                game.ClickAt(new System.Numerics.Vector2(8f, 8f));
                break;
        }

        Assert.Equal(0, Dialogs.popupCount);
        var written = File.GetLastWriteTimeUtc(file) != past;
        Assert.Equal(touch != Touch.Nothing, written);
        // An untouched popup must leave the content alone as well as the time; after a change the
        // bytes are expected to differ and are not compared.
        if (touch == Touch.Nothing)
            Assert.Equal(before, File.ReadAllBytes(file));
    }

    [Fact]
    public void The_second_map_colour_stores_orange_and_blue_and_the_list_follows_its_own_order()
    {
        var user = GameDriver.NewUserFolder();
        using (var game = GameDriver.Start(userRoot: user))
        {
            var popup = Open(game);
            var overlay = Part<UIDropdown>(popup, OptionsPopup.OVERLAY_DROPDOWN);
            Assert.Equal(
                ["Red and green", "Orange and blue", "Red and white", "Black and green", "Black and white"],
                overlay.options.Select(o => o.text));

            // Position 1 in the list is "Orange and blue". The stored value is checked by its enum
            // name, because the list's order need not be that of the enum.
            game.Choose(overlay, 1);
            Assert.Equal(GamePreferences.OverlayColors.VariantOrangeBlue, Prefs.overlaycolors);
            Assert.Equal("Orange and blue", overlay.shownLabel!.text);
            game.ClickOn(popup.go!, OptionsPopup.CLOSE_BUTTON);
        }
        using var again = GameDriver.Start(userRoot: user);
        Assert.Equal(GamePreferences.OverlayColors.VariantOrangeBlue, Prefs.overlaycolors);
    }

    [Fact]
    public void Opening_shows_the_stored_choices_and_an_unknown_language_shows_the_one_in_use()
    {
        var user = GameDriver.NewUserFolder();
        using (var first = GameDriver.Start(userRoot: user))
        {
            Prefs.timeformat = GamePreferences.TimeFormatting.Type12h;
            Prefs.numformat = GamePreferences.NumberFormatting.Tick;
            Prefs.overlaycolors = GamePreferences.OverlayColors.VariantBlackWhite;
            Prefs.autosave = false;
            Prefs.sfx = 0.25f;
            // Written directly, without the popup, so the second start has to read these choices
            // from the file.
            Game.serv!.saveload.player.SavePrefs();
        }
        using var game = GameDriver.Start(userRoot: user);
        game.Expect("which the game does not have");
        // Set after the start, so the game already runs in English while the stored id names a
        // language it lacks; the dropdown must then show the one in use.
        Prefs.langid = "xx";
        var popup = Open(game);

        Assert.Equal("English", Part<UIDropdown>(popup, OptionsPopup.LANGUAGE_DROPDOWN).shownLabel!.text);
        Assert.Equal("12-hour (6:30 pm)", Part<UIDropdown>(popup, OptionsPopup.TIME_DROPDOWN).shownLabel!.text);
        Assert.Equal("1'234'567", Part<UIDropdown>(popup, OptionsPopup.NUMBERS_DROPDOWN).shownLabel!.text);
        Assert.Equal("Black and white", Part<UIDropdown>(popup, OptionsPopup.OVERLAY_DROPDOWN).shownLabel!.text);
        Assert.Equal("High", Part<UIDropdown>(popup, OptionsPopup.QUALITY_DROPDOWN).shownLabel!.text);
        Assert.False(Part<UIToggle>(popup, OptionsPopup.AUTOSAVE_TOGGLE).isOn);
        Assert.Equal(0.25f, Part<UISlider>(popup, OptionsPopup.SOUND_SLIDER).value);
        // Filling the controls from the stored values must not count as a change, or closing would
        // write the file.
        Assert.False(popup.prefsChanged);
    }

    [Fact]
    public void The_volume_sliders_set_the_mixer_in_the_frame_they_are_moved()
    {
        using var game = GameDriver.Start();
        var popup = Open(game);
        var music = Container(popup).Find(OptionsPopup.MUSIC_SLIDER)!;
        var rect = music.GetComponent<UIRect>()!.ScreenRect;

        // A click lands on the middle of the slider, so the value is about half; one decimal place
        // allows for pixel rounding. The decibels are then worked out from the value really
        // stored, not from 0.5.
        game.ClickOn(music);
        Assert.Equal(0.5f, Prefs.music, 1);
        Assert.True(AudioMixer.GetFloat(MusicPlayer.MUSIC_VOLUME, out var half));
        Assert.Equal(MusicPlayer.ToDecibels(Prefs.music), half, 4);

        // The drag ends 40 units left of the slider's edge, so the value has to be held at 0
        // instead of going below it.
        game.Drag(rect.center, new System.Numerics.Vector2(rect.xMin - 40, rect.center.Y));
        game.Step();
        Assert.Equal(0f, Prefs.music);
        AudioMixer.GetFloat(MusicPlayer.MUSIC_VOLUME, out var none);
        // Silence is a fixed -80 decibels, as the logarithm of zero would be minus infinity.
        Assert.Equal(-80f, none);

        game.ClickOn(Container(popup), OptionsPopup.SOUND_SLIDER);
        // Moved from full volume, so the groups below show the new level rather than the one they started at.
        Assert.Equal(0.5f, Prefs.sfx, 1);
        // One slider drives three mixer groups, and each must follow it.
        foreach (var group in new[] { MusicPlayer.SFX_VOLUME, MusicPlayer.UI_VOLUME, MusicPlayer.AMB_VOLUME })
        {
            AudioMixer.GetFloat(group, out var db);
            Assert.Equal(MusicPlayer.ToDecibels(Prefs.sfx), db, 4);
        }
    }

    [Fact]
    public void A_language_switch_relabels_the_popup_and_the_version_line()
    {
        using var game = GameDriver.Start();
        var popup = Open(game);
        var version = MenuObject.Find(MainMenuDialog.VERSION_LABEL)!.GetComponent<UILabel>()!;
        // The line starts with "Version " in German too, so without this marker the last check on
        // it would pass even if nothing had rewritten it.
        version.text = "stale";

        // The dropdown lists the languages in the order of allLanguages, so the index there is the
        // position to choose.
        game.Choose(Part<UIDropdown>(popup, OptionsPopup.LANGUAGE_DROPDOWN), LocalizationService.allLanguages.IndexOf("de"));
        game.StepUntil(() => Game.serv!.loc.pendingLoads == 0, 60, "the German texts");
        // Loaded texts are not yet shown texts: the popup refreshes in a frame after the load is
        // done.
        game.Step(2);

        Assert.Equal("de", Prefs.langid);
        // The popup must be relabelled in place, not closed and opened again.
        Assert.Same(popup, Dialogs.TopPopupUnsafe());
        Assert.Equal("Optionen", popup.go!.Find("Panel/Title")!.GetComponent<UILabel>()!.text);
        Assert.Equal("Deutsch", Part<UIDropdown>(popup, OptionsPopup.LANGUAGE_DROPDOWN).shownLabel!.text);
        Assert.Equal("24 Stunden (18:30)", Part<UIDropdown>(popup, OptionsPopup.TIME_DROPDOWN).shownLabel!.text);
        Assert.StartsWith("Version ", version.text);
        var labels = new List<UILabel>();
        popup.go!.GetComponentsInChildren(labels, includeInactive: false);
        Assert.DoesNotContain(labels, l => l.text == LocalizationService.MISSING_TEXT);
    }

    [Fact]
    public void A_language_chosen_in_the_options_relabels_hidden_labels_and_is_the_language_of_the_next_start()
    {
        var user = GameDriver.NewUserFolder();
        using (var game = GameDriver.Start(userRoot: user))
        {
            var texts = new List<LocalizeText>();
            MenuObject.GetComponentsInChildren(texts);
            var hidden = texts.First(t => t.lockey == "startmenu.load");
            // Inactive during the switch, the label cannot simply be refreshed along with the
            // visible ones; once active again it must show the German word.
            hidden.Owner.SetActive(false);
            var popup = Open(game);

            game.Choose(Part<UIDropdown>(popup, OptionsPopup.LANGUAGE_DROPDOWN), LocalizationService.allLanguages.IndexOf("de"));
            game.StepUntil(() => Game.serv!.loc.pendingLoads == 0, 60, "the German texts");
            game.Step(2);
            hidden.Owner.SetActive(true);
            Assert.Equal("Laden", hidden.Owner.GetComponent<UILabel>()!.text);
            game.ClickOn(popup.go!, OptionsPopup.CLOSE_BUTTON);
            game.Step(2);
        }

        using var again = GameDriver.Start(userRoot: user);
        Assert.Equal("de", Game.serv!.loc.currentLang);
        Assert.Equal("Abbrechen", Loc.Get("button.cancel"));
    }

    [Fact]
    public void A_popup_closed_before_its_language_refresh_is_left_alone()
    {
        using var game = GameDriver.Start();
        var popup = Open(game);
        // English is loaded already, so the switch back is heard at once and the refresh waits for the next frame.
        Game.serv!.loc.SwitchAndLoadLanguage("en");
        // Closed before the next step, so the waiting refresh meets a popup whose object is gone
        // and must do nothing.
        popup.Close();
        game.Step(3);

        Assert.Null(popup.go);
        Assert.Empty(game.Problems);
    }

    public enum Answer { Cancel, Ok }

    [Theory]
    [InlineData(Answer.Cancel)]
    [InlineData(Answer.Ok)]
    public void A_new_quality_asks_first_and_takes_effect_by_quitting(Answer answer)
    {
        var user = GameDriver.NewUserFolder();
        using var game = GameDriver.Start(userRoot: user);
        var popup = Open(game);
        var quality = Part<UIDropdown>(popup, OptionsPopup.QUALITY_DROPDOWN);

        // Choosing the level already in use changes nothing, so no question may appear.
        game.Choose(quality, Quality.level);
        game.Step();
        Assert.Same(popup, Dialogs.TopPopupUnsafe());

        // The game starts at the highest level, as the cancel branch confirms, so 0 is a real
        // change and brings up the question.
        game.Choose(quality, 0);
        game.Step();
        var question = Assert.IsType<OkCancelPopup>(Dialogs.TopPopupUnsafe());
        Assert.True(popup.go!.ActiveInHierarchy, "the options stay in view under the question");
        game.ClickOn(question.go!, answer == Answer.Ok ? OkCancelPopup.OK_BUTTON : OkCancelPopup.CANCEL_BUTTON);
        game.Step(2);

        if (answer == Answer.Ok)
        {
            // Accepting shuts the game down and clears Game.serv, so the test reads the chosen
            // level from the file and returns before the checks that need a running game.
            Assert.Null(Game.serv);
            Assert.True(Engine.QuitRequested);
            Assert.Equal("0", File.ReadAllText(Path.Combine(user, Quality.FileName)).Trim());
            return;
        }
        // Cancelling must put back both the level and the dropdown, which had already moved to 0
        // when the question came up.
        Assert.Equal(Quality.levelCount - 1, Quality.level);
        Assert.Equal("High", quality.shownLabel!.text);
        Assert.Equal(Quality.level, quality.value);
    }

    [Fact]
    public void Showing_the_hints_again_clears_them_in_the_progress_file_at_once()
    {
        var user = GameDriver.NewUserFolder();
        using (var game = GameDriver.Start(userRoot: user))
        {
            var progress = Game.serv!.saveload.player.progress;
            progress.onetimehints["hint.first-office"] = true;
            // Puts the hint into the file first; otherwise its absence below would prove nothing.
            Game.serv.saveload.player.SaveProgress();
            var popup = Open(game);

            game.ClickOn(Container(popup), OptionsPopup.HINT_RESET_BUTTON);
            game.ClickOn(Assert.IsType<OkCancelPopup>(Dialogs.TopPopupUnsafe()).go!, OkCancelPopup.OK_BUTTON);
            Assert.Empty(progress.onetimehints);
            // Read while the options are still open, which shows that the reset does not wait for
            // them to close.
            Assert.DoesNotContain("hint.first-office", File.ReadAllText(Path.Combine(user, PROGRESS_FILE)));
            // The player quits without closing the options.
            game.Host.SimulateQuit();
        }
        // Quitting must not bring the hint back, so the next start has to find none.
        using var again = GameDriver.Start(userRoot: user);
        Assert.Empty(Game.serv!.saveload.player.progress.onetimehints);
    }

    [Fact]
    public void The_about_box_covers_the_form_and_goes_back()
    {
        using var game = GameDriver.Start();
        var popup = Open(game);
        var about = Container(popup).Find(OptionsPopup.ABOUT_BOX)!;
        Assert.False(about.ActiveSelf);

        game.ClickOn(popup.go!, OptionsPopup.ABOUT_BUTTON);
        // ActiveInHierarchy also needs the parents to be active, so this proves the box can be
        // seen, not just that it is switched on.
        Assert.True(about.ActiveInHierarchy);
        Assert.StartsWith("<b>Talvoren</b>", Part<UILabel>(popup, "About/Scroll View/Contents/Description").text);
        Assert.False(Container(popup).Find("About/Release Notes Button")!.ActiveSelf);
        game.ClickOn(about, "Back Button");
        Assert.False(about.ActiveSelf);
        // Reading the about box is not a change of preferences, so closing must not write the
        // file.
        Assert.False(popup.prefsChanged);
    }
}
