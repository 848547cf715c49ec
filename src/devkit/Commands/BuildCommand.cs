/*
 * Declares the command line of "build" and hands the parsed values to BuildRunner.Run, which does
 * the work; Create only describes the arguments and options, and nothing is built until the parser
 * invokes the action.
 */
using System.CommandLine;
using Game.Devkit.Commands.Build;

namespace Game.Devkit.Commands;

/// <summary>The "build" command: builds a tower from a plan and writes it as a saved game.</summary>
internal static class BuildCommand
{
    public static Command Create()
    {
        var plan = new Argument<FileInfo>("PLAN") { Description = "A tower plan, such as content/plans/starter.plan." };
        var save = new Argument<FileInfo>("SAVE") { Description = "The saved game to write." };
        // Nullable, so that a missing option arrives as null and stays distinct from "--seed 0",
        // which is a seed like another.
        var seed = new Option<uint?>("--seed") { Description = "The seed to start with, in place of the plan's." };
        var start = new Option<string?>("--start") { Description = "The starting condition, in place of the plan's." };
        var picture = new Option<bool>("--picture")
        {
            Description = "Also writes the save's picture, a PNG of the same name beside it: the built part of the "
                + "tower as the game draws it, at twice the size of the scenario popup's picture.",
        };
        var command = new Command("build", "Builds the tower of a plan in a new game and writes it with the game's "
            + "saver. A plan has one line each: " + string.Join("; ", TowerPlan.Usages) + ". '#' starts a comment.")
        {
            plan, save, seed, start, picture,
        };
        // PLAN and SAVE each take exactly one value by default, so the parser rejects a line
        // without them before this runs, and the "!" holds.
        command.SetAction(result => BuildRunner.Run(result.GetValue(plan)!.FullName, result.GetValue(save)!.FullName,
            result.InvocationConfiguration.Output, result.InvocationConfiguration.Error, result.GetValue(seed),
            result.GetValue(start), result.GetValue(picture)));
        return command;
    }
}
