namespace Game.Session.Entities;

/// <summary>What a utility closet is: a plain closet or the meter that measures a utility.</summary>
public enum ClosetType
{
    Unknown = 0,
    Closet = 1,
    Meter = 2,
}
