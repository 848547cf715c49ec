/*
 * Bakes icon drawings from SVG into Resources/Icons.json and checks the path data, the refusals
 * and the file itself. Two tables feed theories: one pairs an SVG element with the path data
 * expected for it, the other pairs faulty files with the message that stops the bake. Further
 * tests bake whole sets to check order, repeatability and the removal of a stale file. The last
 * ones draw: shipped icons are compared as pixels, source against baked, and the icon sheet made
 * by the command is sampled at known points.
 */
using System.Text.Json;
using SkiaSharp;
using Talvoren.Baker.Icons;

namespace Talvoren.Baker.Tests;

public class IconBakeTests
{
    private const string Folder = "art/Icons/";

    /// <summary>
    /// Basic shapes become absolute path data: the rectangle at 3, 4 of 18 by 16 ends at 21, 20,
    /// hence H21V20H3. Path elements keep their commands, relative or absolute, but numbers written
    /// together are split: in 016 the first two digits are the arc's flags and the 6 is the next x,
    /// and v.5.5 2e0 is one v with three numbers, written out as three commands.
    /// </summary>
    public static TheoryData<string, string> Shapes => new()
    {
        { "<line x1=\"4\" y1=\"5\" x2=\"20\" y2=\"19\"/>", "M4 5L20 19" },
        { "<polyline points=\"4,6 12,14 20 6\"/>", "M4 6L12 14L20 6" },
        { "<polygon points=\"4 4 20 4 12 20\"/>", "M4 4L20 4L12 20Z" },
        { "<rect x=\"3\" y=\"4\" width=\"18\" height=\"16\"/>", "M3 4H21V20H3Z" },
        { "<rect x=\"3\" y=\"4\" width=\"18\" height=\"16\" rx=\"2\"/>",
            "M5 4H19A2 2 0 0 1 21 6V18A2 2 0 0 1 19 20H5A2 2 0 0 1 3 18V6A2 2 0 0 1 5 4Z" },
        // ry follows rx when it is not given, and each is held to half its side.
        { "<rect x=\"4\" y=\"8\" width=\"16\" height=\"8\" rx=\"6\"/>",
            "M10 8H14A6 4 0 0 1 20 12V12A6 4 0 0 1 14 16H10A6 4 0 0 1 4 12V12A6 4 0 0 1 10 8Z" },
        { "<circle cx=\"12\" cy=\"12\" r=\"9\"/>", "M3 12A9 9 0 0 1 21 12A9 9 0 0 1 3 12Z" },
        { "<ellipse cx=\"12\" cy=\"11\" rx=\"8\" ry=\"5\"/>", "M4 11A8 5 0 0 1 20 11A8 5 0 0 1 4 11Z" },
        { "<path d=\"m4 4 16 0 0 16z\"/>", "m4 4l16 0l0 16z" },
        { "<path d=\"M6 12a6 6 0 016 6\"/>", "M6 12a6 6 0 0 1 6 6" },
        { "<path d=\"M4,6h16v.5.5 2e0\"/>", "M4 6h16v0.5v0.5v2" },
        { "<path d=\"M4 4C4 10 1 20 12 20c0-3.5-1e0-8 8-16\"/>", "M4 4C4 10 1 20 12 20c0 -3.5 -1 -8 8 -16" },
        { "<path d=\"M4 20S 4,4 20 4\"/>", "M4 20S4 4 20 4" },
        { "<path d=\"M4 12Q8 4 12 12T20 12\"/>", "M4 12Q8 4 12 12T20 12" },
        { "<g stroke-width=\"2\"><line x1=\"12\" y1=\"3\" x2=\"12\" y2=\"21\"/></g>", "M12 3L12 21" },
    };

    [Theory, MemberData(nameof(Shapes))]
    public void Each_kind_of_shape_is_baked_as_path_data(string element, string pathData)
    {
        // A control point of the cubic above lies outside the margin: only the drawn curve has to stay inside.
        using var content = new TempContent([(Folder + "shape.svg", IconSvg.Of(element))]);
        var icon = ReadIcons(content.Bake())["shape"];
        Assert.Equal([pathData], icon.Paths);
        // Skia returns null for path data it cannot read, so this shows that the text is usable
        // and not merely equal to the expected one.
        Assert.NotNull(SKPath.ParseSvgPathData(icon.Paths[0]));
    }

    public static TheoryData<string, (string, string)[], string> Refusals => new()
    {
        { "stroke and fill", [(Folder + "a.svg", IconSvg.Of("<line x1=\"4\" y1=\"4\" x2=\"20\" y2=\"4\" fill=\"#fff\"/>"))],
            "content/art/Icons/a.svg:2: <line> has a fill as well as its stroke" },
        { "fill by default", [(Folder + "a.svg", IconSvg.Within("<svg xmlns=\"http://www.w3.org/2000/svg\" " +
            "viewBox=\"0 0 24 24\" stroke=\"#000\" stroke-width=\"2\" stroke-linecap=\"round\" stroke-linejoin=\"round\">",
            "<path d=\"M4 4H20\"/>"))], "a.svg:2: <path> has a fill as well as its stroke" },
        { "filled shape", [(Folder + "a.svg", IconSvg.Of("<line x1=\"4\" y1=\"4\" x2=\"20\" y2=\"4\"/>",
            "<rect x=\"4\" y=\"4\" width=\"4\" height=\"4\" fill=\"#000\" stroke=\"none\"/>"))],
            "a.svg:3: <rect> has a fill; icons are drawn in strokes" },
        { "filled circle larger than a dot", [(Folder + "a.svg",
            IconSvg.Of("<circle cx=\"12\" cy=\"12\" r=\"3\" fill=\"#000\" stroke=\"none\"/>"))],
            "a.svg:2: a filled circle of radius 3 is more than a dot" },
        { "nothing drawn by a shape", [(Folder + "a.svg", IconSvg.Of("<circle cx=\"12\" cy=\"12\" r=\"3\" stroke=\"none\"/>"))],
            "a.svg:2: <circle> has neither stroke nor fill" },
        { "second width in one icon", [(Folder + "a.svg", IconSvg.Of("<path d=\"M4 4H20\"/>",
            "<g><path d=\"M4 8H20\" stroke-width=\"1.5\"/></g>"))],
            "a.svg:3: stroke width 1.5 differs from 2 on line 2" },
        { "second width in the set", [(Folder + "a.svg", IconSvg.Of("<path d=\"M4 4H20\"/>")),
            (Folder + "b.svg", IconSvg.Of("<path d=\"M4 4H20\" stroke-width=\"1.75\"/>"))],
            "content/art/Icons/b.svg:2: stroke width 1.75 differs from 2 in content/art/Icons/a.svg:2" },
        { "square caps", [(Folder + "a.svg", IconSvg.Of("<path d=\"M4 4H20\" stroke-linecap=\"square\"/>"))],
            "a.svg:2: strokes need round caps and joins" },
        { "text", [(Folder + "a.svg", IconSvg.Of("<path d=\"M4 4H20\"/>", "<text x=\"4\" y=\"20\">i</text>"))],
            "a.svg:3: holds text" },
        { "text inside a group", [(Folder + "a.svg", IconSvg.Of("<g>", "<tspan>i</tspan>", "</g>"))], "a.svg:3: holds text" },
        { "unsupported element", [(Folder + "a.svg", IconSvg.Of("<use href=\"#x\"/>"))],
            "a.svg:2: <use> is not baked into icons" },
        { "element inside a shape", [(Folder + "a.svg", IconSvg.Of("<path d=\"M4 4H20\">", "<animate/>", "</path>"))],
            "a.svg:3: <animate> inside <path> is not baked" },
        { "transform", [(Folder + "a.svg", IconSvg.Of("<path d=\"M4 4H20\" transform=\"rotate(45)\"/>"))],
            "a.svg:2: transforms are not baked" },
        { "other attribute", [(Folder + "a.svg", IconSvg.Of("<path d=\"M4 4H20\" opacity=\".5\"/>"))],
            "a.svg:2: the attribute opacity on <path> is not baked" },
        { "another grid", [(Folder + "a.svg", IconSvg.Within(IconSvg.Root.Replace("0 0 24 24", "0 0 32 32"),
            "<path d=\"M4 4H20\"/>"))], "a.svg:1: an icon needs viewBox=\"0 0 24 24\"" },
        { "short path command", [(Folder + "a.svg", IconSvg.Of("<path d=\"M4 4L20\"/>"))],
            "a.svg:2: bad path data: 'L' needs 2 numbers but the data ends after 1" },
        { "path without a move", [(Folder + "a.svg", IconSvg.Of("<path d=\"L4 4\"/>"))],
            "a.svg:2: bad path data: path data starts with a move ('M'), not 'L'" },
        { "bad arc flag", [(Folder + "a.svg", IconSvg.Of("<path d=\"M4 4A2 2 0 2 1 8 8\"/>"))],
            "a.svg:2: bad path data: an arc flag is 0 or 1, not '2'" },
        { "letter in path data", [(Folder + "a.svg", IconSvg.Of("<path d=\"M4 4X8 8\"/>"))],
            "a.svg:2: bad path data: 'X' at character 5 is neither a command nor a number" },
        { "bad number", [(Folder + "a.svg", IconSvg.Of("<line x1=\"4px\" y1=\"4\" x2=\"8\" y2=\"8\"/>"))],
            "a.svg:2: x1=\"4px\" is not a plain number" },
        { "bad points", [(Folder + "a.svg", IconSvg.Of("<polyline points=\"4 4 8\"/>"))],
            "a.svg:2: points=\"4 4 8\" is not a list of two or more x,y pairs" },
        { "outside the margin", [(Folder + "a.svg",
            IconSvg.Of("<path d=\"M4 4H20\"/>", "<circle cx=\"12\" cy=\"12\" r=\"11\"/>"))],
            "a.svg:3: reaches outside the drawing area (x 1 to 23, y 1 to 23)" },
        { "curve bulging past the margin", [(Folder + "a.svg", IconSvg.Of("<path d=\"M4 4A8 8 0 0 1 20 4\"/>"))],
            "a.svg:2: reaches outside the drawing area" },
        { "dot outside the margin", [(Folder + "a.svg",
            IconSvg.Of("<circle cx=\"21.5\" cy=\"12\" r=\"1\" fill=\"#000\" stroke=\"none\"/>"))],
            "a.svg:2: reaches outside the drawing area" },
        { "empty icon", [(Folder + "a.svg", IconSvg.Of("<g/>"))], "a.svg:1: the icon draws nothing" },
        { "unreadable file", [(Folder + "a.svg", IconSvg.Of("<path d=\"M4 4H20\">"))], "a.svg:3: not a readable SVG file" },
        { "name in capitals", [(Folder + "Back.svg", IconSvg.Of("<path d=\"M4 4H20\"/>"))],
            "content/art/Icons/Back.svg: \"Back\" is not an icon name" },
        { "name taken", [(Folder + "a/back.svg", IconSvg.Of("<path d=\"M4 4H20\"/>")),
            (Folder + "b/back.svg", IconSvg.Of("<path d=\"M4 4H20\"/>"))],
            "content/art/Icons/b/back.svg: the icon name \"back\" is taken by content/art/Icons/a/back.svg" },
    };

    [Theory, MemberData(nameof(Refusals))]
    public void An_icon_not_drawn_as_icons_are_stops_the_bake_at_its_line(string what, (string, string)[] files,
        string message)
    {
        using var content = new TempContent(files);
        var error = Assert.Throws<BakeException>(() => content.Bake());
        Assert.True(error.Message.Contains(message, StringComparison.Ordinal), $"{what}: {error.Message}");
    }

    [Fact]
    public void The_same_icons_bake_to_the_same_bytes_in_order_of_name()
    {
        (string, string)[] files =
        [
            (Folder + "people/residents.svg",
                IconSvg.Of("<circle cx=\"9\" cy=\"8\" r=\"3.5\"/>", "<path d=\"M3 20a6 6 0 0112 0\"/>")),
            (Folder + "info.svg", IconSvg.Of("<circle cx=\"12\" cy=\"12\" r=\"10\"/>", "<path d=\"M12 11v5.5\"/>",
                "<circle cx=\"12\" cy=\"7.5\" r=\"1.25\" fill=\"currentColor\" stroke=\"none\"/>")),
            (Folder + "back.svg", IconSvg.Of("<polyline points=\"15.5 5 8.5 12 15.5 19\"/>")),
        ];
        using var forwards = new TempContent(files);
        // The same files written in the opposite order, to show that the result does not follow
        // the order in which they were created.
        using var backwards = new TempContent(files.Reverse());
        var first = File.ReadAllBytes(Path.Combine(forwards.Bake(), "Resources", "Icons.json"));
        // A second bake of the same folder must repeat the first byte for byte, so nothing such as
        // a time or a random order may enter the file.
        Assert.Equal(first, File.ReadAllBytes(Path.Combine(forwards.Bake("again"), "Resources", "Icons.json")));
        Assert.Equal(first, File.ReadAllBytes(Path.Combine(backwards.Bake(), "Resources", "Icons.json")));

        using var json = JsonDocument.Parse(first);
        // The width and the grid size are stored once for the whole set, which works because the
        // bake refuses a second width.
        Assert.Equal(2, json.RootElement.GetProperty("stroke").GetDouble());
        Assert.Equal(24, json.RootElement.GetProperty("size").GetDouble());
        var icons = json.RootElement.GetProperty("icons");
        // Properties come in the order they have in the file, so this checks the written order.
        // residents lies in the folder people, which leaves no trace in its name or place.
        Assert.Equal(["back", "info", "residents"], icons.EnumerateObject().Select(p => p.Name));
        var info = icons.GetProperty("info");
        // The circle around 12, 12 with radius 10 becomes two half arcs, from x = 2 to 22 and
        // back. The small filled circle is missing here, as it goes into dots as x, y and radius.
        Assert.Equal(["M2 12A10 10 0 0 1 22 12A10 10 0 0 1 2 12Z", "M12 11v5.5"],
            info.GetProperty("paths").EnumerateArray().Select(p => p.GetString()));
        Assert.Equal([12, 7.5, 1.25], info.GetProperty("dots")[0].EnumerateArray().Select(n => n.GetDouble()));
        // An icon without dots has an empty list, not a missing one, so a reader needs no special
        // case.
        Assert.Equal(0, icons.GetProperty("back").GetProperty("dots").GetArrayLength());
    }

    [Fact]
    public void A_bake_without_icons_leaves_no_icon_file_behind()
    {
        using var content = new TempContent([(Folder + "back.svg", IconSvg.Of("<path d=\"M15 5L8 12L15 19\"/>"))]);
        var output = content.Bake();
        var file = Path.Combine(output, "Resources", "Icons.json");
        // Without this check the last assertion would also hold if no icon file had been written
        // in the first place.
        Assert.True(File.Exists(file));
        Directory.Delete(Path.Combine(content.Content, "art"), recursive: true);
        // Bakes over the same output folder, where the file of the first bake still lies; it has
        // to be removed, not just left unwritten.
        content.Bake();
        Assert.False(File.Exists(file));
    }

    [Fact]
    public void Every_shipped_icon_draws_from_its_baked_paths_as_its_source_draws()
    {
        var shipped = ShippedContent();
        // The Guid keeps runs at the same time out of each other's folder.
        var output = Path.Combine(Path.GetTempPath(), "talvoren-icons-" + Guid.NewGuid().ToString("N"));
        try
        {
            var icons = IconBaker.Bake(new ContentPaths(shipped, output));
            Assert.NotEmpty(icons);
            var stroke = IconBaker.StrokeOf(icons);
            var mismatches = new List<string>();
            // Subfolders only sort the icons, so an icon's source may lie in any of them.
            var sources = Directory.EnumerateFiles(Path.Combine(shipped, "art", IconBaker.Folder), "*.svg",
                SearchOption.AllDirectories).ToDictionary(f => Path.GetFileNameWithoutExtension(f), f => f);
            foreach (var icon in icons)
            {
                // The lookup needs one file per name; the bake above has already refused a name
                // used twice.
                using var source = IconDrawing.FromSource(sources[icon.Name]);
                using var baked = IconDrawing.FromBaked(icon, stroke);
                var differing = IconDrawing.DifferingPixels(source, baked);
                // The two drawings need not match to the pixel: up to AllowedDifference differing
                // pixels pass.
                if (differing > IconDrawing.AllowedDifference)
                    mismatches.Add($"{icon.Name}: {differing} pixels differ");
            }
            Assert.Empty(mismatches);
        }
        finally
        {
            // Delete throws on a missing folder, and a failure may come before anything is written
            // there.
            if (Directory.Exists(output))
                Directory.Delete(output, recursive: true);
        }
    }

    [Fact]
    public void The_icon_sheet_draws_each_icon_from_its_baked_paths()
    {
        using var content = new TempContent([(Folder + "minus.svg", IconSvg.Of("<path d=\"M5 12H19\"/>"))]);
        var sheet = content.Output("icons.png");
        Assert.Equal(0, Program.Main([content.Content, content.Output(), "--icon-sheet", sheet]));
        using var bitmap = SKBitmap.Decode(sheet);
        // The largest drawing of the one icon: a light line across its middle on the dark panel, nothing above it.
        var (left, top) = (32 + 10 + 24 + 14 + 48 + 14, 32);
        // left is 142, so this is pixel 190, 80. The drawing has 96 pixels for 24 units, 4 to a
        // unit: the line at y = 12 lies 48 pixels down and, being 2 units wide, covers 44 to 52.
        // The next check, 40 pixels down, is therefore clear of it.
        Assert.Equal(SKColor.Parse("f7f1e6"), bitmap.GetPixel(left + 48, top + 48));
        Assert.Equal(SKColor.Parse("16283a"), bitmap.GetPixel(left + 48, top + 40));
        // And dark on the paper panel below.
        var paper = bitmap.Height / 2;
        // The two panels share the height equally, so adding half of it leads to the same spot on
        // the lower one, where light and dark change places.
        Assert.Equal(SKColor.Parse("16283a"), bitmap.GetPixel(left + 48, paper + top + 48));
        Assert.Equal(SKColor.Parse("f7f1e6"), bitmap.GetPixel(left + 48, paper + top + 40));
    }

    /// <summary>
    /// Only the name and the paths come from the file; the other arguments are blanks, so a test
    /// that needs dots or the stroke width has to read the JSON itself.
    /// </summary>
    private static Dictionary<string, BakedIcon> ReadIcons(string output)
    {
        using var json = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(output, "Resources", "Icons.json")));
        return json.RootElement.GetProperty("icons").EnumerateObject().ToDictionary(p => p.Name, p => new BakedIcon(p.Name, "",
            null, 0, p.Value.GetProperty("paths").EnumerateArray().Select(s => s.GetString()!).ToList(), []));
    }

    // The content folder of the working copy the tests were built from.
    private static string ShippedContent()
    {
        // A parent with a content folder but no icon folder in it is passed over. The search goes
        // on up to the root and then throws, rather than let the test pass without having compared
        // anything.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (Directory.Exists(Path.Combine(dir.FullName, "content", "art", IconBaker.Folder)))
                return Path.Combine(dir.FullName, "content");
        throw new DirectoryNotFoundException("no content folder above " + AppContext.BaseDirectory);
    }
}
