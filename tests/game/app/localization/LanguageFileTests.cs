/*
 * Checks how raw language-file text becomes a table from each key to its list of wordings, and
 * that text without usable entries gives an empty table instead of an exception.
 */
namespace Game.Tests.App.Localization;

public class LanguageFileTests
{
    [Fact]
    public void The_first_non_empty_line_is_a_header_and_repeated_keys_give_wordings_in_file_order()
    {
        // Mixes the line ends \r\n, \n and a lone \r, which all separate entries. A line needs a
        // tab to count, a third column is dropped, and doubled quotes inside a quoted text become
        // single ones.
        var table = LocalizationService.ParseLanguageFile(
            "\n\nhello\tnot a text but the header\r\n" +
            "greeting\tHi\n" +
            "\n" +
            "greeting\tHello there\r" +
            "lonely-key-without-text\n" +
            "empty\t\n" +
            "extra\tkept\tignored\n" +
            "Greeting\tcase matters\n" +
            "greeting\t\"Say \"\"cheese\"\"\"\n" +
            "multi\tone\\ntwo\n");

        Assert.False(table.ContainsKey("hello"));
        Assert.False(table.ContainsKey("lonely-key-without-text"));
        Assert.Equal(["Hi", "Hello there", "Say \"cheese\""], table["greeting"]);
        Assert.Equal(["case matters"], table["Greeting"]);
        Assert.Equal([""], table["empty"]);
        Assert.Equal(["kept"], table["extra"]);
        Assert.Equal(["one\ntwo"], table["multi"]);
        // The five are greeting, Greeting, empty, extra and multi.
        Assert.Equal(5, table.Count);
    }

    /// <summary>
    /// In the last case the first line is taken as the header, and the remaining lines have no tab,
    /// so nothing is left to enter.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("key\ttext\n")]
    [InlineData("PK\u0003\u0004\u0000\nbinary\u0001junk\r\nwithout tabs")]
    public void Text_without_entries_gives_an_empty_table(string? text) =>
        Assert.Empty(LocalizationService.ParseLanguageFile(text));
}
