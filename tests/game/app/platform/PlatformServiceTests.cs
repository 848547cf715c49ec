/*
 * Drives the platform service of a started game with handlers the tests choose, and checks who
 * gets asked to sign in, and when. ScriptedPlatformClient answers the sign-ins from a queue and
 * records the calls, so the order of silent and interactive attempts can be compared as a list. A
 * refusal is kept as a one-time hint in the player's progress, which the tests check both in
 * memory and in the file on disk. Platform and Hints reach through Game.serv, so a GameDriver must
 * be running before they are used.
 */
namespace Game.Tests.App.Platform;

public class PlatformServiceTests
{
    private const string OptOut = PlatformGamesService.OTH_SIGNIN_OPTOUT;

    private static PlatformService Platform => Game.serv!.platform;

    private static OrderedDictionary<string, bool> Hints => Game.serv!.saveload.player.progress.onetimehints;

    /// <summary>
    /// Reads the file afresh on each use, so an assertion on it proves that the change was saved
    /// and not only held in memory.
    /// </summary>
    private static string ProgressText => File.ReadAllText(Path.Combine(Files.UserRoot, "prefs", "gameplay.txt"));

    /// <summary>
    /// Call this before UseHandler, since the scripted client answers within that call. The
    /// returned list keeps filling as later activations arrive.
    /// </summary>
    private static List<(bool Active, bool Silent)> Listen()
    {
        var heard = new List<(bool, bool)>();
        Platform.OnHandlerActivation.Add((active, silent) => heard.Add((active, silent)));
        return heard;
    }

    [Fact]
    public void A_build_without_a_games_platform_is_ready_at_once_and_hides_what_would_do_nothing()
    {
        using var game = GameDriver.Start();
        var handler = Assert.IsType<NoOpPlatform>(Platform.handler);

        Assert.True(Platform.IsHandlerActive);
        Assert.False(handler.ShouldShowLoginButton());
        Assert.False(handler.ShouldShowAchievementsButton());
        Assert.Null(handler.GetUserPlatformID());
        Assert.False(handler.GetAchievement(new AchievementDefinition { id = "tall" }));
    }

    [Fact]
    public void A_declined_first_sign_in_is_remembered_and_not_asked_again_at_the_next_start()
    {
        using var game = GameDriver.Start();
        var heard = Listen();
        var client = new ScriptedPlatformClient();
        // Two refusals are needed: the first answers the silent attempt, the second the
        // interactive one that follows it.
        client.answers.Enqueue(false);
        client.answers.Enqueue(false);

        Platform.UseHandler(new PlatformGamesService(client));
        Assert.Equal(["activate", "silent", "interactive"], client.calls);
        // Both attempts end in a single notice, inactive and not silent, because the last one
        // asked the player.
        Assert.Equal([(false, false)], heard);
        Assert.False(Platform.IsHandlerActive);
        Assert.True(Hints[OptOut]);
        Assert.Contains(OptOut, ProgressText);

        // The game keeps running; a fresh client and handler stand for the next start, and the
        // hint left in the progress is what stops the sign-in. Only "activate" is recorded, and
        // the notice is now (false, true).
        var nextStart = new ScriptedPlatformClient();
        Platform.UseHandler(new PlatformGamesService(nextStart));
        Assert.Equal(["activate"], nextStart.calls);
        Assert.Equal([(false, false), (false, true)], heard);
        Assert.True(Platform.handler!.ShouldShowLoginButton());
        Assert.False(Platform.handler.ShouldShowAchievementsButton());
    }

    [Fact]
    public void A_sign_in_by_hand_clears_the_refusal_and_brings_the_achievements()
    {
        using var game = GameDriver.Start();
        // Set before UseHandler so that the handler finds an earlier refusal and makes no attempt
        // of its own. The answer queued further down is therefore left for the sign-in by hand.
        Hints[OptOut] = true;
        var client = new ScriptedPlatformClient();
        client.achievements.Add(new PlatformAchievement("store-tall", completed: true));
        client.achievements.Add(new PlatformAchievement("store-wide", completed: false));
        var tall = new AchievementDefinition { id = "tall", storeb = "store-tall" };
        var wide = new AchievementDefinition { id = "wide", storeb = "store-wide" };
        Platform.UseHandler(new PlatformGamesService(client));
        var handler = Platform.handler!;

        client.answers.Enqueue(true);
        // While signed out, this call starts an interactive sign-in, and "show" is not among the
        // calls yet.
        handler.ShowAchievementsUI();
        Assert.Equal(["activate", "interactive"], client.calls);
        Assert.True(Platform.IsHandlerActive);
        Assert.False(Hints.ContainsKey(OptOut));
        Assert.DoesNotContain(OptOut, ProgressText);

        // Signed in, but the list has not arrived, so even a completed achievement reads as not
        // achieved until DeliverAchievements runs.
        Assert.False(handler.GetAchievement(tall));
        client.DeliverAchievements();
        Assert.True(handler.GetAchievement(tall));
        Assert.False(handler.GetAchievement(wide));
        Assert.Equal("player-7", handler.GetUserPlatformID());

        // The same call now opens the list, as the player is signed in. Setting an achievement
        // reports its store id, not its game id, at 100 percent.
        handler.ShowAchievementsUI();
        handler.SetAchievement(wide);
        Assert.Equal(["activate", "interactive", "show", "report store-wide 100"], client.calls);
        Assert.Contains(game.Log, e => e.Text == "Set achievement store-wide => True");
    }

    [Fact]
    public void A_successful_silent_sign_in_asks_nothing_more()
    {
        using var game = GameDriver.Start();
        var heard = Listen();
        var client = new ScriptedPlatformClient();
        client.answers.Enqueue(true);

        Platform.UseHandler(new PlatformGamesService(client));

        Assert.Equal(["activate", "silent"], client.calls);
        Assert.Equal([(true, true)], heard);
        Assert.False(Hints.ContainsKey(OptOut));
    }

    [Fact]
    public void The_development_platform_remembers_what_was_set_through_a_wrapper()
    {
        using var game = GameDriver.Start();
        var tall = new AchievementDefinition { id = "tall" };
        // The achievement set below must pass through PlatformDebug to the PlatformCheat inside it
        // and be read back the same way.
        Platform.UseHandler(new PlatformDebug(new PlatformCheat()));
        var handler = Platform.handler!;

        Assert.True(Platform.IsHandlerActive);
        Assert.False(handler.GetAchievement(tall));
        handler.SetAchievement(tall);
        Assert.True(handler.GetAchievement(tall));
        Assert.Equal("?", handler.GetUserPlatformID());
    }
}
