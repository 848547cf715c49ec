/*
 * Checks the shipped English, German and French tables as data, without starting the game. Shipped
 * unzips and parses one table into a key with its list of wordings, and the tests compare those
 * lists. Ordinary keys are held to English through EnglishKeyFor and PlaceholdersOf, while keys
 * that begin with '#' are name patterns whose placeholders name other keys and get their own test.
 */
using System.Text.RegularExpressions;

namespace Game.Tests.App.Localization;

/// <summary>The language tables the game ships: the translations must line up with the English table.</summary>
public partial class ShippedTablesTests
{
    [GeneratedRegex(@"\{([^}]+)\}")]
    private static partial Regex Placeholder();

    /// <summary>"ui.size.tiles.1" is the counted form of "ui.size.tiles": a language may add forms English lacks.</summary>
    [GeneratedRegex(@"\.\d+$")]
    private static partial Regex CountSuffix();

    private static Dictionary<string, List<string>> Shipped(string lang) =>
        LocalizationService.ParseLanguageFile(
            ZipUtil.ReadZipContentsAsString(File.ReadAllBytes(Files.ShippedPath($"Data/Loc/{lang}.txt.zip"))));

    /// <summary>
    /// An exact match wins, so a counted key that English has is compared with itself. Otherwise a
    /// trailing number is cut: "ui.size.tiles.1" becomes "ui.size.tiles", while a key without such
    /// a suffix comes back unchanged and fails the caller's lookup.
    /// </summary>
    private static string EnglishKeyFor(string key, Dictionary<string, List<string>> english) =>
        english.ContainsKey(key) ? key : CountSuffix().Replace(key, "");

    /// <summary>
    /// Merges the wordings of a key into one set, so order and repeats do not count: "{a} of {b}"
    /// and "{b}, {a}, {a}" both give a and b.
    /// </summary>
    private static HashSet<string> PlaceholdersOf(IEnumerable<string> wordings) =>
        [.. wordings.SelectMany(w => Placeholder().Matches(w).Select(m => m.Groups[1].Value))];

    public static TheoryData<string> Translations => ["de", "fr"];

    [Theory]
    [MemberData(nameof(Translations))]
    public void Every_translated_key_is_an_English_key_with_the_same_placeholders(string lang)
    {
        var english = Shipped("en");
        var translated = Shipped(lang);
        Assert.NotEmpty(translated);

        Assert.All(translated, entry =>
        {
            var englishKey = EnglishKeyFor(entry.Key, english);
            Assert.True(english.ContainsKey(englishKey), $"{lang} has the key {entry.Key}, which English lacks");
            if (entry.Key.StartsWith('#'))
                return;
            // A counted form English lacks ("0 case") may spell its number out, so it may drop a placeholder.
            var expected = PlaceholdersOf(english[englishKey]);
            var found = PlaceholdersOf(entry.Value);
            Assert.True(englishKey == entry.Key ? expected.SetEquals(found) : found.IsSubsetOf(expected),
                $"{lang} {entry.Key} has the placeholders {{{string.Join("}, {", found)}}}");
        });
    }

    [Fact]
    public void German_and_French_translate_the_same_keys()
    {
        // Counted forms fold into their base key here, so German may have "x.0" where French has
        // only "x".
        HashSet<string> Keys(string lang) => [.. Shipped(lang).Keys.Select(k => CountSuffix().Replace(k, ""))];
        var german = Keys("de");
        var french = Keys("fr");
        Assert.Empty(german.Except(french));
        Assert.Empty(french.Except(german));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("fr")]
    public void Every_reference_of_a_name_pattern_is_a_key_the_language_can_show(string lang)
    {
        var english = Shipped("en");
        var table = Shipped(lang);
        // A reference may be missing from the translation as long as English has it.
        var references = table.Where(e => e.Key.StartsWith('#')).SelectMany(e => PlaceholdersOf(e.Value)).ToList();

        Assert.NotEmpty(references);
        Assert.All(references, r => Assert.True(table.ContainsKey(r) || english.ContainsKey(r), $"{lang}: {r}"));
    }
}
