/*
 * Scans a block as wide as the template, starting one row over the root, and fails at the first
 * cell that is not clear. The answer depends on the root, not on the cell passed in.
 */
namespace Game.Systems.Requirements;

/// <summary>Clear sky for some floors above the footprint; what lies beyond the map counts as clear.</summary>
public class RoofOrEmptyAboveRequirement : IPlacementRequirement
{
    public int floors;

    public bool CanPlace(EntityTemplate template, GridCell cell, GridPos root)
    {
        var width = Cells.Width(template);
        // Root row 3 with floors 2 scans rows 4 and 5; floors 0 scans nothing and passes.
        for (var y = root.y + 1; y <= root.y + floors; y++)
        {
            for (var x = root.x; x < root.x + width; x++)
            {
                if (Cells.At(new GridPos(x, y)) is { } above && !IsClear(above))
                    return false;
            }
        }
        return true;
    }

    private static bool IsClear(GridCell cell) => cell.floorType == FloorType.Default && !cell.hasFloor && !cell.hasUnit;

    public RequirementExplanation Explain() => Loc.Get("reqs.topfloor.clearance", "floors", floors);
}
