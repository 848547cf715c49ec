namespace Game.Session.Board;

/// <summary>What one cell holds; also its saved form.</summary>
public struct GridCellData
{
    public bool hasFloor;
    public FloorType floorType;
    public Endcap cap;

    /// <summary>The entity occupying the cell; 0 for none.</summary>
    public int unitId;

    /// <summary>The wall entity that draws the cell's floor, outline and wallpaper; 0 for none.</summary>
    public int wallId;
}
