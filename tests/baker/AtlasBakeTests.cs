/*
 * Bakes a few tiny SVG files from a temporary content folder and checks the atlas images and JSON
 * tables that come out. The tests cover frame sizes and pixels, the gutters around sprites, the
 * page list, repeatable output and the removal of stale atlases. Each test runs its own bake, then
 * reads the results back from disk through ReadFrames and AssertColour.
 */
using System.Text.Json;
using SkiaSharp;
using Talvoren.Baker.Atlases;

namespace Talvoren.Baker.Tests;

public sealed class AtlasBakeTests : IDisposable
{
    private const string Red = "#ff0000", Green = "#00ff00", Blue = "#0000ff", Yellow = "#ffff00";

    // A sprite of four coloured quarters, a strip of four frames in two sheets that share one atlas, and a sky.
    private readonly TempContent _content = new([
        ("art/Backdrop/quarters.svg", TempContent.Svg(10, 6,
            (0, 0, 5, 3, Red), (5, 0, 5, 3, Green), (0, 3, 5, 3, Blue), (5, 3, 5, 3, Yellow))),
        ("art/BackdropBuildings/walk@4.svg", TempContent.Svg(32, 5,
            (0, 0, 8, 5, Red), (8, 0, 8, 5, Green), (16, 0, 8, 5, Blue), (24, 0, 8, 5, Yellow))),
        ("art/Sky/sky.svg", TempContent.Svg(3, 7, (0, 0, 3, 7, Blue))),
    ]);

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each one gets fresh content and
    /// this cleans up after it.
    /// </summary>
    public void Dispose() => _content.Dispose();

    [Fact]
    public void Frames_give_each_sprite_at_its_scale_and_the_gutter_repeats_its_edges()
    {
        var atlases = Path.Combine(_content.Bake(), "Resources", "Atlases");
        var backdrops = ReadFrames(Path.Combine(atlases, "Backdrops_Config.json"));
        using var page = SKBitmap.Decode(Path.Combine(atlases, "Backdrops.png"));

        var q = backdrops["quarters"];
        // The 10 by 6 drawing comes out doubled, as does the walk strip below, while the sky keeps
        // its drawn size.
        Assert.Equal((20, 12), (q.W, q.H));
        // Each quarter is now 10 by 6 pixels, so (5, 3) and (15, 9) lie in the middle of the first
        // and the last, clear of the seams.
        AssertColour(page, q.X + 5, q.Y + 3, Red);
        AssertColour(page, q.X + 15, q.Y + 9, Yellow);
        // The gutter around the sprite holds the colour of the nearest edge pixel, corners included.
        foreach (var d in new[] { 1, AtlasComposer.Gutter })
        {
            // With d at 1 and at the full gutter width, the nearest and the farthest gutter pixels
            // are both checked. Row 1 lies in the upper half, so the left side must be red and the
            // right side green.
            AssertColour(page, q.X - d, q.Y + 1, Red);
            AssertColour(page, q.X + q.W - 1 + d, q.Y + 1, Green);
            AssertColour(page, q.X + 1, q.Y + q.H - 1 + d, Blue);
            AssertColour(page, q.X + q.W - 1 + d, q.Y + q.H - 1 + d, Yellow);
            AssertColour(page, q.X - d, q.Y - d, Red);
        }

        var walk = backdrops["walk"];
        Assert.Equal((64, 10), (walk.W, walk.H));
        string[] frameColours = [Red, Green, Blue, Yellow];
        // A frame is 8 units doubled to 16 pixels, sampled at its centre: frame 2 is read at x 32
        // + 8 = 40 and must be blue.
        for (var frame = 0; frame < 4; frame++)
            AssertColour(page, walk.X + frame * 16 + 8, walk.Y + 5, frameColours[frame]);

        var sky = ReadFrames(Path.Combine(atlases, "Sky_Config.json"))["sky"];
        Assert.Equal((3, 7), (sky.W, sky.H));
    }

    [Fact]
    public void Cells_with_their_gutters_do_not_overlap_and_the_table_names_its_pages()
    {
        var atlases = Path.Combine(_content.Bake(), "Resources", "Atlases");
        using var json = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(atlases, "Backdrops_Config.json")));
        var pages = json.RootElement.GetProperty("meta").GetProperty("pages");
        // Sprites from two art folders have to share this single page.
        Assert.Equal(1, pages.GetArrayLength());
        Assert.Equal("Backdrops.png", pages[0].GetProperty("image").GetString());
        Assert.Equal(["quarters", "walk"], pages[0].GetProperty("frames").EnumerateArray().Select(e => e.GetString()));
        using var page = SKBitmap.Decode(Path.Combine(atlases, "Backdrops.png"));
        Assert.Equal(pages[0].GetProperty("size").GetProperty("w").GetInt32(), page.Width);

        var g = AtlasComposer.Gutter;
        // Grows each frame by the gutter on all four sides, giving the whole area the sprite
        // occupies on the page.
        var cells = ReadFrames(Path.Combine(atlases, "Backdrops_Config.json")).Values
            .Select(f => new PackedRect(0, 0, f.X - g, f.Y - g, f.W + 2 * g, f.H + 2 * g)).ToList();
        Assert.False(cells[0].Overlaps(cells[1]));
        // A gutter cut off by the page edge would fail here, even where the frame itself fits.
        Assert.All(cells, c => Assert.True(c.X >= 0 && c.Y >= 0 && c.X + c.Width <= page.Width && c.Y + c.Height <= page.Height));
    }

    [Fact]
    public void The_same_content_bakes_to_the_same_bytes()
    {
        var first = _content.Bake("first");
        var second = _content.Bake("second");
        // Paths are made relative so that the two output folders can be compared, and sorted
        // because GetFiles promises no order.
        var files = Directory.GetFiles(first, "*", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(first, f)).Order(StringComparer.Ordinal).ToList();
        // Without this, two empty bakes would pass, since the checks below hold trivially for an
        // empty list.
        Assert.NotEmpty(files);
        // Comparing the names first catches a file that only the second bake wrote, which the byte
        // comparison would not visit.
        Assert.Equal(files, Directory.GetFiles(second, "*", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(second, f)).Order(StringComparer.Ordinal));
        Assert.All(files, f => Assert.Equal(File.ReadAllBytes(Path.Combine(first, f)), File.ReadAllBytes(Path.Combine(second, f))));
    }

    [Fact]
    public void A_bake_replaces_what_the_last_one_left()
    {
        var output = _content.Bake();
        File.Delete(Path.Combine(_content.Content, "art", "Sky", "sky.svg"));
        // Bakes again into the same output folder, now without the sky's source, so a Sky.png
        // found there could only be left over from the first bake.
        _content.Bake();
        Assert.False(File.Exists(Path.Combine(output, "Resources", "Atlases", "Sky.png")));
        // Shows that the second bake still delivers the remaining atlas and did not just empty the
        // folder.
        Assert.True(File.Exists(Path.Combine(output, "Resources", "Atlases", "Backdrops.png")));
    }

    private static Dictionary<string, (int X, int Y, int W, int H)> ReadFrames(string path)
    {
        using var json = JsonDocument.Parse(File.ReadAllBytes(path));
        // ToDictionary reads everything at once, before the document is disposed, and throws if a
        // sprite name appears twice.
        return json.RootElement.GetProperty("frames").EnumerateObject().ToDictionary(p => p.Name, p =>
        {
            var f = p.Value.GetProperty("frame");
            return (f.GetProperty("x").GetInt32(), f.GetProperty("y").GetInt32(), f.GetProperty("w").GetInt32(),
                f.GetProperty("h").GetInt32());
        });
    }

    /// <summary>
    /// The match is exact, alpha included: a colour parsed from six digits is opaque, so a blended
    /// or half-transparent pixel fails.
    /// </summary>
    private static void AssertColour(SKBitmap page, int x, int y, string expected) =>
        Assert.True(page.GetPixel(x, y) == SKColor.Parse(expected), $"pixel ({x}, {y}) is {page.GetPixel(x, y)}, not {expected}");
}
