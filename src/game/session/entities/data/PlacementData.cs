namespace Game.Session.Entities;

/// <summary>The saved "placement" section: where the entity stands and whether it is built or broken.</summary>
public class PlacementData
{
    public const int INVALID_POS = -10000;
    public static readonly WorldPos INVALID_POS_VECTOR = new(INVALID_POS, INVALID_POS);

    /// <summary>A real cell: an entity without a place is known by its world position alone.</summary>
    public static readonly GridPos INVALID_GRID_POS = new(0, 0);

    public WorldPos worldpos = INVALID_POS_VECTOR;

    /// <summary>The root cell of the footprint.</summary>
    public GridPos gridpos = INVALID_GRID_POS;

    /// <summary>The entity occupies its cells in the grid.</summary>
    public bool inserted;

    /// <summary>Construction has finished.</summary>
    public bool isbuilt;

    public bool broken;

    public bool invalidpos => worldpos.x == INVALID_POS || worldpos.y == INVALID_POS;
}
