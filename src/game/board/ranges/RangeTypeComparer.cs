namespace Game.Session.Board;

/// <summary>Compares range types by their numbers, for dictionaries keyed by them.</summary>
public sealed class RangeTypeComparer : IEqualityComparer<RangeType>
{
    public static readonly RangeTypeComparer Instance = new();

    public bool Equals(RangeType a, RangeType b) => (int)a == (int)b;

    public int GetHashCode(RangeType type) => (int)type;
}
