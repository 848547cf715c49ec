namespace Talvoren.Baker.Saves;

/// <summary>
/// Copies the start files under content/saves into the shipped data folder byte for byte, at the same paths below it
/// (content/saves/Scenarios/harbour.scm ships as Data/Scenarios/harbour.scm). Runs after the data files are joined and
/// the language tables zipped: a start file that lands where one of those already is would hide one of the two, so
/// that is an error.
/// </summary>
public static class SaveCopier
{
    public static void Bake(ContentPaths paths)
    {
        if (!Directory.Exists(paths.Saves))
            return;
        var files = Directory.EnumerateFiles(paths.Saves, "*", SearchOption.AllDirectories)
            .OrderBy(f => Path.GetRelativePath(paths.Saves, f).Replace('\\', '/'), StringComparer.Ordinal);
        foreach (var file in files)
        {
            var relative = Path.GetRelativePath(paths.Saves, file);
            var target = Path.Combine(paths.DataOutput, relative);
            if (File.Exists(target))
                throw new BakeException($"{paths.Shown(file)}: ships as Data/{relative.Replace('\\', '/')}, "
                    + "where a baked data file already is");
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }
}
