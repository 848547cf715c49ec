using System.Text.RegularExpressions;

namespace Game.Services;

public sealed partial class LocalizationService
{
    /// <summary>Six levels of patterns expand; the seventh gives "?", so a pattern that names itself ends.</summary>
    public const int MAX_PATTERN_DEPTH = 5;

    [GeneratedRegex(@"\{([^}]+)\}")]
    private static partial Regex ReferenceMatcher();

    /// <summary>
    /// Expands a "#" pattern: one of its wordings, drawn from the source, with each {reference} replaced by another
    /// pattern's expansion when it begins with "#", else by that key's text.
    /// </summary>
    public string GetPattern(string? key, IRandom? random) => GetPattern(key, random, 0);

    public string GetPattern(string? key, IRandom? random, int depth)
    {
        if (depth > MAX_PATTERN_DEPTH)
        {
            Logger.Warning("Recursive loc pattern: " + key);
            return MISSING_TEXT;
        }
        if (string.IsNullOrEmpty(key) || key[0] != '#')
        {
            Logger.Warning("Loc pattern must begin with '#pattern'");
            return MISSING_TEXT;
        }
        var variants = GetRawValuesArray(key);
        if (variants == null || variants.Count == 0)
        {
            Logger.Warning("Missing loc pattern: " + key);
            return MISSING_TEXT;
        }
        var source = random ?? _random;
        // Unlike a plain lookup, a pattern draws even when it has one wording, so its draws do not depend on the table.
        var chosen = variants[source.Generate(0, variants.Count)];
        return ReferenceMatcher().Replace(chosen, match => PatternReplacementFn(match.Groups[1].Value, source, depth));
    }

    public string PatternReplacementFn(string reference, IRandom? random, int depth) =>
        reference.StartsWith('#') ? GetPattern(reference, random, depth + 1) : Loc.Get(reference);
}
