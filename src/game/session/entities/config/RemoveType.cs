namespace Game.Session.Entities;

/// <summary>What removing a placed entity does.</summary>
public enum RemoveType
{
    Delete = 0,
    Rubble = 1,
    Evict = 2,
    SpecialEvents = 3,
    SpecialHotelRooms = 4,
    SpecialFrontDesk = 5,
    DecoEvictOrDelete = 6,
}
