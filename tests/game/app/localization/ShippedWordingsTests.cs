/*
 * Holds the shipped English wordings to limits on count, length and uniqueness, then draws from
 * them through the game's own lookup. The constructor parses the table once for direct inspection
 * and hands the same lists to a LocalizationService installed as Loc.instance, which the draws
 * read. xUnit builds a new instance for every test case, so Dispose puts the earlier service back
 * after each one. Draws is seeded, which makes the counts of distinct results repeatable.
 */
using Game.Tests.Content;

namespace Game.Tests.App.Localization;

/// <summary>
/// The words the game draws at random from the shipped English table: people's thoughts and first names, tower names
/// and loading lines. Each list must be long enough to vary, and the draw must really reach its entries.
/// </summary>
public sealed class ShippedWordingsTests : IDisposable
{
    /// <summary>What fits a person's bubble on one or two short lines.</summary>
    private const int BUBBLE_LENGTH = 40;

    /// <summary>
    /// Read by the field initializer, before the constructor body replaces Loc.instance; capturing
    /// it later would restore the test's own service.
    /// </summary>
    private readonly LocalizationService? _previous = Loc.instance;
    private readonly Dictionary<string, List<string>> _english;

    public ShippedWordingsTests()
    {
        _english = LocalizationService.ParseLanguageFile(
            ZipUtil.ReadZipContentsAsString(File.ReadAllBytes(Files.ShippedPath("Data/Loc/en.txt.zip"))));
        var service = new LocalizationService();
        service.OnLanguageLoaded(_english, "en");
        Loc.instance = service;
    }

    public void Dispose() => Loc.instance = _previous;

    /// <summary>
    /// One generator serves all draws of a call and starts from the same seed each time, so a
    /// failure repeats until the table or the drawing code changes.
    /// </summary>
    private static List<string> Draws(int count, Func<IRandom, string> draw)
    {
        var random = new Xorshift();
        random.Init(7u);
        return [.. Enumerable.Range(0, count).Select(_ => draw(random))];
    }

    [Fact]
    public void Every_thought_has_three_to_six_short_wordings_of_its_own_and_the_draw_reaches_each()
    {
        var owner = new Dictionary<string, PeepThought>();
        foreach (var thought in Enum.GetValues<PeepThought>())
        {
            var key = "peep.thought." + thought.ToString().ToLowerInvariant();
            Assert.True(_english.TryGetValue(key, out var wordings), $"English has no text for {thought}");
            Assert.True(wordings!.Count is >= 3 and <= 6, $"{thought} has {wordings.Count} wordings");
            foreach (var wording in wordings)
            {
                Assert.True(wording.Length <= BUBBLE_LENGTH, $"{thought}: \"{wording}\" is too long for a bubble");
                Assert.DoesNotContain('{', wording);
                // TryAdd also refuses a wording repeated within one thought. The message is built
                // even on success, and owner[wording] exists by then because TryAdd runs first.
                Assert.True(owner.TryAdd(wording, thought), $"\"{wording}\" is given to {thought} and {owner[wording]}");
            }
            // Comparing sets works both ways: a wording that is never drawn fails, and so does a
            // drawn text that is not in the list. Sixty draws over at most six wordings leave
            // little chance of missing one.
            Assert.Equal(wordings.ToHashSet(), Draws(60, r => Loc.PeepThought(thought, r)).ToHashSet());
        }
    }

    [Theory]
    [InlineData("firstname.f")]
    [InlineData("firstname.m")]
    public void Each_gender_has_150_different_first_names_of_one_word(string key)
    {
        var names = _english[key];
        Assert.True(names.Count >= 150, $"{key} has {names.Count} names");
        Assert.Equal(names.Count, names.Distinct().Count());
        // One capital followed by at least one small letter, in any script: spaces, hyphens,
        // apostrophes and single letters fail.
        Assert.All(names, n => Assert.Matches(@"^\p{Lu}\p{Ll}+$", n));
    }

    [Fact]
    public void Tower_names_are_many_and_the_pattern_always_gives_a_whole_name()
    {
        Assert.True(_english["newgame.randomtowername"].Distinct().Count() >= 30);

        // A leftover brace would mean a reference that was not filled in, and outer blanks a part
        // that came out empty.
        var drawn = Draws(400, r => Loc.instance!.GetPattern("#pattern-newgame-randomtowername", r));
        Assert.All(drawn, name =>
        {
            Assert.DoesNotContain(LocalizationService.MISSING_TEXT, name);
            Assert.DoesNotContain('{', name);
            Assert.Equal(name.Trim(), name);
        });
        Assert.True(drawn.Distinct().Count() > 200, $"only {drawn.Distinct().Count()} names in 400 draws");
    }

    [Fact]
    public void Every_tenant_name_pattern_gives_hundreds_of_whole_names()
    {
        // Templates without a unit or a pattern yield null, which OfType drops; patterns shared by
        // several templates are tried once.
        var patterns = global::Game.Tests.Content.ShippedTemplates.All.Values
            .Select(t => t.unit?.locpattern).OfType<string>().Distinct().ToList();
        Assert.NotEmpty(patterns);
        // Faults are gathered rather than asserted at once, so one run reports every bad pattern.
        var faults = new List<string>();
        foreach (var pattern in patterns)
        {
            var drawn = Draws(600, r => Loc.instance!.GetPattern(pattern, r));
            // FirstOrDefault gives null when all names are whole, and then the property pattern
            // does not match and nothing is added.
            if (drawn.FirstOrDefault(n => n.Contains(LocalizationService.MISSING_TEXT) || n.Contains('{') || n != n.Trim())
                is { } broken)
                faults.Add($"{pattern} gave \"{broken}\"");
            if (drawn.Distinct().Count() < 200)
                faults.Add($"{pattern} gave only {drawn.Distinct().Count()} names in 600 draws");
        }
        Assert.Empty(faults);
    }

    [Fact]
    public void There_are_at_least_25_loading_lines()
    {
        var quotes = _english["hud.loadingquotes"];
        Assert.True(quotes.Distinct().Count() >= 25, $"{quotes.Distinct().Count()} loading lines");
        Assert.Equal(quotes.Count, quotes.Distinct().Count());
    }
}
