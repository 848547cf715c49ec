/*
 * Calls the load callbacks of LocalizationService directly, with no game running. pendingLoads is
 * set by hand to the number of tables still due, and each finished load, good or bad, takes one
 * off. When it reaches zero the service signals its receivers and OnLanguageChanged, and the tests
 * count both to tell readiness apart from a mere change of language.
 */
using Game.Tests.Foundation;

namespace Game.Tests.App.Localization;

public class LoadingTests
{
    /// <summary>
    /// Counts how often the service reports to its receivers, which is its signal of being ready.
    /// </summary>
    private sealed class Announcements : IReceiver
    {
        public int Count;
        public void OnReceive(ISender sender) => Count++;
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("PK\u0003\u0004\u0014\u0000\u0008\nnot a table at all")]
    public void A_table_that_cannot_be_read_ends_its_load_so_the_service_is_ready_and_falls_back_to_English(string? text)
    {
        using var log = new LogCapture();
        // Two loads are due, English and German, so the first to finish must not announce anything
        // yet.
        var service = new LocalizationService { currentLang = "de", pendingLoads = 2 };
        var ready = new Announcements();
        var changes = 0;
        service.AddReceiver(ready);
        service.OnLanguageChanged.Add(() => changes++);

        service.OnLanguageLoaded(LocalizationFixture.Table("button.ok|OK"), "en");
        Assert.Equal((0, 0), (ready.Count, changes));

        service.OnLanguageFileRead(text, "de");

        Assert.Equal((1, 1), (ready.Count, changes));
        Assert.Equal(0, service.pendingLoads);
        Assert.Equal(["Failed to load language: de", "Failed to load loc file for language de"], log.Errors);
        // No empty table is stored for the failed language, and with de still current the lookup
        // below gets its text from English.
        Assert.False(service.locdata.builtins.strings.ContainsKey("de"));
        Assert.Equal("OK", service.GetRawValue("button.ok", null));
    }

    [Fact]
    public void Readiness_is_announced_once_while_later_loads_only_announce_the_change_of_language()
    {
        var service = new LocalizationService { pendingLoads = 1 };
        var ready = new Announcements();
        var changes = 0;
        service.AddReceiver(ready);
        service.OnLanguageChanged.Add(() => changes++);

        service.OnLanguageLoaded(LocalizationFixture.Table("a|b"), "en");
        // Stands for a later switch: one more table is due after the service has already become
        // ready, so this second completion raises the change count to 2 and leaves readiness at 1.
        service.pendingLoads = 1;
        service.OnLanguageLoaded(LocalizationFixture.Table("a|c"), "fr");

        Assert.Equal((1, 2), (ready.Count, changes));
    }

    // The start in each language the preferences may hold is shown with the whole game; these are the choices it
    // cannot write there.
    [Theory]
    [InlineData(null, "en", false)]
    [InlineData("en", "en", false)]
    [InlineData("", "en", true)]
    public void No_language_in_the_preferences_means_English_and_an_empty_one_is_reported(
        string? langid, string expected, bool warned)
    {
        using var log = new LogCapture();
        // Null means that no choice was stored and passes silently, while an empty code counts as
        // a choice that is not on offer.
        Assert.Equal(expected, LocalizationService.ChooseStartLanguage(langid));
        Assert.Equal(warned, log.Warnings.Count == 1);
    }
}
