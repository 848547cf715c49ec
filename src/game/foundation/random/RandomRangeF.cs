using System.Globalization;

namespace Quarnel.Math;

/// <summary>A float range of data files, drawn as the mean of <c>passes</c> uniform draws between from and to.</summary>
public record class RandomRangeF
{
    public float from = 0;
    public float to = 1;
    public byte passes = 1;

    public RandomRangeF()
    {
    }

    public RandomRangeF(float from, float to, byte passes = 1)
    {
        this.from = from;
        this.to = to;
        this.passes = passes;
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"[{from}, {to}] x{passes}");
}
