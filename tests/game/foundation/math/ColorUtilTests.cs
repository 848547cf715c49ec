/*
 * Converts colours to hex text and back, checking both directions. Fixed rows pin the printed form
 * and which exception each kind of bad text raises, and a CsCheck property then sends random
 * colours through both conversions. Printing drops alpha and reading sets it to 255, so only
 * opaque colours can survive the round trip.
 */
using CsCheck;

namespace Game.Tests.Foundation;

public sealed class ColorUtilTests
{
    [Theory]
    [InlineData(255, 128, 0, 0, "FF8000")]
    [InlineData(255, 128, 0, 255, "FF8000")]
    [InlineData(0, 0, 0, 9, "000000")]
    [InlineData(1, 171, 239, 255, "01ABEF")]
    public void A_colour_prints_as_six_upper_case_digits_without_alpha(byte r, byte g, byte b, byte a, string hex)
    {
        using var _ = new GermanCulture();
        Assert.Equal(hex, ColorUtil.ColorToHex(new Color32(r, g, b, a)));
    }

    [Theory]
    [InlineData("FF8000")]
    [InlineData("ff8000")]
    [InlineData("fF8000")]
    [InlineData("ff8000cc")]
    [InlineData("FF8000 and more")]
    public void Hex_reads_either_case_ignores_the_rest_and_is_opaque(string hex)
    {
        Assert.Equal(new Color32(255, 128, 0, 255), ColorUtil.HexToColor(hex));
    }

    /// <summary>
    /// Five digits fill two groups and leave the third one character short.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("FF800")]
    public void Short_hex_raises_index_out_of_range(string hex)
    {
        Assert.Throws<IndexOutOfRangeException>(() => ColorUtil.HexToColor(hex));
    }

    /// <summary>
    /// All rows have six characters, so length is not the cause: "FF 800" fails on its second
    /// group, " 8", and "FF80-1" on its third, "-1".
    /// </summary>
    [Theory]
    [InlineData("GG8000")]
    [InlineData("FF 800")]
    [InlineData("#FF800")]
    [InlineData("FF80-1")]
    public void A_group_that_is_not_hex_raises_a_format_error(string hex)
    {
        Assert.Throws<FormatException>(() => ColorUtil.HexToColor(hex));
    }

    [Fact]
    public void Every_opaque_colour_survives_the_round_trip()
    {
        Gen.Select(Gen.Byte, Gen.Byte, Gen.Byte).Sample((r, g, b) =>
        {
            var colour = new Color32(r, g, b, 255);
            var hex = ColorUtil.ColorToHex(colour);
            Assert.Equal(colour, ColorUtil.HexToColor(hex));
            Assert.Equal(colour, ColorUtil.HexToColor(hex.ToLowerInvariant()));
        });
    }
}
