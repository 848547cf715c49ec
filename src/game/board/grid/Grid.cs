namespace Game.Session.Board;

/// <summary>The map of cells the tower stands on: column x, floor y.</summary>
public class Grid
{
    // TODO(unbuilt): the cells, their lookups and iterations, footprint writing, picking and the saved form.
    private GridPos _mapsize;
    private GridPos _origin;

    /// <summary>Until the board reads the scenario's rectangle, the map is given directly; empty by default.</summary>
    public void Initialize(GridPos mapsize, GridPos origin)
    {
        _mapsize = mapsize;
        _origin = origin;
    }

    public bool IsGridPosValid(GridPos pos) =>
        pos.x + _origin.x >= 0 && pos.x + _origin.x < _mapsize.x && pos.y + _origin.y >= 0 && pos.y + _origin.y < _mapsize.y;
}
