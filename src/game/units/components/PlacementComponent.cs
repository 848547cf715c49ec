namespace Game.Session.Sim;

/// <summary>Puts an entity on the grid and takes it off, and follows its construction and breakdowns.</summary>
public class PlacementComponent : BaseComponent
{
    private const float CELL_WIDTH = 50;
    private const float CELL_HEIGHT = 150;

    // TODO(unbuilt): inserting, moving and removing, building, breaking and repairing, and the sprite's position.

    /// <summary>Starts the construction, or when instant finishes it at once.</summary>
    public void StartBuilding(bool instant)
    {
        // TODO(unbuilt): the construction and its task.
    }

    /// <summary>A construction site that no worker has finished yet.</summary>
    public bool NeedsToBeBuilt() =>
        entity?.config?.placement?.buildsite == true && entity.data?.placement?.isbuilt != true;

    /// <summary>The root cell while the entity is inserted; otherwise the cell under its world position.</summary>
    public GridPos GetGridPosition()
    {
        var placement = entity?.data?.placement;
        if (placement == null)
            return PlacementData.INVALID_GRID_POS;
        if (placement.inserted)
            return placement.gridpos;
        return new GridPos((int)MathF.Floor(placement.worldpos.x / CELL_WIDTH),
            (int)MathF.Floor(placement.worldpos.y / CELL_HEIGHT));
    }

    /// <summary>
    /// The centre of the footprint in fractional cells, on the floor line when snapped; from the stored cell while
    /// inserted, else from the cell under the sprite.
    /// </summary>
    public GridPosF GetFootprintCenter(bool snaptofloor = false)
    {
        var size = entity?.config?.placement?.size ?? new GridPos(1, 1);
        var root = entity?.data?.placement is { inserted: true } placement
            ? placement.gridpos
            : Grid.WorldPosToGridPos((WorldPos)(entity?.components?.sprite?.GetAnimationPosition() ?? default));
        return new GridPosF(root.x + size.x * 0.5f, root.y + (snaptofloor ? 0 : size.y * 0.5f));
    }
}
