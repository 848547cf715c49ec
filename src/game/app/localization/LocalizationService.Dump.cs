using System.IO.Compression;
using System.Text;

namespace Game.Services;

public sealed partial class LocalizationService
{
    public const string DUMP_FILE = "test.txt";
    public const string DUMP_ZIP_ENTRY = "foo.txt";

    /// <summary>
    /// Writes the English table to the user folder, sorted, one wording per line, and a zip of it beside it: a table
    /// that can be diffed and one in the shipped form.
    /// </summary>
    public void DebugDumpLoc()
    {
        if (!locdata.builtins.strings.TryGetValue(defaultLang, out var english))
            return;
        var text = new StringBuilder();
        foreach (var key in english.Keys.Order(StringComparer.Ordinal))
        {
            foreach (var variant in english[key].Order(StringComparer.Ordinal))
                text.Append(key).Append('\t').Append(variant.Replace("\r", "\\r").Replace("\n", "\\n")).Append('\n');
        }
        var path = Files.UserPath(DUMP_FILE);
        var bytes = new UTF8Encoding(false).GetBytes(text.ToString());
        File.WriteAllBytes(path, bytes);
        File.Delete(path + ".zip");
        using var zip = ZipFile.Open(path + ".zip", ZipArchiveMode.Create);
        using var entry = zip.CreateEntry(DUMP_ZIP_ENTRY).Open();
        entry.Write(bytes);
    }
}
