using System.Text.RegularExpressions;

namespace Talvoren.Baker.Icons;

/// <summary>
/// Bakes the interface icons of content/art/Icons into Resources/Icons.json: path data the game strokes at whatever
/// size the window asks for, so icons stay sharp at every resolution. All icons share one stroke width.
/// </summary>
public static partial class IconBaker
{
    public const string Folder = "Icons";

    /// <summary>The baked icons in order of name; none (and no file written) when there is no icon folder.</summary>
    public static List<BakedIcon> Bake(ContentPaths paths)
    {
        var icons = Read(paths);
        if (icons.Count > 0)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(paths.IconOutput)!);
            File.WriteAllBytes(paths.IconOutput, IconJson.Write(StrokeOf(icons), icons));
        }
        return icons;
    }

    private static List<BakedIcon> Read(ContentPaths paths)
    {
        var icons = new List<BakedIcon>();
        var byName = new Dictionary<string, BakedIcon>(StringComparer.Ordinal);
        foreach (var file in ContentPaths.FilesIn(paths.Icons, ".svg", SearchOption.AllDirectories))
        {
            var shown = paths.Shown(file);
            var name = Path.GetFileNameWithoutExtension(file);
            if (!IconName().IsMatch(name))
                throw new BakeException($"{shown}: \"{name}\" is not an icon name; icon names are lower-case words and " +
                    "numbers joined by hyphens");
            if (byName.TryGetValue(name, out var earlier))
                throw new BakeException($"{shown}: the icon name \"{name}\" is taken by {earlier.ShownPath}");
            var icon = IconReader.Read(file, shown, name);
            CheckSameStroke(icons, icon);
            byName.Add(name, icon);
            icons.Add(icon);
        }
        return icons.OrderBy(i => i.Name, StringComparer.Ordinal).ToList();
    }

    // The first icon read sets the width; one that differs is named with the icon it differs from.
    private static void CheckSameStroke(List<BakedIcon> earlier, BakedIcon icon)
    {
        if (icon.Stroke is not { } width || earlier.FirstOrDefault(i => i.Stroke is not null) is not { } first)
            return;
        if (width != first.Stroke)
            throw new BakeException($"{icon.ShownPath}:{icon.StrokeLine}: stroke width {PathNumbers.Format(width)} differs " +
                $"from {PathNumbers.Format(first.Stroke!.Value)} in {first.ShownPath}:{first.StrokeLine}; " +
                "all icons are drawn in one stroke width");
    }

    /// <summary>The width every stroked icon of the set shares; 0 when the set is made of dots alone.</summary>
    public static double StrokeOf(IEnumerable<BakedIcon> icons) => icons.FirstOrDefault(i => i.Stroke is not null)?.Stroke ?? 0;

    [GeneratedRegex("^[a-z0-9]+(-[a-z0-9]+)*$")]
    private static partial Regex IconName();
}
