using System.Text.RegularExpressions;

namespace Game.Devkit.Commands.Check;

/// <summary>
/// Rules on the text tables: every key the content and the code can ask for, named or built, is in English and in
/// every finished translation with the same placeholders; pattern references; and glyphs the fonts draw.
/// </summary>
public static partial class TextRules
{
    /// <summary>Texts the code itself shows.</summary>
    private static readonly string[] NamedInCode =
        [GSStartSession.START_FAILED_KEY, SessionContext.SAVE_FAILED_KEY, SessionContext.AUTOSAVE_TICKER_KEY];

    /// <summary>
    /// The translations held to every key English has. A language joins the list once its table is complete; until
    /// then its gaps show English and the check says nothing of them (`check --translations de,fr` lists them).
    /// </summary>
    public static readonly string[] FinishedTranslations = ["de", "fr"];

    /// <summary>The translations "texts-translated" holds to every English key; the check command may widen it.</summary>
    public static IReadOnlyList<string> RequiredTranslations { get; set; } = FinishedTranslations;

    private const char PATTERN_MARK = '#';

    public static IEnumerable<ContentRule> All =>
    [
        new("texts-named", Named),
        new("texts-in-code", c => InCode(c.English, CodeTexts.Literals, Families(c))),
        new("texts-computed", c => Computed(c.English, Families(c))),
        new("texts-translated", c => Translated(c.Texts, RequiredTranslations)),
        new("text-patterns", Patterns),
        new("text-placeholders", c => Placeholders(c.Texts)),
        new("texts-strays", Strays),
        new("text-glyphs", c => Glyphs(c.Texts, Fonts.Names, Fonts.HasGlyph)),
        new("text-button-names", ButtonNames),
        new("text-button-widths", ButtonWidths),
    ];

    [GeneratedRegex(@"\{([^}]+)\}")]
    private static partial Regex Reference();

    /// <summary>A text key as the tables write one: lower-case words joined by dots, at least two of them.</summary>
    [GeneratedRegex(@"^[a-z][a-z0-9_-]*(\.[a-z0-9_-]+)+$")]
    private static partial Regex KeyShape();

    /// <summary>Fields of settings and templates that hold a text key: locname, locdesc, lockey, blockremoveloc...</summary>
    internal static bool IsKeyField(string name) =>
        name.StartsWith("loc", StringComparison.Ordinal) || name.EndsWith("loc", StringComparison.Ordinal);

    private static IReadOnlyList<TextKeyFamilies.Family> Families(LoadedContent c)
    {
        var requests = ObjectWalk.FindAll<ServiceRequestConfig>(c.Settings)
            .Concat(c.Templates.Values.SelectMany(ObjectWalk.FindAll<ServiceRequestConfig>));
        return [.. TextKeyFamilies.All(c.Settings.platform, requests.Select(r => r.tasktype))];
    }

    /// <summary>
    /// Keys the data names: every field named as a key field, and every other field whose value is shaped like a key of
    /// a first word English uses (a ticker, a mouse-over, a rating's requirement line...).
    /// </summary>
    private static IEnumerable<string> Named(LoadedContent c)
    {
        var firstWords = c.English.Keys.Select(FirstWord).ToHashSet(StringComparer.Ordinal);
        bool IsKey(string field, string value) =>
            IsKeyField(field) || (KeyShape().IsMatch(value) && firstWords.Contains(FirstWord(value)));
        var wanted = new List<(string Key, string Who)>();
        wanted.AddRange(NamedInCode.Select(k => (k, "the game")));
        object?[] roots = [c.Settings, Game.serv?.scenarios?.settings, Game.serv?.tutorial?.settings];
        foreach (var root in roots)
            wanted.AddRange(ObjectWalk.StringFields(root).Where(t => IsKey(t.Field, t.Text)).Select(t => (t.Text, $"the settings' {t.Field}")));
        foreach (var (name, template) in c.Templates)
            wanted.AddRange(ObjectWalk.StringFields(template).Where(t => IsKey(t.Field, t.Text)).Select(t => (t.Text, $"{name}.{t.Field}")));
        foreach (var (key, who) in wanted.Distinct())
        {
            if (!c.English.ContainsKey(key))
                yield return $"{who} names the text {key}, which English lacks";
        }
    }

    /// <summary>
    /// Every literal of the game's code shaped like a key whose first word starts keys of the English table is a key
    /// the code asks for. A literal that only starts keys of a computed family ("ui.performerticker.roommissing" for
    /// its ".m" and ".f") is that family's stem; the family rule holds its keys.
    /// </summary>
    public static IEnumerable<string> InCode(Dictionary<string, List<string>> english, IEnumerable<string> literals,
        IReadOnlyList<TextKeyFamilies.Family> families)
    {
        var firstWords = english.Keys.Select(FirstWord).ToHashSet(StringComparer.Ordinal);
        var computed = families.SelectMany(f => f.Keys).ToList();
        foreach (var literal in literals.Distinct().Order(StringComparer.Ordinal))
        {
            if (!KeyShape().IsMatch(literal) || !firstWords.Contains(FirstWord(literal)) || english.ContainsKey(literal))
                continue;
            var stem = literal + ".";
            if (computed.Any(k => k.StartsWith(stem, StringComparison.Ordinal)))
                continue;
            yield return $"the code asks for the text {literal}, which English lacks";
        }
    }

    /// <summary>Every key of every family of built keys is in English.</summary>
    public static IEnumerable<string> Computed(Dictionary<string, List<string>> english,
        IReadOnlyList<TextKeyFamilies.Family> families)
    {
        foreach (var family in families)
        {
            foreach (var key in family.Keys.Distinct().Where(k => !english.ContainsKey(k)))
                yield return $"the game builds the text {key} ({family.Name}), which English lacks";
        }
    }

    /// <summary>
    /// A finished translation has every key English has, counted forms included: a language that lacks "ui.size.tiles.1"
    /// shows its own general form for one, so a form English needs is one the translation needs too.
    /// </summary>
    public static IEnumerable<string> Translated(OrderedDictionary<string, Dictionary<string, List<string>>> texts,
        IEnumerable<string> languages)
    {
        var english = texts[LocalizationService.defaultLang];
        foreach (var language in languages.Where(l => l != LocalizationService.defaultLang))
        {
            if (!texts.TryGetValue(language, out var table))
            {
                yield return $"{language} has no table";
                continue;
            }
            foreach (var key in english.Keys.Order(StringComparer.Ordinal).Where(k => !table.ContainsKey(k)))
                yield return $"{language} lacks {key}";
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
    /// and one left out loses its value. Where English wordings differ among themselves, only the first holds. A
    /// counted form of the language's own ("ui.size.tiles.0") answers to the general form.
    /// </summary>
    public static IEnumerable<string> Placeholders(OrderedDictionary<string, Dictionary<string, List<string>>> texts)
    {
        var english = texts[LocalizationService.defaultLang];
        foreach (var (language, table) in texts.Where(t => t.Key != LocalizationService.defaultLang))
        {
            foreach (var (key, wordings) in table.Where(t => !t.Key.StartsWith(PATTERN_MARK)))
            {
                // A count of the language's own may write its number out ("0 case"), so it only may not add any.
                var own = !english.ContainsKey(key);
                var source = english.GetValueOrDefault(key) ?? CountedFormOf(english, key);
                if (source == null)
                    continue;
                var sets = source.Select(Holes).ToList();
                var allAgree = sets.All(s => s.SetEquals(sets[0]));
                var known = sets.SelectMany(s => s).ToHashSet();
                foreach (var wording in wordings)
                {
                    var holes = Holes(wording);
                    foreach (var extra in holes.Where(h => !known.Contains(h)))
                        yield return $"{language}: {key} has the placeholder {{{extra}}}, which English lacks";
                    foreach (var missing in allAgree && !own ? sets[0].Where(h => !holes.Contains(h)) : [])
                        yield return $"{language}: {key} lacks the placeholder {{{missing}}}";
                }
            }
        }
    }

    /// <summary>The names of a wording's {placeholders}.</summary>
    internal static HashSet<string> Holes(string wording) =>
        Reference().Matches(wording).Select(m => m.Groups[1].Value).ToHashSet();

    /// <summary>
    /// A translated key that English lacks is a misspelt key, shown nowhere; but a language may have counted forms of
    /// its own (ui.size.tiles.0 beside ui.size.tiles).
    /// </summary>
    private static IEnumerable<string> Strays(LoadedContent c)
    {
        foreach (var (language, table) in c.Texts.Where(t => t.Key != LocalizationService.defaultLang))
        {
            foreach (var key in table.Keys.Where(k => !c.English.ContainsKey(k) && CountedFormOf(c.English, k) == null))
                yield return $"{language}: {key} is translated but English has no such text";
        }
    }

    /// <summary>The English wordings of the general form a counted key belongs to, or null.</summary>
    private static List<string>? CountedFormOf(Dictionary<string, List<string>> english, string key) =>
        CountedForm().Match(key) is { Success: true } m ? english.GetValueOrDefault(m.Groups[1].Value) : null;

    [GeneratedRegex(@"^(.+)\.\d+$")]
    private static partial Regex CountedForm();

    private static string FirstWord(string key)
    {
        var dot = key.IndexOf('.');
        return dot < 0 ? key : key[..dot];
    }
}

public static partial class TextRules
{
    [GeneratedRegex(@"<[^<>]*>")]
    private static partial Regex Markup();

    /// <summary>
    /// Every character of every table, markup aside, has a glyph in each of the game's fonts: any text may stand in a
    /// title, in bold or in a report, and a character a font lacks is drawn by whatever face the player's system has.
    /// One line for each language, font and character, with the first key that uses it.
    /// </summary>
    public static IEnumerable<string> Glyphs(OrderedDictionary<string, Dictionary<string, List<string>>> texts,
        IReadOnlyList<string> fonts, Func<string, int, bool> hasGlyph)
    {
        var known = new Dictionary<(string, int), bool>();
        foreach (var (language, table) in texts)
        {
            var reported = new HashSet<(string, int)>();
            foreach (var (key, wordings) in table.OrderBy(t => t.Key, StringComparer.Ordinal))
            {
                foreach (var rune in wordings.SelectMany(w => Markup().Replace(w, "").EnumerateRunes()))
                {
                    if (rune.Value < ' ')
                        continue;
                    foreach (var font in fonts)
                    {
                        if (!known.TryGetValue((font, rune.Value), out var has))
                            known[(font, rune.Value)] = has = hasGlyph(font, rune.Value);
                        if (!has && reported.Add((font, rune.Value)))
                            yield return $"{language}: {key} uses U+{rune.Value:X4} \"{rune}\", which {font} cannot draw";
                    }
                }
            }
        }
    }

    /// <summary>
    /// A build button that English names as its room is named so in every language, so that the room the player
    /// clicks and the room the panels and hints talk about carry one name.
    /// </summary>
    private static IEnumerable<string> ButtonNames(LoadedContent c)
    {
        var buttons = (c.Settings.ui.ribbons ?? []).SelectMany(r => r.buttons ?? []);
        foreach (var button in buttons)
        {
            if (button.locname is not { } buttonKey || button.id == null
                || c.Template(button.id)?.unit?.locname is not { } unitKey || buttonKey == unitKey
                || !SameText(c.English, buttonKey, unitKey))
                continue;
            foreach (var (language, table) in c.Texts.Where(t => t.Key != LocalizationService.defaultLang))
            {
                if (table.ContainsKey(buttonKey) && table.ContainsKey(unitKey) && !SameText(table, buttonKey, unitKey))
                    yield return $"{language}: the button {buttonKey} reads \"{table[buttonKey][0]}\" but the room it builds, {unitKey}, \"{table[unitKey][0]}\"";
            }
        }
    }

    private static bool SameText(Dictionary<string, List<string>> table, string a, string b) =>
        table.TryGetValue(a, out var x) && table.TryGetValue(b, out var y) && x.SequenceEqual(y);

    /// <summary>
    /// Every build button's name fits its button at caption size in every language: on at most two lines, broken
    /// between words, with the button grown for a long word up to its widest. A word wider than the widest button
    /// would break inside itself, and a third line would run over the icon.
    /// </summary>
    private static IEnumerable<string> ButtonWidths(LoadedContent c)
    {
        var font = UITheme.StrongFont.Name;
        var size = TileParts.MIN_FONT_SIZE;
        var widest = Ribbon.MAX_BUTTON_WIDTH - Ribbon.LABEL_MARGIN;
        var keys = (c.Settings.ui.ribbons ?? []).SelectMany(r => r.buttons ?? []).Select(b => b.locname).OfType<string>()
            .Distinct().Order(StringComparer.Ordinal).ToList();
        foreach (var (language, table) in c.Texts)
        {
            foreach (var key in keys)
            {
                foreach (var wording in table.GetValueOrDefault(key) ?? [])
                {
                    var words = wording.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                    var longest = words.Length == 0 ? 0f : words.Max(w => Fonts.MeasureWidth(w, font, size));
                    if (longest > widest)
                    {
                        yield return $"{language}: the button {key} \"{wording}\" is {longest:0} wide in one word at caption size; {widest:0} fit";
                        continue;
                    }
                    var room = MathF.Max(Ribbon.BUTTON_WIDTH - Ribbon.LABEL_MARGIN, MathF.Ceiling(longest));
                    if (LinesAt(words, room, font, size) is var lines and > 2)
                        yield return $"{language}: the button {key} \"{wording}\" is {lines} lines at caption size; 2 fit";
                }
            }
        }
    }

    /// <summary>How many lines the words fill when each line takes as many as fit the width.</summary>
    private static int LinesAt(string[] words, float width, string font, float size)
    {
        var lines = 0;
        var line = "";
        foreach (var word in words)
        {
            var joined = line.Length == 0 ? word : line + " " + word;
            if (line.Length > 0 && Fonts.MeasureWidth(joined, font, size) > width)
            {
                lines++;
                line = word;
            }
            else
                line = joined;
        }
        return line.Length > 0 ? lines + 1 : lines;
    }
}
