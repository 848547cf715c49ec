/*
 * Draws the navigation view as flat marks over the game, in world coordinates. OnPostRender runs
 * the passes in a fixed order: cell tints, then each floor's ranges with their nodes and
 * connectors, then the last search. The board comes from Initialize and is null again after
 * Release; the search cells are the copies ShowPath made, so a search run while the view was off
 * does not appear.
 */
using System.Numerics;

namespace Game.Session.Board;

public partial class GridDebugger
{
    /// <summary>The debug point of a cell sits this far above its floor line.</summary>
    private const float POINT_RISE = 10;

    /// <summary>
    /// Half the side of a square: an end mark is 10 units wide and a node mark 6, so a node on a
    /// range's end leaves the rim of the end mark visible.
    /// </summary>
    private const float END_HALF_SIZE = 5;
    private const float NODE_HALF_SIZE = 3;
    private const float PATH_HALF_SIZE = 5;
    private const float CELL_ALPHA = 0.5f;

    private static readonly Color UnitColor = new(1, 0, 1, CELL_ALPHA);
    private static readonly Color FloorColor = new(0, 1, 0, CELL_ALPHA);
    private static readonly Color EmptyColor = new(0.5f, 0.5f, 0.5f, CELL_ALPHA);
    private static readonly Color RangeColor = new(1, 0.92f, 0.016f);
    private static readonly Color NodeColor = new(1, 0, 1);
    private static readonly Color VisitedColor = new(1, 0, 0);
    private static readonly Color PathColor = new(0, 1, 0);

    /// <summary>Loaded on first drawing; null when the resource is missing, and then the view draws nothing.</summary>
    public static Material? lineMaterial { get; private set; }

    /// <summary>Draws the view once the camera has drawn the frame, while the view is on.</summary>
    public void OnPostRender()
    {
        if (!shownav || _board?.grid is not { } grid)
            return;
        // A failed load leaves null, so it is tried again at the next frame; once loaded, the
        // static property keeps the material across Release.
        lineMaterial ??= Game.serv?.resources.GetOrLoadGlobalResource<Material>(LINE_MATERIAL_RESOURCE);
        if (lineMaterial == null)
            return;
        grid.ForEachGridCell(DrawCell);
        grid.ForEachFloor(DrawRanges);
        DrawLastPath();
    }

    /// <summary>Where a cell's marks are drawn: the middle of its column, just above its floor line.</summary>
    public static Vector3 DebugPoint(GridPos pos) =>
        new((pos.x + 0.5f) * Grid.CELLSIZE.X, pos.y * Grid.CELLSIZE.Y + POINT_RISE, 0);

    private static void DrawCell(GridCell cell)
    {
        // The unit is tested first, so a cell with both unit and floor gets the unit's colour.
        var color = cell.hasUnit ? UnitColor : cell.hasFloor ? FloorColor : EmptyColor;
        var corner = Grid.GridPosToWorldPos(cell.pos);
        Overlay.Quad(new Rect(corner.x, corner.y, Grid.CELLSIZE.X, Grid.CELLSIZE.Y), color);
    }

    private void DrawRanges(int y)
    {
        if (_board?.ranges.GetFloor(y) is not { } floor)
            return;
        foreach (var range in floor.GetRanges(RangeType.Nav))
        {
            Square(DebugPoint(new GridPos(range.left, y)), END_HALF_SIZE, RangeColor);
            Square(DebugPoint(new GridPos(range.right, y)), END_HALF_SIZE, RangeColor);
            Overlay.Line(DebugPoint(new GridPos(range.left, y)), DebugPoint(new GridPos(range.right, y)), RangeColor);
            foreach (var node in range.nodes)
                DrawNode(node);
        }
    }

    private static void DrawNode(RangeNode node)
    {
        var at = DebugPoint(node.pos);
        Square(at, NODE_HALF_SIZE, NodeColor);
        foreach (var connector in node.connectors)
        {
            // A connector without a second endpoint has no line to draw.
            if (connector.GetOtherEndpointOrNull(node) is { } other)
                Overlay.Line(at, DebugPoint(other.pos), NodeColor);
        }
    }

    private void DrawLastPath()
    {
        if (_lastvisited.Count == 0)
            return;
        foreach (var cell in _lastvisited)
            Square(DebugPoint(cell), PATH_HALF_SIZE, VisitedColor);
        // Drawn after the visited cells at the same size, so a path cell that was also visited
        // ends up green, not red.
        foreach (var cell in _lastpath)
            Square(DebugPoint(cell), PATH_HALF_SIZE, PathColor);
    }

    private static void Square(Vector3 c, float r, Color color) =>
        Overlay.Quad(Rect.MinMax(c.X - r, c.Y - r, c.X + r, c.Y + r), color);
}
