/*
 * Bakes a small figure from four text files (body, outfit, poses and palette) and checks the atlas
 * page, its config and the palette image. The constants hold a sound figure; a test swaps in a
 * changed copy of a text where it needs another figure or a fault. Tests of the page read frame
 * positions from the config with ReadFrames and then sample the page there. Other tests load a
 * FigureModel directly, to look at posed joints or at the figure that ships, or call the mask
 * packing on bare sizes.
 */
using System.Text.Json;
using SkiaSharp;
using Talvoren.Baker.Atlases;
using Talvoren.Baker.Figures;

namespace Talvoren.Baker.Tests;

public sealed class FigureBakeTests : IDisposable
{
    /// <summary>
    /// Raw string literals drop the indentation of their closing quotes, so the body line starts at
    /// column 0 and its measures stay four spaces in. Tests below use some of these numbers again:
    /// 78 to find the head and 2.9 to sample a leg.
    /// </summary>
    private const string Body = """
        body adult
            height 78
            foot 8.6 2.5
            shin 18.5 2.6 1.95
            thigh 18.5 3.4 2.7
            torso 23.5 6.0 5.6
            neck 2.5 2.0 1.9
            head 6.8
            upperarm 13.5 2.5 2.1
            forearm 12 2.05 1.7
            hand 2.05
            front 7.0 6.0
            shoulders 5.7
            legs 2.9
        """;

    private const string Outfit = """
        outfit walker
            section 2
            sheet HDPeeps
            body adult
            poses all
            top clothes short
            bottom #2b4256 trousers
            shoes #1c2a38
            hair short
        """;

    private const string Poses = """
        pose walk-r
            group all
            view side
            box 48 84 3 24
            frames 6
            fps 9
            gait 44 4 0.6 0
            shoulder.n ~ 2 24 180
            shoulder.f ~ 2 24 0
        pose default
            group all
            view front
            box 36 84
            frames 1
        """;

    /// <summary>
    /// The first clothes colour carries the section number, in red for f and in blue for m: section
    /// 3 gives #030000 and #000003. One pixel thus tells which row of the palette was read. A
    /// smaller count leaves the last sections out, which the bake refuses.
    /// </summary>
    private static string Palette(int sections = FigurePalette.Sections) =>
        "palette\n    skin #f0d0b0 #603010\n    hair #eecc88 #111111\n" + string.Concat(Enumerable.Range(0, sections).Select(s =>
            $"section {s}\n    clothes.f #{s:x2}0000 #00ff00\n    clothes.m #0000{s:x2} #ffffff\n"));

    /// <summary>
    /// A default argument must be a constant, so null stands for the standard palette, which is
    /// built by a call.
    /// </summary>
    private static TempContent Figure(string poses = Poses, string outfit = Outfit, string? palette = null) =>
        new([("figure/body.fig", Body), ("figure/outfit.fig", outfit), ("figure/poses.fig", poses),
            ("figure/palette.fig", palette ?? Palette())]);

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test sees another's content
    /// folder.
    /// </summary>
    private readonly TempContent _content = Figure();

    public void Dispose() => _content.Dispose();

    [Fact]
    public void Every_role_gender_and_pose_gives_a_strip_of_its_frames_and_a_mask_of_the_same_size_under_it()
    {
        var atlases = Path.Combine(_content.Bake(), "Resources", "Atlases");
        var frames = ReadFrames(Path.Combine(atlases, "HDPeeps_Config.json"));
        Assert.Equal(["walker-default-f", "walker-default-f-mask", "walker-default-m", "walker-default-m-mask",
            "walker-walk-r-f", "walker-walk-r-f-mask", "walker-walk-r-m", "walker-walk-r-m-mask"], frames.Keys.Order(StringComparer.Ordinal));
        // Six frames of 48 x 84 units at 2 pixels a unit, the mask on the same page right under its picture.
        foreach (var gender in new[] { "m", "f" })
        {
            var walk = frames[$"walker-walk-r-{gender}"];
            var mask = frames[$"walker-walk-r-{gender}-mask"];
            Assert.Equal((6 * 48 * 2, 84 * 2), (walk.W, walk.H));
            Assert.Equal((walk.Page, walk.X, walk.W, walk.H), (mask.Page, mask.X, mask.W, mask.H));
            // Picture and mask both keep a gutter around them, so two gutters lie between them:
            // the mask starts 168 pixels plus two gutters below the top of the picture.
            Assert.Equal(walk.Y + walk.H + 2 * AtlasComposer.Gutter, mask.Y);
        }
    }

    [Fact]
    public void The_mask_marks_skin_hair_and_clothes_in_their_channels_and_covers_the_picture_without_soft_edges()
    {
        var atlases = Path.Combine(_content.Bake(), "Resources", "Atlases");
        var frames = ReadFrames(Path.Combine(atlases, "HDPeeps_Config.json"));
        using var page = SKBitmap.Decode(Path.Combine(atlases, "HDPeeps.png"));
        var picture = frames["walker-default-m"];
        var mask = frames["walker-default-m-mask"];
        // Units from the frame's bottom-left corner to page pixels (y down).
        SKColor At(Frame f, float x, float y) => page.GetPixel(f.X + (int)(x * 2), f.Y + f.H - 1 - (int)(y * 2));
        // The default pose's box is 36 units wide, so 18 is its middle, and the soles stand 3
        // units above the bottom of the frame. The shirt sample at 3 + 52 = 55 units is 110 pixels
        // up, which is row 168 - 1 - 110 = 57 of the frame.
        const float middle = 18, sole = 3;
        Assert.Equal(new SKColor(255, 0, 0), At(mask, middle, sole + 78 - 7.5f));   // the face
        Assert.Equal(new SKColor(0, 255, 0), At(mask, middle, sole + 78 - 0.6f));   // the top of the hair
        Assert.Equal(new SKColor(0, 0, 255), At(mask, middle, sole + 52));          // the shirt
        Assert.Equal(SKColors.Black, At(mask, middle - 2.9f, sole + 15));           // trousers keep their colour
        Assert.Equal(At(picture, middle - 2.9f, sole + 15), new SKColor(0x2b, 0x42, 0x56));
        // Palette regions are painted in greys, so the palette colour multiplies a shade of white.
        var shirt = At(picture, middle, sole + 52);
        Assert.True(shirt.Red == shirt.Green && shirt.Green == shirt.Blue && shirt.Red > 180, shirt.ToString());

        for (var y = 0; y < picture.H; y++)
            for (var x = 0; x < picture.W; x++)
            {
                // Both frames have the same size, so one x and y address the same spot in picture
                // and mask. Only alpha is looked at: fixed colours are black in the mask but still
                // count as covered.
                var m = page.GetPixel(mask.X + x, mask.Y + y).Alpha;
                Assert.True(m is 0 or 255, $"mask pixel {x}, {y} is partly transparent");
                // Only the shadow on the floor is left out of the mask.
                if (page.GetPixel(picture.X + x, picture.Y + y).Alpha == 255)
                    Assert.True(m == 255, $"picture pixel {x}, {y} is not masked");
            }
    }

    [Fact]
    public void Hair_given_a_colour_is_painted_in_it_and_left_out_of_the_hair_channel()
    {
        using var content = Figure(outfit: Outfit.Replace("hair short", "hair short #d9d6cf"));
        var atlases = Path.Combine(content.Bake(), "Resources", "Atlases");
        var frames = ReadFrames(Path.Combine(atlases, "HDPeeps_Config.json"));
        using var page = SKBitmap.Decode(Path.Combine(atlases, "HDPeeps.png"));
        SKColor At(Frame f, float x, float y) => page.GetPixel(f.X + (int)(x * 2), f.Y + f.H - 1 - (int)(y * 2));
        const float middle = 18, top = 3 + 78 - 0.6f;
        // The mask is opaque black here: the hair is still covered, but in no channel, so its
        // painted colour is left alone.
        Assert.Equal(SKColors.Black, At(frames["walker-default-m-mask"], middle, top));
        Assert.Equal(new SKColor(0xd9, 0xd6, 0xcf), At(frames["walker-default-m"], middle, top));
    }

    [Fact]
    public void A_stooped_build_leans_forward_on_its_feet_seen_from_the_side_and_sits_as_anyone_does()
    {
        const string seated = """
            pose sit-r
                group all
                view side
                box 44 70 3 14
                frames 1
                seat 24
                hip.n 82
                hip.f 78
                knee.n 84
                knee.f 78
            """;
        // The body file holds two bodies. The second is a copy of the first with another name and
        // a stoop line after its last measure, so the stoop alone causes the differences below.
        using var content = new TempContent([("figure/body.fig", Body + "\n" + Body.Replace("body adult", "body older").Replace("legs 2.9", "legs 2.9\n    stoop 5")),
            ("figure/outfit.fig", Outfit), ("figure/poses.fig", Poses + "\n" + seated), ("figure/palette.fig", Palette())]);
        var model = FigureModel.Load(Path.Combine(content.Content, FigureBaker.Folder), new ContentPaths(content.Content, Path.GetTempPath()))!;
        var (upright, stooped) = (model.Bodies["adult"], model.Bodies["older"]);
        FigurePose Pose(string name) => model.Poses.Single(p => p.Name == name);

        var walking = (Upright: FigureRig.Pose(upright, Pose("walk-r"), 2), Stooped: FigureRig.Pose(stooped, Pose("walk-r"), 2));
        Assert.Equal(walking.Upright.Lean + 5, walking.Stooped.Lean, 3);
        Assert.True(walking.Stooped.Head.X > walking.Upright.Head.X + 1, "the head comes forward over the feet");
        // The feet stay put, so a stooped walker keeps the upright one's step.
        Assert.Equal(walking.Upright.Ankle[0].X, walking.Stooped.Ankle[0].X, 3);
        // Facing the viewer, or seated, nobody is seen to stoop.
        foreach (var name in new[] { "default", "sit-r" })
        {
            var (a, b) = (FigureRig.Pose(upright, Pose(name), 0), FigureRig.Pose(stooped, Pose(name), 0));
            Assert.Equal((a.Lean, a.Head), (b.Lean, b.Head));
        }
    }

    [Fact]
    public void The_palette_has_a_row_per_section_and_gender_counted_from_the_bottom_with_the_ranges_in_place()
    {
        var atlases = Path.Combine(_content.Bake(), "Resources", "Atlases");
        using var palette = SKBitmap.Decode(Path.Combine(atlases, "HDPeeps" + FigureBaker.PaletteSuffix));
        Assert.Equal((FigurePalette.Width, FigurePalette.Rows), (palette.Width, palette.Height));
        // A section takes two rows. For section 2 the bytes are 244 and 245, which leave 4 and 5
        // after division by 16; image rows count from the top, so these are rows Height - 5 and
        // Height - 6.
        for (var section = 0; section < FigurePalette.Sections; section++)
        {
            // The sprite's palette byte is 240 + 2 x section, plus 1 for a man; the shader reads row (byte mod 16).
            var female = palette.Height - 1 - (240 + 2 * section) % 16;
            var male = palette.Height - 1 - (241 + 2 * section) % 16;
            Assert.Equal(new SKColor((byte)section, 0, 0), palette.GetPixel(FigurePalette.ClothesStart, female));
            Assert.Equal(new SKColor(0, 0, (byte)section), palette.GetPixel(FigurePalette.ClothesStart, male));
            // The second colour of a range sits exactly on its last column. The ranges adjoin:
            // skin ends one column before HairStart, hair one before ClothesStart, and clothes run
            // to the right edge.
            Assert.Equal(new SKColor(0, 255, 0), palette.GetPixel(FigurePalette.Width - 1, female));
            Assert.Equal(new SKColor(0xf0, 0xd0, 0xb0), palette.GetPixel(FigurePalette.SkinStart, male));
            Assert.Equal(new SKColor(0x60, 0x30, 0x10), palette.GetPixel(FigurePalette.HairStart - 1, male));
            Assert.Equal(new SKColor(0xee, 0xcc, 0x88), palette.GetPixel(FigurePalette.HairStart, male));
            Assert.Equal(new SKColor(0x11, 0x11, 0x11), palette.GetPixel(FigurePalette.ClothesStart - 1, male));
        }
    }

    /// <summary>
    /// A row gives the poses, outfit and palette texts, one of them spoilt, and a fragment of the
    /// message. Replace hands the text back unchanged when it finds nothing, so an edit to the
    /// constants must keep the phrases searched for here.
    /// </summary>
    public static TheoryData<string, string, string, string> BadFigures => new()
    {
        // A box too narrow for the stride: the figure would bleed into the next frame.
        { Poses.Replace("box 48 84 3 24", "box 20 84"), Outfit, Palette(), "walker-walk-r-m: frame 0 reaches the" },
        { Poses.Replace("shoulder.f ~ 2 24 0", "shoulder.f 1 2 3"), Outfit, Palette(),
            "content/figure/poses.fig:9: \"shoulder.f\" gives 3 values for 6 frames" },
        { Poses.Replace("shoulder.f", "wing.f"), Outfit, Palette(), "poses.fig:9: a pose has no joint \"wing.f\"" },
        { Poses, Outfit.Replace("#2b4256", "navy"), Palette(), "outfit.fig:7: \"navy\" is neither skin, hair, clothes nor a colour" },
        { Poses, Outfit.Replace("poses all", "poses all work"), Palette(), "asks for the poses \"work\"" },
        { Poses, Outfit.Replace("sheet HDPeeps", "sheet People"), Palette(), "the sheet \"People\", which the game does not know" },
        { Poses, Outfit, Palette() + "section 7\n    clothes #ffffff\n", "sections run from 0 to 6" },
        { Poses, Outfit, Palette(6), "the palette has no section 6" },
    };

    [Theory]
    [MemberData(nameof(BadFigures))]
    public void A_bad_figure_stops_the_bake_with_the_place_and_the_fault(string poses, string outfit, string palette, string message)
    {
        using var content = Figure(poses, outfit, palette);
        var e = Assert.Throws<BakeException>(() => content.Bake());
        Assert.Contains(message, e.Message);
    }

    [Fact]
    public void The_shipped_figure_gives_every_role_the_animations_people_play_and_carts_for_the_deliveries()
    {
        var content = ShippedContent();
        var model = FigureModel.Load(Path.Combine(content, FigureBaker.Folder), new ContentPaths(content, Path.GetTempPath()))!;
        string[] everyone = ["default", "stand-r", "walk-r", "eat", "unhappy", "warning", "shop-r", "stairs-up-r",
            "stairs-down-r", "escalator-r", "sit-r", "sleep"];
        string[] workers = ["work-r", "work-f", "work-b", "dotask"];
        string[] deliveries = ["deliver-r", "deliver-b", "deliver-stairs-up-r", "deliver-stairs-down-r"];
        string[] roles = ["builder", "office", "cook", "courier", "guest", "resident", "senior", "child", "tourist", "traveller", "magician", "concert", "showbiz"];
        // Distinct keeps the first appearance, so the order of the roles is checked as well, while
        // a role may have several outfits.
        Assert.Equal(roles, model.Outfits.Select(o => o.Role).Distinct());
        foreach (var outfit in model.Outfits)
        {
            var poses = model.Poses.Where(p => outfit.Groups.Contains(p.Group)).Select(p => p.Name).ToHashSet();
            // Superset takes the required names first and allows further poses.
            Assert.Superset(everyone.ToHashSet(), poses);
            if (outfit.Role is "builder" or "office" or "cook" or "courier")
                Assert.Superset(workers.ToHashSet(), poses);
            if (outfit.Role is "builder" or "courier")
                Assert.Superset(deliveries.ToHashSet(), poses);
            Assert.InRange(outfit.Section, 0, FigurePalette.Sections - 1);
        }
        Assert.All(deliveries, d => Assert.True(model.Poses.Single(p => p.Name == d).Cart));
        Assert.All(model.Poses.Where(p => p.Name.StartsWith("walk") || p.Name.StartsWith("stairs")), p => Assert.True(p.Frames >= 6));
        Assert.Equal(78, model.Bodies["adult"].Height, 0.75);
        Assert.Equal(52, model.Bodies["child"].Height, 0.75);
    }

    [Fact]
    public void Masks_stay_on_their_picture_s_page_when_a_sheet_needs_several_pages()
    {
        var names = new List<string>();
        var cells = new List<(int, int)>();
        // A picture with its mask takes 1024 by 1200 pixels. A page of 4096 holds four across and
        // three down, twelve pairs, so forty pairs cannot share one page.
        for (var i = 0; i < 40; i++)
        {
            names.AddRange([$"s{i}", $"s{i}-mask"]);
            cells.AddRange([(1024, 600), (1024, 600)]);
        }
        names.Add("odd-mask"); // no picture of that name: packed on its own
        cells.Add((64, 64));
        var (rects, pages) = MaskPairing.Pack(names, cells);
        Assert.True(pages.Count > 1);
        for (var i = 0; i < 40; i++)
        {
            // Rectangles come back in the order of the names, so picture i is at 2i and its mask
            // at 2i + 1.
            var (picture, mask) = (rects[2 * i], rects[2 * i + 1]);
            // No gutter lies between them here, unlike in the baked sheet: the packing works on
            // the sizes as they are given.
            Assert.Equal((picture.Page, picture.X, picture.Y + picture.Height), (mask.Page, mask.X, mask.Y));
        }
        for (var a = 0; a < rects.Length; a++)
            for (var b = a + 1; b < rects.Length; b++)
                Assert.False(rects[a].Overlaps(rects[b]), $"{names[a]} overlaps {names[b]}");
    }

    private sealed record Frame(int Page, int X, int Y, int W, int H);

    private static Dictionary<string, Frame> ReadFrames(string path)
    {
        using var json = JsonDocument.Parse(File.ReadAllBytes(path));
        // The config lists a page's frame names under meta.pages and the rectangles under frames,
        // so the two are brought together by name; a frame that no page lists fails the lookup
        // below.
        var pageOf = new Dictionary<string, int>();
        var pages = json.RootElement.GetProperty("meta").GetProperty("pages");
        for (var p = 0; p < pages.GetArrayLength(); p++)
            foreach (var name in pages[p].GetProperty("frames").EnumerateArray())
                pageOf[name.GetString()!] = p;
        return json.RootElement.GetProperty("frames").EnumerateObject().ToDictionary(f => f.Name, f =>
        {
            var r = f.Value.GetProperty("frame");
            return new Frame(pageOf[f.Name], r.GetProperty("x").GetInt32(), r.GetProperty("y").GetInt32(),
                r.GetProperty("w").GetInt32(), r.GetProperty("h").GetInt32());
        });
    }

    private static string ShippedContent()
    {
        // The tests run from a build folder, so the search climbs until it finds a content folder
        // that holds the figure.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (Directory.Exists(Path.Combine(dir.FullName, "content", FigureBaker.Folder)))
                return Path.Combine(dir.FullName, "content");
        throw new DirectoryNotFoundException("no content folder above " + AppContext.BaseDirectory);
    }
}
