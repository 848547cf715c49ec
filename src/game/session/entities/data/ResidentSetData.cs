namespace Game.Session.Entities;

/// <summary>The household of a home: its kind, the members still to arrive and those who live there.</summary>
public class ResidentSetData
{
    public string? archetype;
    public int tospawn;
    public List<ResidentData>? peeps;
}
