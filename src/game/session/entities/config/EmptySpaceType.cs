namespace Game.Session.Entities;

/// <summary>The kind of tenant an empty space waits for.</summary>
public enum EmptySpaceType
{
    None = 0,
    Office = 1,
    Residential = 2,
    Restaurant = 3,
    Retail = 4,
    HotelRoom = 5,
}
