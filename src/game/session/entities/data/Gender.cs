namespace Game.Session.Entities;

/// <summary>A person's gender; U is unknown, or for a group still to be drawn.</summary>
public enum Gender
{
    M = 0,
    F = 1,
    U = 2,
}
