/*
 * Checks the start and stop of the whole game through its static entry points, and the text form
 * of packed version numbers. The log gives the order of startup steps, and the screen stack shows
 * where the game ends up.
 */
namespace Game.Tests.App;

public class StartupTests
{
    [Fact]
    public void A_start_logs_the_version_then_readiness_and_shows_the_main_menu()
    {
        using var game = GameDriver.Start();

        var infos = game.Log.Where(e => e.Level == ConsoleLevel.Info).Select(e => e.Text).ToList();
        var initializing = infos.FindIndex(t => t == "Initializing Talvoren version 1.0.17.b1");
        var initialized = infos.FindIndex(t => t == "Services initialized.");
        Assert.True(initializing >= 0, "no version line");
        Assert.True(initialized > initializing, "readiness must follow the version line");
        // The order matters: the main menu lies on top of the services screen, which stays on the
        // stack.
        Assert.Collection(Game.serv!.screens,
            s => Assert.IsType<GSServicesInitialized>(s),
            s => Assert.IsType<GSMainMenu>(s));
    }

    [Fact]
    public void Stopping_releases_every_service_and_asks_the_engine_to_quit()
    {
        using var game = GameDriver.Start();
        // Kept in a local because Game.serv is null after the stop, and the cleared fields are
        // read from this object.
        var services = Game.serv!;

        Game.Stop();

        Assert.Null(Game.serv);
        Assert.Null(Game.settings);
        Assert.Null(services.sequencer);
        Assert.Null(services.achievements);
        Assert.True(Engine.QuitRequested);
    }

    /// <summary>
    /// Each part takes three decimal digits: 2013004 splits into 2, 013 and 004, which print
    /// without leading zeros as 2.13.4.
    /// </summary>
    [Theory]
    [InlineData(1000017u, "1.0.17")]
    [InlineData(2013004u, "2.13.4")]
    [InlineData(999u, "0.0.999")]
    public void Versions_print_as_major_minor_patch(uint packed, string expected)
    {
        var settings = new GameSettings();
        typeof(GameSettings).GetField(nameof(GameSettings.version))!.SetValue(settings, packed);
        Assert.Equal(expected, settings.GetVersionString());
    }
}
