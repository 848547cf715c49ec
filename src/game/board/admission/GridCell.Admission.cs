namespace Game.Session.Board;

public partial class GridCell
{
    /// <summary>Why a template may not stand in a cell or a footprint; the first reason found wins.</summary>
    /// <remarks>The values are kept as numbered; 99 stands apart on purpose.</remarks>
    public enum GridAddResult
    {
        Success = 0,
        FailOutOfBounds = 1,

        /// <summary>The cell is occupied, or lies under a rooftop unit.</summary>
        FailUnitExists = 2,

        /// <summary>No floor where one is needed, or clearance that a unit keeps free.</summary>
        FailAnyFloorNeeded = 3,

        FailFinishedFloorNeeded = 4,
        FailRequirements = 5,

        /// <summary>Only floor-standing and small hanging decorations go on a skybridge.</summary>
        FailCantBuildInSkybridge = 6,

        /// <summary>Only decorations go into a tall lobby.</summary>
        FailCantBuildInLobby = 7,

        /// <summary>A big hanging decoration needs the high ceiling of a tall lobby.</summary>
        FailRequireLobbyCeiling = 8,

        /// <summary>This part of the lobby has no ceiling to hang from.</summary>
        FailRequireCeilingToHang = 9,

        /// <summary>This part of the lobby has no floor to stand on.</summary>
        FailRequireFloorToStand = 10,

        /// <summary>The cell has a floor type the rules do not know.</summary>
        Unknown = 99,
    }

    /// <summary>
    /// The unit rule of a cell whose floor type admits the template: a floor where one is needed, no unit yet, a
    /// finished floor where one is needed, and then the placement requirements, when given.
    /// </summary>
    public static GridAddResult CanAddUnit(GridCell cell, EntityTemplate template, PlacementRequirements? reqs, GridPos root)
    {
        var placement = template.placement;
        if (placement?.reqfloor != false && !cell.hasFloor)
            return GridAddResult.FailAnyFloorNeeded;
        if (cell.hasUnit)
            return GridAddResult.FailUnitExists;
        if (placement?.reqfinishedfloor != false && !FloorBuilt(cell.wallId))
            return GridAddResult.FailFinishedFloorNeeded;
        if (reqs != null && !reqs.CanPlace(template, cell, root))
            return GridAddResult.FailRequirements;
        return GridAddResult.Success;
    }
}
