namespace Game.Devkit.Tour;

/// <summary>
/// Starts the game with a fresh user folder, visits every stop as a player would and writes a picture of each into a
/// folder, named after the stop. Fails on the first stop it cannot reach or leave, and on any warning or error.
/// </summary>
public static class TourRunner
{
    /// <summary>The time a screen gets to come to rest before its picture is taken.</summary>
    private const double SETTLE_SECONDS = 1;

    public static int Run(string folder, string language, int width, int height, TextWriter output, TextWriter error)
    {
        if (!LocalizationService.IsKnownLanguage(language))
        {
            var known = string.Join(", ", LocalizationService.allLanguages);
            error.WriteLine($"The game has no language \"{language}\"; it has {known}.");
            return 1;
        }
        Directory.CreateDirectory(folder);
        GameDriver game;
        try
        {
            game = GameDriver.Start(width: width, height: height);
        }
        catch (Exception e) when (e is InvalidOperationException or TimeoutException)
        {
            error.WriteLine("The game did not start: " + e.Message);
            return 1;
        }
        var failure = Visit(game, folder, language, output, out var pictures);
        var closing = game.Stop();
        if (failure is null && closing.Count > 0)
            failure = "the game logged on closing:\n" + string.Join("\n", closing);
        if (failure is not null)
        {
            error.WriteLine("tour: " + failure);
            return 1;
        }
        output.WriteLine($$"""{"pictures":{{pictures}},"language":"{{language}}","size":"{{width}}x{{height}}"}""");
        return 0;
    }

    private static string? Visit(GameDriver game, string folder, string language, TextWriter output, out int pictures)
    {
        pictures = 0;
        if (SwitchLanguage(game, language) is { } notSwitched)
            return notSwitched;
        var stops = TourStops.All;
        var problemsSeen = game.Problems.Count();
        for (var i = 0; i < stops.Count; i++)
        {
            var stop = stops[i];
            output.WriteLine($"[{i + 1}/{stops.Count}] {stop.Name}");
            var popupsBefore = Game.serv!.dialogs.popupCount;
            try
            {
                stop.Open(game);
                game.Wait(SETTLE_SECONDS);
                var picture = game.Picture(Path.Combine(folder, stop.Name + ".png"));
                pictures++;
                if (!picture.ShowsSomething)
                    return $"{stop.Name}: the picture shows nothing but {picture.Colours} flat colours ({picture.Path})";
                stop.Close(game);
                game.StepUntil(() => Game.serv!.dialogs.popupCount == popupsBefore, game.Frames(GameDriver.PATIENCE_SECONDS),
                    "the popups to close");
            }
            catch (Exception e) when (e is DriverException or TimeoutException)
            {
                return $"{stop.Name}: {e.Message}";
            }
            var problems = game.Problems.ToList();
            if (problems.Count > problemsSeen)
                return $"{stop.Name}: the game logged:\n" + string.Join("\n", problems.Skip(problemsSeen));
        }
        return null;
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
            game.StepUntil(() => loc.currentLang == language && loc.pendingLoads == 0, 600, $"the texts of \"{language}\"");
        }
        catch (TimeoutException e)
        {
            return e.Message;
        }
        return null;
    }
}
