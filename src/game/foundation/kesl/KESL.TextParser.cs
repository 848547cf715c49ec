/*
 * Parses one KESL string with a cursor that only moves forward. ParseTop skips blanks and comments
 * on both sides of a value, ParseValue chooses a method by the character under the cursor, and
 * lists and tables come back to ParseTop for each element. A method that reads a token starts on
 * its first character and leaves the cursor just past its last. Cursor and depth belong to one
 * run, so Parse makes a new parser for each text. Grammar changes here need the same change in the
 * TextReader path.
 */
using System.Globalization;
using System.Text;

namespace Quarnel.KESL;

public static partial class KESL
{
    /// <summary>
    /// Reads a KESL text held whole in memory, as the reader over a <see cref="TextReader"/> does and with the same
    /// errors, but straight from the string: words and numbers are cut out of it rather than built up a character
    /// at a time. Saves and data files are read this way.
    /// </summary>
    private sealed class TextParser(string text)
    {
        private readonly string _text = text;
        /// <summary>
        /// Index of the next unread character. It never passes the text's length, which Error
        /// relies on to cut out the rest.
        /// </summary>
        private int _at;
        private int _depth;
        private StringBuilder? _escaped;

        public object? ParseTop()
        {
            SkipIgnored();
            var value = ParseValue();
            SkipIgnored();
            return value;
        }

        private int Peek() => _at < _text.Length ? _text[_at] : -1;

        private void SkipIgnored()
        {
            var text = _text;
            while (_at < text.Length)
            {
                var c = text[_at];
                if (char.IsWhiteSpace(c))
                {
                    _at++;
                }
                else if (c == TOKEN_COMMENT[0])
                {
                    // To the end of the line, its break included, as a line reader takes it.
                    var end = text.AsSpan(_at).IndexOfAny('\r', '\n');
                    if (end < 0)
                    {
                        _at = text.Length;
                        return;
                    }
                    // For "; x\r\n5" this puts the cursor on 3, and the \r\n pair then moves it to
                    // 5; a lone \r or \n moves it by one.
                    _at += end;
                    _at += text[_at] == '\r' && _at + 1 < text.Length && text[_at + 1] == '\n' ? 2 : 1;
                }
                else
                {
                    return;
                }
            }
        }

        private object? ParseValue()
        {
            var next = Peek();
            // Reached only when the text holds nothing but blanks and comments; lists and tables
            // test for the end themselves before asking for an element.
            if (next < 0)
                return null;
            var c = (char)next;
            return c switch
            {
                '"' or '\'' => ParseQuotedString(),
                '#' => ParseBoolOrNull(),
                '[' => ParseList(),
                '{' => ParseDictionary(),
                _ when IsNumberStart(c) => ParseNumber(),
                _ when IsSimpleStringStart(c) => ParseSimpleString(),
                _ => throw Error(string.Format(Invariant, "Unexpected character {0} / {1:x8}", c, (int)c)),
            };
        }

        private string ParseQuotedString()
        {
            var text = _text;
            var opening = text[_at++];
            var hasEscapes = opening == TOKEN_STRING_DELIMITER[0];
            var start = _at;
            // Most quoted texts hold no escape: they are cut out whole.
            var end = hasEscapes ? text.AsSpan(start).IndexOfAny(opening, '\\') : text.AsSpan(start).IndexOf(opening);
            // The nearest quote or backslash decides. For "ab" start is 1 and end is 2, giving ab
            // and a cursor of 4. If a backslash comes first or no closing quote follows, the
            // cursor is still at start and the loop below reads on from there.
            if (end >= 0 && text[start + end] == opening)
            {
                _at = start + end + 1;
                return text.Substring(start, end);
            }
            var sb = _escaped ??= new StringBuilder();
            sb.Clear();
            while (true)
            {
                if (_at >= text.Length)
                    throw Error("String not terminated with value " + TakeEscaped());
                var c = text[_at++];
                if (c == opening)
                    return TakeEscaped();
                if (hasEscapes && c == '\\' && _at < text.Length)
                    sb.Append(Unescape(text[_at++]));
                else
                    sb.Append(c);
            }
        }

        private string TakeEscaped()
        {
            var result = _escaped!.ToString();
            _escaped.Clear();
            return result;
        }

        private object? ParseBoolOrNull()
        {
            _at++;
            var start = _at;
            SkipWhile(IsSimpleStringBody);
            var word = _text.AsSpan(start, _at - start);
            // Words hold only ASCII characters, so ignoring case here accepts the same spellings
            // as lower-casing first, without making a string.
            if (word.Equals("true", StringComparison.OrdinalIgnoreCase))
                return true;
            if (word.Equals("false", StringComparison.OrdinalIgnoreCase))
                return false;
            if (word.Equals("null", StringComparison.OrdinalIgnoreCase))
                return null;
            return TOKEN_BOOL_OR_NULL_START + word.ToString().ToLowerInvariant();
        }

        private double ParseNumber()
        {
            // Steps over the first character untested, since IsNumberBody refuses the sign that
            // may stand there. For -3.5 followed by a space the token is the four characters from
            // start.
            var start = _at++;
            SkipWhile(IsNumberBody);
            var token = _text.AsSpan(start, _at - start);
            // TryParse gives no reason for a failure, so the token is parsed a second time to
            // obtain the exception that becomes the inner one.
            if (!double.TryParse(token, DecimalNumber, Invariant, out var value))
            {
                var text = token.ToString();
                try
                {
                    value = double.Parse(text, DecimalNumber, Invariant);
                }
                catch (FormatException e)
                {
                    throw Error("Unknown number format in " + text, e);
                }
                catch (OverflowException e)
                {
                    throw Error("Failed to parse as number " + text, e);
                }
            }
            // The number reader rounds values beyond its range to infinity instead of failing.
            if (double.IsInfinity(value))
            {
                var text = token.ToString();
                throw Error("Failed to parse as number " + text,
                    new OverflowException(text + " is beyond the range of a number"));
            }
            return value;
        }

        private string ParseSimpleString()
        {
            var start = _at++;
            SkipWhile(IsSimpleStringBody);
            return _text.Substring(start, _at - start);
        }

        private void SkipWhile(Func<char, bool> accepts)
        {
            var text = _text;
            while (_at < text.Length && accepts(text[_at]))
                _at++;
        }

        private DataList ParseList()
        {
            EnterCollection();
            var list = new DataList();
            while (true)
            {
                SkipIgnored();
                var next = Peek();
                if (next < 0)
                    throw Error("Collection not terminated correctly, starting with "
                        + (list.Count > 0 ? TextOf(list[0]) : "???"));
                if (next == TOKEN_LIST_END[0])
                {
                    _at++;
                    break;
                }
                list.Add(ParseTop());
            }
            // Undoes EnterCollection, so that the depth counts enclosing collections and not all
            // those met so far: [[] []] never goes above 2.
            _depth--;
            return list;
        }

        /// <summary>
        /// Keys and values go straight into the table; a text with an odd number of elements, or a key that is not
        /// text, is refused once the whole table is read, as the other reader refuses it.
        /// </summary>
        private DataTable ParseDictionary()
        {
            EnterCollection();
            var table = new DataTable();
            var count = 0;
            object? first = null;
            string? key = null;
            object? badKey = null;
            // A flag is needed beside badKey because the bad key can itself be null, as in {#null
            // 1}.
            var hasBadKey = false;
            while (true)
            {
                SkipIgnored();
                var next = Peek();
                if (next < 0)
                    throw Error("Collection not terminated correctly, starting with "
                        + (count > 0 ? TextOf(first) : "???"));
                if (next == TOKEN_DICTIONARY_END[0])
                {
                    _at++;
                    break;
                }
                var element = ParseTop();
                if (count == 0)
                    first = element;
                // Even positions are keys and odd ones values. In {a 1 2 b} the pair a 1 is
                // stored, 2 becomes badKey, and b is dropped because key is null; after the
                // closing brace the error names 2.
                if (count % 2 == 0)
                {
                    key = element as string;
                    if (key == null && !hasBadKey)
                    {
                        hasBadKey = true;
                        badKey = element;
                    }
                }
                else if (key != null)
                {
                    table[key] = element;
                }
                count++;
            }
            // The count is tested before the key, so {1 2 3} reports its odd number of elements
            // and not its key, as the other reader does.
            if (count % 2 != 0)
                throw Error("Dictionary needs an even number of elements (keys and values) for dictionary starting with "
                    + TextOf(first));
            if (hasBadKey)
                throw Error("Invalid dictionary key, expected string, got " + TextOf(badKey));
            _depth--;
            return table;
        }

        private void EnterCollection()
        {
            // Runs with the cursor still on the bracket, so that the error shows it; 256 levels
            // pass and the 257th is refused.
            if (++_depth > MaxNestingDepth)
                throw Error(NestingMessage());
            _at++;
        }

        /// <summary>The error with what was still to come, as the other reader's errors show it.</summary>
        private KESLException Error(string message, Exception? inner = null)
        {
            // KESLException reads at most 128 characters from the context, so 256 are enough and a
            // long text is not copied whole. At the end of the text this is empty and the
            // exception shows (???).
            var ahead = _text.Substring(_at, System.Math.Min(_text.Length - _at, 256));
            var context = new ParseContext(new StringReader(ahead));
            return inner == null ? new KESLException(context, message) : new KESLException(inner, context, message);
        }
    }
}
