/*
 * Covers the helpers that turn raw values of an IRandom into ranged numbers, die rolls, list picks
 * and shuffles, along with constant-time removal and seeding from a date. Scripted raw values show
 * how a single result is derived, while seeded Xorshift runs and CsCheck properties cover a wide
 * spread of input. Many tests also pin how many raw values a call takes, because one more or one
 * fewer would shift everything drawn later from the same generator.
 */
using CsCheck;

namespace Game.Tests.Foundation;

public sealed class RandomExtensionsTests
{
    private static Xorshift Seeded(uint seed)
    {
        var rng = new Xorshift();
        rng.Init(seed);
        return rng;
    }

    /// <summary>Checks that an action took exactly the given number of raw values from the generator.</summary>
    private static void AssertDraws(int expected, Action<IRandom> action)
    {
        // Two generators with the same seed stay equal as long as they have drawn equally often,
        // so comparing their states compares the number of draws.
        var used = Seeded(77);
        var twin = Seeded(77);
        action(used);
        for (var i = 0; i < expected; i++)
            twin.Generate();
        Assert.Equal(twin.y, used.y);
    }

    /// <summary>
    /// The result is min plus the remainder of raw by the width: 4294967295 % 20 = 15, so -10 to 10
    /// gives 5. Equal bounds return the bound without dividing by zero. Reversed bounds still count
    /// up from min: for 10 and 4, 9 % 6 = 3 gives 13. Across the full int range the width wraps to
    /// -1 in int arithmetic, and a remainder of 0 leaves min.
    /// </summary>
    [Theory]
    [InlineData(7u, 0, 5, 2)]
    [InlineData(123u, 5, 5, 5)]
    [InlineData(uint.MaxValue, 0, 1, 0)]
    [InlineData(uint.MaxValue, -10, 10, 5)]
    [InlineData(3u, 10, 4, 13)]
    [InlineData(9u, 10, 4, 13)]
    [InlineData(uint.MaxValue, int.MinValue, int.MaxValue, int.MinValue)]
    [InlineData(uint.MaxValue, int.MinValue, 0, int.MinValue + int.MaxValue)]
    public void An_integer_draw_is_min_plus_the_raw_remainder(uint raw, int min, int max, int expected)
    {
        var rng = new ScriptedRandom(raw);
        Assert.Equal(expected, rng.Generate(min, max));
        Assert.Equal(1, rng.Draws);
    }

    [Fact]
    public void Integer_draws_stay_in_the_half_open_range()
    {
        // The width starts at 1 because max is exclusive; the inclusive check below therefore ends
        // at min + width - 1.
        Gen.Select(Gen.UInt, Gen.Int[-1000, 1000], Gen.Int[1, 1000]).Sample((seed, min, width) =>
        {
            var rng = Seeded(seed);
            for (var i = 0; i < 20; i++)
            {
                var value = rng.Generate(min, min + width);
                Assert.InRange(value, min, min + width - 1);
            }
        });
    }

    /// <summary>
    /// Calls with only one possible outcome still use up a raw value, and range draws use one for
    /// each pass.
    /// </summary>
    [Fact]
    public void Equal_bounds_and_die_rolls_still_take_one_value_each()
    {
        AssertDraws(1, rng => Assert.Equal(5, rng.Generate(5, 5)));
        AssertDraws(1, rng => Assert.Equal(0, rng.Generate(0, 1)));
        AssertDraws(1, rng => rng.Generate(2f, 3f));
        AssertDraws(1, rng => rng.DieRoll(6));
        AssertDraws(3, rng => rng.Generate(new RandomRange(0, 10, 3)));
        AssertDraws(4, rng => rng.Generate(new RandomRangeF(0, 10, 4)));
    }

    [Fact]
    public void A_die_shows_every_face_and_nothing_else()
    {
        // The fixed seed makes the 600 rolls the same on every run, so a missing face cannot be
        // bad luck.
        var rng = Seeded(5);
        var faces = Enumerable.Range(0, 600).Select(_ => rng.DieRoll(6)).ToHashSet();
        Assert.Equal([1u, 2u, 3u, 4u, 5u, 6u], faces.Order());
    }

    /// <summary>
    /// A draw of 0.25 between 2 and 6 gives 2 + 0.25 * 4 = 3. Unlike the integer draw, a full draw
    /// of 1 returns max itself, and reversed bounds blend downwards.
    /// </summary>
    [Theory]
    [InlineData(0.0, 2f, 6f, 2f)]
    [InlineData(0.25, 2f, 6f, 3f)]
    [InlineData(1.0, 2f, 6f, 6f)]
    [InlineData(0.5, 6f, 2f, 4f)]
    public void A_float_draw_blends_min_into_max_and_can_reach_max(double r, float min, float max, float expected)
    {
        Assert.Equal(expected, new ScriptedRandom(ScriptedRandom.RawFor(r)).Generate(min, max));
    }

    [Fact]
    public void Equal_float_bounds_give_the_bound_back_exactly()
    {
        var rng = Seeded(11);
        // Blending as min * (1 - r) + max * r could miss such bounds by a rounding error, so the
        // comparison is exact.
        foreach (var bound in new[] { -5f / 3, 0.1f, 1e7f / 3 })
        {
            for (var i = 0; i < 1000; i++)
                Assert.Equal(bound, rng.Generate(bound, bound));
        }
    }

    [Fact]
    public void Float_draws_stay_between_the_bounds()
    {
        Gen.Select(Gen.UInt, Gen.Float[-1000, 1000], Gen.Float[0, 1000]).Sample((seed, min, width) =>
        {
            var rng = Seeded(seed);
            for (var i = 0; i < 20; i++)
                Assert.InRange(rng.Generate(min, min + width), min, min + width);
        });
    }

    /// <summary>
    /// The passes are summed and then divided: 3 + 3 + 4 = 10, and 10 / 3 gives 3. In the second
    /// row the passes are -3, -3 and -4, and -10 / 3 truncates to -3 where flooring would give -4.
    /// </summary>
    [Theory]
    [InlineData(0, 10, new uint[] { 3, 3, 4 }, 3)]
    [InlineData(-10, 0, new uint[] { 7, 7, 6 }, -3)]
    [InlineData(0, 10, new uint[] { 9, 9, 9 }, 9)]
    public void A_range_draw_averages_its_passes_truncating_toward_zero(int from, int to, uint[] raw, int expected)
    {
        var rng = new ScriptedRandom(raw);
        Assert.Equal(expected, rng.Generate(new RandomRange(from, to, (byte)raw.Length)));
        Assert.Equal(raw.Length, rng.Draws);
    }

    [Fact]
    public void A_float_range_draw_is_the_mean_of_its_passes()
    {
        // The three passes give 0, 5 and 10, whose mean is 5.
        var raw = new[] { ScriptedRandom.RawFor(0), ScriptedRandom.RawFor(0.5), ScriptedRandom.RawFor(1) };
        Assert.Equal(5f, new ScriptedRandom(raw).Generate(new RandomRangeF(0, 10, 3)));
    }

    [Fact]
    public void Ranges_default_to_zero_to_one_in_one_pass_and_no_passes_draw_nothing()
    {
        Assert.Equal(new RandomRange(0, 1, 1), new RandomRange());
        Assert.Equal(new RandomRangeF(0, 1, 1), new RandomRangeF());

        var rng = new ScriptedRandom();
        // Without passes the result is 0, even though 0 lies outside 5 to 9, and there is no
        // division by the pass count.
        Assert.Equal(0, rng.Generate(new RandomRange(5, 9, 0)));
        Assert.Equal(0f, rng.Generate(new RandomRangeF(5, 9, 0)));
        Assert.Equal(0, rng.Draws);
    }

    [Fact]
    public void Picks_from_an_empty_or_absent_list_raise()
    {
        var rng = Seeded(1);
        // The casts on null choose between the typed and the untyped overload. All four calls must
        // raise the same message.
        foreach (var pick in new Func<object?>[]
        {
            () => rng.PickElement(new List<string>()),
            () => rng.PickElement((List<string>?)null),
            () => rng.PickElement<string>(new DataList()),
            () => rng.PickElement<string>((DataList?)null),
        })
        {
            var error = Assert.Throws<Exception>(pick);
            Assert.Equal("Cannot pick random element from empty or null list", error.Message);
        }
    }

    /// <summary>
    /// A list of one skips the generator, unlike an integer draw with equal bounds, so whether a
    /// pick uses up a value depends on the list's length.
    /// </summary>
    [Fact]
    public void A_single_element_is_picked_without_drawing()
    {
        var rng = new ScriptedRandom();
        Assert.Equal("only", rng.PickElement(new List<string> { "only" }));
        Assert.Equal("only", rng.PickElement<string>(new DataList { "only" }));
        Assert.Equal(0, rng.Draws);
    }

    [Fact]
    public void A_uniform_pick_takes_the_element_at_the_drawn_position()
    {
        var list = new List<string> { "a", "b", "c" };
        // The position is the raw value modulo the count: 5 % 3 = 2 selects "c".
        Assert.Equal("c", new ScriptedRandom(5).PickElement(list));
        Assert.Equal("b", new ScriptedRandom(4).PickElement(list));

        var untyped = new DataList { "text", 42 };
        Assert.Equal("text", new ScriptedRandom(0).PickElement<string>(untyped));
        // Position 1 holds a number, not a string; the pick gives null instead of raising a cast
        // error.
        Assert.Null(new ScriptedRandom(1).PickElement<string>(untyped));
    }

    /// <summary>
    /// Weights are added up until the running total reaches the draw: "a" covers up to 0.25, "b" up
    /// to 0.5 and "c" the rest. A draw equal to a total belongs to the element that completes it.
    /// </summary>
    [Theory]
    [InlineData(0.0, "a")]
    [InlineData(0.25, "a")]
    [InlineData(0.5, "b")]
    [InlineData(0.75, "c")]
    [InlineData(1.0, "c")]
    public void A_weighted_pick_gives_ties_to_the_earlier_element(double r, string expected)
    {
        var rng = new ScriptedRandom(ScriptedRandom.RawFor(r));
        Assert.Equal(expected, rng.PickElement(["a", "b", "c"], [0.25f, 0.25f, 0.5f], normalized: true));
    }

    /// <summary>
    /// The weights total 4, so a draw of 0.25 becomes 1, which "a" just reaches, and 0.75 becomes
    /// 3, which falls to "c".
    /// </summary>
    [Theory]
    [InlineData(0.25, "a")]
    [InlineData(0.5, "b")]
    [InlineData(0.75, "c")]
    public void An_unnormalized_pick_scales_the_draw_by_the_weight_total(double r, string expected)
    {
        var rng = new ScriptedRandom(ScriptedRandom.RawFor(r));
        Assert.Equal(expected, rng.PickElement(["a", "b", "c"], [1f, 1f, 2f], normalized: false));
    }

    /// <summary>
    /// With a draw of 0 the running total of "closed" already matches, so elements without weight
    /// have to be skipped for "open" to win. A draw of 1 becomes 2, which passes over "shut" and is
    /// reached at "later".
    /// </summary>
    [Theory]
    [InlineData(0.0, "open")]
    [InlineData(0.5, "open")]
    [InlineData(1.0, "later")]
    public void An_element_of_no_weight_is_never_picked_even_by_a_draw_of_zero(double r, string expected)
    {
        var rng = new ScriptedRandom(ScriptedRandom.RawFor(r));
        Assert.Equal(expected, rng.PickElement(["closed", "open", "shut", "later"], [0f, 1f, 0f, 1f], normalized: false));
    }

    [Fact]
    public void Weighted_picks_always_draw_and_give_nothing_when_the_weights_run_out_short()
    {
        var empty = new ScriptedRandom(0);
        Assert.Null(empty.PickElement(new List<string>(), [], normalized: true));
        // The value is drawn before the list is looked at, so even an empty list costs one, in
        // contrast to the uniform pick.
        Assert.Equal(1, empty.Draws);

        // The draw is 1 but the weights only reach 0.5, so the search runs off the end and returns
        // null.
        var beyond = new ScriptedRandom(uint.MaxValue);
        Assert.Null(beyond.PickElement(["a", "b"], [0.25f, 0.25f], normalized: true));

        var missing = new ScriptedRandom(uint.MaxValue);
        // Here the third element has no weight of its own, so the search reads past the end of the
        // weights before the list runs out.
        Assert.Throws<IndexOutOfRangeException>(
            () => missing.PickElement(["a", "b", "c"], [0.25f, 0.25f], normalized: true));
    }

    /// <summary>
    /// Every element must leave its place. Two elements can then only swap, and of the six orders
    /// of three letters only "bca" and "cab" keep none in position.
    /// </summary>
    [Fact]
    public void Shuffling_two_or_three_elements_gives_only_the_cycles()
    {
        for (uint seed = 0; seed < 50; seed++)
        {
            var pair = new List<char> { 'a', 'b' };
            Seeded(seed).Shuffle(pair);
            Assert.Equal("ba", new string([.. pair]));

            var triple = new List<char> { 'a', 'b', 'c' };
            Seeded(seed).Shuffle(triple);
            Assert.Contains(new string([.. triple]), new[] { "bca", "cab" });
        }
    }

    [Fact]
    public void A_shuffle_is_a_permutation_that_moves_every_element_in_count_minus_one_draws()
    {
        // Counts start at 2 because a single element has nowhere to move.
        Gen.Select(Gen.UInt, Gen.Int[2, 40]).Sample((seed, count) =>
        {
            var list = Enumerable.Range(0, count).ToList();
            var rng = Seeded(seed);
            rng.Shuffle(list);
            Assert.Equal(Enumerable.Range(0, count), list.Order());
            Assert.All(Enumerable.Range(0, count), i => Assert.NotEqual(i, list[i]));
            var twin = Seeded(seed);
            for (var i = 0; i < count - 1; i++)
                twin.Generate();
            // Equal states show that exactly count - 1 values were drawn.
            Assert.Equal(twin.y, rng.y);
        });
    }

    /// <summary>
    /// The last element moves into the gap and the list loses its end, so order is not kept:
    /// removing index 1 from "abcd" gives "adc". Removing the last index only shortens the list.
    /// </summary>
    [Theory]
    [InlineData(1, "adc")]
    [InlineData(3, "abc")]
    [InlineData(0, "dbc")]
    public void Constant_time_removal_fills_the_gap_with_the_last_element(int index, string expected)
    {
        var list = "abcd".ToList();
        list.RemoveAtConst(index);
        Assert.Equal(expected, new string([.. list]));
    }

    /// <summary>
    /// Index 3 equals the count and is already outside. The final check shows that the error comes
    /// before anything in the list is moved.
    /// </summary>
    [Fact]
    public void Constant_time_removal_outside_the_list_raises_and_changes_nothing()
    {
        var list = "abc".ToList();
        Assert.Throws<ArgumentOutOfRangeException>(() => list.RemoveAtConst(3));
        Assert.Throws<ArgumentOutOfRangeException>(() => new List<char>().RemoveAtConst(0));
        Assert.Equal("abc", new string([.. list]));
    }

    [Fact]
    public void Seeding_from_a_date_takes_the_low_32_bits_of_its_ticks()
    {
        var when = new DateTime(2026, 3, 14, 15, 9, 26, DateTimeKind.Utc);
        var rng = new NonRandomMock();
        rng.Init(when);
        // Ticks is a 64-bit number, so the mask keeps the lower half and the mock exposes the seed
        // it received as result.
        Assert.Equal((uint)(when.Ticks & 0xFFFFFFFF), rng.result);
    }
}
