namespace Game.Session.Board;

public partial class Grid
{
    /// <summary>
    /// Whether the template's footprint fits with its root at the cell: rows from the root upward, each row left to
    /// right, the first cell that refuses giving the answer.
    /// </summary>
    public GridCell.GridAddResult CanInsertIntoFootprint(GridPos root, EntityTemplate template, PlacementRequirements? reqs)
    {
        var size = template.placement?.size ?? new GridPos(1, 1);
        for (var dy = 0; dy < size.y; dy++)
        {
            for (var dx = 0; dx < size.x; dx++)
            {
                var result = CanInsertIntoCell(root.Add(dx, dy), template, reqs, root);
                if (result != GridCell.GridAddResult.Success)
                    return result;
            }
        }
        return GridCell.GridAddResult.Success;
    }

    /// <summary>One footprint cell: on the map, then the rule of its floor type, then the unit rule.</summary>
    public GridCell.GridAddResult CanInsertIntoCell(GridPos pos, EntityTemplate template, PlacementRequirements? reqs, GridPos root)
    {
        if (FindGridCellOrNull(pos) is not { } cell)
            return GridCell.GridAddResult.FailOutOfBounds;
        var result = GridUtil.ValidateFloorPlacement(cell, template);
        return result == GridCell.GridAddResult.Success ? GridCell.CanAddUnit(cell, template, reqs, root) : result;
    }
}
