/*
 * Checks the Money value type: conversion from and to numbers, arithmetic, comparison, equality
 * and text. The amount is a whole 32-bit integer, so the delicate part is rounding a float, which
 * the table of examples pins down. The integer behaviour is compared with plain int operations on
 * random values.
 */
using CsCheck;

namespace Game.Tests.Economy;

public class MoneyTests
{
    /// <summary>
    /// A remainder of up to about 0.01 is dropped and a larger one moves to the next integer away
    /// from zero: 1.01 stays 1, 1.011 becomes 2 and -1.5 becomes -2. 100.01 becomes 101 because the
    /// nearest float lies slightly above it, while the one for 1.01 lies slightly below.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.004f, 0)]
    [InlineData(0.5f, 1)]
    [InlineData(1.0f, 1)]
    [InlineData(1.01f, 1)]
    [InlineData(1.011f, 2)]
    [InlineData(1.5f, 2)]
    [InlineData(100.01f, 101)]
    [InlineData(-0.004f, 0)]
    [InlineData(-0.5f, -1)]
    [InlineData(-1.0f, -1)]
    [InlineData(-1.5f, -2)]
    [InlineData(-249.5f, -250)]
    [InlineData(123456.7f, 123457)]
    public void A_fraction_moves_the_amount_away_from_zero_unless_it_is_a_crumb(float amount, int expected)
    {
        // The cast and the constructor are separate entry points and must round alike.
        Assert.Equal(expected, (int)(Money)amount);
        Assert.Equal(expected, new Money(amount).value);
    }

    [Fact]
    public void Whole_amounts_convert_unchanged_both_ways()
    {
        Gen.Int.Sample(i =>
        {
            Money money = i;
            Assert.Equal(i, (int)money);
            // Large integers lose digits as a float, so the expected value goes through the same
            // conversion.
            Assert.Equal((float)i, (float)money);
            Assert.Equal(i, new Money(i).value);
        });
        // Whole floats within single precision stay whole, however large.
        Gen.Int[-1 << 24, 1 << 24].Sample(i => Assert.Equal(i, (int)(Money)(float)i));
    }

    [Fact]
    public void Arithmetic_and_comparisons_act_on_the_plain_integers()
    {
        Gen.Select(Gen.Int, Gen.Int).Sample((a, b) =>
        {
            Money x = a, y = b;
            Assert.Equal(unchecked(a + b), (int)(x + y));
            Assert.Equal(unchecked(a - b), (int)(x - y));
            Assert.Equal(unchecked(-a), (int)-x);
            Assert.Equal(a == b, x == y);
            Assert.Equal(a != b, x != y);
            Assert.Equal(a < b, x < y);
            Assert.Equal(a > b, x > y);
            Assert.Equal(a <= b, x <= y);
            Assert.Equal(a >= b, x >= y);
        });
        // No overflow check: the sum wraps as 32-bit integers do.
        Assert.Equal(int.MinValue, (int)((Money)int.MaxValue + 1));
    }

    [Fact]
    public void Equal_amounts_are_equal_also_when_boxed_and_hash_alike()
    {
        Money a = -250, b = -250, c = 250;
        Assert.True(a.Equals((object)b));
        Assert.False(a.Equals((object)c));
        // A boxed int is not equal to a Money of the same amount, although both give the same hash
        // code.
        Assert.False(a.Equals((object)-250));
        Assert.Equal(a.GetHashCode(), b.GetHashCode());
        Assert.Equal((-250).GetHashCode(), a.GetHashCode());
        Assert.Single(new HashSet<Money> { a, b });
    }

    [Fact]
    public void The_text_form_is_the_plain_decimal_integer_in_any_culture()
    {
        // German formatting groups digits with points, so a culture-dependent or grouped format
        // would show here.
        using var german = new Foundation.GermanCulture();
        Assert.Equal("-1234567", ((Money)(-1234567)).ToString());
        Assert.Equal("0", default(Money).ToString());
    }
}
