namespace Game.Session.Sim;

/// <summary>Puts an entity on the grid and takes it off, and follows its construction and breakdowns.</summary>
public class PlacementComponent : BaseComponent
{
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
        return new GridPos((int)MathF.Floor(placement.worldpos.x / CELL_WIDTH), (int)MathF.Floor(placement.worldpos.y / CELL_HEIGHT));
    }

    private const float CELL_WIDTH = 50;
    private const float CELL_HEIGHT = 150;
}
