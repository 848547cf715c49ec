namespace Game.Session.Entities;

/// <summary>The household of a home: its kind, the members still to arrive and those who live there.</summary>
public class ResidentSetData
{
    public string? archetype;
    public int tospawn;
    public List<ResidentData>? peeps;

    public bool ShouldSpawnResidentPeep() => tospawn > 0;

    public bool HasChildren() => peeps?.Exists(p => !p.adult) == true;

    /// <summary>The first member not yet brought in, or -1 when none is due.</summary>
    public int FindIndexOfNextResidentToSpawn() => tospawn <= 0 ? -1 : peeps?.FindIndex(p => p.id == 0) ?? -1;

    /// <summary>Adults already living here; those still to arrive do not count.</summary>
    public int CountAdults() => peeps?.Count(p => p.id != 0 && p.adult) ?? 0;
}
