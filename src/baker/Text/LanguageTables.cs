using System.IO.Compression;
using System.Text;

namespace Talvoren.Baker.Text;

/// <summary>
/// Joins the ".tsv" files of each language folder of content/text into one table and zips it as the game reads it:
/// Data/Loc/en.txt.zip holds one entry "en.txt", a header line and then one "key TAB text" line per wording.
/// </summary>
/// <remarks>
/// A source line is a key, a tab and the text, written as the game reads it (a backslash and n for a line break).
/// A line with an empty key gives one more wording of the key above it, which the game picks from at random.
/// A key given twice, a line without exactly one tab, or a key with spaces at its ends is an error.
/// </remarks>
public static class LanguageTables
{
    private const string Header = "key\ttext";
    private const string SourceExtension = ".tsv";
    // Zip entries carry a time; a fixed one keeps the archive the same for the same text.
    private static readonly DateTimeOffset EntryTime = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static void Bake(ContentPaths paths)
    {
        foreach (var dir in ContentPaths.FoldersIn(paths.Text))
        {
            var code = Path.GetFileName(dir);
            var files = ContentPaths.FilesIn(dir, SourceExtension, SearchOption.AllDirectories)
                .Select(f => (paths.Shown(f), File.ReadAllText(f))).ToList();
            if (files.Count == 0)
                continue;
            Directory.CreateDirectory(paths.LanguageOutput);
            File.WriteAllBytes(Path.Combine(paths.LanguageOutput, code + ".txt.zip"), Zip(code + ".txt", Join(files)));
        }
    }

    /// <summary>The table text of one language from its source files, each given as (name shown in messages, text).</summary>
    public static string Join(IReadOnlyList<(string Shown, string Text)> files)
    {
        var output = new StringBuilder(Header).Append('\n');
        var seen = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (shown, text) in files)
        {
            string? lastKey = null;
            var lines = text.ReplaceLineEndings("\n").Split('\n');
            for (var i = 0; i < lines.Length; i++)
            {
                if (string.IsNullOrWhiteSpace(lines[i]))
                    continue;
                var where = $"{shown}:{i + 1}";
                var (key, wording) = SplitLine(lines[i], where);
                if (key.Length == 0)
                    key = lastKey ?? throw new BakeException($"{where}: a line without a key needs a keyed line above it");
                else if (!seen.TryAdd(key, where))
                    throw new BakeException($"{where}: the key \"{key}\" is already given at {seen[key]}");
                lastKey = key;
                output.Append(key).Append('\t').Append(wording).Append('\n');
            }
        }
        return output.ToString();
    }

    private static (string Key, string Text) SplitLine(string line, string where)
    {
        var cells = line.Split('\t');
        if (cells.Length != 2)
            throw new BakeException($"{where}: a line is a key, one tab and the text; this one has {cells.Length - 1} tabs");
        var key = cells[0];
        if (key.Trim().Length != key.Length)
            throw new BakeException($"{where}: the key \"{key}\" has spaces at its ends");
        return (key, cells[1]);
    }

    private static byte[] Zip(string entryName, string text)
    {
        using var stream = new MemoryStream();
        using (var zip = new ZipArchive(stream, ZipArchiveMode.Create, leaveOpen: true))
        {
            var entry = zip.CreateEntry(entryName, CompressionLevel.Optimal);
            entry.LastWriteTime = EntryTime;
            using var body = entry.Open();
            body.Write(new UTF8Encoding(false).GetBytes(text));
        }
        return stream.ToArray();
    }
}
