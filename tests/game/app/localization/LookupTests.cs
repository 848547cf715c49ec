/*
 * Checks how Loc finds a text and fills it in: the fallback to English, the draw among several
 * wordings, the placeholders and the counted forms. Each test installs its own tables through
 * LocalizationFixture, which makes its service the one behind the static Loc and puts the previous
 * one back on disposal. State such as currentLang and pendingLoads is therefore set on that
 * service and does not reach the next test.
 */
using Game.Tests.Foundation;

namespace Game.Tests.App.Localization;

public class LookupTests
{
    /// <summary>
    /// The keys cover separate cases: weather has three wordings to draw from, chain has adjacent
    /// placeholders, and ui.size.tiles has a form for one but none for zero.
    /// </summary>
    private const string English =
        "both|English both\n" +
        "only-en|English only\n" +
        "weather|sunny\nweather|rainy\nweather|windy\n" +
        "single|just one\n" +
        "pair|{x} and {y}\n" +
        "chain|{a}{b}\n" +
        "ui.size.tiles|{x} tiles\n" +
        "ui.size.tiles.1|one tile\n";

    /// <summary>
    /// Shares one key with English and has one of its own, so both directions of the fallback can
    /// be tested.
    /// </summary>
    private const string German = "both|Deutsch beides\nonly-de|nur Deutsch\n";

    [Fact]
    public void A_key_is_looked_up_in_the_current_language_then_in_English_and_is_a_question_mark_when_neither_has_it()
    {
        using var log = new LogCapture();
        using var loc = new LocalizationFixture(English, German);
        loc.Service.currentLang = "de";

        Assert.Equal("Deutsch beides", Loc.Get("both"));
        Assert.Equal("English only", Loc.Get("only-en"));
        Assert.True(loc.Service.HasKey("only-en"));
        Assert.Equal("?", Loc.Get("nowhere"));
        Assert.False(loc.Service.HasKey("nowhere"));

        // The fallback runs one way: with English current, the loaded German table is not
        // consulted.
        loc.Service.currentLang = "en";
        Assert.Equal("?", Loc.Get("only-de"));
        Assert.False(loc.Service.HasKey("only-de"));
        // One message for each failed Get; the HasKey calls for the same keys add none.
        Assert.Equal(["Missing loc key: nowhere", "Missing loc key: only-de"], log.Errors);
    }

    [Fact]
    public void While_a_load_is_pending_every_key_is_a_question_mark_and_nothing_is_logged()
    {
        using var log = new LogCapture();
        using var loc = new LocalizationFixture(English);
        // Set after the table is in, so the question marks come from the pending load and not from
        // missing texts. Even a null key is answered without an error.
        loc.Service.pendingLoads = 1;

        Assert.Equal("?", Loc.Get("both"));
        Assert.Equal("?", Loc.Get("nowhere"));
        Assert.Equal("?", Loc.Get(null));
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void Wordings_are_drawn_from_the_given_source_and_a_single_wording_draws_nothing()
    {
        using var loc = new LocalizationFixture(English);

        // Each number picks a wording by its remainder on division by three: 4 gives 1 (rainy), 0
        // gives 0 (sunny) and 7 gives 1 again.
        var random = new ScriptedRandom(4, 0, 7);
        string[] drawn = [Loc.Get("weather", random), Loc.Get("weather", random), Loc.Get("weather", random)];
        Assert.Equal(["rainy", "sunny", "rainy"], drawn);

        var untouched = new ScriptedRandom();
        Assert.Equal("just one", Loc.Get("single", untouched));
        Assert.Equal(0, untouched.Draws);
    }

    [Fact]
    public void Without_a_source_the_wordings_are_drawn_the_same_way_in_every_run()
    {
        using var loc = new LocalizationFixture(English);
        // ToList makes the draws now. Left lazy, they would be repeated at each use and would come
        // from the second fixture's service in the final comparison.
        var first = Enumerable.Range(0, 12).Select(_ => Loc.Get("weather")).ToList();
        Assert.True(first.Distinct().Count() > 1, "twelve draws should not all give one wording");

        // A new fixture brings a new service, and the sequence of draws starts over with it.
        using var again = new LocalizationFixture(English);
        Assert.Equal(first, Enumerable.Range(0, 12).Select(_ => Loc.Get("weather")));
    }

    /// <summary>
    /// Pairs are matched by name, so their order in the list need not follow the text. Null becomes
    /// empty text, and Money is written as a bare number without grouping or currency pattern. With
    /// no pairs the placeholders stay visible.
    /// </summary>
    public static TheoryData<string, object?[], string> Replacements => new()
    {
        { "pair", ["x", 5, "y", null], "5 and " },
        { "pair", ["y", "B", "x", "A"], "A and B" },
        { "pair", ["x", 0.5f, "y", -1234.5], "0.5 and -1234.5" },
        { "pair", ["x", new Money(-250), "y", true], "-250 and True" },
        // Pairs apply to the running text, so a value can bring in a later pair's placeholder.
        { "chain", ["a", "{b}", "b", "!"], "!!" },
        { "pair", [], "{x} and {y}" },
    };

    [Theory]
    [MemberData(nameof(Replacements))]
    public void Placeholders_are_filled_in_order_with_values_written_alike_in_every_locale(
        string key, object?[] replacements, string expected)
    {
        // German writes a decimal comma, so formatting by the current culture would give 0,5 in
        // place of 0.5.
        using var german = new GermanCulture();
        using var loc = new LocalizationFixture(English);
        Assert.Equal(expected, Loc.Get(key, replacements));
    }

    [Fact]
    public void An_odd_replacement_list_is_reported_and_its_complete_pairs_still_apply()
    {
        using var log = new LogCapture();
        using var loc = new LocalizationFixture(English);

        // The pair x, 1 is applied, while the y left without a value is dropped and its
        // placeholder stays in the text.
        Assert.Equal("1 and {y}", Loc.Get("pair", "x", 1, "y"));
        Assert.Equal(["Wrong number of parameters for pair"], log.Errors);
    }

    [Theory]
    [InlineData(1, "one tile")]
    [InlineData(2, "2 tiles")]
    [InlineData(0, "0 tiles")]
    public void A_counted_key_is_used_when_the_table_has_it(int count, string expected)
    {
        using var loc = new LocalizationFixture(English);
        // The count picks the key, here ui.size.tiles.1 for 1 and the general key for 0 and 2. It
        // does not fill {x} by itself, so it is passed again as a replacement.
        Assert.Equal(expected, Loc.GetPluralized("ui.size.tiles", count, "x", count));
    }

    /// <summary>German has its own general form but no count of one; French counts zero as one.</summary>
    [Theory]
    [InlineData("de", 1, "1 Felder")]
    [InlineData("de", 3, "3 Felder")]
    [InlineData("fr", 0, "0 case")]
    [InlineData("fr", 1, "une case")]
    [InlineData("fr", 2, "2 cases")]
    [InlineData("it", 1, "one tile")]
    public void Each_language_counts_in_its_own_forms_and_never_borrows_an_English_count(
        string language, int count, string expected)
    {
        // German gets no .1 entry, so a count of one must give 1 Felder; taking the counted form
        // from the fallback would show the English one tile.
        using var loc = new LocalizationFixture(English, "ui.size.tiles|{x} Felder\n");
        loc.Service.OnLanguageLoaded(LocalizationFixture.Table(
            "ui.size.tiles|{x} cases\nui.size.tiles.0|0 case\nui.size.tiles.1|une case\n"), "fr");
        // For it no table is loaded, so the whole lookup moves to English, and there the English
        // form for one does apply.
        loc.Service.currentLang = language;
        Assert.Equal(expected, Loc.GetPluralized("ui.size.tiles", count, "x", count));
    }

    [Fact]
    public void Without_a_service_every_text_is_a_question_mark()
    {
        using var loc = new LocalizationFixture(English);
        // Takes away the service the fixture has just installed; the fixture's disposal still
        // restores the one from before the test.
        Loc.instance = null;
        Assert.Equal("?", Loc.Get("both"));
        Assert.Equal("?", Loc.GetPluralized("ui.size.tiles", 1));
    }
}
