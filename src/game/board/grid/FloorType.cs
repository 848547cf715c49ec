namespace Game.Session.Board;

/// <summary>The type of a cell's floor, or a mark on a cell without floor.</summary>
/// <remarks>The values are stored in data and saves, so they keep their gaps.</remarks>
public enum FloorType
{
    Default = 0,
    Skybridge = 1,

    /// <summary>The cells under a unit that stands on the roof.</summary>
    RooftopUnit = 2,

    /// <summary>Clearance that a unit keeps free.</summary>
    Reserved = 3,

    TallLobbyBottom = 30,
    TallLobbyMiddle = 31,
    TallLobbyTop = 32,
}
