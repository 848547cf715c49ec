/*
 * Sorts entities for picking as well: SelectionConfig gives Floor, NPC and None their own depths,
 * and every other mode 10.
 */
namespace Game.Session.Entities;

/// <summary>What selecting an entity opens.</summary>
public enum SelectionMode
{
    /// <summary>
    /// SelectionConfig's default; its depth lookup logs a warning and returns 1000, losing to other
    /// modes.
    /// </summary>
    None = 0,
    Floor = 1,
    Unit = 2,
    Office = 3,
    Service = 4,
    Restaurant = 5,
    NPC = 6,
    Entertainment = 7,
    Infrastructure = 8,
    Support = 9,
    Trash = 10,
    Residence = 11,
    EmptySpace = 12,
    Closet = 13,
    Civic = 14,
    Retail = 15,
    Consultant = 16,
    Deco = 17,
    Spawner = 18,
    Vending = 19,
    Custodian = 20,
    HotelFrontDesk = 21,
    HotelRoom = 22,
    EventSpace = 23,
    Casino = 24,
}
