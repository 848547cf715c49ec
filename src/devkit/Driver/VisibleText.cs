using System.Text.RegularExpressions;

namespace Game.Devkit;

/// <summary>What a label shows a player, for matching: its text without the markup tags, spaces collapsed.</summary>
internal static partial class VisibleText
{
    public static string Of(UILabel label)
    {
        var text = label.richText ? Tag().Replace(label.text, TagReplacement) : label.text;
        return Collapse(text);
    }

    /// <summary>Whether a label reads as the given words, ignoring case and runs of spaces.</summary>
    public static bool Reads(UILabel label, string words) => Same(Of(label), words);

    /// <summary>Whether two texts read the same to a player: case and runs of spaces aside.</summary>
    public static bool Same(string seen, string words) =>
        string.Equals(Collapse(seen), Collapse(words), StringComparison.OrdinalIgnoreCase);

    private static string Collapse(string text) => Spaces().Replace(text, " ").Trim();

    private static string TagReplacement(Match m) =>
        m.Groups["name"].Value.Equals("br", StringComparison.OrdinalIgnoreCase) ? " " : "";

    // A tag takes a value ("<size=30>") or attributes ("<sprite name=\"x\">").
    [GeneratedRegex(@"</?(?<name>color|alpha|b|i|size|align|line-height|indent|pos|sprite|link|noparse|br)(=[^<>]*|\s[^<>]*)?\s*/?>",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex Tag();

    [GeneratedRegex(@"\s+")]
    private static partial Regex Spaces();
}
