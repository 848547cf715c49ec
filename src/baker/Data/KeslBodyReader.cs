/*
 * Scans one string from front to back, with _pos and _line as the shared state of the pass. Read
 * alternates SkipIgnored, which moves to the next key or reports the end, with ReadEntry, which
 * takes a key and its value and slices both out of the text unchanged. Nested lists and tables are
 * only checked for pairing and closed strings; their entries are parsed when a caller passes Inner
 * back to Read. Any problem ends the pass with a BakeException that names the source and line.
 */
using System.Text;

namespace Talvoren.Baker.Data;

/// <summary>
/// Splits the body of a KESL table (its keys and values, without the outer braces) into entries, keeping each value
/// as written. Values are checked as far as joining needs: brackets pair up, strings end, and every key is a string.
/// </summary>
public sealed class KeslBodyReader
{
    private const string NumberStart = "1234567890+-";
    private const string NumberBody = "1234567890.";

    private readonly string _text;
    private readonly string _shown;
    /// <summary>
    /// Index of the next unread character. Code that moves it without Next must pass over no line
    /// break, or _line falls behind.
    /// </summary>
    private int _pos;
    private int _line;

    private KeslBodyReader(string text, string shown, int firstLine)
    {
        _text = text;
        _shown = shown;
        _line = firstLine;
    }

    /// <summary>The entries of a table body in the order written; a repeated key is an error.</summary>
    public static List<KeslEntry> Read(string text, string shown, int firstLine = 1)
    {
        // Starting at firstLine lets DataJoiner read the Inner of a table again and still report
        // lines of the whole file.
        var reader = new KeslBodyReader(text, shown, firstLine);
        var entries = new List<KeslEntry>();
        var seen = new Dictionary<string, int>(StringComparer.Ordinal);
        while (reader.SkipIgnored())
        {
            var entry = reader.ReadEntry();
            // Keys are compared after unquoting, so a and "a" clash here. Repeats across files are
            // left to DataJoiner.
            if (seen.TryGetValue(entry.Key, out var earlier))
                throw reader.Error(entry.Line, $"the key \"{entry.Key}\" was already given on line {earlier}");
            seen.Add(entry.Key, entry.Line);
            entries.Add(entry);
        }
        return entries;
    }

    private KeslEntry ReadEntry()
    {
        var keyLine = _line;
        var keyStart = _pos;
        var key = ReadKey();
        // The slice keeps the quotes and escapes that ReadKey resolves, so the key can be written
        // out again as it was.
        var keyText = _text[keyStart.._pos];
        if (!SkipIgnored())
            throw Error(keyLine, $"the key \"{key}\" has no value");
        var valueLine = _line;
        var valueStart = _pos;
        var kind = ReadValue();
        var text = _text[valueStart.._pos];
        // Brackets are one character each, so "[1 2]" gives "1 2". Inner begins right after the
        // opening bracket, which is why valueLine also serves as its line.
        var inner = kind == KeslValueKind.Scalar ? "" : text[1..^1];
        return new KeslEntry(key, keyText, keyLine, kind, text, inner, valueLine);
    }

    /// <summary>
    /// Needs _pos inside the text, which a true result from SkipIgnored ensures.
    /// </summary>
    private string ReadKey()
    {
        var c = _text[_pos];
        if (c is '"' or '\'')
            return ReadQuoted();
        if (IsWordStart(c))
            return ReadWhile(IsWordBody);
        throw Error(_line, $"a key must be a word or a quoted string, not '{c}'");
    }

    private KeslValueKind ReadValue()
    {
        var c = _text[_pos];
        switch (c)
        {
            case '"' or '\'':
                ReadQuoted();
                return KeslValueKind.Scalar;
            case '[':
                SkipGroup();
                return KeslValueKind.List;
            case '{':
                SkipGroup();
                return KeslValueKind.Table;
            case '#':
                _pos++;
                ReadWhile(IsWordBody);
                return KeslValueKind.Scalar;
        }
        if (NumberStart.Contains(c))
        {
            ReadNumber();
            return KeslValueKind.Scalar;
        }
        if (IsWordStart(c))
        {
            ReadWhile(IsWordBody);
            return KeslValueKind.Scalar;
        }
        throw Error(_line, $"'{c}' starts no value");
    }

    private void ReadNumber()
    {
        // Steps over the first character because a sign is allowed only there: "-1.5" passes,
        // while "-" has no digit and "1.2.3" has two points, so both fail.
        var start = _pos++;
        ReadWhile(c => NumberBody.Contains(c));
        var token = _text[start.._pos];
        if (!token.Any(char.IsAsciiDigit) || token.Count(c => c == '.') > 1)
            throw Error(_line, $"\"{token}\" is not a number");
    }

    private string ReadQuoted()
    {
        // A string may span lines, so an unclosed one is reported where it opened.
        var startLine = _line;
        var quote = _text[_pos++];
        var value = new StringBuilder();
        while (_pos < _text.Length)
        {
            var c = Next();
            if (c == quote)
                return value.ToString();
            // Only double quotes have escapes; in single quotes a backslash is plain text. An
            // escaped quote is taken here and so cannot end the string.
            if (c == '\\' && quote == '"' && _pos < _text.Length)
            {
                var escaped = Next();
                value.Append(escaped switch { 'n' => '\n', 'r' => '\r', _ => escaped });
                continue;
            }
            value.Append(c);
        }
        throw Error(startLine, "this string is never closed");
    }

    // Skips a list or table with everything in it, strings and comments included.
    private void SkipGroup()
    {
        // Holds the closer each open bracket awaits, innermost on top. In "[{]" the top is '}'
        // when ']' arrives, so it throws.
        var open = new Stack<(char Closer, int Line)>();
        open.Push((Closer(_text[_pos]), _line));
        _pos++;
        while (open.Count > 0)
        {
            if (_pos >= _text.Length)
                throw Error(open.Peek().Line, $"this bracket is never closed with '{open.Peek().Closer}'");
            var c = _text[_pos];
            switch (c)
            {
                case '"' or '\'':
                    ReadQuoted();
                    // ReadQuoted has already moved past the string; reaching the Next below would
                    // swallow one more character.
                    continue;
                case ';':
                    SkipComment();
                    continue;
                case '[' or '{':
                    open.Push((Closer(c), _line));
                    break;
                case ']' or '}' when c == open.Peek().Closer:
                    open.Pop();
                    break;
                case ']' or '}':
                    throw Error(_line, $"'{c}' closes the bracket of line {open.Peek().Line}, which needs '{open.Peek().Closer}'");
            }
            Next();
        }
    }

    /// <summary>Skips white space and comments; false at the end of the text.</summary>
    private bool SkipIgnored()
    {
        while (_pos < _text.Length)
        {
            var c = _text[_pos];
            if (c == ';')
                SkipComment();
            else if (char.IsWhiteSpace(c))
                Next();
            else
                return true;
        }
        return false;
    }

    private void SkipComment()
    {
        // Stops before the line break so that Next later counts it.
        while (_pos < _text.Length && _text[_pos] is not ('\n' or '\r'))
            _pos++;
    }

    private string ReadWhile(Func<char, bool> accepts)
    {
        var start = _pos;
        while (_pos < _text.Length && accepts(_text[_pos]))
            _pos++;
        return _text[start.._pos];
    }

    // Counts a line at LF, and at a CR that no LF follows.
    private char Next()
    {
        var c = _text[_pos++];
        if (c == '\n' || (c == '\r' && (_pos >= _text.Length || _text[_pos] != '\n')))
            _line++;
        return c;
    }

    private static char Closer(char opener) => opener == '[' ? ']' : '}';
    private static bool IsWordStart(char c) => char.IsAsciiLetter(c) || c == '_';
    private static bool IsWordBody(char c) => char.IsAsciiLetterOrDigit(c) || c is '_' or '-' or '.';

    private BakeException Error(int line, string message) => new($"{_shown}:{line}: {message}");
}
