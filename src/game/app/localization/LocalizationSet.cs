namespace Game.Services;

/// <summary>The text tables of several languages, with a fallback language for keys a table lacks.</summary>
public sealed class LocalizationSet
{
    /// <summary>Language code to that language's table: each key with its wordings, in file order.</summary>
    public readonly Dictionary<string, Dictionary<string, List<string>>> strings = new(StringComparer.Ordinal);

    public string defaultLang;

    public LocalizationSet(string defaultLang) => this.defaultLang = defaultLang;

    /// <summary>Makes the table that language's table, replacing any earlier one.</summary>
    public void SetLanguageData(Dictionary<string, List<string>> table, string lang) => strings[lang] = table;

    /// <summary>Copies every entry into that language's table; an entry replaces one with the same key.</summary>
    public void AppendLanguageData(Dictionary<string, List<string>> table, string lang)
    {
        if (!strings.TryGetValue(lang, out var target))
            strings[lang] = target = new Dictionary<string, List<string>>(StringComparer.Ordinal);
        foreach (var (key, variants) in table)
            target[key] = variants;
    }

    public void ClearLanguageData() => strings.Clear();

    public bool Contains(string key, string lang) => Find(key, lang, out _) != null;

    /// <summary>
    /// The wordings of the key in the language, else in the fallback language; <paramref name="missingInLang"/> tells
    /// that the language itself lacks the key.
    /// </summary>
    public List<string>? Find(string key, string lang, out bool missingInLang)
    {
        missingInLang = false;
        if (strings.TryGetValue(lang, out var table) && table.TryGetValue(key, out var variants))
            return variants;
        missingInLang = true;
        if (lang != defaultLang && strings.TryGetValue(defaultLang, out var fallback)
            && fallback.TryGetValue(key, out var fallbackVariants))
            return fallbackVariants;
        return null;
    }
}
