/*
 * Builds a System.CommandLine command whose parsed values go to PathCapsRunner.Run, which does the
 * work. Create only declares the argument and options and wires the action, so nothing runs until
 * the command line has been parsed and the action invoked.
 */
using System.CommandLine;
using Game.Devkit.Commands.Paths;

namespace Game.Devkit.Commands;

/// <summary>The "paths" command: every shipped lot built full, and the path searches that fail on a cap.</summary>
internal static class PathsCommand
{
    public static Command Create()
    {
        var lots = new Argument<string[]>("LOT")
        {
            Description = "The lots to fill: a new-game lot by the last word of its name, a scenario's by its id; all by default.",
            Arity = ArgumentArity.ZeroOrMore,
        };
        var days = new Option<double>("--days")
        {
            Description = "How long each filled lot runs, in game days.",
            DefaultValueFactory = _ => 1,
        };
        var plans = new Option<DirectoryInfo?>("--plans")
        {
            Description = "Writes each lot's plan there, as LOT.plan, for devkit build.",
        };
        var command = new Command("paths", "Fills each shipped lot wall to wall with a sensible number of shafts, runs "
            + "it, and counts the path searches that failed having left out a step at the search's cost cap, with how "
            + "far the open set grew. Fails when any did, or when the game logged a problem. Last line: the counts as JSON.")
        {
            lots, days, plans,
        };
        // Values are read from the parse result when the action runs. Naming no lot gives an empty
        // array, and leaving out --plans passes null as the folder. Both writers come from the
        // invocation's configuration, so a caller that redirects them there captures the output.
        command.SetAction(result => PathCapsRunner.Run(result.GetValue(lots) ?? [], result.GetValue(days),
            result.GetValue(plans)?.FullName, result.InvocationConfiguration.Output, result.InvocationConfiguration.Error));
        return command;
    }
}
