/*
 * Loads icon sets from disk and checks both the shipped file and damaged ones. The log is part of
 * each check: a good file must leave only Info entries, a damaged one exactly one warning.
 */
using Talvoren.Engine.UI;

namespace Talvoren.Engine.Tests.UI;

public sealed class UIIconsTests : EngineTest
{
    [Fact]
    public void The_shipped_set_gives_every_icon_the_controls_draw()
    {
        var icons = UIIcons.Load(Files.ShippedPath(UIIcons.FILE));

        Assert.True(icons.Count > 50, $"only {icons.Count} icons read");
        foreach (var name in new[] { "check", "cross", "close", "down", "info" })
            Assert.True(icons.ContainsKey(name), name);
        Assert.All(icons.Values, icon => Assert.Equal(24f, icon.Grid));
        Assert.DoesNotContain(Log, e => e.Level != ConsoleLevel.Info);
    }

    /// <summary>
    /// The first text fails to parse; the second is valid JSON but holds no icons, and must be
    /// reported the same way.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("{ \"icons\": {} }")]
    public void A_damaged_icon_file_gives_an_empty_set_and_one_warning(string content)
    {
        // A fresh GUID keeps cases from sharing a file, and the finally block deletes it even when
        // an assertion fails.
        var path = Path.Combine(Path.GetTempPath(), "icons-" + Guid.NewGuid().ToString("N") + ".json");
        File.WriteAllText(path, content);
        try
        {
            Assert.Empty(UIIcons.Load(path));
            Assert.Single(Log, e => e.Level == ConsoleLevel.Warning);
        }
        finally
        {
            File.Delete(path);
        }
    }
}
