namespace Game.Session.Entities;

/// <summary>Compares selection modes by value and hashes the value, for tables keyed by mode.</summary>
public sealed class SelectionModeEqualityComparer : IEqualityComparer<SelectionMode>
{
    public static readonly SelectionModeEqualityComparer Instance = new();

    public bool Equals(SelectionMode x, SelectionMode y) => x == y;

    public int GetHashCode(SelectionMode obj) => (int)obj;
}
