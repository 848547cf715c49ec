/*
 * Draws 3000 names from each distinct pattern the templates use and checks that the texts are
 * complete, that at least 200 of them differ, and that the game log holds nothing but Info entries
 * afterwards.
 */
namespace Game.Tests.Content;

/// <summary>The shipped name patterns: every draw reads as a name, and there are enough of them to go round.</summary>
public class UnitNamePatternTests
{
    [Fact]
    public void Every_shipped_name_pattern_gives_hundreds_of_names_without_a_missing_text()
    {
        var patterns = ShippedTemplates.All.Values.Select(t => t.unit?.locpattern).OfType<string>().Distinct().ToList();
        Assert.NotEmpty(patterns);

        using var game = GameDriver.Start();
        var rng = new Xorshift();
        // The seed is fixed, so a failing draw comes up again on the next run.
        rng.Init(7);
        foreach (var pattern in patterns)
        {
            var names = new HashSet<string>();
            for (var i = 0; i < 3000; i++)
            {
                var name = Loc.instance!.GetPattern(pattern, rng);
                Assert.False(name.Contains(LocalizationService.MISSING_TEXT) || name.Contains('{'), pattern + ": " + name);
                names.Add(name);
            }
            Assert.True(names.Count >= 200, pattern + " gives only " + names.Count + " names");
        }
        Assert.DoesNotContain(game.Log, e => e.Level != ConsoleLevel.Info);
    }
}
