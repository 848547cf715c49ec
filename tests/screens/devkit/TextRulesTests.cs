/*
 * Feeds TextRules small hand-made tables, so that each expected message can be worked out by eye.
 * Table turns short lines into one language's texts and Texts joins several languages; the English
 * table and the two key families are shared by the tests on keys in code, built keys and missing
 * translations. No game is started, and the font check gets its glyph lookup as a function.
 */
using Game.Devkit.Commands.Check;

namespace Game.Tests.Devkit;

/// <summary>The text rules over small tables: keys named in code, built keys, translations, placeholders and glyphs.</summary>
public class TextRulesTests
{
    /// <summary>
    /// Each line reads "key|text". Lines with the same key gather into one list in the order given,
    /// and only the part between the first and a second bar is kept as the text.
    /// </summary>
    private static Dictionary<string, List<string>> Table(params string[] lines) => lines
        .Select(l => l.Split('|'))
        .GroupBy(p => p[0])
        .ToDictionary(g => g.Key, g => g.Select(p => p[1]).ToList(), StringComparer.Ordinal);

    /// <summary>
    /// Languages keep the order they are passed in, and a language given twice would keep only its
    /// last table.
    /// </summary>
    private static OrderedDictionary<string, Dictionary<string, List<string>>> Texts(
        params (string Language, Dictionary<string, List<string>> Table)[] tables)
    {
        var texts = new OrderedDictionary<string, Dictionary<string, List<string>>>();
        foreach (var (language, table) in tables)
            texts[language] = table;
        return texts;
    }

    /// <summary>
    /// Seven keys in all, a number the count of missing French texts further down depends on.
    /// </summary>
    private static readonly Dictionary<string, List<string>> English = Table(
        "ui.face.mad|:(", "ui.cost|Costs {cost}", "ui.size.tiles|{x} cells", "ui.size.tiles.1|1 cell",
        "ui.ticker.late.m|{name} is late", "ui.ticker.late.f|{name} is late", "peep.thought.goinghome|Home!");

    /// <summary>
    /// The second key is deliberately not in the English table, so the check of built keys has one
    /// thing to find.
    /// </summary>
    private static readonly TextKeyFamilies.Family Thoughts =
        new("thoughts", ["peep.thought.goinghome", "peep.thought.goingtowork"]);

    private static readonly TextKeyFamilies.Family Tickers = new("tickers", ["ui.ticker.late.m", "ui.ticker.late.f"]);

    [Fact]
    public void A_literal_shaped_like_a_key_of_a_known_first_word_must_be_in_English_unless_it_is_a_family_stem()
    {
        string[] literals =
        [
            "ui.face.mad", "ui.face.gone", "ui.ticker.late", "ui.ticker.lost", "ui.trailing.", "Intro/privacy.en",
            "sheet.png.name", "ui", "Ui.Face.Mad", "peep.thought.goinghome",
        ];

        // The stem ui.ticker.late passes because the tickers family builds .m and .f from it,
        // while ui.ticker.lost begins no family's key. The trailing dot, the slash, the single
        // word and the capitals are not the shape of a key, and no English key starts with
        // "sheet".
        var problems = TextRules.InCode(English, literals, [Thoughts, Tickers]).ToList();

        Assert.Equal(
            ["the code asks for the text ui.face.gone, which English lacks",
             "the code asks for the text ui.ticker.lost, which English lacks"], problems);
    }

    [Fact]
    public void Every_built_key_of_every_family_must_be_in_English()
    {
        var problems = TextRules.Computed(English, [Thoughts, Tickers]).ToList();

        Assert.Equal(["the game builds the text peep.thought.goingtowork (thoughts), which English lacks"], problems);
    }

    [Fact]
    public void A_required_translation_lacks_each_English_key_counted_forms_included_and_others_are_left_alone()
    {
        var german = Table("ui.face.mad|:(", "ui.cost|Kostet {cost}", "ui.size.tiles|{x} Felder",
            "ui.ticker.late.m|{name} kommt spät", "ui.ticker.late.f|{name} kommt spät", "peep.thought.goinghome|Heim!");
        var french = Table("ui.face.mad|:(");
        var texts = Texts(("en", English), ("de", german), ("fr", french));

        Assert.Equal(["de lacks ui.size.tiles.1"], TextRules.Translated(texts, ["de"]));
        // French has one of the seven English keys, which leaves six to report.
        Assert.Equal(6, TextRules.Translated(texts, ["de", "fr"]).Count(p => p.StartsWith("fr lacks ", StringComparison.Ordinal)));
        // A language without a table gives one message, not one for each key.
        Assert.Equal(["it has no table"], TextRules.Translated(texts, ["en", "it"]));
    }

    [Fact]
    public void A_translation_keeps_the_English_placeholders_and_a_count_of_its_own_may_write_its_number_out()
    {
        var french = Table("ui.cost|Coûte {prix}", "ui.size.tiles|{x} cases", "ui.size.tiles.0|0 case",
            "ui.size.tiles.1|{y} case", "ui.ticker.late.m|En retard");
        var texts = Texts(("en", English), ("fr", french));

        // The form ui.size.tiles.0 exists only in French and drops {x} without a message, but {y}
        // in the form for 1 is reported because English has no such placeholder. Sorting keeps the
        // test free of the order in which the rule reports.
        Assert.Equal(
            ["fr: ui.cost has the placeholder {prix}, which English lacks",
             "fr: ui.cost lacks the placeholder {cost}",
             "fr: ui.size.tiles.1 has the placeholder {y}, which English lacks",
             "fr: ui.ticker.late.m lacks the placeholder {name}"],
            TextRules.Placeholders(texts).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_character_a_font_lacks_is_reported_once_per_language_and_font_and_markup_is_not_text()
    {
        var german = Table("a|„Größe“", "b|Maß", "c|<sprite=9 color=#55c98a> ok");
        var french = Table("a|«\u202Fœuvre\u202F»");
        var texts = Texts(("en", Table("a|plain")), ("de", german), ("fr", french));
        // A font without the German sharp s, nor the narrow no-break space; the other draws everything.
        bool HasGlyph(string font, int c) => font != "Narrow" || c is not ('ß' or '\u202F');

        var problems = TextRules.Glyphs(texts, ["Narrow", "Wide"], HasGlyph).ToList();

        // The sharp s stands under both a and b in German, yet only the first key is named.
        Assert.Equal(
            ["de: a uses U+00DF \"ß\", which Narrow cannot draw",
             "fr: a uses U+202F \"\u202F\", which Narrow cannot draw"], problems);
    }
}
