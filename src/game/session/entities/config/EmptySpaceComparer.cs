namespace Game.Session.Entities;

/// <summary>Compares empty-space kinds by value and hashes the value, for tables keyed by kind.</summary>
public sealed class EmptySpaceComparer : IEqualityComparer<EmptySpaceType>
{
    public static readonly EmptySpaceComparer Instance = new();

    public bool Equals(EmptySpaceType x, EmptySpaceType y) => x == y;

    public int GetHashCode(EmptySpaceType obj) => (int)obj;
}
