/*
 * Pins how KESL.Parse turns text into values and how it reports bad input. The value and syntax
 * error tables are run on both a string and a StringReader, so the two input routes must give
 * equal results and equal messages. Errors are compared with their parse context, the input still
 * unread when the fault was found, which makes the moment of each check part of the contract.
 * Further tests cover key order, inner exceptions, context length and the nesting limit.
 */
using static Game.Tests.Foundation.Kesl.DataTrees;

namespace Game.Tests.Foundation.Kesl;

public class KeslReadingTests
{
    /// <summary>
    /// Only the first value is read, so "Hello World" gives Hello, and text with no value gives
    /// null. A number ends at the first character that does not fit, without exponents: 1e5 reads
    /// as 1. Words starting with # ignore case, and unknown ones become lower-case strings. In
    /// double quotes \r and \n are line breaks and \t is just t. Single quotes know no escapes, so
    /// 'O\'Neil' ends after the backslash.
    /// </summary>
    public static TheoryData<string, object?> Values => new()
    {
        { "#true", true }, { "#false", false }, { "#null", null }, { "#TRUE", true }, { "#False", false },
        { "#unknowntoken", "#unknowntoken" }, { "#FooBar", "#foobar" }, { "#", "#" },
        { "0", 0.0 }, { "1", 1.0 }, { "1.1", 1.1 }, { "-1", -1.0 }, { "+1", 1.0 }, { "5.", 5.0 }, { "-.5", -0.5 },
        { "HelloWorld", "HelloWorld" }, { "_Hello", "_Hello" }, { "string_foo-bar", "string_foo-bar" },
        { "a123", "a123" }, { "level10", "level10" }, { "true", "true" },
        { "31337haxxor", 31337.0 }, { "Hello World", "Hello" }, { "1e5", 1.0 },
        { "\"say \\\"hi\\\"\"", "say \"hi\"" }, { "\"c:\\\\windows\"", "c:\\windows" },
        { "'c:\\windows \"x\"'", "c:\\windows \"x\"" }, { "\"a\\r\\nb\"", "a\r\nb" }, { "\"\\t\"", "t" },
        { "'O\\'Neil'", "O\\" }, { "\"two\nlines\"", "two\nlines" },
        { "", null }, { "  \n\t ", null }, { "; nothing but a comment", null }, { "\u00a0\u2028 7", 7.0 },
        { "[foo bar \"baz baz\"]", List("foo", "bar", "baz baz") },
        { " [foo  #null  [1   2  #true]] ", List("foo", null, List(1.0, 2.0, true)) },
        { "[word\"quoted\" 1a]", List("word", "quoted", 1.0, "a") },
        { "[]", List() }, { "{}", Table() },
        { "{a 1 a 2}", Table(("a", 2.0)) },
        { "{a 1 ; the rest of this line } [ is skipped\r\n \"b c\" #null}", Table(("a", 1.0), ("b c", null)) },
        { "{x [1 2]} ; a comment on the last line", Table(("x", List(1.0, 2.0))) },
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void Reads_the_first_value_of_a_text(string text, object? expected) =>
        AssertSame(expected, KESL.Parse(text));

    // Texts in memory are read from the string itself, streams a character at a time: both must agree.
    [Theory]
    [MemberData(nameof(Values))]
    public void A_stream_reads_as_the_text_does(string text, object? expected) =>
        AssertSame(expected, KESL.Parse(new StringReader(text)));

    [Fact]
    public void A_table_keeps_its_keys_in_the_order_of_the_text()
    {
        var table = Assert.IsType<DataTable>(KESL.Parse("{zeta 1 alpha 2 mid {b 1 a 2}}"));
        // The keys are deliberately out of alphabetical order, so neither sorting nor reversing
        // them would pass.
        Assert.Equal(["zeta", "alpha", "mid"], table.Keys);
        Assert.Equal(["b", "a"], Assert.IsType<DataTable>(table["mid"]).Keys);
    }

    /// <summary>
    /// Each row holds the text, the message and the input still ahead, with (???) when nothing is
    /// left. An unexpected character is not consumed and so opens the context, while a malformed
    /// number is: "1.2.3 x" leaves " x". Table keys are checked only after the closing brace, so
    /// "{1 a}" leaves nothing.
    /// </summary>
    public static TheoryData<string, string, string> Errors => new()
    {
        { "+text", "Unknown number format in +", "text" },
        { "-text", "Unknown number format in -", "text" },
        { "-+1", "Unknown number format in -", "+1" },
        { "-hello", "Unknown number format in -", "hello" },
        { "1.2.3 x", "Unknown number format in 1.2.3", " x" },
        { ".5", "Unexpected character . / 0000002e", ".5" },
        { "}", "Unexpected character } / 0000007d", "}" },
        { "[ foo bar }", "Unexpected character } / 0000007d", "}" },
        { "{ foo bar ]", "Unexpected character ] / 0000005d", "]" },
        { "{ foo bar baz }", "Dictionary needs an even number of elements (keys and values) for dictionary starting with foo", "(???)" },
        { "{1 a}", "Invalid dictionary key, expected string, got 1", "(???)" },
        { "{#null a} tail", "Invalid dictionary key, expected string, got ", " tail" },
        { "[{a b]} c]", "Unexpected character ] / 0000005d", "]} c]" },
        { "\"abc", "String not terminated with value abc", "(???)" },
        { "\"abc'", "String not terminated with value abc'", "(???)" },
        { "\"ends in \\", "String not terminated with value ends in \\", "(???)" },
        { "[foo", "Collection not terminated correctly, starting with foo", "(???)" },
        { "[", "Collection not terminated correctly, starting with ???", "(???)" },
        { "{ ; comment hides the end }", "Collection not terminated correctly, starting with ???", "(???)" },
        { "1" + new string('0', 400), "Failed to parse as number 1" + new string('0', 400), "(???)" },
    };

    [Theory]
    [MemberData(nameof(Errors))]
    public void A_syntax_error_names_the_fault_and_the_input_that_was_still_to_come(
        string text, string message, string ahead)
    {
        var error = Assert.Throws<KESLException>(() => KESL.Parse(text));
        Assert.Equal(message + "\nParse Context: " + ahead, error.Message);
        // The reader gets a fresh StringReader and must reach the same fault with the same input
        // left.
        var fromStream = Assert.Throws<KESLException>(() => KESL.Parse(new StringReader(text)));
        Assert.Equal(error.Message, fromStream.Message);
    }

    [Fact]
    public void Number_errors_carry_the_number_readers_own_error()
    {
        Assert.IsType<FormatException>(Assert.Throws<KESLException>(() => KESL.Parse("1.2.3")).InnerException);
        // A number beyond the range of a double is refused as an overflow and not read as
        // infinity.
        Assert.IsType<OverflowException>(
            Assert.Throws<KESLException>(() => KESL.Parse("-9" + new string('9', 400))).InnerException);
    }

    [Fact]
    public void The_parse_context_holds_at_most_128_characters_of_what_follows()
    {
        var rest = new string('x', 300);
        var error = Assert.Throws<KESLException>(() => KESL.Parse("[a ) " + rest));
        // The offending ")" and the space after it use two of the 128 characters, leaving room for
        // 126 x's. The "Parse Context: " label is not counted.
        Assert.Equal("Parse Context: ) " + rest[..126], error._context);
    }

    [Theory]
    [InlineData("[", "]")]
    [InlineData("{a ", "}")]
    public void Nesting_is_read_up_to_the_limit_and_refused_beyond_it(string open, string close)
    {
        // Wraps the value 1 in the given depth of brackets: depth 2 with "{a " and "}" gives "{a
        // {a 1}}".
        string Nested(int depth) => string.Concat(Enumerable.Repeat(open, depth)) + "1"
            + string.Concat(Enumerable.Repeat(close, depth));

        Assert.NotNull(KESL.Parse(Nested(KESL.MaxNestingDepth)));
        // One level more than the limit must fail although the text is otherwise well formed.
        var error = Assert.Throws<KESLException>(() => KESL.Parse(Nested(KESL.MaxNestingDepth + 1)));
        Assert.StartsWith("Nesting deeper than " + KESL.MaxNestingDepth + " levels\n", error.Message);
        // A damaged file far deeper than any real one must fail as cleanly, not exhaust the stack.
        Assert.Throws<KESLException>(() => KESL.Parse(string.Concat(Enumerable.Repeat(open, 200_000))));
    }
}
