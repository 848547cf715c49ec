using System.Globalization;
using System.Text;

namespace Game.Services;

/// <summary>
/// Every user-facing text goes through here: texts by key, with replacements given as name, value, name, value...
/// </summary>
public static partial class Loc
{
    public static LocalizationService? instance;

    private static readonly StringBuilder s_pluralKey = new();

    public static string Get(string? key) => Get(key, null, []);

    public static string Get(string? key, IRandom? random) => Get(key, random, []);

    public static string Get(string? key, params object?[] replacements) => Get(key, null, replacements);

    /// <summary>"?" before the localization service is up and after it is gone.</summary>
    public static string Get(string? key, IRandom? random, params object?[] replacements) =>
        instance?.GetValue(key, random, replacements) ?? LocalizationService.MISSING_TEXT;

    /// <summary>
    /// The text of the key followed by "." and the count when the language has that form (ui.size.tiles.1 for one
    /// tile), else of the key itself. Each language counts in its own forms: one that has the general form but not the
    /// count uses its general form, not the English count.
    /// </summary>
    public static string GetPluralized(string key, int count, params object?[] replacements) =>
        Get(PluralizedKey(key, count), replacements);

    /// <summary>The key <see cref="GetPluralized"/> reads for that count in the current language.</summary>
    public static string PluralizedKey(string key, int count)
    {
        var counted = s_pluralKey.Clear().Append(key).Append('.')
            .Append(count.ToString(CultureInfo.InvariantCulture)).ToString();
        s_pluralKey.Clear();
        return instance?.ChooseCountedForm(key, counted) ?? key;
    }

    public static string LanguageName(string lang) => Get("lang." + lang);
}
