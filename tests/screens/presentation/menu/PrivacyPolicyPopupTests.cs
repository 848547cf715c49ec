/*
 * Tests the privacy notice popup: how it closes, which language it puts first, where its texts
 * come from and whether the shipped texts match what the game stores. The popup first shows a
 * loading line and fills its two labels within the next few frames, so the tests step the game
 * before reading them. Language and data folder are changed for a single test and put back in a
 * finally block, so that a failed check does not carry over into later tests.
 */
using static Game.Tests.Presentation.Menu.MenuPlayer;

namespace Game.Tests.Presentation.Menu;

public class PrivacyPolicyPopupTests
{
    /// <summary>
    /// TEXTS ends with a slash, so adding a label's name gives its full path in the popup.
    /// </summary>
    private const string TEXT_EN = PrivacyPolicyPopup.TEXTS + PrivacyPolicyPopup.TEXT_EN;
    private const string TEXT_DE = PrivacyPolicyPopup.TEXTS + PrivacyPolicyPopup.TEXT_DE;

    /// <summary>
    /// Works once the popup has been added, because its scene object must exist; it reads the label
    /// anew on each call.
    /// </summary>
    private static string Text(PrivacyPolicyPopup popup, string path) => popup.go!.Find(path)!.GetComponent<UILabel>()!.text;

    [Fact]
    public void Only_OK_closes_the_notice_and_it_reports_the_acceptance_first()
    {
        using var game = GameDriver.Start();
        var accepted = new List<bool>();
        // Declared before it is assigned, because the callback below refers to the popup it is
        // passed to.
        PrivacyPolicyPopup? popup = null;
        // Notes whether the popup is still showing when the acceptance is reported; the single
        // true checked below means one report, made before closing.
        popup = new PrivacyPolicyPopup(() => accepted.Add(popup!.showing));
        Dialogs.AddPopup(popup);
        // Read before any frame has run, while the texts are still on their way.
        Assert.Equal("\n<align=center>Loading… </align>", Text(popup, TEXT_EN));

        game.Press(Key.Escape);
        // A point close to the corner of the screen, to hit the backdrop and not the panel.
        game.ClickAt(new System.Numerics.Vector2(8f, 8f));
        game.Step(3);
        Assert.Same(popup, Dialogs.TopPopupUnsafe());
        Assert.StartsWith("<b>What the game sends</b>\nNothing.", Text(popup, TEXT_EN));
        Assert.StartsWith("<b>Was das Spiel sendet</b>\nNichts.", Text(popup, TEXT_DE));

        game.ClickOn(popup.go!, PrivacyPolicyPopup.OK_BUTTON);
        Assert.Equal([true], accepted);
        Assert.Equal(0, Dialogs.popupCount);
    }

    /// <summary>The notice in the player's language comes first; a language without one of its own reads English first.</summary>
    [Theory]
    [InlineData("de", PrivacyPolicyPopup.TEXT_DE, "<b>Was das Spiel sendet</b>")]
    [InlineData("en", PrivacyPolicyPopup.TEXT_EN, "<b>What the game sends</b>")]
    [InlineData("fr", PrivacyPolicyPopup.TEXT_EN, "<b>What the game sends</b>")]
    public void The_players_language_comes_first(string lang, string first, string opening)
    {
        using var game = GameDriver.Start();
        var loc = Game.serv!.loc;
        var changes = 0;
        loc.OnLanguageChanged.Add(() => changes++);
        loc.SwitchAndLoadLanguage(lang);
        // English is already in use and may bring no change to wait for, so that case goes on at
        // once.
        game.StepUntil(() => changes > 0 || lang == "en", 10, "the table");
        try
        {
            var popup = new PrivacyPolicyPopup(null);
            Dialogs.AddPopup(popup);
            game.Step(3);
            // The path of the container itself, hence without the slash at the end.
            var contents = popup.go!.Find(PrivacyPolicyPopup.TEXTS.TrimEnd('/'))!;
            Assert.Equal(first, contents.Children[0].Name);
            Assert.StartsWith(opening, Text(popup, PrivacyPolicyPopup.TEXTS + first));
            // Changing the order must not drop a notice: both labels are still there with text in
            // them.
            Assert.Equal(2, contents.Children.Count(c => c.GetComponent<UILabel>()?.text.Length > 0));
        }
        finally
        {
            loc.SwitchAndLoadLanguage("en");
        }
    }

    /// <summary>Both shipped notices name every file the game writes in the player's folder, under its own name.</summary>
    [Theory]
    [InlineData(PrivacyPolicyPopup.POLICY_EN)]
    [InlineData(PrivacyPolicyPopup.POLICY_DE)]
    public void The_shipped_notice_lists_what_the_game_stores(string resource)
    {
        // Reads the shipped file directly; no game is needed for this.
        var text = File.ReadAllText(DataFolderUtil.MakePath(resource, ResourceType.Text));

        // Built from the constants the game itself uses, so renaming a stored file fails here
        // until both notices name it too.
        string[] stored =
        [
            DefaultSaveGameProvider.SUBDIR_NAME + ":",
            $"{DefaultPreferencesProvider.SUBDIR_NAME}/{PlayerPreferences.PREFS_BASENAME}{DefaultPreferencesProvider.SUFFIX}:",
            $"{DefaultPreferencesProvider.SUBDIR_NAME}/{PlayerPreferences.PROGRESS_BASENAME}{DefaultPreferencesProvider.SUFFIX}:",
            "log.txt:", Quality.FileName + ":", Files.AppFolderName,
        ];
        Assert.All(stored, name => Assert.Contains(name, text));
    }

    [Fact]
    public void The_texts_arrive_from_the_data_folder()
    {
        // An empty folder that serves as the data folder and receives the English text alone.
        var data = GameDriver.NewUserFolder();
        Directory.CreateDirectory(Path.Combine(data, "Intro"));
        File.WriteAllText(Path.Combine(data, "Intro", "privacy.en.txt"), "We keep your saves on this computer.");
        using var game = GameDriver.Start();
        // The data folder is a static setting; it is changed after the game has started and
        // restored below.
        var folder = DataFolderUtil.DataFolder;
        try
        {
            DataFolderUtil.DataFolder = data;
            var shown = new PrivacyPolicyPopup(null);
            Dialogs.AddPopup(shown);
            game.Step(3);
            Assert.Equal("We keep your saves on this computer.", Text(shown, TEXT_EN));
            // A missing file leaves its label empty and does not leave the loading line standing.
            Assert.Equal("", Text(shown, TEXT_DE));
        }
        finally
        {
            DataFolderUtil.DataFolder = folder;
        }
    }
}
