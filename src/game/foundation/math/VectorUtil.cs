/*
 * Measures the gap between two points from its absolute x and y parts, with direct formulas for
 * norms 1, 2 and infinity and the general power formula for the rest.
 */
using System.Numerics;

namespace Quarnel.Math;

/// <summary>Distances under any p-norm from 1 up, infinity included.</summary>
public static class VectorUtil
{
    public const string NormBelowOneMessage = "P-norm < 1 not supported!";

    private const float Euclidean = 2;
    private const float Manhattan = 1;

    public static float Distance(Vector2 a, Vector2 b, float p) =>
        p == Euclidean ? Vector2.Distance(a, b) : Distance(a.X, a.Y, b.X, b.Y, p);

    public static float Distance(float ax, float ay, float bx, float by, float p)
    {
        var dx = MathF.Abs(ax - bx);
        var dy = MathF.Abs(ay - by);
        if (p == Euclidean)
            return MathF.Sqrt(dx * dx + dy * dy);
        if (p == Manhattan)
            return dx + dy;
        // Must precede the general formula, where 1 / p would be 0 and the power would lose the
        // distance.
        if (float.IsPositiveInfinity(p))
            return MathF.Max(dx, dy);
        if (p < Manhattan)
            throw new Exception(NormBelowOneMessage);
        // With parts 3 and 4 and p = 3 this is the cube root of 27 + 64, about 4.5.
        return MathF.Pow(MathF.Pow(dx, p) + MathF.Pow(dy, p), 1 / p);
    }
}
