/*
 * Reads the figure files of a content folder into one checked model. Load splits the files into
 * blocks, rejects unknown kinds, then reads bodies and poses before outfits, because an outfit
 * names a body and groups of poses that must already be there. The palette is read last, from the
 * whole list of blocks. A broken rule throws and ends the load, so a returned model has at least
 * one outfit and one scale.
 */
using Talvoren.Baker.Atlases;

namespace Talvoren.Baker.Figures;

/// <summary>Everything the figure files say, read and checked: builds, outfits, poses and the palette.</summary>
public sealed class FigureModel
{
    public required string Folder { get; init; }
    /// <summary>
    /// The folder as ContentPaths shows it; Load gives the same form in its message when no outfit
    /// is dressed.
    /// </summary>
    public required string Shown { get; init; }
    /// <summary>
    /// The one scale shared by the sheets of all outfits; Load refuses a mix.
    /// </summary>
    public required int Scale { get; init; }
    public required Dictionary<string, FigureBody> Bodies { get; init; }
    /// <summary>
    /// Two entries for a role, "m" before "f", since FigureOutfit.Read yields one for each gender.
    /// </summary>
    public required List<FigureOutfit> Outfits { get; init; }
    public required List<FigurePose> Poses { get; init; }
    public required FigurePalette Palette { get; init; }

    /// <summary>The figure of a content folder, or null when it has no figure files.</summary>
    public static FigureModel? Load(string folder, ContentPaths paths)
    {
        var files = ContentPaths.FilesIn(folder, FigureBaker.Extension, SearchOption.AllDirectories).ToList();
        if (files.Count == 0)
            return null;
        // Made a list because it is walked once per kind below; left lazy, each walk would read
        // the files again.
        var blocks = files.SelectMany(f => FigureText.Read(File.ReadAllText(f), paths.Shown(f))).ToList();
        foreach (var block in blocks)
            if (!Kinds.Contains(block.Kind))
                throw block.Head.Error($"\"{block.Kind}\" is not a kind of block; the kinds are {string.Join(", ", Kinds)}");

        // Names compare ordinally, so two that differ only in case are two bodies.
        var bodies = new Dictionary<string, FigureBody>(StringComparer.Ordinal);
        foreach (var block in blocks.Where(b => b.Kind == "body"))
            if (!bodies.TryAdd(block.Name, FigureBody.Read(block)))
                throw block.Head.Error($"the body {block.Name} is given twice");
        var poses = new List<FigurePose>();
        foreach (var block in blocks.Where(b => b.Kind == "pose"))
        {
            if (poses.Any(p => p.Name == block.Name))
                throw block.Head.Error($"the pose {block.Name} is given twice");
            var pose = FigurePose.Read(block);
            // An empty hand is null and passes. "tool" is a valid prop here and becomes the role's
            // own tool only when drawn.
            foreach (var hold in new[] { pose.HoldNear, pose.HoldFar })
                if (hold is not null && !FigurePainter.Props.Contains(hold))
                    throw block.Head.Error($"pose {pose.Name} holds \"{hold}\"; the props are {string.Join(", ", FigurePainter.Props)}");
            poses.Add(pose);
        }
        var outfits = new List<FigureOutfit>();
        int? scale = null;
        foreach (var block in blocks.Where(b => b.Kind == "outfit"))
        {
            // Tested once per block, before the inner loop: both genders carry the same role, so a
            // test inside it would reject the second one.
            if (outfits.Any(o => o.Role == block.Name))
                throw block.Head.Error($"the outfit {block.Name} is given twice");
            foreach (var outfit in FigureOutfit.Read(block))
            {
                if (!bodies.ContainsKey(outfit.Body))
                    throw block.Head.Error($"outfit {outfit.Role} wears the body \"{outfit.Body}\", which no body block gives");
                var sheet = AtlasCatalog.Folders.FirstOrDefault(f => f.Sheet == outfit.Sheet)
                    ?? throw block.Head.Error($"outfit {outfit.Role} goes into the sheet \"{outfit.Sheet}\", which the game does not know");
                // The first outfit sets the scale and later ones must match it: after a sheet of
                // scale 4, one of scale 2 throws.
                if (scale is not null && scale != sheet.Scale)
                    throw block.Head.Error($"outfit {outfit.Role} goes into a sheet of another scale than the others");
                scale = sheet.Scale;
                foreach (var group in outfit.Groups)
                    if (!poses.Any(p => p.Group == group))
                        throw block.Head.Error($"outfit {outfit.Role} asks for the poses \"{group}\", and no pose is in that group");
                outfits.Add(outfit);
            }
        }
        if (outfits.Count == 0)
            throw new BakeException($"{paths.Shown(folder)}: the figure files dress no outfit");
        // Scale has a value here, as no outfit gets into the list without setting it.
        return new FigureModel
        {
            Folder = folder, Shown = paths.Shown(folder), Scale = scale!.Value, Bodies = bodies, Outfits = outfits,
            Poses = poses, Palette = FigurePalette.Read(blocks),
        };
    }

    /// <summary>
    /// Matched exactly, case included; a new kind needs its name here or Load throws on it.
    /// </summary>
    private static readonly string[] Kinds = ["body", "outfit", "pose", "palette", "section"];
}
