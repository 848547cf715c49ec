namespace Game.Devkit.Tour;

/// <summary>
/// Starts the game in a fresh user folder that holds one saved game, visits every stop as a player would and writes a
/// picture of each into a folder, named after the stop. Fails on the first stop it cannot reach or leave, on a
/// picture that shows nothing, and on any warning or error.
/// </summary>
public static class TourRunner
{
    /// <summary>The time a screen gets to come to rest before its picture is taken.</summary>
    private const double SETTLE_SECONDS = 1;

    /// <summary>The saved game the load list shows.</summary>
    private const string SAMPLE_SAVE = "harbour-heights";

    public static int Run(string folder, string language, int width, int height, TextWriter output, TextWriter error)
    {
        if (!LocalizationService.IsKnownLanguage(language))
        {
            var known = string.Join(", ", LocalizationService.allLanguages);
            error.WriteLine($"The game has no language \"{language}\"; it has {known}.");
            return 1;
        }
        Directory.CreateDirectory(folder);
        var user = GameDriver.NewUserFolder();
        var failure = WriteSampleSave(user, width, height);
        var pictures = 0;
        failure ??= Tour(user, folder, language, width, height, output, () => pictures++);
        if (failure is not null)
        {
            error.WriteLine("tour: " + failure);
            return 1;
        }
        output.WriteLine($$"""{"pictures":{{pictures}},"language":"{{language}}","size":"{{width}}x{{height}}"}""");
        return 0;
    }

    private static string? Tour(string user, string folder, string language, int width, int height, TextWriter output,
        Action pictured) => WithGame(user, width, height, game =>
    {
        if (SwitchLanguage(game, language) is { } notSwitched)
            return notSwitched;
        var stops = TourStops.All;
        for (var i = 0; i < stops.Count; i++)
        {
            output.WriteLine($"[{i + 1}/{stops.Count}] {stops[i].Name}");
            if (Visit(game, stops[i], folder, pictured) is { } failed)
                return $"{stops[i].Name}: {failed}";
        }
        return null;
    });

    private static string? Visit(GameDriver game, TourStop stop, string folder, Action pictured)
    {
        var problemsSeen = game.Problems.Count();
        var openBefore = OpenWindows();
        try
        {
            stop.Open(game);
            game.Wait(SETTLE_SECONDS);
            var picture = game.Picture(Path.Combine(folder, stop.Name + ".png"));
            pictured();
            if (!picture.ShowsSomething)
                return $"the picture shows nothing but {picture.Colours} flat colours ({picture.Path})";
            stop.Close(game);
            game.StepUntil(() => OpenWindows() == openBefore, game.Frames(GameDriver.PATIENCE_SECONDS),
                "what it opened to close");
        }
        catch (Exception e) when (e is DriverException or TimeoutException)
        {
            return e.Message;
        }
        var problems = game.Problems.Skip(problemsSeen).ToList();
        return problems.Count > 0 ? "the game logged:\n" + string.Join("\n", problems) : null;
    }

    /// <summary>Popups open, and pages of the main menu.</summary>
    private static int OpenWindows()
    {
        var services = Game.serv!;
        var pages = services.screens.Top is GSMainMenu { dialog.holders: { } holders } ? holders.Count : 0;
        return services.dialogs.popupCount + pages;
    }

    /// <summary>
    /// Runs the game once to write a saved game with the game's own saver, its picture the camera's view of the menu's harbour, as a save's picture is, so that the
    /// tour's start has something to continue and load.
    /// </summary>
    private static string? WriteSampleSave(string user, int width, int height) => WithGame(user, width, height, game =>
    {
        var picture = Game.serv!.camera.TakeScreenshotForSavefile();
        if (picture == null)
            return "the camera took no picture for the sample save";
        var tower = new DataTable { ["scenario"] = new DataTable { ["bldgname"] = "Harbour Heights" } };
        var written = Game.serv.saveload.SaveGame(new SaveFile(SAMPLE_SAVE, tower), picture);
        return written ? null : "the sample save could not be written";
    });

    /// <summary>Starts the game in the user folder, runs the work, stops the game; the answer is any problem met.</summary>
    private static string? WithGame(string user, int width, int height, Func<GameDriver, string?> work)
    {
        GameDriver game;
        try
        {
            game = GameDriver.Start(userRoot: user, width: width, height: height);
        }
        catch (Exception e) when (e is InvalidOperationException or TimeoutException)
        {
            return "the game did not start: " + e.Message;
        }
        string? failure;
        try
        {
            failure = work(game);
        }
        catch
        {
            game.Stop();
            throw;
        }
        var closing = game.Stop();
        return failure ?? (closing.Count > 0 ? "the game logged on closing:\n" + string.Join("\n", closing) : null);
    }

    /// <summary>Switches to the language and waits until its texts are in.</summary>
    private static string? SwitchLanguage(GameDriver game, string language)
    {
        var loc = Game.serv!.loc;
        if (loc.currentLang == language)
            return null;
        loc.SwitchAndLoadLanguage(language);
        try
        {
            game.StepUntil(() => loc.currentLang == language && loc.pendingLoads == 0, game.Frames(GameDriver.PATIENCE_SECONDS),
                $"the texts of \"{language}\"");
        }
        catch (TimeoutException e)
        {
            return e.Message;
        }
        return null;
    }
}
