using System.IO.Compression;

namespace Game.Util;

/// <summary>Unpacks zipped text: all entries of an archive, in the archive's order, as one text.</summary>
public static class ZipUtil
{
    /// <summary>Raises <see cref="InvalidDataException"/> on bytes that are no zip archive.</summary>
    public static string ReadZipContentsAsString(byte[] bytes)
    {
        using var unpacked = new MemoryStream();
        DecompressZipFileContents(bytes, unpacked);
        unpacked.Position = 0;
        using var reader = new StreamReader(unpacked, System.Text.Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    public static void DecompressZipFileContents(byte[] bytes, Stream output)
    {
        using var archive = new ZipArchive(new MemoryStream(bytes, writable: false), ZipArchiveMode.Read);
        foreach (var entry in archive.Entries)
        {
            using var entryStream = entry.Open();
            entryStream.CopyTo(output);
        }
    }
}
