namespace Game.Tests.Content;

/// <summary>The board a new game starts on: two rows of floor and the units placed on and beside them.</summary>
public static class StartingBoard
{
    public const int LEFT = -9;
    public const int RIGHT = 7;
    public const int BOTTOM = -1;
    public const int TOP = 0;

    /// <summary>The units on the floor, by the cell of their footprint's lower left corner.</summary>
    public static readonly (string template, GridPos root)[] Units =
    [
        ("path-stairs", new GridPos(-9, -1)),
        (EntityConstants.CONSTRUCTION_OFFICE, new GridPos(-5, -1)),
        ("closet-powermeter-l1", new GridPos(6, -1)),
        ("closet-electrical", new GridPos(7, 0)),
    ];

    /// <summary>Stands one column inside the map's left edge, on the street.</summary>
    public const string BUS_STOP = "spawner-busstop";

    public static bool OnFloor(GridPos cell) => cell.x is >= LEFT and <= RIGHT && cell.y is >= BOTTOM and <= TOP;
}
