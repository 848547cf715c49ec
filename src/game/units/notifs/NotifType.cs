namespace Game.Session.Sim;

/// <summary>The kinds of notification a unit can show over itself.</summary>
/// <remarks>The values are stored in data, so they keep their gaps.</remarks>
public enum NotifType
{
    None = 0,
    MoveInOffice = 5,
    MoveInRetail = 6,
    MoveInRestaurant = 7,
    MoveInApartment = 8,
    MoveInPending = 9,
    UnitUpset = 10,
    TrashProblem = 11,
    ServiceOverloaded = 12,
    NotEnoughPower = 20,
    NotEnoughPhone = 21,
    NotEnoughCable = 22,
    NotEnoughWater = 23,
    NotEnoughGas = 24,
    NotEnoughHVAC = 25,
    NeedConnPower = 30,
    NeedConnPhone = 31,
    NeedConnCable = 32,
    NeedConnWater = 33,
    NeedConnGas = 34,
    NeedConnHVAC = 35,
    MoveInHotelRoom = 40,

    /// <summary>One past the largest kind; never the kind of a notification.</summary>
    TOTAL = 41,
}
