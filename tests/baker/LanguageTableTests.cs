/*
 * Bakes a small content folder with two English tables and one German one, then opens the zipped
 * results to check row order, line ends and repeated keys.
 */
using System.IO.Compression;

namespace Talvoren.Baker.Tests;

public class LanguageTableTests
{
    [Fact]
    public void A_language_is_one_zipped_table_of_its_files_in_name_order_with_a_header_first()
    {
        // menu.tsv is given first and has CRLF line ends and a blank row, so the expected text
        // below shows the sorting, the plain LF and the dropped row.
        using var content = new TempContent([
            ("text/en/menu.tsv", "menu.play\tPlay\r\n\r\nmenu.quit\tQuit\r\n"),
            ("text/en/a-names.tsv", "#towername\tHarbour Point\n\tThe Lantern\nui.line\tOne\\nTwo\n"),
            ("text/de/menu.tsv", "menu.play\tSpielen\n"),
        ]);
        var loc = Path.Combine(content.Bake(), "Data", "Loc");

        using var zip = ZipFile.OpenRead(Path.Combine(loc, "en.txt.zip"));
        var entry = Assert.Single(zip.Entries);
        Assert.Equal("en.txt", entry.FullName);
        using var reader = new StreamReader(entry.Open());
        // A line with no key is another wording of the key above it; the game picks one of them.
        Assert.Equal("key\ttext\n#towername\tHarbour Point\n#towername\tThe Lantern\nui.line\tOne\\nTwo\n" +
            "menu.play\tPlay\nmenu.quit\tQuit\n", reader.ReadToEnd());
        Assert.True(File.Exists(Path.Combine(loc, "de.txt.zip")));
    }
}
