namespace Game.Tests.Session.Context;

/// <summary>Starts and loads games through the screens, as the menu does, and counts the frames the start takes.</summary>
internal static class SessionRun
{
    public const int StartFrameLimit = 120;

    public static SessionContext Context => Game.ctx!;

    /// <summary>Pushes a new game and steps until it has started; the number of frames stepped.</summary>
    public static int StartNew(GameDriver game, ScenarioConfig? config = null)
    {
        Game.serv!.screens.Push(new GSStartSession(config ?? new ScenarioConfig { bldgname = "Test Tower", rngseed = 1 }));
        return StepUntilStarted(game);
    }

    public static int Load(GameDriver game, string saveId)
    {
        Game.serv!.screens.Push(new GSLoadGame(saveId));
        return StepUntilStarted(game);
    }

    public static int StepUntilStarted(GameDriver game)
    {
        var frames = 0;
        game.StepUntil(() =>
        {
            if (Game.ctx?.Initialized == true)
                return true;
            frames++;
            return false;
        }, StartFrameLimit, "the game to start");
        return frames;
    }

    public static string SavePath(GameDriver game, string id) =>
        Path.Combine(game.Host.UserRoot!, DefaultSaveGameProvider.SUBDIR_NAME, id + DefaultSaveGameProvider.SAVEFILE_SUFFIX);

    public static void WriteSave(GameDriver game, string id, string text)
    {
        var path = SavePath(game, id);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    public static bool AtMainMenu => Game.serv!.screens.Top is GSMainMenu && Game.ctx == null;
}
