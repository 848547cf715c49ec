namespace Game.Services.Settings;

/// <summary>A rectangle of a footprint, from the unit's root, whose cells take another floor type.</summary>
public class FloorTypeOverride
{
    public GridPos start;
    public GridPos size;
    public FloorType type;

    /// <summary>Upper bounds excluded, so an override of size (0, 0) holds nothing.</summary>
    public bool IsInside(GridPos root, GridPos pos)
    {
        var left = root.x + start.x;
        var bottom = root.y + start.y;
        return pos.x >= left && pos.x < left + size.x && pos.y >= bottom && pos.y < bottom + size.y;
    }
}
