/*
 * Runs the whole game to check which language it starts in, how it switches, and what happens when
 * a language is unknown or its table is damaged. A switch to a table not yet loaded finishes in
 * later game steps, so the tests step until the OnLanguageChanged counter moves before they read
 * texts. Tests that need special preferences or data files write them before GameDriver.Start,
 * because the start already reads them.
 */
namespace Game.Tests.App.Localization;

public class LanguageSwitchTests
{
    [Fact]
    public void The_game_starts_in_English_and_a_switch_shows_question_marks_until_the_new_table_is_in()
    {
        using var game = GameDriver.Start();
        var loc = Game.serv!.loc;
        var changes = 0;
        loc.OnLanguageChanged.Add(() => changes++);
        Assert.Equal("en", loc.currentLang);
        Assert.Equal("Cancel", Loc.Get("button.cancel"));

        loc.SwitchAndLoadLanguage("de");
        // No step has run since the switch, so the load is still pending, and a pending load hides
        // even the English text that is already in memory.
        Assert.Equal("?", Loc.Get("button.cancel"));
        game.StepUntil(() => changes == 1, 10, "the German table");
        Assert.Equal("Abbrechen", Loc.Get("button.cancel"));
        // German has index 0 although the game starts in English, so 0 does not stand for the
        // fallback language.
        Assert.Equal(0, loc.currentLangIndex);

        // A table already in is used at once, and the fallback stays loaded.
        loc.SwitchAndLoadLanguage("en");
        // The counter has moved without a game step, so the listeners ran inside the switch call
        // itself.
        Assert.Equal(2, changes);
        Assert.Equal("Cancel", Loc.Get("button.cancel"));
    }

    /// <summary>
    /// Codes are matched exactly, so EN is refused just as the path-like ../Settings is, and both
    /// end in English.
    /// </summary>
    [Theory]
    [InlineData("de", "de", "Abbrechen")]
    [InlineData("fr", "fr", "Annuler")]
    [InlineData("../Settings", "en", "Cancel")]
    [InlineData("EN", "en", "Cancel")]
    public void The_game_starts_in_the_language_of_the_preferences_when_it_is_one_on_offer(
        string langid, string started, string cancel)
    {
        var userRoot = GameDriver.NewUserFolder();
        Directory.CreateDirectory(Path.Combine(userRoot, "prefs"));
        // The doubled braces are escapes of the interpolated string; for de the file holds {game
        // {langid "de"}}.
        File.WriteAllText(Path.Combine(userRoot, "prefs", "prefs.txt"), $"{{game {{langid \"{langid}\"}}}}");

        using var game = GameDriver.Start(userRoot: userRoot);
        // Named in every case, though the message appears just when the code is refused; the log
        // is checked for that below.
        game.Expect($"The preferences ask for the language \"{langid}\"");

        Assert.Equal(started, Game.serv!.loc.currentLang);
        Assert.Equal(cancel, Loc.Get("button.cancel"));
        Assert.Equal(started == "en", game.Log.Any(e => e.Text.Contains("The preferences ask for the language")));
        Assert.DoesNotContain(game.Log, e => e.Text.Contains("Loc/../"));
    }

    [Fact]
    public void A_language_the_game_does_not_have_is_never_loaded_and_English_is_used()
    {
        using var game = GameDriver.Start();
        game.Expect("There is no language \"../Settings\"");
        var loc = Game.serv!.loc;

        loc.SwitchAndLoadLanguage("../Settings");
        // Gives a load that had been started by mistake time to show up in pendingLoads or in the
        // log.
        game.Step(3);

        Assert.Equal("en", loc.currentLang);
        Assert.Equal(0, loc.pendingLoads);
        Assert.DoesNotContain(game.Log, e => e.Text.Contains("Loc/../Settings"));
    }

    [Fact]
    public void A_damaged_table_is_reported_and_the_game_still_starts_and_switches_with_English_standing_in()
    {
        // Declared before the game so that the game reads the copy, and, since using variables are
        // disposed in reverse, the copy outlives the game.
        using var data = new DataFolderCopy();
        File.WriteAllBytes(data.PathOf("Loc/de.txt.zip"), [0x50, 0x4b, 0x03, 0x04, 0x00, 0x01, 0x02]);
        using var game = GameDriver.Start();
        game.Expect("de.txt.zip");
        game.Expect("language de");
        game.Expect("Failed to load language: de");
        var loc = Game.serv!.loc;
        var changes = 0;
        loc.OnLanguageChanged.Add(() => changes++);

        loc.SwitchAndLoadLanguage("de");
        game.StepUntil(() => changes == 1, 10, "the German load to end");

        // A failed load has to be counted down as well; if it stayed pending, every text would
        // remain a question mark.
        Assert.Equal(0, loc.pendingLoads);
        // The language asked for stays current even though it has no table, so each lookup goes on
        // to English, which gives Cancel below.
        Assert.Equal("de", loc.currentLang);
        Assert.Equal("Cancel", Loc.Get("button.cancel"));
        Assert.Contains(game.Log, e => e.Level == ConsoleLevel.Error && e.Text.StartsWith("Failed to process file "));
    }

    [Fact]
    public void A_damaged_English_table_still_lets_the_game_start()
    {
        using var data = new DataFolderCopy();
        File.WriteAllText(data.PathOf("Loc/en.txt.zip"), "not a zip archive");
        using var game = GameDriver.Start();
        game.Expect("en.txt.zip");
        game.Expect("language en");
        game.Expect("Failed to load language: en");
        // Every text shown meanwhile is missing, the main menu's among them.
        game.Expect("Missing loc key: ");

        Assert.True(Game.serv!.initialized);
        // English is itself the fallback, so nothing stands behind it when its table is missing.
        Assert.Equal("?", Loc.Get("button.cancel"));
    }
}
