namespace Game.Systems.Requirements;

/// <summary>The ground rule for laying a floor cell, by the kind of floor the template lays.</summary>
public class FloorBaseRequirement : IPlacementRequirement
{
    public bool CanPlace(EntityTemplate template, GridCell cell, GridPos root)
    {
        if (template.floor is not { } floor)
        {
            Logger.Warning("Base floor requirement applied to unexpected template");
            return false;
        }
        switch (floor.floortype)
        {
            case FloorType.TallLobbyBottom:
            case FloorType.TallLobbyMiddle:
            case FloorType.TallLobbyTop:
                return false;
            case FloorType.Skybridge:
                return true;
            case FloorType.Default:
                return CanLayDefaultFloor(floor, cell, root.y);
            default:
                Logger.Warning("You invented a new floortype?");
                return false;
        }
    }

    /// <summary>
    /// Ground and first basement floors stand on the ground, deeper basements hang from the floor above, and upper
    /// floors need support below unless the floor reaches out as an extension.
    /// </summary>
    private static bool CanLayDefaultFloor(FloorConfig floor, GridCell cell, int row)
    {
        if (cell.isReserved)
            return false;
        var below = Cells.Neighbor(cell, 0, -1);
        var above = Cells.Neighbor(cell, 0, 1);
        if (Cells.HasFloorOfType(below, FloorType.RooftopUnit))
            return Cells.UnitIn(below)?.config?.placement?.balconyoverride == true;
        if (row == 0 || row == -1)
            return !Cells.HasFloorOfType(above, FloorType.Skybridge);
        if (row <= -2)
            return above is { supporting: true };
        return AcceptsNeighbor(Cells.Neighbor(cell, -1, 0))
            && AcceptsNeighbor(Cells.Neighbor(cell, 1, 0))
            && !Cells.HasFloorOfType(below, FloorType.Skybridge)
            && !Cells.HasFloorOfType(above, FloorType.Skybridge)
            && (below is { supporting: true } || floor.extension != 0);
    }

    /// <summary>The edge of the map and an empty cell accept a floor beside them; a unit must allow it.</summary>
    private static bool AcceptsNeighbor(GridCell? side) =>
        side == null || !side.hasUnit || FloorCheck.UnitAllowsNeighbors(side);

    public RequirementExplanation Explain() => Loc.Get("ui.mohint.floor");
}
