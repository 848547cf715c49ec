namespace Game.Session.Board;

/// <summary>The piece of the building's outline drawn in a cell without floor.</summary>
/// <remarks>The values are stored in saves, so they keep their gaps.</remarks>
public enum Endcap
{
    None = 0,
    Left = 1,
    Right = 2,
    Both = 3,
    TopLeft = 10,
    TopRight = 11,
    TopMiddle = 12,
    TopBoth = 13,
    LTopLeft = 20,
    LTopRight = 21,
    LTopBoth = 22,
    BasementPylon = 30,
}
