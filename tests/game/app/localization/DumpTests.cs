/*
 * Runs the localization service's debug dump inside a started game and checks the text file and
 * the zip it leaves in the user folder.
 */
using System.IO.Compression;

namespace Game.Tests.App.Localization;

public class DumpTests
{
    [Fact]
    public void The_developer_dump_writes_the_English_table_sorted_with_line_breaks_escaped_and_a_zip_of_it()
    {
        using var game = GameDriver.Start();
        // The parser turns the escaped \n into a real line break, so the dump has to escape it
        // again. The repeated key alpha comes as b, then a, which shows that wordings are sorted
        // too.
        using var loc = new LocalizationFixture("zeta|last\nalpha|b\\nsecond line\nalpha|a\n", german: "alpha|nicht dabei");

        loc.Service.DebugDumpLoc();

        var dumped = File.ReadAllText(Files.UserPath("test.txt"));
        Assert.Equal("alpha\ta\nalpha\tb\\nsecond line\nzeta\tlast\n", dumped);
        using var zip = ZipFile.OpenRead(Files.UserPath("test.txt.zip"));
        var entry = Assert.Single(zip.Entries);
        Assert.Equal("foo.txt", entry.FullName);
        using var reader = new StreamReader(entry.Open());
        Assert.Equal(dumped, reader.ReadToEnd());
    }
}
