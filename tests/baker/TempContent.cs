namespace Talvoren.Baker.Tests;

/// <summary>A content folder made of the given files in a fresh temporary folder, with an output folder beside it.</summary>
public sealed class TempContent : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "talvoren-baker-" + Guid.NewGuid().ToString("N"));

    public TempContent(IEnumerable<(string Path, string Text)> files)
    {
        foreach (var (path, text) in files)
        {
            var full = System.IO.Path.Combine(Content, path);
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(full)!);
            File.WriteAllText(full, text);
        }
        Directory.CreateDirectory(Content);
    }

    public string Content => Path.Combine(_root, "content");
    public string Output(string name = "out") => Path.Combine(_root, name);

    public string Bake(string name = "out")
    {
        ContentBaker.Bake(Content, Output(name));
        return Output(name);
    }

    public void Dispose()
    {
        if (Directory.Exists(_root))
            Directory.Delete(_root, recursive: true);
    }

    /// <summary>An SVG of the given size in world units made of filled rectangles (x, y, w, h, colour).</summary>
    public static string Svg(double width, double height, params (double X, double Y, double W, double H, string Fill)[] rects) =>
        FormattableString.Invariant($"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{width}\" height=\"{height}\">") +
        string.Concat(rects.Select(r =>
            FormattableString.Invariant($"<rect x=\"{r.X}\" y=\"{r.Y}\" width=\"{r.W}\" height=\"{r.H}\" fill=\"{r.Fill}\"/>"))) +
        "</svg>";
}
