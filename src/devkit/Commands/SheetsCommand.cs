/*
 * Declares the command line for contact sheets and passes the parsed folder on to SheetRunner;
 * building the command draws nothing, as the work starts only when its action is invoked.
 */
using System.CommandLine;
using Game.Devkit.Commands.Sheets;

namespace Game.Devkit.Commands;

/// <summary>The "sheets" command: contact sheets of every unit in every look and every person in every animation.</summary>
internal static class SheetsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "The folder the sheets go to." };
        var command = new Command("sheets", "Writes contact sheets into DIR: units-FAMILY.png with every unit template "
            + "in each of its looks, its staff and guests at their places when open, and people-TEMPLATE.png with "
            + "every animation frame of every person, men's and women's.")
        {
            folder,
        };
        // DIR is a required argument, so a command line without it ends in a parse error before
        // this action runs, and the value is not null here. FullName makes a relative folder
        // absolute against the current directory.
        command.SetAction(result => SheetRunner.Run(result.GetValue(folder)!.FullName,
            result.InvocationConfiguration.Output, result.InvocationConfiguration.Error));
        return command;
    }
}
