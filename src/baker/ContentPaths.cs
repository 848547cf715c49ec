using Talvoren.Baker.Icons;

namespace Talvoren.Baker;

/// <summary>The content folder and the output folder of one bake, and how a file is named in messages.</summary>
public sealed class ContentPaths(string contentDir, string outputDir)
{
    public string Content { get; } = Path.GetFullPath(contentDir);
    public string Output { get; } = Path.GetFullPath(outputDir);

    public string Art => Path.Combine(Content, "art");
    public string Data => Path.Combine(Content, "data");
    public string Text => Path.Combine(Content, "text");
    public string Fonts => Path.Combine(Content, "fonts");
    public string Saves => Path.Combine(Content, "saves");
    public string Sound => Path.Combine(Content, "sound");
    public string Icons => Path.Combine(Art, IconBaker.Folder);

    public string AtlasOutput => Path.Combine(Output, "Resources", "Atlases");
    public string DataOutput => Path.Combine(Output, "Data");
    public string LanguageOutput => Path.Combine(DataOutput, "Loc");
    public string SoundOutput => Path.Combine(Output, "Resources", "Sound");
    public string IconOutput => Path.Combine(Output, "Resources", "Icons.json");

    /// <summary>A path as a message shows it: from the content folder's own name down, with forward slashes.</summary>
    public string Shown(string path) =>
        Path.Combine(Path.GetFileName(Content), Path.GetRelativePath(Content, path)).Replace('\\', '/');

    /// <summary>Files under a folder with this extension, in ordinal order of their paths from that folder.</summary>
    public static IEnumerable<string> FilesIn(string dir, string extension, SearchOption depth) =>
        Directory.Exists(dir)
            ? Directory.EnumerateFiles(dir, "*" + extension, depth)
                .Where(f => f.EndsWith(extension, StringComparison.Ordinal))
                .OrderBy(f => Path.GetRelativePath(dir, f).Replace('\\', '/'), StringComparer.Ordinal)
            : [];

    /// <summary>The folders right under a folder, in ordinal order of their names.</summary>
    public static IEnumerable<string> FoldersIn(string dir) =>
        Directory.Exists(dir)
            ? Directory.EnumerateDirectories(dir).OrderBy(Path.GetFileName, StringComparer.Ordinal)
            : [];
}
