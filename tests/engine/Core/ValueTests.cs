/*
 * Checks the small value types: Color with its hex text and 8-bit form, and Rect with its edges.
 * The tests call the types directly, without an engine or shared set-up.
 */
using System.Globalization;
using System.Numerics;

namespace Talvoren.Engine.Tests;

public sealed class ValueTests
{
    [Theory]
    [InlineData("16283a", 0x16, 0x28, 0x3a, 0xff, "16283a")]
    [InlineData("#FFB428", 0xff, 0xb4, 0x28, 0xff, "ffb428")]
    [InlineData("2a9d9a80", 0x2a, 0x9d, 0x9a, 0x80, "2a9d9a80")]
    public void Hex_colours_read_and_print_back(string hex, int r, int g, int b, int a, string printed)
    {
        var previous = CultureInfo.CurrentCulture;
        // German writes a decimal comma, so reading or printing that leans on the current culture
        // could show here. The finally block puts the old culture back for whatever runs next on
        // this thread.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            var color = Color.FromHex(hex);
            Assert.Equal(new Color32((byte)r, (byte)g, (byte)b, (byte)a), (Color32)color);
            Assert.Equal(printed, color.ToHex());
            Assert.Equal(color, Color.FromHex(color.ToHex()));
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }

    /// <summary>
    /// The last row has a valid length of eight, so its sign alone must get it refused.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("12345")]
    [InlineData("ggggggg")]
    [InlineData("#12345678ab")]
    [InlineData("+1234567")]
    public void Bad_hex_colours_are_refused(string hex)
    {
        Assert.False(Color.TryFromHex(hex, out _));
        Assert.Throws<FormatException>(() => Color.FromHex(hex));
    }

    [Fact]
    public void Colour_conversions_clamp_and_lerp_stays_in_range()
    {
        // Channels are clamped to 0 to 1 and then rounded: 0.5 * 255 = 127.5 becomes 128.
        Assert.Equal(new Color32(255, 0, 128, 255), (Color32)new Color(2f, -1f, 0.5f));
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 1f), Color.Lerp(Color.Black, Color.White, 0.5f));
        Assert.Equal(Color.White, Color.Lerp(Color.Black, Color.White, 3f));
    }

    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(9.99f, 19.99f, true)]
    [InlineData(10f, 5f, false)]
    [InlineData(5f, 20f, false)]
    [InlineData(-0.01f, 5f, false)]
    public void A_rect_holds_its_minimum_edges_but_not_its_maximum_ones(float x, float y, bool inside) =>
        Assert.Equal(inside, new Rect(0, 0, 10, 20).Contains(new Vector2(x, y)));

    [Fact]
    public void Rects_overlap_only_when_they_share_area()
    {
        var r = Rect.MinMax(0, 0, 10, 10);
        Assert.Equal((10f, 10f, new Vector2(5, 5)), (r.xMax, r.yMax, r.center));
        Assert.True(r.Overlaps(new Rect(9, 9, 5, 5)));
        // Sharing just the edge at x = 10 is no overlap, which agrees with Contains leaving out
        // the maximum edges.
        Assert.False(r.Overlaps(new Rect(10, 0, 5, 5)));
        Assert.False(r.Overlaps(new Rect(0, -5, 5, 5)));
    }
}
