/*
 * Checks text formatting and slider arithmetic by exact results, without starting a game. The text
 * cases call TextUtil directly, and the number cases run under a German culture to show that the
 * decimal point stays a point. The slider cases go through the Slider helper, which builds a bare
 * slider whose ends SliderUtils and ProgressBar then work against.
 */
using Game.Tests.Foundation;
using Talvoren.Engine.UI;

namespace Game.Tests.Presentation.UI;

public class TextAndSliderTests
{
    /// <summary>
    /// The calls follow one another in one test, so a tag or fragment left over from an earlier
    /// call would break the next exact match.
    /// </summary>
    [Fact]
    public void Colour_and_tags_wrap_the_text_and_leave_nothing_behind_for_the_next_fragment()
    {
        Assert.Equal("plain", TextUtil.ColorifyText("plain", TextUtil.TEXT_DISABLED_COLOR, apply: false));
        Assert.Equal("<color=#808080FF>Evict</color>", TextUtil.ColorifyText("Evict", TextUtil.TEXT_DISABLED_COLOR, apply: true));
        Assert.Equal("<b>Rent</b>", TextUtil.WrapWithTag("b", "Rent"));
        Assert.Equal("<alpha=.5/>x", TextUtil.PrependTag("alpha=.5", "x"));
        Assert.Equal("<line-height=0.001>Rent\n\r<align=right>$180</align></line-height>", TextUtil.MakeDoubleLine("Rent", "$180"));
    }

    /// <summary>
    /// At size 12, "Rent" and "$5" take 6 characters and two padding blanks leave 4 dashes. Size 8
    /// has room for the blanks alone, size 7 for one blank, and at 6 or less the texts touch. Texts
    /// longer than the size are kept whole, not cut.
    /// </summary>
    [Theory]
    [InlineData("Rent", "$5", 12, 1, "Rent ---- $5")]
    [InlineData("Rent", "$5", 6, 1, "Rent$5")]
    [InlineData("Rent", "$5", 7, 1, "Rent $5")]
    [InlineData("Rent", "$5", 8, 1, "Rent  $5")]
    [InlineData("Rent", "$5", 12, 2, "Rent -- $5")]
    [InlineData("Elevators", "$1,200", 8, 1, "Elevators$1,200")]
    public void A_fixed_width_line_fills_with_separators_and_gives_up_blanks_when_the_texts_are_too_long(
        string left, string right, int size, int padding, string expected)
    {
        Assert.Equal(expected, TextUtil.MakeFixedWidthLine(left, right, size, '-', padding));
    }

    [Fact]
    public void A_three_column_line_puts_the_middle_text_at_its_column()
    {
        // The middle text ends at column 8 ("Day . 12") and the whole line at 13.
        Assert.Equal("Day . 12 .. 4", TextUtil.MakeThreeColumnLine("Day", "12", "4", 8, 13, '.', 1));
    }

    /// <summary>
    /// As a float, 1.005 is stored slightly below that value, hence "1.00" at two decimals.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 0, "2")]
    [InlineData(-2.5f, 0, "-2")]
    [InlineData(2.5f, 1, "2.5")]
    [InlineData(1.005f, 2, "1.00")]
    public void Precision_truncates_without_decimals_and_is_fixed_point_with_them(float value, int decimals, string expected)
    {
        using var _ = new GermanCulture();
        Assert.Equal(expected, TextUtil.FormatWithPrecision(value, decimals));
    }

    /// <summary>
    /// The precision matters just for values with a fraction: 3 stays "3" even at two decimals,
    /// while 3.25, exactly halfway, comes out as "3.2".
    /// </summary>
    [Theory]
    [InlineData(3f, 2, "3")]
    [InlineData(-40f, 1, "-40")]
    [InlineData(3.25f, 1, "3.2")]
    public void Whole_numbers_print_plain_whatever_the_precision(float value, int decimals, string expected)
    {
        using var _ = new GermanCulture();
        Assert.Equal(expected, TextUtil.FormatAsIntOrWithPrecision(value, decimals));
    }

    private static UISlider Slider(float min, float max)
    {
        var slider = new SceneObject("Slider").AddComponent<UISlider>();
        slider.minimum = min;
        slider.maximum = max;
        return slider;
    }

    /// <summary>
    /// The range 0.5 to 1.5 has its middle at 1.0. Position 0.51 would read 1.01 and snaps to 1.0;
    /// 0.53 reads 1.03 and is left alone.
    /// </summary>
    [Theory]
    [InlineData(0.51f, 1.0f)]
    [InlineData(0.49f, 1.0f)]
    [InlineData(0.53f, 1.03f)]
    [InlineData(0f, 0.5f)]
    [InlineData(1f, 1.5f)]
    public void A_slider_reads_as_its_range_and_snaps_to_the_middle_when_close(float position, float expected)
    {
        var slider = Slider(0f, 1f);
        slider.value = position;
        Assert.Equal(expected, SliderUtils.GetRangedValue(slider, new FloatRange(0.5f, 1.5f)), 4);
    }

    [Fact]
    public void Setting_a_ranged_value_maps_into_the_sliders_own_ends_and_reads_back()
    {
        var slider = Slider(10f, 20f);
        // 75 lies a quarter of the way from 50 to 150, so the slider goes a quarter of the way
        // from 10 to 20, to 12.5.
        SliderUtils.SetRangedValue(slider, 75f, 50f, 150f);
        Assert.Equal(12.5f, slider.value, 4);
        Assert.Equal(75f, SliderUtils.GetRangedValue(slider, 50f, 150f), 3);
        // A value beyond the range stops at the slider's upper end instead of overshooting.
        SliderUtils.SetRangedValue(slider, 400f, 50f, 150f);
        Assert.Equal(20f, slider.value);
    }

    /// <summary>
    /// The bar draws 0.09 as empty and 0.1 as it is. The percentage reads back as it was set, so it
    /// can't be taken from the slider's value.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0f)]
    [InlineData(0.09f, 0f)]
    [InlineData(0.1f, 0.1f)]
    [InlineData(1f, 1f)]
    public void A_progress_bar_stays_empty_for_tiny_progress_but_remembers_it(float set, float shown)
    {
        var slider = Slider(0f, 1f);
        var bar = new ProgressBar(slider) { percentage = set };
        Assert.Equal(set, bar.percentage);
        Assert.Equal(shown, slider.value);
    }
}
