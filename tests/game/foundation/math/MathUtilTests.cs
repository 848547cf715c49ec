/*
 * Pins the arithmetic of MathUtil with fixed rows, many of them negative or exactly on a boundary,
 * where flooring, truncating and rounding give different answers. Several tests send one row
 * through both the float and the int overload, so the two must agree. Parity is also checked for
 * uint.
 */
namespace Game.Tests.Foundation;

public sealed class MathUtilTests
{
    /// <summary>
    /// Ties go to the even multiple of the step: 5 / 2 = 2.5 rounds to 2 and gives 4, while 7 / 2 =
    /// 3.5 rounds to 4 and gives 8. A value already on a multiple, such as 6, stays put in all
    /// three directions.
    /// </summary>
    [Theory]
    [InlineData(7.5f, 2f, 6f, 8f, 8f)]
    [InlineData(5f, 2f, 4f, 6f, 4f)]
    [InlineData(7f, 2f, 6f, 8f, 8f)]
    [InlineData(-5f, 2f, -6f, -4f, -4f)]
    [InlineData(-7f, 2f, -8f, -6f, -8f)]
    [InlineData(6f, 2f, 6f, 6f, 6f)]
    [InlineData(0.3f, 0.25f, 0.25f, 0.5f, 0.25f)]
    public void Float_snapping_floors_ceils_and_rounds_halves_to_even(
        float value, float step, float down, float up, float nearest)
    {
        Assert.Equal(down, MathUtil.SnapDown(value, step));
        Assert.Equal(up, MathUtil.SnapUp(value, step));
        Assert.Equal(nearest, MathUtil.SnapTo(value, step));
    }

    /// <summary>
    /// Integer division in C# truncates, so -1 / 4 is 0, yet snapping down must give -4. Ties again
    /// go to the even multiple: -6 / 4 = -1.5 becomes -2 and gives -8.
    /// </summary>
    [Theory]
    [InlineData(7, 2, 6, 8, 8)]
    [InlineData(5, 2, 4, 6, 4)]
    [InlineData(-5, 2, -6, -4, -4)]
    [InlineData(-1, 4, -4, 0, 0)]
    [InlineData(-2, 4, -4, 0, 0)]
    [InlineData(-6, 4, -8, -4, -8)]
    [InlineData(13, 5, 10, 15, 15)]
    public void Integer_snapping_floors_not_truncates(int value, int step, int down, int up, int nearest)
    {
        Assert.Equal(down, MathUtil.SnapDown(value, step));
        Assert.Equal(up, MathUtil.SnapUp(value, step));
        Assert.Equal(nearest, MathUtil.SnapTo(value, step));
    }

    /// <summary>
    /// The C# remainder takes the sign of the dividend: -49 % 24 is -1, which has to be lifted by
    /// 24 to give 23. An exact multiple such as -24 must stay 0 and not become 24.
    /// </summary>
    [Theory]
    [InlineData(-1, 24, 23)]
    [InlineData(25, 24, 1)]
    [InlineData(-24, 24, 0)]
    [InlineData(-49, 24, 23)]
    [InlineData(0, 7, 0)]
    public void The_integer_modulus_is_never_negative(int a, int b, int expected)
    {
        Assert.Equal(expected, MathUtil.Modulus(a, b));
    }

    [Theory]
    [InlineData(-0.5f, 24f, 23.5f)]
    [InlineData(25.5f, 24f, 1.5f)]
    [InlineData(-24f, 24f, 0f)]
    [InlineData(3f, 24f, 3f)]
    public void The_float_modulus_is_never_negative(float a, float b, float expected)
    {
        Assert.Equal(expected, MathUtil.Modulus(a, b));
    }

    /// <summary>
    /// The count equals floor(to / period) - floor(from / period). A boundary at the end counts and
    /// one at the start does not: -1 to 0 gives 0 - (-1) = 1, but 60 to 119 gives 1 - 1 = 0.
    /// Running backwards gives a negative count.
    /// </summary>
    [Theory]
    [InlineData(59, 61, 60, 1)]
    [InlineData(60, 119, 60, 0)]
    [InlineData(-1, 0, 60, 1)]
    [InlineData(-61, -59, 60, 1)]
    [InlineData(0, 300, 60, 5)]
    [InlineData(61, 59, 60, -1)]
    public void Counting_intervals_counts_period_boundaries_in_between(int from, int to, int period, int expected)
    {
        Assert.Equal(expected, MathUtil.CountIntervals(from, to, period));
        // Casting one argument is enough to choose the float overload, because the other two
        // convert implicitly.
        Assert.Equal(expected, MathUtil.CountIntervals((float)from, to, period));
    }

    [Fact]
    public void Float_interval_counts_see_fractions()
    {
        Assert.Equal(1, MathUtil.CountIntervals(0.9f, 1.1f, 1f));
        Assert.Equal(0, MathUtil.CountIntervals(1.1f, 1.9f, 1f));
        Assert.Equal(2, MathUtil.CountIntervals(-0.5f, 1.5f, 1f));
    }

    /// <summary>
    /// The start belongs to the interval and the end does not. When from is greater than to, the
    /// interval crosses midnight. Times are wrapped into the day first, so 30 counts as 6 and -1 as
    /// 23. Equal bounds cover the whole day, as 13 within 5 to 5 shows.
    /// </summary>
    [Theory]
    [InlineData(23f, 22f, 6f, true)]
    [InlineData(5.9f, 22f, 6f, true)]
    [InlineData(6f, 22f, 6f, false)]
    [InlineData(22f, 22f, 6f, true)]
    [InlineData(12f, 22f, 6f, false)]
    [InlineData(30f, 2f, 8f, true)]
    [InlineData(24f, 0f, 1f, true)]
    [InlineData(-1f, 22f, 6f, true)]
    [InlineData(-1f, 0f, 6f, false)]
    [InlineData(8f, 8f, 17f, true)]
    [InlineData(17f, 8f, 17f, false)]
    [InlineData(13f, 5f, 5f, true)]
    public void Daily_intervals_run_across_midnight_and_wrap_late_times(float time, float from, float to, bool inside)
    {
        Assert.Equal(inside, MathUtil.InsideDailyInterval(time, from, to));
    }

    /// <summary>
    /// The first row has min above max: 5 is below 10, so the result is 10. Testing the upper bound
    /// first would give 0.
    /// </summary>
    [Theory]
    [InlineData(5f, 10f, 0f, 10f)]
    [InlineData(-1f, 0f, 10f, 0f)]
    [InlineData(11f, 0f, 10f, 10f)]
    [InlineData(4f, 0f, 10f, 4f)]
    public void Clamping_tests_the_lower_bound_first(float value, float min, float max, float expected)
    {
        Assert.Equal(expected, MathUtil.Clamp(value, min, max));
        Assert.Equal((int)expected, MathUtil.Clamp((int)value, (int)min, (int)max));
    }

    [Fact]
    public void Interpolation_and_range_conversion_are_not_clamped()
    {
        Assert.Equal(15f, MathUtil.Interpolate(1.5f, 0, 10));
        Assert.Equal(2.5f, MathUtil.Interpolate(0.25f, 0, 10));
        Assert.Equal(-0.5f, MathUtil.Uninterpolate(5, 10, 20));
        Assert.Equal(0.75f, MathUtil.Uninterpolate(17.5f, 10, 20));
        Assert.Equal(150f, MathUtil.ConvertRange(5, 0, 10, 100, 200));
        Assert.Equal(250f, MathUtil.ConvertRange(15, 0, 10, 100, 200));
        // The source range may run backwards: (2.5 - 10) / (0 - 10) = 0.75, which lands on 175.
        Assert.Equal(175f, MathUtil.ConvertRange(2.5f, 10, 0, 100, 200));
    }

    /// <summary>
    /// Truncation turns -3.7 into -3, which is odd, where flooring would give -4, which is even.
    /// The value 3e9 lies beyond int, so the result must not depend on a cast to int.
    /// </summary>
    [Theory]
    [InlineData(-3.7f, false)]
    [InlineData(-4.2f, true)]
    [InlineData(2.9f, true)]
    [InlineData(3.1f, false)]
    [InlineData(-0.5f, true)]
    [InlineData(3e9f, true)]
    public void Float_parity_truncates_toward_zero_first(float value, bool even)
    {
        Assert.Equal(even, MathUtil.IsEven(value));
        Assert.Equal(!even, MathUtil.IsOdd(value));
    }

    [Theory]
    [InlineData(-3, false)]
    [InlineData(0, true)]
    [InlineData(int.MinValue, true)]
    [InlineData(int.MaxValue, false)]
    public void Integer_parity_reads_the_lowest_bit(int value, bool even)
    {
        Assert.Equal(even, MathUtil.IsEven(value));
        Assert.Equal(!even, MathUtil.IsOdd(value));
        // The unchecked cast keeps the bits, so -3 becomes 4294967293 and is still odd.
        Assert.Equal(even, MathUtil.IsEven(unchecked((uint)value)));
        Assert.Equal(!even, MathUtil.IsOdd(unchecked((uint)value)));
    }
}
