/*
 * Covers the grid's debug view, which keeps the cells of the last path search and draws them over
 * the map. The shownav flag gates both halves: while it is off, ShowPath stores nothing and
 * OnPostRender draws nothing. Searches are faked with Result, so no pathfinding runs.
 */
using Game.Tests.Session.Entities.Manager;

namespace Game.Tests.Board.Debug;

public class GridDebuggerTests
{
    /// <summary>
    /// The visited list holds the path's links plus one more at (9, 9), so it is one longer than
    /// the path and the two lists can be told apart.
    /// </summary>
    private static NavResult Result(params GridPos[] cells)
    {
        var result = new NavResult(8);
        foreach (var cell in cells)
            result.path.Add(new SearchLink { target = cell });
        result.visited.AddRange(result.path);
        result.visited.Add(new SearchLink { target = new GridPos(9, 9) });
        return result;
    }

    [Fact]
    public void A_path_is_copied_only_while_the_view_is_on_and_the_last_one_stays_until_the_next()
    {
        using var session = new EntitySession(map: EntitySession.Map(-3, 3, 0, 2));
        var debug = session.Board.debug;

        debug.ShowPath(Result(new GridPos(1, 0)));
        Assert.Empty(debug.lastpath);

        debug.shownav = true;
        var first = Result(new GridPos(0, 0), new GridPos(2, 1));
        debug.ShowPath(first);
        // Emptying the source lists shows that the debugger took its own copy of the positions and
        // does not hold on to the search result.
        first.path.Clear();
        first.visited.Clear();
        Assert.Equal([new GridPos(0, 0), new GridPos(2, 1)], debug.lastpath);
        Assert.Equal([new GridPos(0, 0), new GridPos(2, 1), new GridPos(9, 9)], debug.lastvisited);

        debug.shownav = false;
        debug.ShowPath(Result(new GridPos(-1, 1)));
        Assert.Equal([new GridPos(0, 0), new GridPos(2, 1)], debug.lastpath);
    }

    [Fact]
    public void The_view_tints_every_cell_by_what_it_holds_and_marks_the_last_search_only_while_on()
    {
        using var session = new EntitySession(map: EntitySession.Map(-3, 3, 0, 2));
        var debug = session.Board.debug;
        session.Cell(0, 0).AddFloor(FloorType.Default);
        debug.OnPostRender();
        Assert.Equal(0, Overlay.Count);

        debug.shownav = true;
        debug.ShowPath(Result(new GridPos(0, 0), new GridPos(1, 0)));
        debug.OnPostRender();

        // Twelve cells, then three visited squares and the two path squares over them.
        Assert.Equal(12 + 3 + 2, Overlay.Count);
        Assert.Equal(new System.Numerics.Vector3(75, 160, 0), GridDebugger.DebugPoint(new GridPos(1, 1)));
        Assert.NotNull(GridDebugger.lineMaterial);

        session.Board.debug.Release();
        Assert.False(debug.shownav);
        Assert.Null(debug.heatmaps);
    }
}
