/*
 * Declares a script argument and two optional folders, and hands their paths to PlayRunner.Run
 * when the command is invoked.
 */
using System.CommandLine;
using Game.Devkit.Play;

namespace Game.Devkit.Commands;

/// <summary>The "play" command: runs a script of player steps on the headless game.</summary>
internal static class PlayCommand
{
    public static Command Create()
    {
        var script = new Argument<FileInfo>("SCRIPT") { Description = "A text file of steps, one to a line." };
        var user = new Option<DirectoryInfo?>("--user")
        {
            Description = "The player's folder to use; a fresh empty one when left out.",
        };
        var pictures = new Option<DirectoryInfo?>("--pictures")
        {
            Description = "Where pictures with a relative name go; the current folder when left out.",
        };
        // The step list in the help is joined from PlayScript.Usages, so it follows that list
        // instead of being kept here a second time.
        var command = new Command("play", "Runs a script of player steps, one a line: "
            + string.Join("; ", PlayScript.Usages) + ". '#' starts a comment; quote a target or text with spaces.")
        {
            script, user, pictures,
        };
        // The script is a required argument, so parsing fails before this action when it is
        // missing, which is why the null check is waived. Without --user null is passed on, while
        // --pictures falls back to the current folder.
        command.SetAction(result => PlayRunner.Run(result.GetValue(script)!.FullName, result.GetValue(user)?.FullName,
            result.GetValue(pictures)?.FullName ?? ".", result.InvocationConfiguration.Output,
            result.InvocationConfiguration.Error));
        return command;
    }
}
