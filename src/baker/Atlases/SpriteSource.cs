namespace Talvoren.Baker.Atlases;

/// <summary>One SVG file of an atlas folder: the sprite name it gives and how many animation frames it holds.</summary>
public sealed record SpriteSource(string Name, int Frames, string Path, string ShownPath)
{
    private const char FrameCountMark = '@';

    /// <summary>Reads "name.svg" as one frame and "name@6.svg" as a strip of 6 frames side by side.</summary>
    public static SpriteSource FromFile(string path, string shownPath)
    {
        var stem = System.IO.Path.GetFileNameWithoutExtension(path);
        var mark = stem.LastIndexOf(FrameCountMark);
        if (mark < 0)
            return new SpriteSource(CheckedName(stem, shownPath), 1, path, shownPath);
        var count = stem[(mark + 1)..];
        if (!int.TryParse(count, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture,
                out var frames) || frames < 1)
            throw new BakeException($"{shownPath}: \"{count}\" after '@' is not a frame count");
        return new SpriteSource(CheckedName(stem[..mark], shownPath), frames, path, shownPath);
    }

    private static string CheckedName(string name, string shownPath) =>
        name.Length > 0 ? name : throw new BakeException($"{shownPath}: the file name gives no sprite name");
}
