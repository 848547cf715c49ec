/*
 * Declares two commands that work as parent and child. The visible one runs KillSavesRunner, which
 * starts this same program again with the hidden one; that runs SaveLoop, whose output lines tell
 * the parent when the save has loaded and which saves may be on disk. Both actions return an int,
 * which becomes the exit code.
 */
using System.CommandLine;
using Game.Devkit.Commands.KillSaves;

namespace Game.Devkit.Commands;

/// <summary>The "kill-saves" command, and the hidden game it kills again and again while that game saves.</summary>
internal static class KillSavesCommand
{
    /// <summary>
    /// KillSavesRunner.ChildStart passes this name as a child argument, so the command registered
    /// and the one started stay the same.
    /// </summary>
    public const string LOOP_NAME = "save-loop";

    public static Command Create()
    {
        var count = new Option<int>("--count")
        {
            Description = "How many times the game is killed.",
            DefaultValueFactory = _ => 200,
        };
        // The seed fixes the sequence of random fractions, not the moments themselves, since each
        // delay is also scaled by the current save cycle time.
        var seed = new Option<uint>("--seed")
        {
            Description = "The seed of the moments of the kills.",
            DefaultValueFactory = _ => 1,
        };
        var plan = new Option<FileInfo?>("--plan")
        {
            Description = "The plan of the tower that is saved; content/plans/starter.plan by default.",
        };
        var command = new Command("kill-saves", "Builds a tower, then starts a game on its save that saves over and "
            + "over and kills it at a random moment, as many times as asked. After each kill the save on disk must be "
            + "one the game wrote whole, and the next game must load it. Figures: kills, saves (written whole), "
            + "earlier and newer (kills that left the save before the one in progress, or the one in progress), "
            + "temporaries (kills that left a half-written temporary file), problems.")
        {
            count, seed, plan,
        };
        command.SetAction(result => KillSavesRunner.Run(result.GetValue(count), result.GetValue(seed),
            result.GetValue(plan)?.FullName, result.InvocationConfiguration.Output, result.InvocationConfiguration.Error));
        return command;
    }

    public static Command CreateLoop()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "The player folder holding the save." };
        // Serves the check after the last kill: the loop ends by itself, with exit code 1 when
        // stopping the session reports problems.
        var once = new Option<bool>("--once") { Description = "Stops once the save has loaded." };
        var command = new Command(LOOP_NAME, "Loads the save of a player folder and saves it over and over until killed.")
        {
            folder, once,
        };
        command.Hidden = true;
        command.SetAction(result => SaveLoop.Run(result.GetValue(folder)!.FullName, result.GetValue(once),
            result.InvocationConfiguration.Output, result.InvocationConfiguration.Error));
        return command;
    }
}
