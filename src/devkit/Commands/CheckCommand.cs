/*
 * Builds the check command, whose action first stores the wanted languages in the static
 * TextRules.RequiredTranslations and only then runs ContentChecker, because the "texts-translated"
 * rule reads that property when it is evaluated.
 */
using System.CommandLine;
using Game.Devkit.Commands.Check;

namespace Game.Devkit.Commands;

/// <summary>The "check" command: loads all content as the game does and reports what the game would trip over.</summary>
internal static class CheckCommand
{
    public static Command Create()
    {
        var command = new Command("check", "Loads all content as the game does and reports what it would trip over, "
            + "one problem a line. Rules: " + string.Join(", ", ContentRules.All.Select(r => r.Name)) + ".");
        var translations = new Option<string[]>("--translations")
        {
            Description = "Also report every key English has that these languages lack (finished ones always are).",
            AllowMultipleArgumentsPerToken = true,
        };
        command.Options.Add(translations);
        command.SetAction(result =>
        {
            // Both spellings work: "es,it fr" arrives as two strings and splits into es, it and
            // fr.
            var extra = (result.GetValue(translations) ?? []).SelectMany(l => l.Split(',', StringSplitOptions.RemoveEmptyEntries));
            // Union drops repeats, so "fr,es" gives de, fr, es.
            TextRules.RequiredTranslations = [.. TextRules.FinishedTranslations.Union(extra)];
            return ContentChecker.Run(result.InvocationConfiguration.Output, result.InvocationConfiguration.Error);
        });
        return command;
    }
}
