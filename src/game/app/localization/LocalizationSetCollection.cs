/*
 * Forwards lookups and clearing to one LocalizationSet, where the fallback to the default language
 * happens.
 */
namespace Game.Services;

/// <summary>All text tables the game has loaded.</summary>
public sealed class LocalizationSetCollection
{
    public readonly LocalizationSet builtins;

    public LocalizationSetCollection(string defaultLang) => builtins = new LocalizationSet(defaultLang);

    public bool Contains(string key, string lang) => builtins.Contains(key, lang);

    /// <summary>
    /// Returns the table's own list, not a copy; null when neither language has the key.
    /// </summary>
    public List<string>? Find(string key, string lang) => builtins.Find(key, lang, out _);

    public void Clear() => builtins.ClearLanguageData();
}
