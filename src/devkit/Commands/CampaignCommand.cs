/*
 * Declares the command line of "campaign" and passes the parsed values to CampaignRunner.Run,
 * which plays the games; no game opens until the parser invokes the action.
 */
using System.CommandLine;
using Game.Devkit.Commands.Campaign;

namespace Game.Devkit.Commands;

/// <summary>The "campaign" command: wins every medal of the scenarios with their plans, and none by doing nothing.</summary>
internal static class CampaignCommand
{
    public static Command Create()
    {
        var ids = new Argument<string[]>("ID")
        {
            Description = "The scenarios to play, by id; every scenario of the catalogue when none is given.",
            Arity = ArgumentArity.ZeroOrMore,
        };
        // The choice falls among the named scenarios whose plans could be read, so with a single
        // ID it changes nothing.
        var shortest = new Option<bool>("--shortest")
        {
            Description = "Plays only the scenario whose plan runs the fewest game days.",
        };
        var plans = new Option<DirectoryInfo?>("--plans")
        {
            Description = "The folder of the medal plans, in place of content/plans/medals.",
        };
        var command = new Command("campaign", "Plays each scenario's medal plan, content/plans/medals/ID.plan (strict, "
            + "starting with \"from ID\"), from the scenario's shipped start file at play pace, and prints the day each "
            + "medal is won; a medal not won by the plan's end fails. Then plays the start file left alone for as "
            + "long, and fails when that wins any medal. A scenario without a plan fails. Each game has a player "
            + "folder of its own. Figures: scenarios, medals, failed.")
        {
            ids, shortest, plans,
        };
        // An empty list stands for the whole catalogue, and a null folder makes the runner look
        // for content/plans/medals itself. Its result becomes the exit code: 1 for an unreadable
        // catalogue or any failure, such as one unknown ID among three, otherwise 0.
        command.SetAction(result => CampaignRunner.Run(result.GetValue(ids) ?? [], result.GetValue(shortest),
            result.GetValue(plans)?.FullName, result.InvocationConfiguration.Output, result.InvocationConfiguration.Error));
        return command;
    }
}
