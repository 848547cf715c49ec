/*
 * Checks the mappers that turn a float into a value through paired lists, x for the points and y
 * for their values. Most tests build a mapper with Filled and compare Eval with fixed rows: floats
 * and colours blend between neighbouring points, steps hold a value until the next point, and
 * input beyond either end gets the end value. Lists that are empty or differ in length make Eval
 * throw.
 */
namespace Game.Tests.Foundation;

public sealed class MapperTests
{
    /// <summary>
    /// Copies each array into its own new list without comparing lengths, so the same helper can
    /// also build the broken tables.
    /// </summary>
    private static T Filled<T, TOut>(float[] xs, TOut[] ys) where T : PiecewiseLinearMapper<TOut>, new() =>
        new() { x = [.. xs], y = [.. ys] };

    [Theory]
    [InlineData(-5f, 100f)]
    [InlineData(0f, 100f)]
    [InlineData(5f, 150f)]
    [InlineData(10f, 200f)]
    [InlineData(15f, 200f)]
    public void A_float_mapper_interpolates_and_holds_its_ends(float input, float expected)
    {
        Assert.Equal(expected, Filled<FloatMapper, float>([0, 10], [100, 200]).Eval(input));
    }

    [Theory]
    [InlineData(-100f, 7f)]
    [InlineData(3f, 7f)]
    [InlineData(1e6f, 7f)]
    public void A_single_point_maps_everything_to_its_value(float input, float expected)
    {
        Assert.Equal(expected, Filled<FloatMapper, float>([3], [7]).Eval(input));
    }

    /// <summary>
    /// The point 5 occurs twice, with values 10 and 20. Input 5 takes the earlier value, 10, while
    /// 7.5 lies halfway between 20 and 30 and gives 25.
    /// </summary>
    [Theory]
    [InlineData(5f, 10f)]
    [InlineData(7.5f, 25f)]
    [InlineData(4f, 8f)]
    public void A_repeated_point_is_a_jump_and_never_a_division_by_zero(float input, float expected)
    {
        var mapper = Filled<FloatMapper, float>([0, 5, 5, 10], [0, 10, 20, 30]);
        Assert.Equal(expected, mapper.Eval(input));
    }

    [Theory]
    [InlineData(-1f, 1f)]
    [InlineData(0f, 1f)]
    [InlineData(99.9f, 1f)]
    [InlineData(100f, 2f)]
    [InlineData(499f, 2f)]
    [InlineData(500f, 3f)]
    [InlineData(10000f, 3f)]
    public void A_step_function_takes_each_new_value_at_its_point(float input, float expected)
    {
        Assert.Equal(expected, Filled<StepFunctionMapper, float>([0, 100, 500], [1, 2, 3]).Eval(input));
    }

    /// <summary>
    /// Each Eval is wrapped in a lambda so that it throws inside the test and can be repeated
    /// there. The colour row reads the alpha byte only to fit the float return type.
    /// </summary>
    public static TheoryData<string, Func<float>> InvalidMappers => new()
    {
        { "empty float", () => new FloatMapper().Eval(1) },
        { "float 3 to 2", () => Filled<FloatMapper, float>([0, 1, 2], [5, 6]).Eval(0.5f) },
        { "float x only", () => Filled<FloatMapper, float>([0, 1], []).Eval(0.5f) },
        { "step 3 to 2", () => Filled<StepFunctionMapper, float>([0, 1, 2], [5, 6]).Eval(0.5f) },
        { "empty step", () => new StepFunctionMapper().Eval(-1) },
        { "colour 1 to 2", () => Filled<ColorMapper, Color32>([0], [default, default]).Eval(0).a },
    };

    [Theory]
    [MemberData(nameof(InvalidMappers))]
    public void A_broken_point_table_raises_on_every_eval(string name, Func<float> eval)
    {
        // The second pass makes sure that a failed Eval does not leave the mapper looking valid.
        for (var i = 0; i < 2; i++)
        {
            var error = Assert.Throws<Exception>(() => eval());
            Assert.True(error.Message == "Number mapping definition invalid", name);
        }
    }

    [Fact]
    public void Emptiness_is_either_list_empty()
    {
        Assert.True(new FloatMapper().IsEmpty);
        Assert.True(Filled<FloatMapper, float>([1], []).IsEmpty);
        Assert.True(Filled<FloatMapper, float>([], [1]).IsEmpty);
        Assert.False(Filled<FloatMapper, float>([1], [1]).IsEmpty);
    }

    [Fact]
    public void Colours_blend_per_channel_and_truncate_to_whole_bytes()
    {
        var mapper = Filled<ColorMapper, Color32>([0, 1], [new(0, 0, 0, 255), new(255, 255, 255, 255)]);
        // Half of 255 is 127.5, which is cut to 127, not rounded to 128.
        Assert.Equal(new Color32(127, 127, 127, 255), mapper.Eval(0.5f));

        // Channels may fall while others rise: halfway, red goes from 255 to 127 and green from 10
        // to 15.
        var falling = Filled<ColorMapper, Color32>([0, 1], [new(255, 10, 0, 0), new(0, 20, 200, 100)]);
        Assert.Equal(new Color32(127, 15, 100, 50), falling.Eval(0.5f));
        Assert.Equal(new Color32(255, 10, 0, 0), falling.Eval(-3));
        Assert.Equal(new Color32(0, 20, 200, 100), falling.Eval(3));
    }

    [Fact]
    public void A_colour_blend_outside_its_interval_is_clamped()
    {
        var mapper = new ColorMapper();
        var a = new Color32(10, 20, 30, 40);
        var b = new Color32(110, 120, 130, 140);
        // Position -5 lies before the interval 0 to 1. Unclamped, red would be 10 - 5 * 100 =
        // -490, which no byte can hold.
        Assert.Equal(a, mapper.Interpolate(-5, 0, 1, a, b));
        Assert.Equal(b, mapper.Interpolate(9, 0, 1, a, b));
    }

    [Fact]
    public void Hex_colours_fill_a_mapper_that_keeps_the_given_points_list()
    {
        var xs = new List<float> { 0, 12 };
        var mapper = new ColorMapper();
        mapper.InitFromHexStrings(xs, ["000000", "FF8040"]);
        // The mapper holds the caller's own list, so later changes to xs also reach the mapper.
        Assert.Same(xs, mapper.x);
        Assert.Equal(new Color32(127, 64, 32, 255), mapper.Eval(6));
    }
}
