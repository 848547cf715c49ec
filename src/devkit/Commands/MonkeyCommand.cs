/*
 * Declares the options of the random player and passes their parsed values to MonkeyRunner.Run,
 * whose result becomes the exit code. Ranges are not checked here: Run itself refuses actions or
 * seeds below 1.
 */
using System.CommandLine;
using Game.Devkit.Commands.Monkey;

namespace Game.Devkit.Commands;

/// <summary>The "monkey" command: a random player over many seeds.</summary>
internal static class MonkeyCommand
{
    public static Command Create()
    {
        var actions = new Option<int>("--actions")
        {
            Description = "How many random actions to play in all, shared out over the seeds.",
            DefaultValueFactory = _ => 10_000,
        };
        // With both defaults, 10,000 actions over 3 seeds come out as shares of 3,334, 3,333 and
        // 3,333.
        var seeds = new Option<int>("--seeds")
        {
            Description = "How many seeds to play; they take the sandbox, the scenarios and the tutorials in turn.",
            DefaultValueFactory = _ => 3,
        };
        var first = new Option<uint>("--first-seed")
        {
            Description = "The first seed; the others follow it.",
            DefaultValueFactory = _ => 1,
        };
        var command = new Command("monkey", "Plays the game with random clicks, drags, keys, wheel turns, resizes, "
            + "saves and loads. Fails at the first exception, logged warning or error, hang, save that loads "
            + "different, or cash that is not the starting cash plus what the ledger booked. Figures: actions, seeds, "
            + "actions per place, saves, loads, starts, bookings, seconds, failed.")
        {
            actions, seeds, first,
        };
        // Runs only when the command is invoked. Values are looked up by the same option objects
        // that were added above, and the writers come from the invocation's configuration, so a
        // caller can redirect them.
        command.SetAction(result => MonkeyRunner.Run(result.GetValue(actions), result.GetValue(seeds),
            result.GetValue(first), result.InvocationConfiguration.Output, result.InvocationConfiguration.Error));
        return command;
    }
}
