using System.Text.RegularExpressions;

namespace Game.Devkit.Commands.Check;

/// <summary>Rules on the text tables: keys the content and code name, pattern references, and placeholders.</summary>
public static partial class TextRules
{
    /// <summary>Texts the code itself shows.</summary>
    private static readonly string[] NamedInCode =
        [GSStartSession.START_FAILED_KEY, SessionContext.SAVE_FAILED_KEY, SessionContext.AUTOSAVE_TICKER_KEY];

    private const char PATTERN_MARK = '#';

    public static IEnumerable<ContentRule> All =>
    [
        new("texts-named", Named),
        new("text-patterns", Patterns),
        new("text-placeholders", Placeholders),
        new("texts-strays", Strays),
    ];

    [GeneratedRegex(@"\{([^}]+)\}")]
    private static partial Regex Reference();

    /// <summary>Fields of settings and templates that hold a text key: locname, locdesc, lockey, blockremoveloc...</summary>
    internal static bool IsKeyField(string name) =>
        name.StartsWith("loc", StringComparison.Ordinal) || name.EndsWith("loc", StringComparison.Ordinal);

    private static IEnumerable<string> Named(LoadedContent c)
    {
        var wanted = new List<(string Key, string Who)>();
        wanted.AddRange(NamedInCode.Select(k => (k, "the game")));
        wanted.AddRange(LocalizationService.allLanguages.Select(l => ("lang." + l, "the language menu")));
        wanted.AddRange(ObjectWalk.TextsOfFields(c.Settings, IsKeyField).Select(t => (t.Text, $"the settings' {t.Field}")));
        foreach (var (name, template) in c.Templates)
            wanted.AddRange(ObjectWalk.TextsOfFields(template, IsKeyField).Select(t => (t.Text, $"{name}.{t.Field}")));
        foreach (var (key, who) in wanted.Distinct())
        {
            if (!c.English.ContainsKey(key))
                yield return $"{who} names the text {key}, which English lacks";
        }
    }

    /// <summary>A pattern's {references} name other texts, or patterns when they start with '#'.</summary>
    private static IEnumerable<string> Patterns(LoadedContent c)
    {
        foreach (var (language, table) in c.Texts)
        {
            foreach (var (key, wordings) in table.Where(t => t.Key.StartsWith(PATTERN_MARK)))
            {
                var references = wordings.SelectMany(w => Reference().Matches(w).Select(m => m.Groups[1].Value)).Distinct();
                foreach (var reference in references.Where(r => !table.ContainsKey(r) && !c.English.ContainsKey(r)))
                    yield return $"{language}: the pattern {key} refers to {reference}, which no table has";
            }
        }
    }

    /// <summary>
    /// A translation shows the values its English text shows: a placeholder English lacks stays in the text as written,
    /// and one left out loses its value. Where English wordings differ among themselves, only the first holds.
    /// </summary>
    private static IEnumerable<string> Placeholders(LoadedContent c)
    {
        foreach (var (key, english) in c.English.Where(t => !t.Key.StartsWith(PATTERN_MARK)))
        {
            var sets = english.Select(Holes).ToList();
            var allAgree = sets.All(s => s.SetEquals(sets[0]));
            var known = sets.SelectMany(s => s).ToHashSet();
            foreach (var (language, table) in c.Texts.Where(t => t.Key != LocalizationService.defaultLang))
            {
                foreach (var wording in table.GetValueOrDefault(key) ?? [])
                {
                    var holes = Holes(wording);
                    foreach (var extra in holes.Where(h => !known.Contains(h)))
                        yield return $"{language}: {key} has the placeholder {{{extra}}}, which English lacks";
                    foreach (var missing in allAgree ? sets[0].Where(h => !holes.Contains(h)) : [])
                        yield return $"{language}: {key} lacks the placeholder {{{missing}}}";
                }
            }
        }
    }

    private static HashSet<string> Holes(string wording) =>
        Reference().Matches(wording).Select(m => m.Groups[1].Value).ToHashSet();

    /// <summary>
    /// A translated key that English lacks is a misspelt key, shown nowhere; but a language may have counted forms of
    /// its own (ui.size.tiles.0 beside ui.size.tiles).
    /// </summary>
    private static IEnumerable<string> Strays(LoadedContent c)
    {
        foreach (var (language, table) in c.Texts.Where(t => t.Key != LocalizationService.defaultLang))
        {
            foreach (var key in table.Keys.Where(k => !c.English.ContainsKey(k) && !IsCountedForm(c.English, k)))
                yield return $"{language}: {key} is translated but English has no such text";
        }
    }

    private static bool IsCountedForm(Dictionary<string, List<string>> english, string key) =>
        CountedForm().Match(key) is { Success: true } m && english.ContainsKey(m.Groups[1].Value);

    [GeneratedRegex(@"^(.+)\.\d+$")]
    private static partial Regex CountedForm();
}
