/*
 * Checks the resource helper: the file name made for each kind, the parsing of KESL and JSON text
 * into data trees, the null for an absent resource, and the splitting of tab-separated text.
 * Expected trees are built with DataTrees and compared by AssertSame, which looks at key order as
 * well as values. Tests that expect messages open a LogCapture before the call, because the
 * messages are part of the result.
 */
using System.Text.Json;
using Game.Tests.Foundation.Kesl;
using static Game.Tests.Foundation.Kesl.DataTrees;

namespace Game.Tests.Foundation.Data;

public class ResourceUtilTests
{
    [Theory]
    [InlineData(ResourceType.JSONFile, ".json")]
    [InlineData(ResourceType.KESLFile, ".scm")]
    [InlineData(ResourceType.Text, ".txt")]
    [InlineData(ResourceType.TextZip, ".txt.zip")]
    [InlineData(ResourceType.PrologFile, ".prolog")]
    [InlineData(ResourceType.PngFile, ".png")]
    [InlineData((ResourceType)99, "")]
    public void Each_kind_has_its_extension(ResourceType type, string extension)
    {
        using var log = new LogCapture();
        Assert.Equal("Loc/en" + extension, ResourceUtil.MakeFileName("Loc/en", type));
        // The value 99 is outside the enum: the path comes back with nothing appended and one
        // error is logged. The known kinds must log no error.
        Assert.Equal(extension == "" ? ["Invalid type: 99"] : [], log.Errors);
    }

    /// <summary>
    /// Only a table at the root counts as a result, so valid lists and strings give null. Numbers
    /// arrive as doubles, and a repeated JSON key keeps its first place but takes its last value:
    /// "b" is listed first and holds 7.
    /// </summary>
    public static TheoryData<string, ResourceType, object?> Parsed => new()
    {
        { "{name tower floors [1 2] deep {on #true}}", ResourceType.KESLFile,
            Table(("name", "tower"), ("floors", List(1.0, 2.0)), ("deep", Table(("on", true)))) },
        { "[1 2]", ResourceType.KESLFile, null },
        { "\"just text\"", ResourceType.KESLFile, null },
        { "{\"b\": 1, \"a\": [2.5, -3, true, null, \"x\"], \"o\": {\"k\": {}}, \"b\": 7}", ResourceType.JSONFile,
            Table(("b", 7.0), ("a", List(2.5, -3.0, true, null, "x")), ("o", Table(("k", Table())))) },
        { "// shipped with a note\n{\"n\": 1e3}", ResourceType.JSONFile, Table(("n", 1000.0)) },
        { "[{\"a\": 1}]", ResourceType.JSONFile, null },
    };

    [Theory]
    [MemberData(nameof(Parsed))]
    public void Parses_by_kind_and_gives_only_a_root_table(string text, ResourceType type, object? expected)
    {
        // German number format uses a comma as decimal separator, so 2.5 reads correctly only if
        // parsing ignores the current culture.
        using var _ = new GermanCulture();
        DataTrees.AssertSame(expected, ResourceUtil.Parse(text, type));
    }

    [Fact]
    public void Other_kinds_are_not_parsed_and_parse_errors_reach_the_caller()
    {
        using var log = new LogCapture();
        Assert.Null(ResourceUtil.Parse("{a 1}", ResourceType.Text));
        Assert.Equal(["Don't know how to parse file of type: Text"], log.Warnings);

        Assert.Throws<KESLException>(() => ResourceUtil.Parse("{a", ResourceType.KESLFile));
        Assert.ThrowsAny<JsonException>(() => ResourceUtil.Parse("{\"a\": ", ResourceType.JSONFile));
        // A hundred thousand nested arrays must end in a catchable JsonException; a stack overflow
        // would kill the test process. ThrowsAny is needed because the JSON reader throws a type
        // derived from JsonException.
        Assert.ThrowsAny<JsonException>(() =>
            ResourceUtil.Parse(new string('[', 100_000) + new string(']', 100_000), ResourceType.JSONFile));
    }

    [Fact]
    public void A_text_that_is_not_packed_into_the_game_gives_null() =>
        Assert.Null(ResourceUtil.LoadAndParse("NoSuchResource", ResourceType.JSONFile));

    /// <summary>
    /// Empty cells survive but empty lines do not, and \r, \n and \r\n each end a line. Inside
    /// cells, a doubled quote becomes one and the two characters \n become a line break, so "x""y"
    /// gives x"y.
    /// </summary>
    public static TheoryData<string?, string[][]> TabSeparated => new()
    {
        { "a\t\tb", [["a", "", "b"]] },
        { "\n\nfirst\r\n\r\nsecond\rthird\n", [["first"], ["second"], ["third"]] },
        { "\"x\"\"y\"\tone\\ntwo\t\"\"\t\"a\\r\"", [["x\"y", "one\ntwo", "\"\"", "a\r"]] },
        { "key\t\"unclosed, cut\ttab?", [["key", "unclosed, cu", "tab?"]] },
    };

    [Theory]
    [MemberData(nameof(TabSeparated))]
    public void Tab_separated_text_calls_back_per_non_empty_line_with_its_cells(string? text, string[][] expected)
    {
        var lines = new List<(int Index, string[] Cells)>();
        Assert.True(ResourceUtil.ParseTabSeparatedFile(text, (index, cells) => lines.Add((index, cells))));
        // Indexes count the reported lines only: "first" gets 0 although two blank lines stand
        // before it.
        Assert.Equal(Enumerable.Range(0, expected.Length), lines.Select(l => l.Index));
        Assert.Equal(expected, lines.Select(l => l.Cells));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void No_tab_separated_text_means_false_and_no_call(string? text) =>
        Assert.False(ResourceUtil.ParseTabSeparatedFile(text, (_, _) => Assert.Fail("called back")));
}
