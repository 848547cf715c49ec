/*
 * Checks which pixels the line and rectangle drawing methods set on small textures. Each test
 * draws with an opaque color and collects the touched pixels through Set, then compares them with
 * exact lists or counts. The cases settle the edges: which end of a line is left out, how
 * fractions are cut and what happens outside the texture.
 */
namespace Game.Tests.Presentation.Drawing;

public class BitmapDrawingExtensionsTests
{
    private static readonly Color Ink = new(0, 0, 0, 1);

    /// <summary>
    /// Counts a pixel as set when its alpha is not 0. It goes row by row from y 0 with x rising,
    /// and the expected lists follow that order.
    /// </summary>
    private static List<(int x, int y)> Set(WritableTexture texture)
    {
        var set = new List<(int x, int y)>();
        for (var y = 0; y < texture.height; y++)
        {
            for (var x = 0; x < texture.width; x++)
            {
                if (texture.GetPixel(x, y).a != 0)
                    set.Add((x, y));
            }
        }
        return set;
    }

    [Fact]
    public void A_line_leaves_out_its_far_end_whichever_way_it_is_drawn()
    {
        using var axis = new WritableTexture(221, 3);
        axis.DrawLine(0, 0, 220, 0, Ink);
        Assert.Equal(Enumerable.Range(0, 220).Select(x => (x, 0)), Set(axis));

        using var backwards = new WritableTexture(8, 8);
        // The missing pixel is the starting point at 5, so the end left out is the one with the
        // greater x and not the second one given.
        backwards.DrawLine(5, 1, 1, 1, Ink);
        Assert.Equal([(1, 1), (2, 1), (3, 1), (4, 1)], Set(backwards));

        using var dot = new WritableTexture(4, 4);
        dot.DrawLine(2, 2, 2, 2, Ink);
        Assert.Empty(Set(dot));
    }

    [Fact]
    public void A_steep_line_steps_along_y_and_a_shallow_one_along_x_one_pixel_per_step()
    {
        using var steep = new WritableTexture(8, 8);
        steep.DrawLine(1, 0, 3, 6, Ink);
        var pixels = Set(steep);
        Assert.Equal(Enumerable.Range(0, 6), pixels.Select(p => p.y).Order());
        Assert.Equal((1, 0), pixels.OrderBy(p => p.y).First());
        Assert.DoesNotContain((3, 6), pixels);

        using var shallow = new WritableTexture(8, 8);
        // The fractions are cut to (0, 4) and (6, 1), which gives six pixels, at x 0 to 5, with y
        // never rising.
        shallow.DrawLine(new System.Numerics.Vector2(0.9f, 4.7f), new System.Numerics.Vector2(6.2f, 1.1f), Ink);
        var low = Set(shallow);
        Assert.Equal(Enumerable.Range(0, 6), low.Select(p => p.x).Order());
        Assert.Equal((0, 4), low.OrderBy(p => p.x).First());
        Assert.Equal(low.OrderBy(p => p.x).Select(p => p.y).OrderDescending(), low.OrderBy(p => p.x).Select(p => p.y));
    }

    [Fact]
    public void A_filled_rectangle_truncates_its_corner_and_size_and_is_clipped_to_the_texture()
    {
        using var texture = new WritableTexture(6, 4);
        // Corner and size are cut separately, to (1, 0) and 2 by 2. Cutting the right edge, 4.7,
        // instead would fill a third column.
        texture.DrawFilledRectangle(new Rect(1.8f, 0.5f, 2.9f, 2.2f), Ink);
        Assert.Equal([(1, 0), (2, 0), (1, 1), (2, 1)], Set(texture));

        // Only x 4 to 5 and y 2 to 3 lie inside the 6 by 4 texture, so four pixels join the four
        // already set.
        texture.DrawFilledRectangle(new Rect(4, 2, 5, 5), new Color(1, 0, 0, 1));
        Assert.Equal(new Color32(255, 0, 0, 255), texture.GetPixel(5, 3));
        Assert.Equal(8, Set(texture).Count);
    }
}
