/*
 * Checks the grid's arithmetic and its walks over cells. A map rectangle fixes the size, the
 * origin and the order of the cell array, and the first tests compare positions, indices and world
 * coordinates against it. A bad rectangle must be refused before any cells exist. The later tests
 * fill a few cells and record what the iteration methods visit, where both the choice of cells and
 * their order matter.
 */
using Game.Tests.Session.Entities.Manager;

namespace Game.Tests.Board.Grids;

public class GridGeometryTests
{
    [Fact]
    public void The_map_rectangle_gives_the_size_origin_and_array_order_of_the_cells()
    {
        using var session = new EntitySession(map: EntitySession.Map(-20, 60, -5, 40));
        var grid = session.Grid;

        Assert.Equal((-20, 60, -5, 40), (grid.mapleft, grid.mapright, grid.mapbottom, grid.maptop));
        // Right and top are exclusive: 60 - (-20) = 80 columns and 40 - (-5) = 45 floors, which
        // makes 3600 cells.
        Assert.Equal((80, 45, 3600), (grid.mapwidth, grid.mapheight, grid.mapcellcount));
        Assert.Equal(0, grid.GridPosToGridIndex(new GridPos(-20, -5)));
        // The index is (y - bottom) * width + (x - left). For (59, 39) that is 44 * 80 + 79 =
        // 3599, the last cell.
        Assert.Equal(grid.mapcellcount - 1, grid.GridPosToGridIndex(59, 39));
        Assert.Equal(new GridPos(-19, -5), grid.FindGridCell(1).pos);
        Assert.Equal(new GridPos(-20, -4), grid.FindGridCell(80).pos);
        Assert.Equal("[GridCell " + new GridPos(3, 7) + "]", grid.FindGridCell(new GridPos(3, 7)).ToString());

        Assert.Equal([true, true, false, false, false, false], new[]
        {
            new GridPos(-20, -5), new GridPos(59, 39), new GridPos(60, 0), new GridPos(-21, 0), new GridPos(0, 40),
            new GridPos(0, -6),
        }.Select(grid.IsGridPosValid));
        Assert.Null(grid.FindGridCellOrNull(new GridPos(60, 0)));
        // Fractions round down, not towards zero: (2.9, -0.5) is cell (2, -1). Truncating would
        // give floor 0.
        Assert.Same(grid.FindGridCell(new GridPos(2, -1)), grid.FindGridCell(new GridPosF(2.9f, -0.5f)));
    }

    [Theory]
    [InlineData(-1, -1, -1, -1)]
    [InlineData(0, 0, 0, 0)]
    [InlineData(49.9f, 149.9f, 0, 0)]
    [InlineData(50, 150, 1, 1)]
    [InlineData(-50, -150, -1, -1)]
    [InlineData(-50.5f, 300, -2, 2)]
    public void World_positions_fall_in_the_cell_below_and_left_of_them(float wx, float wy, int x, int y)
    {
        var world = new WorldPos(wx, wy);
        // Dividing by 50 and 150 and rounding down gives the cell. For x = -50.5 that is -1.01, so
        // column -2, while exactly -50 is still column -1.
        Assert.Equal(new GridPos(x, y), Grid.WorldPosToGridPos(world));
        Assert.Equal(new GridPosF(x, y), Grid.WorldPosToGridPosFSnapping(world));
        Assert.Equal(new GridPosF(wx / 50, wy / 150), Grid.WorldPosToGridPosFNotSnapping(world));
        // The way back gives the cell's lower left corner, not the world position that was started
        // from.
        Assert.Equal(new WorldPos(50 * x, 150 * y), Grid.GridPosToWorldPos(new GridPos(x, y)));
        Assert.Equal(new WorldPos(25, -225), Grid.GridPosFToWorldPos(new GridPosF(0.5f, -1.5f)));
    }

    /// <summary>The rectangle comes with a save; one that no game can have must fail the load, not allocate.</summary>
    [Theory]
    [InlineData(0, 0, 0, 10)]
    [InlineData(5, 2, 0, 10)]
    [InlineData(0, 10, 3, 3)]
    [InlineData(-2000, 2000, 0, 10)]
    [InlineData(-600, 600, -300, 300)]
    [InlineData(int.MinValue, int.MaxValue, 0, 1)]
    public void A_map_rectangle_that_is_empty_inverted_or_absurd_fails_with_a_message(int left, int right, int bottom, int top)
    {
        using var session = new EntitySession();
        // The rectangle is read from the scenario in the context, so it must be replaced before
        // Initialize runs on a fresh board. In the last row, right minus left does not fit an int
        // and wraps to -1, so the size check has to cope with overflow.
        session.ctx.scenario!.board = new BoardSettings { board = EntitySession.Map(left, right, bottom, top) };
        var board = new BoardManager();

        var error = Assert.Throws<InvalidDataException>(() => board.grid.Initialize(board));
        Assert.Contains("columns " + left + " to " + right + ", floors " + bottom + " to " + top, error.Message);
        // A refused rectangle leaves the grid with no cells instead of a half-set size.
        Assert.Equal(0, board.grid.mapcellcount);
    }

    [Fact]
    public void Iterations_walk_floor_by_floor_from_the_lowest_and_each_floor_left_to_right()
    {
        using var session = new EntitySession(map: EntitySession.Map(-2, 2, -1, 2));
        var grid = session.Grid;
        var seen = new List<GridPos>();

        grid.ForEachGridPos(seen.Add);
        Assert.Equal(12, seen.Count);
        Assert.Equal([new(-2, -1), new(-1, -1), new(0, -1), new(1, -1), new(-2, 0)], seen.Take(5));
        Assert.Equal(new GridPos(1, 1), seen[^1]);

        var cells = new List<GridPos>();
        grid.ForEachGridCell(cell => cells.Add(cell.pos));
        Assert.Equal(seen, cells);

        seen.Clear();
        grid.ForEachGridPos(seen.Add, 1);
        // The margin drops one cell on every side: columns -2 to 1 shrink to -1 and 0, and floors
        // -1 to 1 shrink to 0.
        Assert.Equal([new GridPos(-1, 0), new GridPos(0, 0)], seen);

        session.Cell(1, 0).AddFloor(FloorType.Default);
        session.Cell(-2, 0).AddFloor(FloorType.Skybridge);
        session.Cell(0, 1).AddFloor(FloorType.Default);
        session.Cell(-1, 1).SetEndcap(Endcap.Left);
        cells.Clear();
        grid.ForEachGridCellWithFloor(cell => cells.Add(cell.pos));
        // Order follows the array, not the order in which floors were added. Cell (-1, 1) has only
        // an end cap and is left out.
        Assert.Equal([new(-2, 0), new(1, 0), new(0, 1)], cells);
        cells.Clear();
        grid.ForEachGridCellWithFloor(0, cell => cells.Add(cell.pos));
        Assert.Equal([new GridPos(-2, 0), new GridPos(1, 0)], cells);
        cells.Clear();
        grid.ForEachGridCellRecolorizable(cell => cells.Add(cell.pos));
        // A skybridge and an end cap without a floor can both be recoloured; the two cells with a
        // Default floor cannot.
        Assert.Equal([new GridPos(-2, 0), new GridPos(-1, 1)], cells);

        var floors = new List<int>();
        grid.ForEachFloor(floors.Add);
        Assert.Equal([-1, 0, 1], floors);
        seen.Clear();
        grid.ForEachGridPos(1, seen.Add);
        Assert.Equal([new(-2, 1), new(-1, 1), new(0, 1), new(1, 1)], seen);
        cells.Clear();
        grid.ForEachGridCell(-1, cell => cells.Add(cell.pos));
        Assert.Equal([new(-2, -1), new(-1, -1), new(0, -1), new(1, -1)], cells);
    }

    [Fact]
    public void Floor_entities_are_collected_once_per_run_even_across_a_gap_and_names_of_nothing_are_skipped()
    {
        using var session = new EntitySession("[{ident {template shop} unit {}} {ident {template kiosk} unit {}}]",
            EntitySession.Map(0, 8, 0, 2));
        var a = session.Create("shop");
        var b = session.Create("kiosk");
        // Id 0 is a gap and 99 belongs to no entity in this session.
        int[] row = [a.id, a.id, 0, a.id, b.id, 99, b.id, a.id];
        for (var x = 0; x < row.Length; x++)
            session.Cell(x, 1).AddUnit(row[x], false, FloorType.Default);

        // The empty cell does not end a run, so the first three a's count once. The unknown id 99
        // gives no entity but does end b's run, so b appears twice.
        Assert.Equal([a, b, b, a], session.Grid.CollectFloorEntities(1, null));
        var reused = new List<Entity> { a };
        Assert.Same(reused, session.Grid.CollectFloorEntities(1, e => e == a, reused));
        // The list passed in is emptied first, otherwise a third a would remain. The b's that the
        // filter rejects still separate the two runs of a.
        Assert.Equal([a, a], reused);
        Assert.Empty(session.Grid.CollectFloorEntities(0, null));
        // Floor 5 is above the map and gives an empty list, not an exception.
        Assert.Empty(session.Grid.CollectFloorEntities(5, null));
    }
}
