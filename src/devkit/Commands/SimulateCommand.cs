/*
 * Declares the arguments and options of the simulate command and passes their parsed values to
 * SimulateRunner.Run, which does the work. Values are not checked for sense here, so a day count
 * of 0 or a malformed time goes on to the runner as it came.
 */
using System.CommandLine;
using Game.Devkit.Commands.Simulate;

namespace Game.Devkit.Commands;

/// <summary>The "simulate" command: runs a saved game at the fastest speed and prints its figures.</summary>
internal static class SimulateCommand
{
    public static Command Create()
    {
        var save = new Argument<FileInfo>("SAVE") { Description = "The saved game to run." };
        var days = new Option<int>("--days")
        {
            Description = "How many game days to run.",
            Required = true,
        };
        var output = new Option<FileInfo?>("--out") { Description = "Where to write the game once it has run." };
        var pictures = new Option<DirectoryInfo?>("--pictures")
        {
            Description = "A folder for pictures of the tower, taken on the last day at the times of --at.",
        };
        // The factory supplies the default times when --at is left out, whether or not --pictures
        // is given.
        var times = new Option<string>("--at")
        {
            Description = "The times of day of the pictures, H:MM, comma-separated.",
            DefaultValueFactory = _ => SimulateRunner.DEFAULT_TIMES,
        };
        // It has no default of its own, so leaving it out reads as 0, which is no day of the run
        // because days count from 1.
        var reload = new Option<int>("--reload-hourly")
        {
            Description = "A day of the run (1 is the first) on which the game is saved, left and continued from "
                + "its save at every full hour.",
        };
        // The initializer registers the symbols; one that is created above but not listed here
        // would not be parsed.
        var command = new Command("simulate", "Runs a saved game at the fastest speed for some game days, with a line "
            + "for every day that ends. Anybody standing stuck, or visitors piling up, fails the run as a logged "
            + "warning does. Figures: days, people (residents, workers, visitors), units (let, vacant, building), "
            + "cash, stuck, pilingup, warnings, errors.")
        {
            save, days, output, pictures, times, reload,
        };
        // The parser refuses a call without SAVE before this action runs, hence the "!". The
        // optional paths arrive as null when left out. Text goes to the invocation's own writers,
        // so a caller can redirect it.
        command.SetAction(result => SimulateRunner.Run(result.GetValue(save)!.FullName, result.GetValue(days),
            result.GetValue(output)?.FullName, result.InvocationConfiguration.Output,
            result.InvocationConfiguration.Error, result.GetValue(pictures)?.FullName, result.GetValue(times),
            result.GetValue(reload)));
        return command;
    }
}
