namespace Game.Session.Sim;

/// <summary>An amount of one utility: what a unit needs, or what it has claimed.</summary>
public class UtilityValuePair : IEquatable<UtilityValuePair>
{
    private const int TYPE_SHIFT = 8;
    private const float FRACTION_SCALE = 64;

    public RangeType type;
    public float value;

    public UtilityValuePair() { }

    public UtilityValuePair(RangeType type, float value)
    {
        this.type = type;
        this.value = value;
    }

    public bool Equals(UtilityValuePair? other) => other is not null && other.type == type && other.value == value;

    public override bool Equals(object? obj) => obj is UtilityValuePair other && Equals(other);

    public override int GetHashCode() => (int)value ^ ((int)type << TYPE_SHIFT) ^ (int)(value * FRACTION_SCALE);

    /// <summary>The index of the first pair of the type, or -1.</summary>
    public static int IndexOfUtilityValuePair(List<UtilityValuePair>? pairs, RangeType type)
    {
        if (pairs == null)
            return -1;
        for (var i = 0; i < pairs.Count; i++)
        {
            if (pairs[i].type == type)
                return i;
        }
        return -1;
    }

    public override string ToString() => type + " " + value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
