/*
 * Follows the walkable ranges of a floor as floor is laid and lifted, blockers come and go, and
 * path entities add links. Walkways(y) prints the ranges of floor y as [first..last], with the
 * columns of their link ends in round brackets; Links() prints both ends of a link and the id of
 * the entity it belongs to. Tests change the board and then compare these texts. Stairs built at
 * column x have their foot at x + 3 and their head at x one floor up, so stairs at (7, 2) give
 * [10, 2]->[7, 3].
 */
namespace Game.Tests.Board.Navigation;

/// <summary>How the walkways follow floors, blockers and the links of path entities.</summary>
public class WalkwayTests
{
    [Fact]
    public void A_new_games_ground_walkway_reaches_past_the_map_and_survives_lifted_ground_floor()
    {
        using var board = new NavBoard().StartNewGame();
        board.LayFloor(0, 0, 3);
        // On an upper floor lifting column 2 would split the range; the ground walkway stays
        // whole.
        board.LiftFloor(2, 0);

        Assert.Equal("[-7..21]", board.Walkways(0));
    }

    [Fact]
    public void Floors_join_into_walkways_except_upper_lobby_cells_and_lifted_floor_leaves_them()
    {
        using var board = new NavBoard();
        board.LayFloor(2, 0, 6);
        board.LiftFloor(3, 2);
        Assert.Equal("[0..2] [4..6]", board.Walkways(2));

        foreach (var (x, type) in new[] { (1, FloorType.TallLobbyMiddle), (5, FloorType.TallLobbyTop), (6, FloorType.TallLobbyBottom) })
        {
            var cell = board.Grid.FindGridCell(new GridPos(x, 2));
            // The cells are taken out first, so that one found in a range afterwards was put back
            // by UpdateWall. That happens to column 6, the lobby bottom, but not to the middle at
            // 1 or the top at 5.
            board.Ranges.RemoveFromARange(RangeType.Nav, cell.pos);
            cell.OverwriteFloor(type);
            board.Grid.UpdateWall(cell, checkNeighbors: false);
        }
        Assert.Equal("[0..0] [2..2] [4..4] [6..6]", board.Walkways(2));
        // Lobby types laid by hand have no lobby wallpaper, so their walls fall back to the plain piece and say so.
        Assert.NotEmpty(board.session.Logged("you invented a new type?"));
    }

    [Fact]
    public void Stairs_over_no_floor_make_a_one_cell_landing_and_take_it_with_them()
    {
        using var board = new NavBoard();
        board.LayFloor(2, 7, 12);

        var stairs = board.Build("stairs", 7, 2);

        Assert.Equal("[7..7](7)", board.Walkways(3));
        Assert.Equal("[7..12](10)", board.Walkways(2));
        Assert.Equal(["[10, 2]->[7, 3] #" + stairs.id], board.Links());

        board.Destroy(stairs);
        Assert.Equal("", board.Walkways(3));
        Assert.Equal("[7..12]", board.Walkways(2));
        Assert.Empty(board.Links());
    }

    [Fact]
    public void A_landing_beside_floor_joins_that_walkway_and_leaves_it_again_when_the_stairs_go()
    {
        using var board = new NavBoard();
        board.LayFloor(2, 7, 12);
        board.LayFloor(3, 8, 9);
        board.LayFloor(3, 4, 6);

        var stairs = board.Build("stairs", 7, 2);
        Assert.Equal("[4..9](7)", board.Walkways(3));
        // Floor laid below redraws the outline of the landing, which never had a floor to lose: it stays walkable.
        board.LayFloor(2, 6, 6);
        Assert.Equal("[4..9](7)", board.Walkways(3));

        board.Destroy(stairs);
        Assert.Equal("[4..6] [8..9]", board.Walkways(3));
    }

    [Fact]
    public void Lifting_the_floor_under_a_landing_keeps_it_as_its_own_range_which_rejoins_when_floor_is_laid_again()
    {
        DataTable saved;
        List<string> links;
        using (var board = new NavBoard())
        {
            board.LayFloor(2, 7, 12);
            board.LayFloor(3, 5, 9);
            var stairs = board.Build("stairs", 7, 2);

            // With its floor gone, column 7 can no longer share a range with its neighbours, but
            // the link end of the stairs keeps it walkable as a range of its own.
            board.LiftFloor(7, 3);
            Assert.Equal("[5..6] [7..7](7) [8..9]", board.Walkways(3));
            board.LiftFloor(8, 3);
            Assert.Equal("[5..6] [7..7](7) [9..9]", board.Walkways(3));
            // Printing and parsing again gives data that shares no object with this board, as a
            // save file would.
            saved = (DataTable)KESL.Parse(KESL.Print(board.Ranges.Save()))!;
            links = board.Links();
            Assert.Equal(["[10, 2]->[7, 3] #" + stairs.id], links);

            board.LayFloor(3, 7, 8);
            Assert.Equal("[5..9](7)", board.Walkways(3));
            Assert.Equal(links, board.Links());
            Assert.Equal(NavResult.Status.SUCCESS, board.Search(new GridPos(12, 2), new GridPos(5, 3)).status);
        }

        // No floor is laid here: the ranges, the landing and the link have to come from the saved
        // data alone.
        using var loaded = new NavBoard();
        loaded.Ranges.Load(saved);
        Assert.Equal(links, loaded.Links());
        Assert.Equal("[5..6] [7..7](7) [9..9]", loaded.Walkways(3));
    }

    [Fact]
    public void Destroying_stairs_keeps_another_staircases_link_that_lands_at_their_foot()
    {
        using var board = new NavBoard();
        board.LayFloor(5, 12, 15);
        board.LayFloor(6, 9, 12);
        var lower = board.Build("stairs", 12, 5);
        // On the top floor these stairs reach off the map, so the node at their foot holds only the other link.
        var upper = board.Build("stairs", 9, 6);
        Assert.Equal(["[15, 5]->[12, 6] #" + lower.id], board.Links());

        // The foot of upper is at 9 + 3 = 12 on floor 6, which is also the head of lower. Removing
        // that node along with upper would cut a link that belongs to lower.
        board.Destroy(upper);
        Assert.Equal(["[15, 5]->[12, 6] #" + lower.id], board.Links());
        Assert.Equal("[9..12](12)", board.Walkways(6));
    }

    [Fact]
    public void An_elevator_column_links_each_piece_to_the_one_below_and_losing_the_middle_leaves_no_links()
    {
        using var board = new NavBoard();
        for (var y = 1; y <= 3; y++)
            board.LayFloor(y, 4, 4);
        var bottom = board.Build("lift", 4, 1);
        var wide = board.Build("widelift", 4, 2);
        Assert.Empty(board.Links());
        board.Destroy(wide);

        var middle = board.Build("lift", 4, 2);
        var top = board.Build("lift", 4, 3);
        Assert.Equal(["[4, 1]->[4, 2] #" + middle.id, "[4, 2]->[4, 3] #" + top.id], board.Links());

        // The middle piece owns one link and is an end of the other, so both have to go, and the
        // outer ranges lose their link ends.
        board.Destroy(middle);
        Assert.Empty(board.Links());
        Assert.Equal(("[4..4]", "[4..4]"), (board.Walkways(1), board.Walkways(3)));
        Assert.NotNull(bottom);
    }

    [Fact]
    public void A_blocker_keeps_its_cells_out_through_any_floor_refresh_until_the_last_one_over_them_goes()
    {
        using var board = new NavBoard();
        board.LayFloor(2, 0, 8);
        var barrier = board.Build("barrier", 3, 2);
        Assert.Equal("[0..2] [5..8]", board.Walkways(2));

        // Redrawing a wall puts a cell with floor back in its walkway unless a cut forbids it, so
        // 3 and 4 must still be out afterwards.
        foreach (var x in new[] { 3, 4 })
            board.Grid.UpdateWall(board.Grid.FindGridCell(new GridPos(x, 2)), checkNeighbors: true);
        var kiosk = board.session.Create("kiosk");
        kiosk.config!.placement!.navigationoverride!.DeleteNav(new GridPos(4, 2));
        // The kiosk covers 4 and 5, so 4 lies under two blockers. Cutting twice counts once for
        // the same blocker: the single RestoreNav below frees both cells.
        kiosk.config.placement.navigationoverride.DeleteNav(new GridPos(4, 2));
        board.Destroy(barrier);
        Assert.Equal("[0..3] [6..8]", board.Walkways(2));

        kiosk.config.placement.navigationoverride.RestoreNav(new GridPos(4, 2));
        Assert.Equal("[0..8]", board.Walkways(2));
    }

    [Fact]
    public void A_loaded_game_keeps_the_cells_of_its_standing_blockers_out()
    {
        using var board = new NavBoard();
        board.LayFloor(2, 0, 8);
        var barrier = board.Build("barrier", 3, 2);
        // With the cuts gone, OnAfterLoad has to find 3 and 4 again from the barrier that still
        // stands. The wall redraw after it would otherwise put 4 back.
        board.Ranges.ClearCuts();

        board.Nav.OnAfterLoad();
        board.Grid.UpdateWall(board.Grid.FindGridCell(new GridPos(4, 2)), checkNeighbors: true);

        Assert.Equal("[0..2] [5..8]", board.Walkways(2));
        Assert.True(board.Ranges.IsCutFromNav(new GridPos(3, 2)));
        Assert.NotNull(barrier);
    }

    [Fact]
    public void A_path_entity_standing_in_no_walkway_links_nothing_and_says_so()
    {
        using var board = new NavBoard();
        // No floor lies under the foot at (10, 2), so neither building nor destroying finds a
        // range there; both log it and go on.
        var stairs = board.Build("stairs", 7, 2);

        board.Destroy(stairs);

        Assert.Single(board.session.Logged("Failed to add connector from a missing range, at [10, 2]"));
        Assert.Single(board.session.Logged("Failed to remove connection because missing range at [10, 2]"));
        Assert.Empty(board.Links());
    }
}
