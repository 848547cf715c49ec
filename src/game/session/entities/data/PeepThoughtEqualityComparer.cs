namespace Game.Session.Entities;

/// <summary>Compares thoughts by value and hashes the value, for tables keyed by thought.</summary>
public sealed class PeepThoughtEqualityComparer : IEqualityComparer<PeepThought>
{
    public static readonly PeepThoughtEqualityComparer Instance = new();

    public bool Equals(PeepThought x, PeepThought y) => x == y;

    public int GetHashCode(PeepThought obj) => (int)obj;
}
