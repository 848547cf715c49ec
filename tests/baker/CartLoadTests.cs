/*
 * Draws the cart of the shipped figure with each load in each pose that has a cart, and examines
 * the pixels frame by frame. Faults are gathered in one list that is asserted empty at the end, so
 * a single run names all bad drawings instead of stopping at the first.
 */
using SkiaSharp;
using Talvoren.Baker.Figures;

namespace Talvoren.Baker.Tests;

/// <summary>
/// Every trade's cart is drawn whole inside each frame of every delivery pose of the shipped figure, and no two
/// loads look the same.
/// </summary>
public sealed class CartLoadTests
{
    [Fact]
    public void Each_load_stays_clear_of_its_frame_edges_in_every_delivery_pose_and_differs_from_every_other_load()
    {
        var content = ShippedContent();
        var model = FigureModel.Load(Path.Combine(content, FigureBaker.Folder), new ContentPaths(content, Path.GetTempPath()))!;
        Assert.Equal(FigureCartLoads.All.Count, FigureCartLoads.All.Select(l => l.Name).Distinct().Count());
        var faults = new List<string>();
        foreach (var pose in model.Poses.Where(p => p.Cart))
        {
            // Made afresh for a pose, so loads are compared only within the same pose.
            var looks = new Dictionary<string, string>();
            foreach (var load in FigureCartLoads.All)
            {
                using var strip = FigureBaker.DrawCart(model, pose, "adult", load);
                var name = load.SpriteName(pose);
                // The frames lie side by side in the strip, so frame f starts at column f * width.
                var width = strip.Width / pose.Frames;
                for (var f = 0; f < pose.Frames; f++)
                {
                    var (covered, onEdge) = (0, 0);
                    for (var y = 0; y < strip.Height; y++)
                        for (var x = 0; x < width; x++)
                        {
                            // Nearly transparent pixels, below 16 of 255, count as empty, so a
                            // faint soft rim on the border is not taken for a cut.
                            if (strip.GetPixel(f * width + x, y).Alpha < 16)
                                continue;
                            covered++;
                            // The border is that of the frame, not of the strip, so a cart cut off
                            // between two frames is caught too.
                            if (x == 0 || y == 0 || x == width - 1 || y == strip.Height - 1)
                                onEdge++;
                        }
                    if (covered < 200)
                        faults.Add($"{name} frame {f} is almost empty");
                    if (onEdge > 0)
                        faults.Add($"{name} frame {f} is cut off at its edge");
                }
                var look = Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(strip.Bytes));
                if (looks.TryGetValue(look, out var same))
                    faults.Add($"{name} looks like {same}");
                looks[look] = name;
            }
        }
        Assert.Empty(faults);
    }

    private static string ShippedContent()
    {
        // Climbs from the test binaries until a parent folder holds the figure content.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (Directory.Exists(Path.Combine(dir.FullName, "content", FigureBaker.Folder)))
                return Path.Combine(dir.FullName, "content");
        throw new DirectoryNotFoundException("no content folder above " + AppContext.BaseDirectory);
    }
}
