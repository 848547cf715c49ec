namespace Quarnel.Math;

/// <summary>A point table joined by interpolation, held constant below the first point and above the last.</summary>
public abstract class InterpolatingPiecewiseLinearMapper<T> : PiecewiseLinearMapper<T>
{
    /// <summary>Each interval (x[i - 1], x[i]] includes its right end, so a repeated point never divides by zero.</summary>
    public override T Eval(float input)
    {
        RequireValidDefinition();
        if (input <= x[0])
            return y[0];
        for (var i = 1; i < x.Count; i++)
        {
            if (input <= x[i])
                return Interpolate(input, x[i - 1], x[i], y[i - 1], y[i]);
        }
        return y[^1];
    }

    public abstract T Interpolate(float input, float x0, float x1, T y0, T y1);
}
