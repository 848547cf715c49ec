using Talvoren.Baker.Atlases;
using Talvoren.Baker.Data;
using Talvoren.Baker.Figures;
using Talvoren.Baker.Icons;
using Talvoren.Baker.Saves;
using Talvoren.Baker.Sound;
using Talvoren.Baker.Text;

namespace Talvoren.Baker;

/// <summary>
/// One bake of the content folder: atlases, icons, joined data files, the start files copied as they are and zipped
/// language tables and sound rendered from scores.
/// </summary>
public static class ContentBaker
{
    private const string SheetFont = "Manrope-Medium.ttf";

    /// <summary>Bakes everything into the output folder, replacing what an earlier bake left there.</summary>
    public static void Bake(string contentDir, string outputDir, string? contactSheet = null, string? iconSheet = null,
        string? peopleSheet = null)
    {
        var paths = new ContentPaths(contentDir, outputDir);
        if (!Directory.Exists(paths.Content))
            throw new BakeException($"{contentDir}: there is no content folder here");
        ClearEarlierBake(paths);
        Directory.CreateDirectory(paths.Output);
        var sheets = AtlasBaker.Bake(paths);
        try
        {
            var icons = IconBaker.Bake(paths);
            DataJoiner.Bake(paths);
            LanguageTables.Bake(paths);
            SaveCopier.Bake(paths);
            SoundBaker.Bake(paths);
            if (contactSheet is not null)
                ContactSheet.Write(sheets, Path.Combine(paths.Fonts, SheetFont), contactSheet);
            if (peopleSheet is not null)
                FigureSheet.Write(sheets, paths, peopleSheet);
            if (iconSheet is not null)
                IconSheet.Write(icons, IconBaker.StrokeOf(icons), Path.Combine(paths.Fonts, SheetFont), iconSheet);
        }
        finally
        {
            sheets.ForEach(s => s.Dispose());
        }
    }

    // Only the folders the baker writes: the output folder may hold other things.
    private static void ClearEarlierBake(ContentPaths paths)
    {
        foreach (var dir in new[] { paths.AtlasOutput, paths.DataOutput })
            if (Directory.Exists(dir))
                Directory.Delete(dir, recursive: true);
        if (File.Exists(paths.IconOutput))
            File.Delete(paths.IconOutput);
    }
}
