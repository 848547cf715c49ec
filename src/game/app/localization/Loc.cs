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
    /// The text of the key followed by "." and the count when the tables have that form (ui.size.tiles.1 for one
    /// tile), else of the key itself.
    /// </summary>
    public static string GetPluralized(string key, int count, params object?[] replacements)
    {
        var counted = s_pluralKey.Clear().Append(key).Append('.')
            .Append(count.ToString(CultureInfo.InvariantCulture)).ToString();
        s_pluralKey.Clear();
        return Get(instance?.HasKey(counted) == true ? counted : key, replacements);
    }

    public static string LanguageName(string lang) => Get("lang." + lang);
}
