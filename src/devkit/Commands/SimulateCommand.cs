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
        var command = new Command("simulate", "Runs a saved game at the fastest speed for some game days. Figures: "
            + "days, people, units, cash, warnings, errors.")
        {
            save, days, output,
        };
        command.SetAction(result => SimulateRunner.Run(result.GetValue(save)!.FullName, result.GetValue(days),
            result.GetValue(output)?.FullName, result.InvocationConfiguration.Output,
            result.InvocationConfiguration.Error));
        return command;
    }
}
