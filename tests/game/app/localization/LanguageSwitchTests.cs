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
        Assert.Equal("?", Loc.Get("button.cancel"));
        game.StepUntil(() => changes == 1, 10, "the German table");
        Assert.Equal("Abbrechen", Loc.Get("button.cancel"));
        Assert.Equal(0, loc.currentLangIndex);

        // A table already in is used at once, and the fallback stays loaded.
        loc.SwitchAndLoadLanguage("en");
        Assert.Equal(2, changes);
        Assert.Equal("Cancel", Loc.Get("button.cancel"));
    }

    [Fact]
    public void A_language_the_game_does_not_have_is_never_loaded_and_English_is_used()
    {
        using var game = GameDriver.Start();
        game.Expect("There is no language \"../Settings\"");
        var loc = Game.serv!.loc;

        loc.SwitchAndLoadLanguage("../Settings");
        game.Step(3);

        Assert.Equal("en", loc.currentLang);
        Assert.Equal(0, loc.pendingLoads);
        Assert.DoesNotContain(game.Log, e => e.Text.Contains("Loc/../Settings"));
    }
}
