/*
 * Builds a tree of strings, doubles, booleans, nulls, DataList and DataTable from KESL text. A
 * string goes to TextParser, while a TextReader is read here through a ParseContext. ParseValue
 * peeks at one character and picks a method by it, that method consumes the character itself, and
 * collections call Parse again for each element. The context's builder serves one token at a time
 * and must be emptied before the next begins. Both readers share the character tests, but a change
 * to the grammar has to be made in both.
 */
using System.Globalization;

namespace Quarnel.KESL;

public static partial class KESL
{
    private const NumberStyles DecimalNumber = NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint;

    /// <summary>Reads the first value of a KESL text; whatever follows it is left unread.</summary>
    public static object? Parse(string text) => new TextParser(text).ParseTop();

    public static object? Parse(TextReader reader) => Parse(new ParseContext(reader));

    /// <summary>
    /// Reads one value and the blanks and comments after it, so repeated calls on one context read
    /// successive values. Input with no value left gives null, the same result as #null.
    /// </summary>
    public static object? Parse(ParseContext context)
    {
        ConsumeIgnored(context);
        var value = ParseValue(context);
        ConsumeIgnored(context);
        return value;
    }

    /// <summary>Skips white space and comments.</summary>
    private static void ConsumeIgnored(ParseContext context)
    {
        var reader = context.reader;
        while (reader.Peek() is var next && next >= 0)
        {
            if (char.IsWhiteSpace((char)next))
                reader.Read();
            else if (next == TOKEN_COMMENT[0])
                reader.ReadLine();
            else
                return;
        }
    }

    private static object? ParseValue(ParseContext context)
    {
        var next = context.reader.Peek();
        if (next < 0)
            return null;
        var c = (char)next;
        return c switch
        {
            '"' or '\'' => ParseQuotedString(context),
            '#' => ParseBoolOrNull(context),
            '[' => ParseList(context),
            '{' => ParseDictionary(context),
            _ when IsNumberStart(c) => ParseNumber(context),
            _ when IsSimpleStringStart(c) => ParseSimpleString(context),
            _ => throw new KESLException(context,
                string.Format(Invariant, "Unexpected character {0} / {1:x8}", c, (int)c)),
        };
    }

    private static string ParseQuotedString(ParseContext context)
    {
        var reader = context.reader;
        var sb = context.sb;
        var opening = (char)reader.Read();
        // Only double quotes allow escapes. Between single quotes a backslash is an ordinary
        // character and the first single quote ends the text.
        var hasEscapes = opening == TOKEN_STRING_DELIMITER[0];
        while (true)
        {
            var next = reader.Read();
            if (next < 0)
                throw new KESLException(context, "String not terminated with value " + context.GetStringAndResetBuilder());
            var c = (char)next;
            if (c == opening)
                return context.GetStringAndResetBuilder();
            // A backslash that ends the input is kept as text, and the next round reports the
            // missing quote.
            if (hasEscapes && c == '\\' && reader.Peek() >= 0)
                sb.Append(Unescape((char)reader.Read()));
            else
                sb.Append(c);
        }
    }

    /// <summary>
    /// An unlisted escape gives the character itself, which is how \" and \\ work; \t therefore
    /// gives the letter t.
    /// </summary>
    private static char Unescape(char c) => c switch
    {
        'r' => '\r',
        'n' => '\n',
        _ => c,
    };

    private static object? ParseBoolOrNull(ParseContext context)
    {
        context.reader.Read();
        ReadWhile(context, IsSimpleStringBody);
        var word = context.GetStringAndResetBuilder().ToLowerInvariant();
        // An unknown word is no error: #Foo becomes the string #foo.
        return word switch
        {
            "true" => true,
            "false" => false,
            "null" => null,
            _ => TOKEN_BOOL_OR_NULL_START + word,
        };
    }

    /// <summary>
    /// The first character is taken untested because a sign is allowed only there. Exponents are
    /// not part of a number: [1e5] yields the number 1 and the string e5, while 1.2.3 is cut as one
    /// token that fails to parse.
    /// </summary>
    private static double ParseNumber(ParseContext context)
    {
        context.sb.Append((char)context.reader.Read());
        ReadWhile(context, IsNumberBody);
        var token = context.GetStringAndResetBuilder();
        double value;
        try
        {
            value = double.Parse(token, DecimalNumber, Invariant);
        }
        catch (FormatException e)
        {
            throw new KESLException(e, context, "Unknown number format in " + token);
        }
        catch (OverflowException e)
        {
            throw new KESLException(e, context, "Failed to parse as number " + token);
        }
        // The number reader rounds values beyond its range to infinity instead of failing.
        if (double.IsInfinity(value))
            throw new KESLException(new OverflowException(token + " is beyond the range of a number"), context,
                "Failed to parse as number " + token);
        return value;
    }

    private static string ParseSimpleString(ParseContext context)
    {
        context.sb.Append((char)context.reader.Read());
        ReadWhile(context, IsSimpleStringBody);
        return context.GetStringAndResetBuilder();
    }

    private static void ReadWhile(ParseContext context, Func<char, bool> accepts)
    {
        var reader = context.reader;
        while (reader.Peek() is var next && next >= 0 && accepts((char)next))
            context.sb.Append((char)reader.Read());
    }

    private static DataList ParseList(ParseContext context)
    {
        var list = new DataList();
        ParseCollection(context, TOKEN_LIST_END[0], list);
        return list;
    }

    /// <summary>
    /// Elements are gathered as a flat list and paired afterwards, so both checks run with the
    /// closing brace already consumed. {a 1 b} has three elements and is refused for its count; {1
    /// 2} is refused for its key.
    /// </summary>
    private static DataTable ParseDictionary(ParseContext context)
    {
        var elements = new DataList();
        ParseCollection(context, TOKEN_DICTIONARY_END[0], elements);
        if (elements.Count % 2 != 0)
            throw new KESLException(context,
                "Dictionary needs an even number of elements (keys and values) for dictionary starting with "
                + TextOf(elements[0]));
        var table = new DataTable(elements.Count / 2);
        for (var i = 0; i < elements.Count; i += 2)
        {
            if (elements[i] is not string key)
                throw new KESLException(context, "Invalid dictionary key, expected string, got " + TextOf(elements[i]));
            table[key] = elements[i + 1];
        }
        return table;
    }

    /// <summary>Consumes the opening bracket, then reads elements up to and including the terminator.</summary>
    private static void ParseCollection(ParseContext context, char terminator, DataList elements)
    {
        // Counted before the bracket is consumed, so the error text starts with the bracket that
        // went too deep.
        if (++context.depth > MaxNestingDepth)
            throw new KESLException(context, NestingMessage());
        context.reader.Read();
        ParseAsListUntil(context, terminator, elements);
        context.depth--;
    }

    private static void ParseAsListUntil(ParseContext context, char terminator, DataList elements)
    {
        // Elements need no separator where the token ends by itself, so [a"b"] has two. The end of
        // input is tested before Parse, which would return null there and add elements without
        // end. A wrong closing bracket, as in [1 }, reaches ParseValue and throws as an unexpected
        // character.
        while (true)
        {
            ConsumeIgnored(context);
            var next = context.reader.Peek();
            if (next < 0)
                throw new KESLException(context, "Collection not terminated correctly, starting with "
                    + (elements.Count > 0 ? TextOf(elements[0]) : "???"));
            if (next == terminator)
            {
                context.reader.Read();
                return;
            }
            elements.Add(Parse(context));
        }
    }
}
