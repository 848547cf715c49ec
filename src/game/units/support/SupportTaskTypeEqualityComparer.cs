namespace Game.Session.Sim;

/// <summary>Compares task kinds by value and hashes the value, for tables keyed by kind.</summary>
public sealed class SupportTaskTypeEqualityComparer : IEqualityComparer<SupportTaskType>
{
    public static readonly SupportTaskTypeEqualityComparer Instance = new();

    public bool Equals(SupportTaskType x, SupportTaskType y) => x == y;

    public int GetHashCode(SupportTaskType obj) => (int)obj;
}
