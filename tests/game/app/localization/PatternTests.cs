/*
 * Checks GetPattern, which draws one wording of a #pattern key and then fills each reference in
 * braces, either with another pattern, expanded the same way, or with the text of a plain key.
 * Scripted random numbers fix the draws where the wording matters, and captured logs show how a
 * failed expansion is reported.
 */
using Game.Tests.Foundation;

namespace Game.Tests.App.Localization;

public class PatternTests
{
    private const string English =
        "#pattern-tower|{#pattern-first} {last}\n#pattern-tower|The {last}\n" +
        "#pattern-first|North\n#pattern-first|Harbour\n" +
        "last|Point\n" +
        "#pattern-one|{last} Tower\n" +
        "#pattern-self|again {#pattern-self}\n" +
        "#pattern-broken|{missing-key}\n";

    [Fact]
    public void A_pattern_draws_its_wording_and_nested_patterns_from_the_given_source_even_when_there_is_one()
    {
        using var loc = new LocalizationFixture(English);

        // 2 modulo two wordings is 0, giving {#pattern-first} {last}; 1 then picks Harbour. The
        // plain key last uses no draw.
        var random = new ScriptedRandom(2, 1);
        Assert.Equal("Harbour Point", loc.Service.GetPattern("#pattern-tower", random));
        Assert.Equal(2, random.Draws);

        // Unlike Loc.Get, a pattern with a single wording still takes a number, so adding a
        // wording later does not shift the draws that follow.
        var single = new ScriptedRandom(9);
        Assert.Equal("Point Tower", loc.Service.GetPattern("#pattern-one", single));
        Assert.Equal(1, single.Draws);
    }

    /// <summary>
    /// The self-reference is cut off at a fixed depth: six rounds of again, then a question mark
    /// for the next level, with one warning for the whole expansion.
    /// </summary>
    [Theory]
    [InlineData("#pattern-self", "again again again again again again ?", "Recursive loc pattern: #pattern-self")]
    [InlineData("pattern-tower", "?", "Loc pattern must begin with '#pattern'")]
    [InlineData("", "?", "Loc pattern must begin with '#pattern'")]
    [InlineData("#pattern-none", "?", "Missing loc pattern: #pattern-none")]
    public void A_pattern_that_cannot_expand_gives_a_question_mark_and_a_warning(string key, string expected, string warning)
    {
        using var log = new LogCapture();
        using var loc = new LocalizationFixture(English);

        Assert.Equal(expected, loc.Service.GetPattern(key, new Xorshift()));
        Assert.Equal([warning], log.Warnings);
    }

    [Fact]
    public void A_reference_to_a_missing_key_shows_a_question_mark_in_its_place()
    {
        using var log = new LogCapture();
        using var loc = new LocalizationFixture(English);

        Assert.Equal("?", loc.Service.GetPattern("#pattern-broken", new Xorshift()));
        // A missing plain key is logged as an error, whereas a missing pattern gives a warning.
        Assert.Equal(["Missing loc key: missing-key"], log.Errors);
    }
}
