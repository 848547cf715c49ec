/*
 * Builds each registered report in English, German and French and looks at every pair of
 * neighbouring column names in its header. Pairs that would print with no space between them are
 * gathered first and asserted at the end, so one failure names them all.
 */
using System.Text.RegularExpressions;

namespace Game.Tests.Reports;

/// <summary>The Advisor's column names as each language prints them.</summary>
public partial class ReportHeaderTests
{
    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tags();

    [Fact]
    public void Every_report_keeps_a_space_between_its_column_names_in_every_language()
    {
        using var game = GameDriver.Start();
        var loc = Game.serv!.loc;
        var touching = new List<string>();
        foreach (var lang in new[] { "en", "de", "fr" })
        {
            var changes = 0;
            loc.OnLanguageChanged.Add(() => changes++);
            loc.SwitchAndLoadLanguage(lang);
            // The report is built only after the switched language is current and a known key
            // resolves, so its header uses the new table.
            game.StepUntil(() => loc.currentLang == lang && Loc.Get("button.cancel") != "?", 10, "the table " + lang);
            foreach (var (type, handler) in AdvisorReport.HANDLERS)
            {
                var cells = handler.fn().header.cells;
                for (var i = 0; i + 1 < cells.Length; i++)
                {
                    // Link tags would hide the name's outer characters.
                    var left = Tags().Replace(cells[i].text, "");
                    var right = Tags().Replace(cells[i + 1].text, "");
                    if (left.Length > 0 && right.Length > 0 && left[^1] != ' ' && right[0] != ' ')
                        touching.Add($"{lang} {type}: \"{left}\" + \"{right}\"");
                }
            }
        }
        Assert.Empty(touching);
    }
}
