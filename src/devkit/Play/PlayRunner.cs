/*
 * Control goes from reading the script, to starting the game, to playing the steps, to stopping
 * the game. The script is parsed whole before a game starts, so a line that cannot be read ends
 * the run before any step is played. Failures come back as a line number and a reason, which Fail
 * turns into one message and exit code 1.
 */
namespace Game.Devkit.Play;

/// <summary>
/// Plays a script on the headless game: prints each step as it runs it and stops at the first step that fails or
/// after which the game logged a warning or error, naming the line.
/// </summary>
public static class PlayRunner
{
    /// <summary>Plays the script; 0 when every step went through and the game logged no problem, else 1.</summary>
    public static int Run(string scriptPath, string? userFolder, string pictureFolder, TextWriter output, TextWriter error)
    {
        var name = Path.GetFileName(scriptPath);
        List<PlayStep> steps;
        try
        {
            steps = PlayScript.Parse(File.ReadAllText(scriptPath), pictureFolder);
        }
        catch (PlayScriptException e)
        {
            return Fail(error, name, e.Line, e.Reason);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error.WriteLine($"Cannot read the script {scriptPath}: {e.Message}");
            return 1;
        }
        if (userFolder != null)
            Directory.CreateDirectory(userFolder);
        return Play(steps, name, userFolder, output, error);
    }

    private static int Play(List<PlayStep> steps, string name, string? userFolder, TextWriter output, TextWriter error)
    {
        GameDriver game;
        try
        {
            game = GameDriver.Start(userRoot: userFolder);
        }
        catch (Exception e) when (e is InvalidOperationException or TimeoutException)
        {
            error.WriteLine($"{name}: the game did not start: {e.Message}");
            return 1;
        }
        // What a step throws comes back as a value, not as an exception, so the game is still
        // stopped before the failure is reported. A failed step takes precedence over problems
        // logged on closing.
        var failure = PlaySteps(game, steps, output);
        var shutdownProblems = game.Stop();
        if (failure is { } f)
            return Fail(error, name, f.Line, f.Reason);
        if (shutdownProblems.Count > 0)
            return Fail(error, name, steps.Count > 0 ? steps[^1].Line : 0,
                "the game logged on closing:\n" + string.Join("\n", shutdownProblems));
        output.WriteLine($"{name}: {steps.Count} steps played");
        return 0;
    }

    private static (int Line, string Reason)? PlaySteps(GameDriver game, List<PlayStep> steps, TextWriter output)
    {
        // Problems logged before the first step are not held against it. The count needs no update
        // in the loop, since the first growth ends the run: with 2 at the start and 5 after a
        // step, the last 3 are reported.
        var problemsSeen = game.Problems.Count();
        foreach (var step in steps)
        {
            // Printed before the step runs, so the last step shown is the one that failed or hung.
            output.WriteLine($"{step.Line,4}  {step.Source}");
            try
            {
                if (step.Run(game) is { } note)
                    output.WriteLine("      " + note);
            }
            catch (DriverException e)
            {
                return (step.Line, $"{step.Source}: {e.Message}");
            }
            catch (Exception e)
            {
                return (step.Line, $"{step.Source}: {e.GetType().Name}: {e.Message}");
            }
            var problems = game.Problems.ToList();
            if (problems.Count > problemsSeen)
                return (step.Line, $"{step.Source}: the game logged:\n" + string.Join("\n", problems.Skip(problemsSeen)));
        }
        return null;
    }

    private static int Fail(TextWriter error, string name, int line, string reason)
    {
        error.WriteLine($"{name}:{line}: {reason}");
        return 1;
    }
}
