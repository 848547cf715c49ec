using System.Text;

namespace Talvoren.Baker.Data;

/// <summary>
/// Joins the split files of each shipped data file. Every folder of content/data that holds ".scm" files is one
/// shipped file (content/data/Settings gives Data/Settings.scm); each split file holds entries of the shipped table.
/// A key may appear in several split files when every one of them gives it a list (the items are joined in file
/// order) or a table (the entries are joined, and none may repeat). Files are taken in ordinal order of their names.
/// A ".txt" file is shipped as it is, at its own place under the data folder.
/// </summary>
public static class DataJoiner
{
    private const string Extension = ".scm";
    private const string TextExtension = ".txt";

    public static void Bake(ContentPaths paths)
    {
        foreach (var dir in ShippedFolders(paths.Data))
        {
            var name = Path.GetRelativePath(paths.Data, dir).Replace('\\', '/');
            if (name == ".")
                throw new BakeException($"{paths.Shown(dir)}: data files go in a folder named after the file they make");
            var parts = ContentPaths.FilesIn(dir, Extension, SearchOption.TopDirectoryOnly)
                .Select(f => (paths.Shown(f), File.ReadAllText(f))).ToList();
            var target = Path.Combine(paths.DataOutput, name + Extension);
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.WriteAllText(target, Join(parts), new UTF8Encoding(false));
        }
        ShipTexts(paths);
    }

    /// <summary>Plain texts of content/data (the privacy notices in Intro) ship as they are, in their own folders.</summary>
    private static void ShipTexts(ContentPaths paths)
    {
        foreach (var file in ContentPaths.FilesIn(paths.Data, TextExtension, SearchOption.AllDirectories))
        {
            var target = Path.Combine(paths.DataOutput, Path.GetRelativePath(paths.Data, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, overwrite: true);
        }
    }

    private static IEnumerable<string> ShippedFolders(string root)
    {
        if (!Directory.Exists(root))
            return [];
        return Directory.EnumerateDirectories(root, "*", SearchOption.AllDirectories).Prepend(root)
            .Where(d => ContentPaths.FilesIn(d, Extension, SearchOption.TopDirectoryOnly).Any())
            .OrderBy(d => d, StringComparer.Ordinal);
    }

    /// <summary>The shipped table made of the split files, each given as (name shown in messages, text).</summary>
    public static string Join(IReadOnlyList<(string Shown, string Text)> parts)
    {
        var byKey = new Dictionary<string, List<(string Shown, KeslEntry Entry)>>(StringComparer.Ordinal);
        var order = new List<string>();
        foreach (var (shown, text) in parts)
            foreach (var entry in KeslBodyReader.Read(text, shown))
            {
                if (!byKey.TryGetValue(entry.Key, out var list))
                {
                    byKey.Add(entry.Key, list = []);
                    order.Add(entry.Key);
                }
                list.Add((shown, entry));
            }

        var output = new StringBuilder("{\n");
        foreach (var key in order)
            AppendJoined(output, byKey[key]);
        return output.Append("}\n").ToString();
    }

    private static void AppendJoined(StringBuilder output, List<(string Shown, KeslEntry Entry)> occurrences)
    {
        var first = occurrences[0].Entry;
        if (occurrences.Count == 1)
        {
            output.Append(first.KeyText).Append(' ').Append(first.Text).Append('\n');
            return;
        }
        var kind = first.Kind;
        if (kind == KeslValueKind.Scalar || occurrences.Any(o => o.Entry.Kind != kind))
        {
            var (shown, entry) = occurrences.Skip(1).First(o => kind == KeslValueKind.Scalar || o.Entry.Kind != kind);
            throw new BakeException($"{shown}:{entry.Line}: \"{entry.Key}\" is also given in " +
                $"{occurrences[0].Shown}:{first.Line}; only lists or tables can be given in several files");
        }
        if (kind == KeslValueKind.Table)
            CheckNoRepeatedInnerKeys(occurrences);
        output.Append(first.KeyText).Append(kind == KeslValueKind.List ? " [\n" : " {\n");
        foreach (var (_, entry) in occurrences)
            output.Append(entry.Inner).Append('\n');
        output.Append(kind == KeslValueKind.List ? "]\n" : "}\n");
    }

    private static void CheckNoRepeatedInnerKeys(List<(string Shown, KeslEntry Entry)> occurrences)
    {
        var seen = new Dictionary<string, (string Shown, int Line)>(StringComparer.Ordinal);
        foreach (var (shown, entry) in occurrences)
            foreach (var inner in KeslBodyReader.Read(entry.Inner, shown, entry.InnerLine))
            {
                if (seen.TryGetValue(inner.Key, out var earlier))
                    throw new BakeException($"{shown}:{inner.Line}: \"{entry.Key}\" already has the key " +
                        $"\"{inner.Key}\" from {earlier.Shown}:{earlier.Line}");
                seen.Add(inner.Key, (shown, inner.Line));
            }
    }
}
