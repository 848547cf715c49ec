using System.Globalization;

namespace Game.Services;

public sealed partial class LocalizationService
{
    /// <summary>True when the current language or English has the key; loads still under way are not waited for.</summary>
    public bool HasKey(string? key) => key != null && locdata.Contains(key, currentLang);

    /// <summary>
    /// The counted form when the table that answers for the general form has it: the current language's own, or
    /// English's where the current language lacks the general form too.
    /// </summary>
    public string ChooseCountedForm(string key, string counted)
    {
        var table = locdata.builtins.strings.GetValueOrDefault(currentLang);
        if (table != null && table.ContainsKey(counted))
            return counted;
        if (table != null && table.ContainsKey(key))
            return key;
        return locdata.Contains(counted, defaultLang) ? counted : key;
    }

    /// <summary>
    /// One wording of the key: the only one without drawing, else one drawn from the given source or the service's
    /// own. "?" while a load is pending, and "?" with an error for a key no table has.
    /// </summary>
    public string GetRawValue(string? key, IRandom? random)
    {
        if (key == null || pendingLoads > 0)
            return MISSING_TEXT;
        var variants = locdata.Find(key, currentLang);
        if (variants == null || variants.Count == 0)
        {
            Logger.Error("Missing loc key: " + key);
            return MISSING_TEXT;
        }
        return (random ?? _random).PickElement(variants);
    }

    /// <summary>All wordings of the key, with the English fallback; null, with an error, when no table has it.</summary>
    public List<string>? GetRawValuesArray(string? key)
    {
        var variants = key == null ? null : locdata.Find(key, currentLang);
        if (variants == null)
            Logger.Error("Loc key missing or doesn't point to array: " + key);
        return variants;
    }

    public string GetValue(string? key, params object?[] replacements) => GetValue(key, null, replacements);

    /// <summary>
    /// The text with each placeholder {name} replaced by the value that follows the name. Pairs apply in order to
    /// the running result, so a value holding a later pair's placeholder is replaced too.
    /// </summary>
    public string GetValue(string? key, IRandom? random, params object?[] replacements)
    {
        if (replacements.Length % 2 != 0)
            Logger.Error("Wrong number of parameters for " + key);
        var raw = GetRawValue(key, random);
        if (replacements.Length < 2)
            return raw;

        _text.Clear().Append(raw);
        for (var i = 0; i + 1 < replacements.Length; i += 2)
        {
            var placeholder = _placeholder.Clear().Append('{').Append(TextOf(replacements[i])).Append('}').ToString();
            _text.Replace(placeholder, TextOf(replacements[i + 1]));
        }
        var result = _text.ToString();
        _text.Clear();
        return result;
    }

    /// <summary>
    /// Numbers in replacements are written the same way whatever the machine's language; whole numbers and sums of
    /// money in groups of three as the player chose, as <see cref="Loc.FormatNumber"/> writes them.
    /// </summary>
    private static string TextOf(object? value) => value switch
    {
        null => "",
        string text => text,
        int number => Loc.FormatNumber(number),
        Money amount => Loc.FormatNumber((int)amount),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };
}
