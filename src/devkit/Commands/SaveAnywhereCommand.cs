/*
 * Turns the command line into a call to SaveAnywhereRunner.Run. The hours arrive as text and go
 * through ParseHours when the action runs; text it cannot read ends the command with exit code 1
 * before any game starts. ParseHours judges only the form of the text, and the runner checks that
 * hours and minute lie within a day.
 */
using System.CommandLine;
using Game.Devkit.Commands.SaveAnywhere;

namespace Game.Devkit.Commands;

/// <summary>The "save-anywhere" command: saves at every hour with every tool and window open, and loads each save.</summary>
internal static class SaveAnywhereCommand
{
    public static Command Create()
    {
        var save = new Option<FileInfo?>("--save")
        {
            Description = "The tower to play; by default content/plans/mixed.plan is built and its save used.",
        };
        var hours = new Option<string>("--hours")
        {
            Description = "The hours of the day to save at, as 0-23 or 7,12,23.",
            DefaultValueFactory = _ => "0-23",
        };
        var minute = new Option<int>("--minute")
        {
            Description = "The minute of each hour to save at.",
            DefaultValueFactory = _ => 10,
        };
        var few = new Option<bool>("--few") { Description = "Only a few moments of each sort at each hour." };
        var command = new Command("save-anywhere", "Plays a tower through the hours given and at each opens every "
            + "tool (held over the tower, the button down), drawer, window and info panel the game has, one at a time, "
            + "saves with the game's saver, leaves for the menu and continues from the save. The game must come back "
            + "with the cash, units, people and staff tasks it was saved with, and log nothing. Figures: hours, "
            + "moments, saves, skipped (a moment the tower cannot offer, such as a locked button), problems.")
        {
            save, hours, minute, few,
        };
        command.SetAction(result =>
        {
            if (ParseHours(result.GetValue(hours) ?? "") is not { } list)
            {
                result.InvocationConfiguration.Error.WriteLine("save-anywhere: --hours takes 0-23 or 7,12,23");
                return 1;
            }
            // Without --save the path is null, which makes the runner build its default plan.
            return SaveAnywhereRunner.Run(result.GetValue(save)?.FullName, list, result.GetValue(minute),
                result.GetValue(few), result.InvocationConfiguration.Output, result.InvocationConfiguration.Error);
        });
        return command;
    }

    /// <summary>
    /// Reads a comma-separated mix of hours and inclusive ranges, or gives null when any part is
    /// malformed. "7-9,12" gives 7, 8, 9, 12. Order and duplicates are kept, and the runner visits
    /// the hours in that order.
    /// </summary>
    public static List<int>? ParseHours(string text)
    {
        var hours = new List<int>();
        foreach (var part in text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var ends = part.Split('-');
            // A single hour splits into one piece, so first and last are both read from it: "7"
            // becomes the range 7 to 7. "-5" fails because its first piece is empty, and "9-7"
            // because it runs backwards.
            if (ends.Length is < 1 or > 2 || !int.TryParse(ends[0], out var first)
                || !int.TryParse(ends[^1], out var last) || last < first)
                return null;
            for (var h = first; h <= last; h++)
                hours.Add(h);
        }
        // Empty text or bare commas leave no parts, which counts as unreadable, not as an empty
        // run.
        return hours.Count > 0 ? hours : null;
    }
}
