namespace Game.Session.Entities;

/// <summary>A rectangle of cells, relative to a unit's root, cut out of the walkable ranges while the unit stands.</summary>
public class NavigationOverride
{
    public GridPos start;
    public GridPos size;

    /// <summary>Takes every cell of the rectangle out of the walkways, where it stays, whatever refreshes its floor, until restored.</summary>
    public void DeleteNav(GridPos root)
    {
        var ranges = Ranges();
        ForEachCell(root, pos => ranges?.CutFromNav(root, pos));
    }

    /// <summary>Puts every cell of the rectangle that people can stand on back into the walkways, unless another blocker holds it.</summary>
    public void RestoreNav(GridPos root)
    {
        var ranges = Ranges();
        ForEachCell(root, pos => ranges?.RestoreToNav(root, pos));
    }

    /// <summary>The rectangle's cells, bottom row first and each row left to right; a non-positive size has none.</summary>
    public void ForEachCell(GridPos root, Action<GridPos> proc)
    {
        var corner = root.Add(start);
        for (var dy = 0; dy < size.y; dy++)
        {
            for (var dx = 0; dx < size.x; dx++)
                proc(corner.Add(dx, dy));
        }
    }

    private static RangeTracker? Ranges() => Game.ctx?.board?.ranges;
}
