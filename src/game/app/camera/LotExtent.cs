namespace Game.Services;

/// <summary>
/// How far a building reaches, in cells: its end-cap columns, its lowest and highest floors, and the size of the map
/// it stands on. The whole-building picture is framed from it.
/// </summary>
public readonly record struct LotExtent(int leftCap, int rightCap, int minFloor, int maxFloor, int mapWidth, int mapHeight);
