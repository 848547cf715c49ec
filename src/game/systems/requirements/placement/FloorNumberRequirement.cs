/*
 * Compares the row of the cell itself, not the root's, with the range.
 */
namespace Game.Systems.Requirements;

/// <summary>Allows the floors from one number to another, both included.</summary>
public class FloorNumberRequirement : IPlacementRequirement
{
    public IntRange range;

    /// <summary>
    /// From 2 to 4 allows rows 2, 3 and 4; from above to allows none.
    /// </summary>
    public bool CanPlace(EntityTemplate template, GridCell cell, GridPos root) =>
        range.from <= cell.pos.y && cell.pos.y <= range.to;

    public RequirementExplanation Explain() => range.from == range.to
        ? Loc.Get("reqs.floornumber.single", "num", range.from)
        : Loc.Get("reqs.floornumber.range", "from", range.from, "to", range.to);
}
