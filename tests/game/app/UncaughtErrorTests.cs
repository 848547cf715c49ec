using Game.Tests.Session.Context;

namespace Game.Tests.App;

public class UncaughtErrorTests
{
    private const string Id = "Sturdy";

    /// <summary>A part of the scene that fails on every frame, as a fault in the game's own code would.</summary>
    private sealed class Faulty : Component, IUpdatable
    {
        public void Update() => throw new InvalidOperationException("the escalator ran backwards");
    }

    /// <summary>A game saved once and continued from that save; the bytes on disk and every file of the saves folder.</summary>
    private static (string Path, Dictionary<string, byte[]> Files) SavedAndContinued(GameDriver game)
    {
        SessionRun.StartNew(game, new ScenarioConfig { bldgname = Id, rngseed = 1 });
        SessionRun.Context.AutosaveGameAndMaybeQuit(quitting: true);
        Assert.True(SessionRun.AtMainMenu);
        var path = SessionRun.SavePath(game, Id);
        SessionRun.Load(game, Id);
        return (path, Folder(path));
    }

    private static Dictionary<string, byte[]> Folder(string path) =>
        Directory.GetFiles(Path.GetDirectoryName(path)!).ToDictionary(f => Path.GetFileName(f)!, File.ReadAllBytes);

    private static string Log(GameDriver game) =>
        File.ReadAllText(Path.Combine(game.Host.UserRoot!, "log.txt"));

    [Fact]
    public void An_exception_in_a_game_is_logged_and_told_once_and_the_save_stays_as_it_was()
    {
        using var game = GameDriver.Start();
        game.Expect("the escalator ran backwards");
        var (path, before) = SavedAndContinued(game);
        var context = SessionRun.Context;

        var fault = new SceneObject("Faulty part").AddComponent<Faulty>();
        game.Step(3);

        var told = Assert.IsType<OkPopup>(Game.serv!.dialogs.TopPopupUnsafe());
        var logPath = Path.Combine(game.Host.UserRoot!, "log.txt");
        Assert.Equal(Loc.Get(LoggerService.CAUGHT_KEY, "file", logPath), UIUtil.GetLabel(told.go!, "Panel/Body").text);
        Assert.Contains("Faulty.Update on \"Faulty part\": System.InvalidOperationException: the escalator ran backwards",
            Log(game), StringComparison.Ordinal);
        Assert.Contains("   at ", Log(game), StringComparison.Ordinal);

        // It fails on every frame, but the player is told once in this game; the game itself goes on.
        told.Close();
        game.Step(5);
        Assert.Null(Game.serv.dialogs.TopPopupUnsafe());
        Assert.Same(context, Game.ctx);
        SceneObject.Destroy(fault.Owner);
        game.Step();

        context.QuitGame();
        game.Step();
        Assert.Equal(before, Folder(path));
    }

    [Fact]
    public void A_fatal_error_is_shown_in_the_player_s_words_and_the_way_out_writes_no_save()
    {
        var game = GameDriver.Start();
        game.Expect("the foundations cracked");
        try
        {
            var (path, before) = SavedAndContinued(game);
            SessionRun.Context.sim.player.DoAdd(777, Reason.OtherOneTimeRevenue);

            // The desktop's last line of defence, then the engine goes down as it does after it.
            Engine.ReportFatal(new InvalidOperationException("the foundations cracked"));
            var shown = Assert.Single(game.Host.FatalErrors);
            Assert.Equal(Loc.Get(LoggerService.FATAL_KEY) + "\n" + Path.Combine(game.Host.UserRoot!, "log.txt"), shown);
            game.Host.Dispose();

            Assert.Contains("The game stopped on an error: System.InvalidOperationException: the foundations cracked",
                Log(game), StringComparison.Ordinal);
            Assert.Equal(before, Folder(path));
        }
        finally
        {
            Assert.Empty(game.Stop());
        }
    }
}
