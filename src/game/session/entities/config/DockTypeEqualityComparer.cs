namespace Game.Session.Entities;

/// <summary>Compares dock kinds by value and hashes the value, for tables keyed by kind.</summary>
public sealed class DockTypeEqualityComparer : IEqualityComparer<DockConfig.Type>
{
    public static readonly DockTypeEqualityComparer Instance = new();

    public bool Equals(DockConfig.Type x, DockConfig.Type y) => x == y;

    public int GetHashCode(DockConfig.Type obj) => (int)obj;
}
