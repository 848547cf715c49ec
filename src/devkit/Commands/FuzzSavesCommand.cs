/*
 * Builds the command line of the fuzz run; nothing is loaded until the parsed command is invoked.
 * The action then reads each value through the same option object that was added to the command
 * and hands them all to FuzzSavesRunner.Run.
 */
using System.CommandLine;
using Game.Devkit.Commands.FuzzSaves;

namespace Game.Devkit.Commands;

/// <summary>The "fuzz-saves" command: loads damaged copies of a save and fails on any that the game mishandles.</summary>
internal static class FuzzSavesCommand
{
    public static Command Create()
    {
        var save = new Option<FileInfo?>("--save")
        {
            Description = "The good save to damage; by default the starter plan is built and its save used.",
        };
        var count = new Option<int>("--count")
        {
            Description = "How many damaged copies to load.",
            DefaultValueFactory = _ => 5000,
        };
        // With no default factory, leaving this out gives 0. By the rule in the description,
        // --seed 40 with --count 3 covers seeds 40, 41 and 42.
        var seed = new Option<int>("--seed") { Description = "The seed of the first copy; each next copy adds one." };
        var hours = new Option<double>("--hours")
        {
            Description = "Game hours a copy that loads plays on.",
            DefaultValueFactory = _ => 24,
        };
        var keep = new Option<DirectoryInfo?>("--keep") { Description = "A folder to keep the copies that found a fault." };
        var command = new Command("fuzz-saves", "Damages a save in seeded ways (cut short, bytes changed, keys "
            + "dropped, wrong types, huge numbers, deep nesting, a foreign \"#type\") and loads each copy as the load "
            + "menu does. A copy must either load and play on, or send the game back to the menu with a message; a "
            + "hang, an error while it plays or a changed file fails. Figures: copies, loaded, refused, faults.")
        {
            save, count, seed, hours, keep,
        };
        // The hours are multiplied by 60 on the way, so the default 24 is passed as 1440. FullName
        // makes a relative path absolute, and a path option left out goes on as null.
        command.SetAction(result => FuzzSavesRunner.Run(result.GetValue(save)?.FullName, result.GetValue(count),
            result.GetValue(seed), result.GetValue(hours) * 60, result.GetValue(keep)?.FullName,
            result.InvocationConfiguration.Output, result.InvocationConfiguration.Error));
        return command;
    }
}
