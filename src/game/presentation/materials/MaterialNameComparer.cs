namespace Game.Presentation;

/// <summary>Compares sheet names by their numeric value.</summary>
public sealed class MaterialNameComparer : IEqualityComparer<MaterialName>
{
    public static readonly MaterialNameComparer Instance = new();

    public bool Equals(MaterialName x, MaterialName y) => (int)x == (int)y;

    public int GetHashCode(MaterialName name) => (int)name;
}
