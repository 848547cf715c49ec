using System.Globalization;
using System.Text;

namespace Talvoren.Baker.Icons;

/// <summary>
/// Reads the "d" of an SVG path and writes it out again in one plain form: every command letter given, numbers
/// separated by single spaces. Packed arc flags ("a2 2 0 011 1") and commands repeated without their letter are
/// spelled out, so any SVG path parser reads the result the same way.
/// </summary>
public static class PathData
{
    private const string Commands = "MmLlHhVvCcSsQqTtAaZz";

    /// <summary>The path data in plain form; a fault is thrown as a FormatException that says what and where.</summary>
    public static string Normalize(string data)
    {
        var output = new StringBuilder();
        var at = 0;
        char? last = null;
        while (true)
        {
            SkipSeparators(data, ref at);
            if (at == data.Length)
                break;
            var letter = NextLetter(data, ref at, last);
            output.Append(letter);
            var count = ArgumentCount(letter);
            for (var i = 0; i < count; i++)
            {
                SkipSeparators(data, ref at);
                if (at == data.Length)
                    throw new FormatException($"'{letter}' needs {count} numbers but the data ends after {i}");
                var value = IsArcFlag(letter, i) ? ReadFlag(data, ref at) : ReadNumber(data, ref at);
                if (i > 0)
                    output.Append(' ');
                output.Append(PathNumbers.Format(value));
            }
            last = letter;
        }
        if (last is null)
            throw new FormatException("the path data is empty");
        return output.ToString();
    }

    private static char NextLetter(string data, ref int at, char? last)
    {
        var c = data[at];
        if (Commands.Contains(c))
        {
            at++;
            if (last is null && c is not ('M' or 'm'))
                throw new FormatException($"path data starts with a move ('M'), not '{c}'");
            return c;
        }
        if (!IsNumberStart(c))
            throw new FormatException($"'{c}' at character {at + 1} is neither a command nor a number");
        // Numbers without a letter repeat the command before them; after a move they draw lines.
        return last switch
        {
            null => throw new FormatException("path data starts with a move ('M'), not a number"),
            'Z' or 'z' => throw new FormatException($"the number at character {at + 1} follows 'Z' without a command"),
            'M' => 'L',
            'm' => 'l',
            _ => last.Value,
        };
    }

    private static int ArgumentCount(char letter) => char.ToUpperInvariant(letter) switch
    {
        'M' or 'L' or 'T' => 2,
        'H' or 'V' => 1,
        'C' => 6,
        'S' or 'Q' => 4,
        'A' => 7,
        _ => 0,
    };

    private static bool IsArcFlag(char letter, int index) => letter is 'A' or 'a' && index is 3 or 4;

    private static double ReadFlag(string data, ref int at)
    {
        var c = data[at];
        if (c is not ('0' or '1'))
            throw new FormatException($"an arc flag is 0 or 1, not '{c}' at character {at + 1}");
        at++;
        return c - '0';
    }

    private static double ReadNumber(string data, ref int at)
    {
        var start = at;
        if (at < data.Length && data[at] is '+' or '-')
            at++;
        var digits = SkipDigits(data, ref at);
        if (at < data.Length && data[at] == '.')
        {
            at++;
            digits += SkipDigits(data, ref at);
        }
        if (digits == 0)
            throw new FormatException($"a number was expected at character {start + 1}");
        if (at < data.Length && data[at] is 'e' or 'E')
        {
            var mark = at++;
            if (at < data.Length && data[at] is '+' or '-')
                at++;
            if (SkipDigits(data, ref at) == 0)
                at = mark; // an 'e' without digits is not part of the number
        }
        return double.Parse(data.AsSpan(start, at - start), NumberStyles.Float, CultureInfo.InvariantCulture);
    }

    private static int SkipDigits(string data, ref int at)
    {
        var start = at;
        while (at < data.Length && char.IsAsciiDigit(data[at]))
            at++;
        return at - start;
    }

    private static bool IsNumberStart(char c) => char.IsAsciiDigit(c) || c is '+' or '-' or '.';

    private static void SkipSeparators(string data, ref int at)
    {
        while (at < data.Length && (char.IsWhiteSpace(data[at]) || data[at] == ','))
            at++;
    }
}
