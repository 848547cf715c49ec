/*
 * Turns marked-up text into a RichText in one pass from left to right. Parse hands each '<'
 * outside a noparse stretch to TryTag, which cuts out the name and the rest and passes them to the
 * ParseState. That state collects the result and may refuse a tag, in which case the '<' is copied
 * like any other character and scanning goes on right after it. The remaining methods turn the
 * text of a tag's value into a string, length, color or alpha, and report bad input by returning
 * false or null instead of throwing.
 */
using System.Globalization;
using System.Text;

namespace Talvoren.Engine.UI;

/// <summary>
/// Reads the tags of rich text: color, alpha, b, i, size, align, line-height, indent, pos, sprite, link, noparse and
/// br. Anything that is not a well-formed known tag stays in the text as written, so no input can make it fail; spaces
/// are kept as they are. A link's name may lack its closing quote (<c>&lt;link="x&gt;</c>).
/// </summary>
internal static class RichTextParser
{
    /// <summary>
    /// Counts both brackets, so a '&lt;' with no '&gt;' among the 255 characters after it is plain
    /// text. This also bounds the scan made for each stray '&lt;'.
    /// </summary>
    private const int LongestTag = 256;

    public static RichText Parse(string? source, bool richText = true)
    {
        if (string.IsNullOrEmpty(source))
            return RichText.Empty;
        var state = new ParseState(source.Length);
        var noparse = !richText;
        for (var i = 0; i < source.Length;)
        {
            var c = source[i];
            if (c == '<' && richText)
            {
                if (noparse)
                {
                    // Inside noparse just this exact spelling, in any letter case, ends the
                    // stretch; "</ noparse>" with a space stays text. The 10 is the length of the
                    // tag.
                    if (string.Compare(source, i, "</noparse>", 0, 10, StringComparison.OrdinalIgnoreCase) == 0)
                    {
                        noparse = false;
                        i += 10;
                        continue;
                    }
                }
                else if (TryTag(source, i, state, out var end, out var startsNoparse))
                {
                    noparse = startsNoparse;
                    i = end + 1;
                    continue;
                }
            }
            // AppendFrom reports how many characters it took, and the loop moves on by that count.
            i += state.AppendFrom(source, i);
        }
        return state.Finish();
    }

    private static bool TryTag(string s, int start, ParseState state, out int end, out bool startsNoparse)
    {
        startsNoparse = false;
        end = -1;
        var limit = Math.Min(s.Length, start + LongestTag);
        for (var j = start + 1; j < limit; j++)
        {
            // A second '<' before the '>' means the first was text: in "a < b <i>" the first is
            // kept and the second is tried as a tag of its own.
            if (s[j] == '<')
                return false;
            if (s[j] == '>')
            {
                end = j;
                break;
            }
        }
        if (end < 0)
            return false;
        var body = s.AsSpan(start + 1, end - start - 1).Trim();
        if (body.Length == 0)
            return false;
        var closing = body[0] == '/';
        if (closing)
            body = body[1..].Trim();
        // The slash is dropped before the name is read, so "<br/>" and "<br />" both give "br". It
        // also goes from the end of an unquoted value.
        var selfClosing = body.Length > 0 && body[^1] == '/';
        if (selfClosing)
            body = body[..^1].TrimEnd();
        // The name runs over ASCII letters and '-', so "size=20" splits into "size" and "=20",
        // while "<3>" has no name and stays text.
        var nameEnd = 0;
        while (nameEnd < body.Length && (char.IsAsciiLetter(body[nameEnd]) || body[nameEnd] == '-'))
            nameEnd++;
        if (nameEnd == 0)
            return false;
        var name = body[..nameEnd].ToString().ToLowerInvariant();
        var rest = body[nameEnd..].Trim();
        // A closing tag takes no value: "</b x>" is refused before the state is touched.
        if (closing)
            return rest.Length == 0 && state.Close(name);
        if (name == "noparse" && rest.Length == 0)
        {
            startsNoparse = true;
            return true;
        }
        return state.Open(name, rest);
    }

    /// <summary>The value after '=' in a tag: quotes are taken off, also a lone opening one.</summary>
    internal static string? ValueOf(ReadOnlySpan<char> rest)
    {
        // Null means there was no '=', while "=" with nothing after it gives an empty string, so
        // callers can tell the two apart.
        if (rest.Length == 0 || rest[0] != '=')
            return null;
        var v = rest[1..].Trim();
        if (v.Length > 0 && (v[0] == '"' || v[0] == '\''))
        {
            var quote = v[0];
            v = v[1..];
            var close = v.IndexOf(quote);
            // Anything after the closing quote is ignored: ="a b" c gives a b.
            if (close >= 0)
                v = v[..close];
        }
        return v.Trim().ToString();
    }

    /// <summary>
    /// Reads "150%" as 150 Percent, "1.5em" as 1.5 Em, and "12", "12px" or "12u" as 12 Units.
    /// Negative numbers pass; on failure length is RichLength.None.
    /// </summary>
    internal static bool TryLength(string? text, out RichLength length)
    {
        length = RichLength.None;
        if (string.IsNullOrWhiteSpace(text))
            return false;
        var span = text.AsSpan().Trim();
        var unit = LengthUnit.Units;
        if (span.EndsWith("%"))
        {
            unit = LengthUnit.Percent;
            span = span[..^1];
        }
        else if (span.EndsWith("em", StringComparison.OrdinalIgnoreCase))
        {
            unit = LengthUnit.Em;
            span = span[..^2];
        }
        else if (span.EndsWith("px", StringComparison.OrdinalIgnoreCase) || span.EndsWith("u", StringComparison.OrdinalIgnoreCase))
        {
            span = span[..^(span.EndsWith("u", StringComparison.OrdinalIgnoreCase) ? 1 : 2)];
        }
        // The invariant culture keeps '.' as the decimal point whatever the system's language. The
        // finite check stops "NaN" and infinities from reaching the layout's sums.
        if (!float.TryParse(span, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) || !float.IsFinite(value))
            return false;
        length = new RichLength(Math.Clamp(value, -100000f, 100000f), unit);
        return true;
    }

    internal static bool TryColor(string? text, out Color32 color)
    {
        color = default;
        if (string.IsNullOrEmpty(text))
            return false;
        if (text[0] == '#')
        {
            // Short forms are widened first: "#f80" becomes "#ff8800" and "#f80c" becomes
            // "#ff8800cc".
            if (text.Length is 4 or 5)
                text = ExpandShortHex(text);
            return Color32.TryFromHex(text, out color);
        }
        (byte r, byte g, byte b)? named = text.ToLowerInvariant() switch
        {
            "white" => (255, 255, 255),
            "black" => (0, 0, 0),
            "red" => (255, 0, 0),
            "green" => (0, 255, 0),
            "blue" => (0, 0, 255),
            "yellow" => (255, 255, 0),
            "orange" => (255, 128, 0),
            "purple" => (160, 32, 240),
            _ => null,
        };
        if (named is not { } n)
            return false;
        color = new Color32(n.r, n.g, n.b, 255);
        return true;
    }

    private static string ExpandShortHex(string text)
    {
        var sb = new StringBuilder("#", 9);
        for (var i = 1; i < text.Length; i++)
            sb.Append(text[i]).Append(text[i]);
        return sb.ToString();
    }

    /// <summary>
    /// Accepts "#80" (128 / 255, about 0.5), "50%" (0.5) or a plain number, clamped to 0 to 1, so
    /// "50" without the percent sign means fully opaque. An em length is refused, and alpha is 1 on
    /// failure.
    /// </summary>
    internal static bool TryAlpha(string? text, out float alpha)
    {
        alpha = 1f;
        if (string.IsNullOrEmpty(text))
            return false;
        if (text[0] == '#')
        {
            if (text.Length != 3 || !byte.TryParse(text.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var b))
                return false;
            alpha = b / 255f;
            return true;
        }
        if (!TryLength(text, out var length) || length.Unit == LengthUnit.Em)
            return false;
        alpha = Math.Clamp(length.Unit == LengthUnit.Percent ? length.Value / 100f : length.Value, 0f, 1f);
        return true;
    }
}
