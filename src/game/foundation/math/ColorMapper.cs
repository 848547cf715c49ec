namespace Quarnel.Math;

/// <summary>Colours blended channel by channel between the points, each channel truncated to a whole byte.</summary>
public class ColorMapper : InterpolatingPiecewiseLinearMapper<Color32>
{
    /// <summary>Takes <paramref name="xs"/> itself, not a copy, and parses the colours from six-digit hex text.</summary>
    public void InitFromHexStrings(List<float> xs, List<string> colors)
    {
        x = xs;
        y = new List<Color32>(colors.Count);
        foreach (var hex in colors)
            y.Add(ColorUtil.HexToColor(hex));
    }

    public override Color32 Interpolate(float input, float x0, float x1, Color32 y0, Color32 y1)
    {
        var t = System.Math.Clamp((input - x0) / (x1 - x0), 0f, 1f);
        return new Color32(Blend(y0.r, y1.r, t), Blend(y0.g, y1.g, t), Blend(y0.b, y1.b, t), Blend(y0.a, y1.a, t));
    }

    private static byte Blend(byte from, byte to, float t) => (byte)(from + (to - from) * t);
}
