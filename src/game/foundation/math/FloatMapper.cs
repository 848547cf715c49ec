namespace Quarnel.Math;

/// <summary>Numbers joined by straight lines between the points.</summary>
public class FloatMapper : InterpolatingPiecewiseLinearMapper<float>
{
    public override float Interpolate(float input, float x0, float x1, float y0, float y1) =>
        (input - x0) / (x1 - x0) * (y1 - y0) + y0;
}
