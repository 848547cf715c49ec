using System.Globalization;

namespace Quarnel.Math;

/// <summary>A closed range of floats, from and to, as data files write it.</summary>
public record struct FloatRange
{
    public float from;
    public float to;

    public FloatRange(float from, float to)
    {
        this.from = from;
        this.to = to;
    }

    public override readonly string ToString() => string.Create(CultureInfo.InvariantCulture, $"[{from}, {to}]");
}
