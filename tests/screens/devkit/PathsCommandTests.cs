namespace Game.Tests.Devkit;

/// <summary>"paths" fills a shipped lot wall to wall and counts the path searches that fail on a cap.</summary>
public class PathsCommandTests
{
    // The smallest shipped lot, filled and run for a day: its people find their ways, none cut short by a cap.
    [Fact]
    public void The_smallest_lot_built_full_runs_a_day_without_a_search_failing_on_a_cap()
    {
        var folder = GameDriver.NewUserFolder();

        var (code, output, error) = PlayCommandTests.Devkit("paths", "garden-quarter", "--plans", folder);

        Assert.True(code == 0, error + output);
        var line = output.Split('\n').Single(l => l.StartsWith("paths: garden-quarter:", StringComparison.Ordinal));
        var people = int.Parse(System.Text.RegularExpressions.Regex.Match(line, @"(\d+) people").Groups[1].Value);
        Assert.InRange(people, 100, 1000);
        var json = System.Text.Json.JsonDocument.Parse(output.TrimEnd().Split('\n')[^1]).RootElement;
        Assert.True(json.GetProperty("searches").GetInt64() > people, line);
        Assert.Equal(0L, json.GetProperty("failed_on_cost_cap").GetInt64());
        Assert.True(json.GetProperty("most_open").GetInt32() > 1, line);
        // The plan it wrote fills the lot: floor in every cell, and it builds as any plan does.
        var plan = File.ReadAllText(Path.Combine(folder, "garden-quarter.plan"));
        Assert.Contains("floors -34..34 -3..7", plan);
        Assert.Contains("homes let", plan);
    }

    [Fact]
    public void A_lot_that_is_not_shipped_is_refused_with_the_names_of_those_that_are()
    {
        var (code, _, error) = PlayCommandTests.Devkit("paths", "moon-base");

        Assert.Equal(1, code);
        Assert.Contains("no shipped lot moon-base; there are standard, narrow, wide, ", error);
    }
}
