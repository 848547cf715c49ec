/*
 * Tests the "save-anywhere" command and the two helpers behind its verdict. The first test builds
 * a small tower from PLAN and has the command save and reload it at three hours, reading the
 * printed lines. The others call TowerCensus.Differences, which compares the tower before and
 * after a load, and SaveAnywhereCommand.ParseHours directly.
 */
using Game.Devkit.Commands;
using Game.Devkit.Commands.SaveAnywhere;

namespace Game.Tests.Devkit;

/// <summary>A save taken at any hour, whatever the player has open, loads with the same cash, units, people and tasks.</summary>
public class SaveAnywhereTests
{
    private const string PLAN = """
        tower Keepsake Court
        seed 3
        floors -9..7 1..2
        unit path-stairs -9 0
        unit path-stairs -9 1
        unit support-maintenance -5 1
        unit closet-electrical 7 2
        run 2 hours
        """;

    [Fact]
    public void Saves_at_three_hours_with_tools_drawers_windows_and_selections_open_come_back_whole()
    {
        // Three hours are asked for, so three "day " lines are expected below, and the closing
        // JSON must end with no problems.
        var (code, output, error) = PlayCommandTests.Devkit("save-anywhere", "--save", TowerCommandTests.Build(PLAN), "--hours", "3,11,22",
            "--few");

        Assert.True(code == 0, output + error);
        Assert.DoesNotContain("problem:", output);
        Assert.EndsWith("\"problems\":0}", output.TrimEnd());
        // Each sort was taken: a tool in hand, a drawer, a window, the leave question and a person's panel.
        var hours = output.Split('\n').Where(l => l.StartsWith("day ", StringComparison.Ordinal)).ToList();
        Assert.Equal(3, hours.Count);
        Assert.All(hours, h => Assert.Contains(" 7 moments, 0 skipped, 0 with problems", h));
    }

    [Fact]
    public void The_census_names_every_figure_a_load_lost_or_gained()
    {
        var saved = new TowerCensus(5000, ["1 office", "2 stairs"], ["7 peep-worker"], ["taskrepair {type 1 targetid 2}"]);

        // The same units in another order are no difference: a load may list them differently.
        Assert.Empty(saved.Differences(saved with { Units = ["2 stairs", "1 office"] }));
        Assert.Equal(
        [
            "cash 5000 became 4000",
            "units 2 became 1; lost 2 stairs",
            "people 1 became 2; gained 8 peep-visitor",
            "tasks 1 became 2",
        ],
            saved.Differences(new TowerCensus(4000, ["1 office"], ["7 peep-worker", "8 peep-visitor"],
                ["taskrepair {type 1 targetid 2}", "taskrepair {type 1 targetid 2}"])));
    }

    /// <summary>
    /// A range includes both its ends, so "5-6,9" gives 5, 6 and 9. ParseHours returns null for a
    /// range that runs backwards or for text that is no number, and -1 stands for that null here.
    /// </summary>
    [Theory]
    [InlineData("0-23", 24)]
    [InlineData("7,12,23", 3)]
    [InlineData("5-6,9", 3)]
    [InlineData("9-7", -1)]
    [InlineData("x", -1)]
    public void Hours_are_read_as_ranges_and_lists(string text, int count) =>
        Assert.Equal(count, SaveAnywhereCommand.ParseHours(text)?.Count ?? -1);
}
