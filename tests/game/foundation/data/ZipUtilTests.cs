/*
 * Builds small zip archives in memory and checks how ZipUtil unpacks them, either to one string or
 * to an output stream. Zip and Utf8 supply the input; both are public and static, so other tests
 * can call them too.
 */
using System.IO.Compression;
using System.Text;

namespace Game.Tests.Foundation.Data;

public class ZipUtilTests
{
    public static byte[] Zip(params (string Name, byte[] Bytes)[] entries)
    {
        using var memory = new MemoryStream();
        // The archive must be disposed before ToArray, since its central directory is written only
        // then; leaveOpen keeps the memory stream usable afterwards.
        using (var archive = new ZipArchive(memory, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (name, bytes) in entries)
            {
                // In create mode only one entry may be open at a time, so each stream closes
                // before the next entry starts.
                using var stream = archive.CreateEntry(name).Open();
                stream.Write(bytes);
            }
        }
        return memory.ToArray();
    }

    public static byte[] Utf8(string text, bool withMark = false) =>
        [.. (withMark ? Encoding.UTF8.GetPreamble() : []), .. Encoding.UTF8.GetBytes(text)];

    [Fact]
    public void All_entries_are_read_in_the_archives_order_as_one_text()
    {
        // b.txt comes before a.txt to show that entries are not sorted, and its byte order mark
        // must not appear in the text.
        var bytes = Zip(("b.txt", Utf8("key\tText ä\n", withMark: true)), ("a.txt", Utf8("more\tlines")));
        Assert.Equal("key\tText ä\nmore\tlines", ZipUtil.ReadZipContentsAsString(bytes));

        using var output = new MemoryStream();
        ZipUtil.DecompressZipFileContents(Zip(("x", [1, 2]), ("y", [3])), output);
        Assert.Equal([1, 2, 3], output.ToArray());
    }

    [Fact]
    public void A_damaged_archive_is_an_error()
    {
        var whole = Zip(("en.txt", Utf8(new string('x', 2000))));
        Assert.ThrowsAny<InvalidDataException>(() => ZipUtil.ReadZipContentsAsString(Utf8("not a zip at all")));
        // Half an archive lacks the directory at its end, which is how a truncated file looks.
        Assert.ThrowsAny<InvalidDataException>(() => ZipUtil.ReadZipContentsAsString(whole[..(whole.Length / 2)]));
        Assert.ThrowsAny<InvalidDataException>(() => ZipUtil.ReadZipContentsAsString([]));
    }
}
