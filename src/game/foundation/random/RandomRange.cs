using System.Globalization;

namespace Quarnel.Math;

/// <summary>An integer range of data files, drawn as the mean of <c>passes</c> uniform draws in [from, to).</summary>
public record class RandomRange
{
    public int from = 0;
    public int to = 1;
    public byte passes = 1;

    public RandomRange()
    {
    }

    public RandomRange(int from, int to, byte passes = 1)
    {
        this.from = from;
        this.to = to;
        this.passes = passes;
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"[{from}, {to}) x{passes}");
}
