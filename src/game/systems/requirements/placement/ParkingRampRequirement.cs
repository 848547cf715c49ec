/*
 * Wants floor and no unit in the cell, and at the root cell also a tagged unit directly above or
 * below. Without tags every place is refused.
 */
namespace Game.Systems.Requirements;

/// <summary>A ramp continues another ramp that stands in the same column directly above or below it.</summary>
public class ParkingRampRequirement : IPlacementRequirement
{
    public TagList? tags;

    public bool CanPlace(EntityTemplate template, GridCell cell, GridPos root)
    {
        if (tags is not { Count: > 0 } || !cell.hasFloor || cell.hasUnit)
            return false;
        return cell.pos != root
            || IsRampAligned(Cells.Neighbor(cell, 0, 1), root)
            || IsRampAligned(Cells.Neighbor(cell, 0, -1), root);
    }

    private bool IsRampAligned(GridCell? cell, GridPos root)
    {
        if (Cells.UnitIn(cell) is not { } unit || unit.components?.placement is not { } placement)
            return false;
        // Being in the adjoining cell is not enough: a wide unit positioned at column 4 that
        // reaches over column 5 does not match a root at 5.
        return placement.GetGridPosition().x == root.x && unit.config?.unit?.tags?.ContainsAtLeastOneOf(tags) == true;
    }

    public RequirementExplanation Explain() => Loc.Get("reqs.parkingramp");
}
