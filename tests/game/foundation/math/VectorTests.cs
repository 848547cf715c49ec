/*
 * Checks the p-norm distance of VectorUtil, with its lower limit on p, and the vector helpers that
 * return a copy with some coordinates changed.
 */
using System.Numerics;

namespace Game.Tests.Foundation;

public sealed class VectorTests
{
    /// <summary>
    /// The offsets are 3 and 4: p = 1 adds them, p = 2 gives 5, infinity takes the larger, and p =
    /// 3 gives the cube root of 27 + 64 = 91.
    /// </summary>
    [Theory]
    [InlineData(1f, 7f)]
    [InlineData(2f, 5f)]
    [InlineData(float.PositiveInfinity, 4f)]
    [InlineData(3f, 4.4979415f)]
    public void Distances_follow_the_p_norm(float p, float expected)
    {
        Assert.Equal(expected, VectorUtil.Distance(0, 0, 3, -4, p), 5);
        // The end points are swapped here, so this also checks that direction does not matter.
        Assert.Equal(expected, VectorUtil.Distance(new Vector2(3, -4), Vector2.Zero, p), 5);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(0f)]
    [InlineData(-2f)]
    [InlineData(float.NegativeInfinity)]
    public void A_norm_below_one_raises(float p)
    {
        var error = Assert.Throws<Exception>(() => VectorUtil.Distance(Vector2.Zero, Vector2.One, p));
        Assert.Equal("P-norm < 1 not supported!", error.Message);
    }

    [Fact]
    public void Vector_helpers_change_only_the_named_coordinates()
    {
        // Later lines reuse v, so a helper that changed it in place would break them.
        var v = new Vector3(1, 2, 3);
        Assert.Equal(new Vector2(11, 22), new Vector2(1, 2).Add(10, 20));
        Assert.Equal(new Vector3(11, 22, 3), v.Add(10, 20));
        Assert.Equal(new Vector3(11, 22, 33), v.Add(10, 20, 30));
        Assert.Equal(new Vector3(9, 2, 3), v.SetX(9));
        Assert.Equal(new Vector3(1, 9, 3), v.SetY(9));
        Assert.Equal(new Vector3(1, 2, 9), v.SetZ(9));
    }
}
