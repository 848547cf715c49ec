/*
 * Declares two benchmark commands for the command line and ties each to its runner: Create to
 * BenchRunner.Run and CreateIo to IoBench.Run. Building a command measures nothing; the work
 * starts when the parsed command is invoked and its action reads the option values. The number a
 * runner returns becomes the exit code, and its text goes to the writers of the invocation's
 * configuration, so a caller can redirect it.
 */
using System.CommandLine;
using Game.Devkit.Commands.Bench;

namespace Game.Devkit.Commands;

/// <summary>The "bench" command: measures the game's speed on the large and quarter towers.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        var cache = new Option<DirectoryInfo?>("--cache")
        {
            Description = "Where the two towers' saves are kept between runs (the system's temporary folder by default); "
                + "a plan that changed is built again.",
        };
        var drawOnly = new Option<bool>("--draw")
        {
            Description = "Only the drawing figures: each tower is loaded and drawn, and its day, save and load are left out.",
        };
        var pictures = new Option<DirectoryInfo?>("--pictures")
        {
            Description = "Writes the last picture of each timed view there, as quarter-start.png, large-start.png and large-all.png.",
        };
        var profile = new Option<bool>("--profile")
        {
            Description = "Also times each phase of the frame, manager, service, alarm and notice during the played "
                + "days, and prints after each tower where the time and allocation went, in all frames and in the "
                + "slow ones (over 8 ms).",
        };
        var detail = new Option<bool>("--profile-detail")
        {
            Description = "The profile, and each component update and routine step by kind as well (dearer to measure).",
        };
        var only = new Option<string?>("--only")
        {
            Description = "Plays the day of one tower alone (quarter or large), without the whole tower's drawing, the "
                + "save and the load, and prints its update figures; for profiling.",
        };
        // An option is parsed only if it is in this list, and the action below reads its value
        // through the same object, so a new option needs both places.
        var command = new Command("bench", "Builds (or takes from the cache) the quarter and large towers, plays each "
            + "for a game day at the fast speed in frames of 1/60 s, and prints what updating, drawing, saving, "
            + "loading and starting cost, last as one line of JSON. Run it in Release.")
        {
            cache,
            drawOnly,
            pictures,
            profile,
            detail,
            only,
        };
        // The two profile switches become one level, the detailed one winning: 2 with
        // --profile-detail, whether or not --profile is given, 1 with --profile alone, else 0.
        // Folders are passed as full paths, or as null when the option is left out.
        command.SetAction(result => BenchRunner.Run(result.GetValue(cache)?.FullName, result.GetValue(drawOnly),
            result.GetValue(pictures)?.FullName, result.GetValue(detail) ? 2 : result.GetValue(profile) ? 1 : 0,
            result.GetValue(only),
            result.InvocationConfiguration.Output, result.InvocationConfiguration.Error));
        return command;
    }

    /// <summary>The "bench-io" command: where the time of starting, saving and loading one save goes.</summary>
    public static Command CreateIo()
    {
        // The argument is required, so the action does not run without it and its value can be
        // read as not null. Whether the file exists is checked by IoBench.Run.
        var save = new Argument<FileInfo>("SAVE") { Description = "The save to load, write and read back." };
        var rounds = new Option<int>("--rounds")
        {
            Description = "How many times the save is written and read back; the figures are the means.",
            DefaultValueFactory = _ => 3,
        };
        var keep = new Option<FileInfo?>("--out") { Description = "Where a copy of the game's first save goes." };
        var command = new Command("bench-io", "Starts the game, loads the save, then writes and reads it back a few "
            + "times, timing each step of saving (each part of the game into data, printing, writing) and of loading "
            + "(reading, parsing, the whole load from the menu); the figures last as one line of JSON. Run it in Release.")
        {
            save,
            rounds,
            keep,
        };
        // Zero or negative rounds are raised to 1, because the runner divides its sums by that
        // number: --rounds 0 and --rounds -2 both measure one round. Without --out the path is
        // null and no copy is made.
        command.SetAction(result => IoBench.Run(result.GetValue(save)!.FullName, Math.Max(1, result.GetValue(rounds)),
            result.GetValue(keep)?.FullName,
            result.InvocationConfiguration.Output, result.InvocationConfiguration.Error));
        return command;
    }
}
