/*
 * Declares the options of a console command and passes their parsed values to SoakRunner, which
 * does the work and gets the invocation's output and error writers. Create only builds the
 * command; its action runs later, when a parsed command line is invoked, and picks one of two
 * modes.
 */
using System.CommandLine;
using Game.Devkit.Commands.Soak;

namespace Game.Devkit.Commands;

/// <summary>The "soak" command: a tower run for many game days, or many games started and left.</summary>
internal static class SoakCommand
{
    public static Command Create()
    {
        var days = new Option<int>("--days")
        {
            Description = "How many game days the tower runs.",
            DefaultValueFactory = _ => 400,
        };
        var every = new Option<int>("--every")
        {
            Description = "Days between two readings.",
            DefaultValueFactory = _ => 20,
        };
        // Without a default value this is null when left out, and RunDays then receives a null
        // path.
        var plan = new Option<FileInfo?>("--plan")
        {
            Description = "The plan of the tower; content/plans/mixed.plan by default.",
        };
        // An int option left out reads as 0, which selects the run by days.
        var games = new Option<int>("--games")
        {
            Description = "Instead of the days: start and leave this many games in one process.",
        };
        var command = new Command("soak", "Runs a tower for many game days, reading every few days the game days a "
            + "second, working set, heap, save size, entities, people, alarms, listeners, scene objects, routines, "
            + "tweens, open files and threads; or, with --games, starts and leaves many games (new towers, a saved "
            + "one, scenarios, tutorials) and reads the same at the menu after each. Fails when one of them keeps "
            + "rising, the clock slows down or the game logs a warning or error.")
        {
            days, every, plan, games,
        };
        // Only a count above zero selects RunGames: "--games 5 --days 100" starts five games and
        // never reads the days, the interval or the plan.
        command.SetAction(result => result.GetValue(games) > 0
            ? SoakRunner.RunGames(result.GetValue(games), result.InvocationConfiguration.Output, result.InvocationConfiguration.Error)
            : SoakRunner.RunDays(result.GetValue(days), result.GetValue(every), result.GetValue(plan)?.FullName,
                result.InvocationConfiguration.Output, result.InvocationConfiguration.Error));
        return command;
    }
}
