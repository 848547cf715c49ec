/*
 * Asks about the root alone for a template one column wide or without placement data, and
 * otherwise has the placement test its footprint's positions against the lot.
 */
namespace Game.Systems.Requirements;

/// <summary>The whole footprint lies inside the lot that the game may build on.</summary>
public class LotBoundariesRequirement : IPlacementRequirement
{
    private static readonly Func<GridPos, bool> s_insideLot = Cells.IsInsideLot;

    public bool CanPlace(EntityTemplate template, GridCell cell, GridPos root)
    {
        if (Cells.Width(template) == 1 || template.placement is not { } placement)
            return Cells.IsInsideLot(root);
        // The footprint walk needs the grid, so without a running board the place is refused.
        if (Game.ctx?.board?.grid is not { } grid)
            return false;
        return placement.EveryFootprintPosition(grid, root, s_insideLot, true);
    }

    public RequirementExplanation Explain() => Loc.Get("reqs.lotboundaries");
}
