/*
 * Bakes each sheet in one pass: sprites are gathered, rasterized, checked for clashing names,
 * packed and written as page images plus a frame table. Bake collects figure sprites first, then
 * joins them by sheet name with the art folders and hands both to BakeSheet. The order of a
 * sheet's sprite list ties the steps together, because cells, rectangles and frames are matched to
 * sprites by index. Bitmaps stay alive in the returned sheets, so the caller must dispose them; on
 * failure they are disposed here.
 */
using SkiaSharp;
using Talvoren.Baker.Figures;
using Talvoren.Baker.Icons;

namespace Talvoren.Baker.Atlases;

/// <summary>Turns the SVG files of each atlas folder into padded PNG pages and the JSON frame table of the sheet.</summary>
public static class AtlasBaker
{
    private const string FrameTableSuffix = "_Config.json";

    /// <summary>
    /// Returns sheets whose page images and frame tables are already on disk. A failure in a later
    /// sheet leaves the files of earlier sheets behind, but their bitmaps are disposed before the
    /// exception goes on.
    /// </summary>
    public static List<BakedSheet> Bake(ContentPaths paths)
    {
        var sheets = new List<BakedSheet>();
        var figures = FigureBaker.Bake(paths);
        try
        {
            var groups = SheetsWithFolders(paths).ToList();
            // Folder sheets come first, then sheets that only figures supply. The query is lazy
            // and reads the figures list, which the loop shrinks, so the loop must run over a
            // ToList copy; enumerating the query itself would throw once the list changed.
            var names = groups.Select(g => g.Key).Concat(figures.Select(f => f.Sheet)).Distinct(StringComparer.Ordinal);
            foreach (var name in names.ToList())
            {
                var folders = groups.FirstOrDefault(g => g.Key == name)?.ToList() ?? [];
                // The matches are copied out before RemoveAll. Removing them hands the bitmaps to
                // BakeSheet, so the catch block disposes only figures that no sheet has taken yet.
                var drawn = figures.Where(f => f.Sheet == name).ToList();
                figures.RemoveAll(f => f.Sheet == name);
                sheets.Add(BakeSheet(paths, name, folders, drawn));
            }
        }
        catch
        {
            sheets.ForEach(s => s.Dispose());
            figures.ForEach(f => f.Bitmap.Dispose());
            throw;
        }
        return sheets;
    }

    /// <summary>
    /// Groups the art folders by the sheet they go to: Backdrop and BackdropBuildings both land in
    /// the group "Backdrops". A folder name missing from the catalog stops the bake instead of
    /// being skipped.
    /// </summary>
    private static IEnumerable<IGrouping<string, (AtlasFolder Atlas, string Dir)>> SheetsWithFolders(ContentPaths paths)
    {
        var found = new List<(AtlasFolder, string)>();
        // Icons are not drawn into a sheet: the game strokes them from their paths.
        foreach (var dir in ContentPaths.FoldersIn(paths.Art).Where(d => Path.GetFileName(d) != IconBaker.Folder))
        {
            var atlas = AtlasCatalog.Find(Path.GetFileName(dir))
                ?? throw new BakeException($"{paths.Shown(dir)}: no atlas has this name; the atlases are " +
                    string.Join(", ", AtlasCatalog.Folders.Select(f => f.Folder)));
            found.Add((atlas, dir));
        }
        return found.GroupBy(f => f.Item1.Sheet, StringComparer.Ordinal);
    }

    // Drawn figure sprites join the sprites of the sheet's folders; the sheet owns their bitmaps from here on.
    private static BakedSheet BakeSheet(ContentPaths paths, string sheetName, List<(AtlasFolder Atlas, string Dir)> folders,
        List<FigureSprite> drawn)
    {
        var scale = AtlasCatalog.Folders.First(f => f.Sheet == sheetName).Scale;
        // From here the sheet holds the figure bitmaps, so disposing it in the catch block below
        // releases them together with any rasterized sprites already added.
        var sheet = new BakedSheet(sheetName, scale);
        drawn.ForEach(f => sheet.Sprites.Add((f.Source, f.Bitmap)));
        try
        {
            var sources = CollectSprites(paths, folders);
            // RasterizeAll finishes every file before the first sprite is added, and returns
            // bitmaps in the order of sources, which is what lets Zip pair them.
            foreach (var (source, bitmap) in sources.Zip(RasterizeAll(sources, scale)))
                sheet.Sprites.Add((source, bitmap));
            // CollectSprites compared only files with files. This second check also covers figures
            // against files, and it runs before anything of this sheet is written.
            CheckNamesUnique(sheet);
            WriteSheet(paths, sheet);
        }
        catch
        {
            sheet.Dispose();
            throw;
        }
        return sheet;
    }

    // Drawn side by side; a failure is reported as the first file in order that failed, whichever thread saw it.
    private static SKBitmap[] RasterizeAll(List<SpriteSource> sources, int scale)
    {
        // Each iteration writes only the slot of its own index, so the threads need no lock and
        // results keep the order of sources.
        var bitmaps = new SKBitmap?[sources.Count];
        var failures = new BakeException?[sources.Count];
        Parallel.For(0, sources.Count, i =>
        {
            try
            {
                bitmaps[i] = SvgRasterizer.Rasterize(sources[i], scale);
            }
            catch (BakeException e)
            {
                failures[i] = e;
            }
        });
        // Failures are searched in source order: if files 2 and 5 both fail, file 2 is reported
        // even when 5 failed first. Bitmaps that did succeed are disposed before the throw, since
        // no sheet holds them yet.
        var failure = failures.FirstOrDefault(f => f is not null);
        if (failure is null)
            return bitmaps.Select(b => b!).ToArray();
        foreach (var bitmap in bitmaps)
            bitmap?.Dispose();
        throw failure;
    }

    private static void CheckNamesUnique(BakedSheet sheet)
    {
        var byName = new Dictionary<string, SpriteSource>(StringComparer.Ordinal);
        foreach (var (source, _) in sheet.Sprites)
            if (!byName.TryAdd(source.Name, source))
                throw new BakeException(
                    $"{source.ShownPath}: the sprite name \"{source.Name}\" is taken by {byName[source.Name].ShownPath}");
    }

    /// <summary>
    /// Names must be unique across all folders of the sheet, subfolders included, because the frame
    /// table is keyed by sprite name alone. Checking here rejects a clash before any file is
    /// rasterized.
    /// </summary>
    private static List<SpriteSource> CollectSprites(ContentPaths paths, List<(AtlasFolder Atlas, string Dir)> folders)
    {
        var byName = new Dictionary<string, SpriteSource>(StringComparer.Ordinal);
        var sources = new List<SpriteSource>();
        foreach (var (_, dir) in folders)
            foreach (var file in ContentPaths.FilesIn(dir, ".svg", SearchOption.AllDirectories))
            {
                var source = SpriteSource.FromFile(file, paths.Shown(file));
                if (byName.TryGetValue(source.Name, out var earlier))
                    throw new BakeException(
                        $"{source.ShownPath}: the sprite name \"{source.Name}\" is taken by {earlier.ShownPath}");
                byName.Add(source.Name, source);
                sources.Add(source);
            }
        return sources;
    }

    private static void WriteSheet(ContentPaths paths, BakedSheet sheet)
    {
        // A sprite 50 pixels wide gets a cell of (50 + 16 + 7) / 8 * 8 = 72: 8 pixels of gutter on
        // the left and 14 on the right.
        var cells = sheet.Sprites
            .Select(s => (AtlasComposer.CellSize(s.Bitmap.Width), AtlasComposer.CellSize(s.Bitmap.Height))).ToList();
        var (rects, pages) = PackOrExplain(sheet, cells);
        var images = Enumerable.Range(0, pages.Count).Select(p => PageImageName(sheet.Name, p)).ToList();
        Directory.CreateDirectory(paths.AtlasOutput);
        for (var page = 0; page < pages.Count; page++)
        {
            // The index is taken before the page filter, so rects[i] still belongs to sprite i on
            // later pages.
            var onPage = sheet.Sprites.Select((s, i) => (s.Bitmap, rects[i])).Where(c => c.Item2.Page == page);
            using var bitmap = AtlasComposer.ComposePage(pages[page].Width, pages[page].Height, onPage);
            File.WriteAllBytes(Path.Combine(paths.AtlasOutput, images[page]), EncodePng(bitmap));
        }
        // Frames leave the gutter out: a cell at (72, 0) gives a frame at (80, 8) with the
        // bitmap's own size. This offset must match where AtlasComposer puts the sprite in its
        // cell.
        var frames = sheet.Sprites.Select((s, i) => new AtlasJson.Frame(s.Source.Name, rects[i].Page,
            rects[i].X + AtlasComposer.Gutter, rects[i].Y + AtlasComposer.Gutter, s.Bitmap.Width, s.Bitmap.Height));
        File.WriteAllBytes(Path.Combine(paths.AtlasOutput, sheet.Name + FrameTableSuffix),
            AtlasJson.Write(sheet.Scale, images, pages, frames));
    }

    /// <summary>
    /// AtlasPacker also refuses oversized cells, but knows only their size; checking here lets the
    /// message name the file. The largest side that fits is 4080 pixels, since 4081 already rounds
    /// up to a cell of 4104.
    /// </summary>
    private static (PackedRect[], List<(int Width, int Height)>) PackOrExplain(BakedSheet sheet,
        List<(int Width, int Height)> cells)
    {
        for (var i = 0; i < cells.Count; i++)
            if (cells[i].Width > AtlasPacker.MaxPageSize || cells[i].Height > AtlasPacker.MaxPageSize)
            {
                var (source, bitmap) = sheet.Sprites[i];
                throw new BakeException($"{source.ShownPath}: {bitmap.Width} x {bitmap.Height} pixels with its gutter " +
                    $"does not fit a page of {AtlasPacker.MaxPageSize} pixels");
            }
        return MaskPairing.Pack(sheet.Sprites.Select(s => s.Source.Name).ToList(), cells);
    }

    /// <summary>The first page is "Sheet.png", the next ones "Sheet.1.png", "Sheet.2.png" and so on.</summary>
    public static string PageImageName(string sheet, int page) => page == 0 ? $"{sheet}.png" : $"{sheet}.{page}.png";

    /// <summary>
    /// ToArray copies the encoded bytes out, so they outlive the image and data disposed on return.
    /// </summary>
    private static byte[] EncodePng(SKBitmap bitmap)
    {
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
