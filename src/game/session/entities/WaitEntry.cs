namespace Game.Session.Entities;

/// <summary>A template definition that waits for its parent to be loaded; equal only to an entry of the same tree.</summary>
public readonly record struct WaitEntry(string? modid, DataTable def)
{
    public bool Equals(WaitEntry other) => ReferenceEquals(def, other.def) && modid == other.modid;

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(def);
}
