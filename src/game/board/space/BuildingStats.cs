namespace Game.Session.Board;

/// <summary>Figures about the built tower, recomputed from the grid after it changes.</summary>
public class BuildingStats
{
    public int maxFloor;
    public int minFloor;
    public int leftCap;
    public int rightCap;
    public int floorTilesGround;
    public int floorTiles;
    public int skybridgeTiles;
    public int plazaTiles;
}
