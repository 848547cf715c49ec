/*
 * Pins the exact text that KESL.Print produces for scalars, tables and lists, and the errors for
 * values it cannot write. Most expectations are whole strings, so a changed space or line break
 * fails a test. Number and layout tests hold a PrintSettingsScope while printing, because the
 * decimal limit and the indent are global settings. The non-finite cases also read the text back
 * to show that it is still valid.
 */
using static Game.Tests.Foundation.Kesl.DataTrees;

namespace Game.Tests.Foundation.Kesl;

public class KeslPrintingTests
{
    /// <summary>
    /// Doubles keep 15 significant digits and floats 7, padded with zeros and written without an
    /// exponent: 16777216f becomes 16777220. Integers are written in full. A string goes bare only
    /// if it cannot be taken for something else, so an empty one, or one starting with a digit, a
    /// minus or #, gets quotes. Within quotes, line breaks are escaped while a tab stays as it is.
    /// </summary>
    public static TheoryData<object?, string> Scalars => new()
    {
        { 42.0, "42" }, { -2.5, "-2.5" }, { 0.1 + 0.2, "0.3" }, { 1e20, "100000000000000000000" },
        { 123456789012345678.0, "123456789012346000" }, { 1.5e-10, "0.00000000015" }, { 1e-5, "0.00001" },
        { 1e-20, "0" }, { 0.0001f, "0.0001" }, { 1e-20f, "0" }, { 1e20f, "100000000000000000000" },
        { 3.4028235e38f, "340282300000000000000000000000000000000" }, { 0.1f, "0.1" }, { 16777216f, "16777220" },
        { -0.0, "-0" }, { -0.0f, "-0" }, { 999999999999999.0, "999999999999999" }, { 1e15, "1000000000000000" },
        { -123456.0, "-123456" }, { 9999999f, "9999999" }, { 12345678f, "12345680" }, { 0.5f, "0.5" },
        { 42, "42" }, { 42L, "42" }, { (byte)255, "255" }, { (short)-3, "-3" }, { (ushort)65535, "65535" },
        { uint.MaxValue, "4294967295" }, { long.MinValue, "-9223372036854775808" }, { ulong.MaxValue, "18446744073709551615" },
        { true, "#true" }, { false, "#false" }, { null, "#null" },
        { "foo-bar_baz-123", "foo-bar_baz-123" }, { "", "\"\"" }, { "foo\r\nbar", "\"foo\\r\\nbar\"" },
        { "a\"b\\c", "\"a\\\"b\\\\c\"" }, { "1abc", "\"1abc\"" }, { "-x", "\"-x\"" }, { "tab\there", "\"tab\there\"" },
        { "#true", "\"#true\"" }, { "héllo", "\"héllo\"" },
    };

    [Theory]
    [MemberData(nameof(Scalars))]
    public void Prints_scalars(object? value, string expected)
    {
        using var _ = new PrintSettingsScope();
        Assert.Equal(expected, KESL.Print(value));
    }

    /// <summary>
    /// Digits past the limit are dropped: 10.999 with two decimals gives 10.99, not 11. Zeros left
    /// at the end go too, so 100.001 becomes 100, and a negative value cut down to zero keeps its
    /// sign.
    /// </summary>
    [Theory]
    [InlineData(3, 1.123456, "1.123")]
    [InlineData(0, 1.123456, "1")]
    [InlineData(0, 2147483647.0, "2147483647")]
    [InlineData(4, 2147483647.0, "2147483647")]
    [InlineData(2, 100.001, "100")]
    [InlineData(2, 10.999, "10.99")]
    [InlineData(4, -0.00001, "-0")]
    [InlineData(4, 1e20, "100000000000000000000")]
    public void The_decimal_limit_cuts_without_rounding(int maxDecimals, double value, string expected)
    {
        using var _ = new PrintSettingsScope(maxDecimals);
        Assert.Equal(expected, KESL.Print(value));
    }

    /// <summary>
    /// A list of two three-entry tables followed by a plain entry, which shows both the break
    /// between tables in a list and the return to the outer indent.
    /// </summary>
    private static DataTable Worked() => Table(
        ("items", List(Table(("a", 1), ("b", 2), ("c", 3)), Table(("a", 4), ("b", 5), ("c", 6)))),
        ("name", "foo"));

    [Fact]
    public void Complex_tables_break_over_lines_and_lists_of_them_follow()
    {
        using var _ = new PrintSettingsScope(indentSpaces: 2);
        Assert.Equal(
            "{\n  items [{\n      a 1\n      b 2\n      c 3}\n    {\n      a 4\n      b 5\n      c 6}]\n  name foo}",
            KESL.Print(Worked(), false));
        // Passing true drops the indentation but keeps the line breaks.
        Assert.Equal("{\nitems [{\na 1\nb 2\nc 3}\n{\na 4\nb 5\nc 6}]\nname foo}", KESL.Print(Worked(), true));
    }

    [Fact]
    public void The_indent_follows_the_settings()
    {
        // A table inside a list inside a table sits three steps deep, so its entries get three
        // spaces here and six with an indent of two.
        using var _ = new PrintSettingsScope(indentSpaces: 1);
        Assert.Equal("{\n a [{\n   x 1\n   y 2\n   z 3}]\n b 1}",
            KESL.Print(Table(("a", List(Table(("x", 1), ("y", 2), ("z", 3)))), ("b", 1)), false));
    }

    /// <summary>
    /// Small tables of numbers or booleans stay on one line. Three entries, or a single string or
    /// null value, make a table break. Lists stay on one line whatever scalars they hold, and only
    /// a table within them brings breaks. Arrays and ordinary dictionaries print like the project's
    /// own list and table types.
    /// </summary>
    public static TheoryData<object, string> Layouts => new()
    {
        { Table(("foo", 1), ("bar", 2)), "{foo 1 bar 2}" },
        { Table(("on", true)), "{on #true}" },
        { Table(("a", 1), ("b", 2), ("c", 3)), "{\n  a 1\n  b 2\n  c 3}" },
        { Table(("name", "foo")), "{\n  name foo}" },
        { Table(("gone", null)), "{\n  gone #null}" },
        { List("foo", "bar\n", 1, 2.1, true, null), "[foo \"bar\\n\" 1 2.1 #true #null]" },
        { List(Table(("a", 1)), Table(("b", 2))), "[{a 1} {b 2}]" },
        { List(1, List(Table(("s", "x"))), 2), "[1 [{\n      s x}] 2]" },
        { new[] { 1.5, 2.0 }, "[1.5 2]" },
        { new Dictionary<string, int> { ["k"] = 7 }, "{k 7}" },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Lays_out_tables_and_lists(object value, string expected)
    {
        using var _ = new PrintSettingsScope();
        Assert.Equal(expected, KESL.Print(value, false));
    }

    /// <summary>
    /// The context is the end of the text printed so far, at most 20 characters: after 30 q's and a
    /// space, 19 q's and the space remain. The table cases show no indent because Print without a
    /// second argument uses the compressed layout.
    /// </summary>
    public static TheoryData<object, string> Unprintable => new()
    {
        { List(1, (sbyte)5), "Don't know how to print object: 5\nPrint Context: [1 " },
        { List("x", 'c'), "Don't know how to print object: c\nPrint Context: [x " },
        { Table(("m", 1.5m)), "Don't know how to print object: 1.5\nPrint Context: {\nm " },
        { Table(("day", DayOfWeek.Monday)), "Don't know how to print object: Monday\nPrint Context: {\nday " },
        { List(new string('q', 30), new Uri("http://x")), "Don't know how to print object: http://x/\nPrint Context: "
            + new string('q', 19) + " " },
    };

    [Theory]
    [MemberData(nameof(Unprintable))]
    public void Refuses_values_that_have_no_text_form(object value, string message) =>
        Assert.Equal(message, Assert.Throws<KESLException>(() => KESL.Print(value)).Message);

    [Fact]
    public void A_list_that_holds_itself_is_refused_instead_of_exhausting_the_stack()
    {
        var list = List(1);
        // The cycle makes printing recurse without end, so the depth limit has to stop it; .NET
        // code cannot catch a stack overflow.
        list.Add(list);
        Assert.StartsWith("Nesting deeper than", Assert.Throws<KESLException>(() => KESL.Print(list)).Message);
    }

    /// <summary>
    /// The text form has no NaN or infinity: NaN is replaced by 0, and the infinities by 1e38 with
    /// their sign.
    /// </summary>
    public static TheoryData<object, double> NonFinite => new()
    {
        { double.NaN, 0 }, { double.PositiveInfinity, 1e38 }, { double.NegativeInfinity, -1e38 },
        { float.NaN, 0 }, { float.PositiveInfinity, 1e38 }, { float.NegativeInfinity, -1e38 },
    };

    [Theory]
    [MemberData(nameof(NonFinite))]
    public void A_non_finite_number_is_written_as_a_finite_one_that_reads_back_with_a_warning(object value, double written)
    {
        using var log = new LogCapture();
        var text = KESL.Print(Table(("speed", value), ("after", "kept")), false);

        var read = Assert.IsType<DataTable>(KESL.Parse(text));
        Assert.Equal(written, Assert.IsType<double>(read["speed"]));
        // The entry after the replaced number shows that the rest of the table still reads
        // correctly.
        Assert.Equal("kept", read["after"]);
        Assert.Single(log.Warnings);
        // The warning has to name the key, so that the bad value can be found in a large tree.
        Assert.Contains("speed", log.Warnings[0]);
    }
}
