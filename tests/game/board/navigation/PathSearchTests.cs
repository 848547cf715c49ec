/*
 * Checks the route search on small hand-made boards: which cells it visits, what it charges, when
 * it gives up and how queued searches are run. A test lays floors first, since the walkway ranges
 * that links attach to must exist, then adds links with MakeConnection or by building a path
 * entity. The board's Search gives back a finished result, while Nav.AddSearch queues a request
 * that a later board update runs and reports through its callback. Expected paths hold the start
 * and both ends of each link ridden, not every cell walked.
 */
namespace Game.Tests.Board.Navigation;

public class PathSearchTests
{
    private static GridPos P(int x, int y) => new(x, y);

    /// <summary>Floors from and from + 1 laid over columns 0 to 9, linked at column 2 by a bare connector.</summary>
    private static NavBoard TwoFloors(int from)
    {
        var board = new NavBoard();
        board.LayFloor(from, 0, 9);
        board.LayFloor(from + 1, 0, 9);
        var lower = board.Ranges.FindRangeThatContains(RangeType.Nav, P(0, from))!;
        lower.MakeConnection(P(2, from), board.Ranges.FindRangeThatContains(RangeType.Nav, P(0, from + 1))!, P(2, from + 1), 0);
        return board;
    }

    [Fact]
    public void A_target_in_the_start_range_is_reached_by_the_start_step_alone()
    {
        using var board = TwoFloors(1);
        var found = board.Search(P(1, 1), P(8, 1));
        // Once a step stands in the target's walkway the search is done, so the last stretch to
        // column 8 appears neither in the path nor among the visited steps.
        Assert.Equal((NavResult.Status.SUCCESS, 1), (found.status, found.visited.Count));
        Assert.Equal([P(1, 1)], found.cells);
    }

    [Fact]
    public void A_target_or_a_start_outside_every_walkway_fails_the_search()
    {
        using var board = TwoFloors(1);
        var noTarget = board.Search(P(1, 1), P(1, 4));
        var noStart = board.Search(P(1, 4), P(1, 1));

        // A missing target ends the search before a step is visited, but a missing start shows
        // only once the start step itself has been taken, hence the one visit.
        Assert.Equal((NavResult.Status.FAILURE, 0, 0), (noTarget.status, noTarget.cells.Count, noTarget.visited.Count));
        Assert.Equal((NavResult.Status.FAILURE, 0, 1), (noStart.status, noStart.cells.Count, noStart.visited.Count));
    }

    [Theory]
    [InlineData(0, 2.0f, 3.0f)]
    [InlineData(3, 2.3f, 3.6f)]
    [InlineData(-3, 2.3f, 3.6f)]
    public void Every_step_costs_its_length_plus_a_tenth_per_floor_between_its_start_and_the_ground(
        int floor, float walk, float ride)
    {
        using var board = TwoFloors(floor);
        var found = board.Search(P(0, floor), P(6, floor + 1));

        Assert.Equal([P(0, floor), P(2, floor), P(2, floor + 1)], found.cells);
        // Costs are running totals. On floor 3 the walk of 2 cells costs 2 + 0.3 = 2.3, and the
        // ride adds 1 + 0.3 for 3.6. The ride is charged by the floor it starts on, not by floor
        // 4, and floor -3 counts like 3.
        Assert.Equal(walk, found.costs[0], 4);
        Assert.Equal(ride, found.costs[1], 4);
    }

    [Fact]
    public void Riding_a_path_entity_costs_its_multiplier_and_goes_at_its_speed()
    {
        using var board = new NavBoard();
        board.LayFloor(3, 0, 9);
        board.LayFloor(4, 0, 9);
        board.Build("lift", 2, 3);
        board.Build("lift", 2, 4);

        var found = board.Search(P(0, 3), P(6, 4));

        Assert.Equal([P(0, 3), P(2, 3), P(2, 4)], found.cells);
        // The walk brings 2.3, then the ride of one floor costs the lift's multiplier of 3 plus
        // 0.3 for setting out from floor 3, which makes 5.6.
        Assert.Equal(2.3f + 3 + 0.3f, found.costs[1], 4);
        // A speed belongs to the move that ends at its cell, so the lift's 2.5 stands at the head
        // of the ride and not at its foot.
        Assert.Equal([1f, 1f, 2.5f], found.speeds);
    }

    // A tall tower with many shafts offers hundreds of steps at once: the open set makes room for every one, and the
    // step offered last, here the only way on, is not dropped.
    [Fact]
    public void A_search_offered_more_steps_than_the_open_set_first_holds_still_finds_the_way()
    {
        using var board = new NavBoard(right: 720);
        board.LayFloor(1, 0, 700);
        board.LayFloor(2, 0, 700);
        board.LayFloor(3, 690, 700);
        var first = board.Ranges.FindRangeThatContains(RangeType.Nav, P(0, 1))!;
        var second = board.Ranges.FindRangeThatContains(RangeType.Nav, P(0, 2))!;
        // These 600 links lead to floor 2, from which nothing goes on to floor 3; the link at
        // column 700, made last, is the one that does.
        for (var x = 0; x < 600; x++)
            first.MakeConnection(P(x, 1), second, P(x, 2), 0);
        first.MakeConnection(P(700, 1), board.Ranges.FindRangeThatContains(RangeType.Nav, P(700, 3))!, P(700, 3), 0);

        var found = board.Search(P(0, 1), P(695, 3));

        Assert.Equal(NavResult.Status.SUCCESS, found.status);
        Assert.Equal([P(0, 1), P(700, 1), P(700, 3)], found.cells);
        // A count above OPENSET_START_SIZE proves that the set had to grow; 602 is the 601 links
        // plus the start.
        Assert.InRange(board.Nav.counts.mostOpen, NavTask.OPENSET_START_SIZE + 1, 602);
    }

    [Fact]
    public void A_route_that_costs_four_thousand_or_more_is_not_found()
    {
        using var board = new NavBoard();
        board.LayFloor(3, 0, 9);
        board.LayFloor(4, 0, 9);
        board.Build("slowlift", 2, 3);
        board.Build("slowlift", 2, 4);

        Assert.Equal(NavResult.Status.FAILURE, board.Search(P(0, 3), P(6, 4)).status);
        // Counted apart from a search that had no way at all, and from one that found its way.
        board.Search(P(0, 3), P(0, 6));
        board.Search(P(0, 3), P(6, 3));
        var counts = board.Nav.counts;
        // The capped search is counted in failed as well as in failedOnCostCap.
        Assert.Equal((3L, 2L, 1L), (counts.run, counts.failed, counts.failedOnCostCap));
    }

    [Fact]
    public void Of_two_equally_promising_steps_the_one_offered_later_is_taken_first()
    {
        using var board = new NavBoard();
        board.LayFloor(1, 0, 10);
        board.LayFloor(2, 0, 10);
        var bottom = board.Ranges.FindRangeThatContains(RangeType.Nav, P(0, 1))!;
        var top = board.Ranges.FindRangeThatContains(RangeType.Nav, P(0, 2))!;
        bottom.MakeConnection(P(7, 1), top, P(7, 2), 0);
        bottom.MakeConnection(P(3, 1), top, P(3, 2), 0);

        var found = board.Search(P(5, 1), P(5, 2));

        // Both feet tie, and so do both heads; each time the step offered later goes first.
        Assert.Equal([P(5, 1), P(7, 1), P(3, 1), P(3, 2)], found.visited);
        // After foot 7 its head (7, 2) waits at the same estimate as (3, 2). The latter is offered
        // later, so it is taken first and, standing in the target's walkway, ends the search.
        Assert.Equal([P(5, 1), P(3, 1), P(3, 2)], found.cells);
    }

    [Fact]
    public void A_filtered_link_is_ridden_only_by_the_agents_it_admits()
    {
        using var board = new NavBoard();
        board.LayFloor(1, 0, 4);
        board.LayFloor(2, 0, 4);
        var home = board.Build("homestairs", 2, 1);
        var resident = board.session.Create("walker");
        // The homestairs admit a walker whose homeid is their entity id, so this tie alone tells
        // the two walkers apart.
        resident.data!.peep!.homeid = home.id;
        var visitor = board.session.Create("walker");

        Assert.Equal(NavResult.Status.SUCCESS, board.Search(P(0, 1), P(0, 2), resident.id).status);
        Assert.Equal(NavResult.Status.FAILURE, board.Search(P(0, 1), P(0, 2), visitor.id).status);
        Assert.Equal(NavResult.Status.FAILURE, board.Search(P(0, 1), P(0, 2), 0).status);
        // Someone who has left the game while the search waited rides nothing, and that is no fault.
        Assert.Equal(NavResult.Status.FAILURE, board.Search(P(0, 1), P(0, 2), 99999).status);
        Assert.Single(board.session.Logged("CanUseThisPath: agent is null"));
    }

    [Fact]
    public void Searches_run_ten_a_board_update_in_the_order_asked_and_hand_back_their_steps()
    {
        using var board = TwoFloors(1);
        var order = new List<int>();
        NavResult? kept = null;
        for (var i = 0; i < 11; i++)
        {
            // Copies the loop variable: the callbacks run after the loop, when a captured i would
            // be 11 for all of them.
            var n = i;
            board.Nav.AddSearch(P(n % 10, 1), P(5, 2), 0, r =>
            {
                order.Add(n);
                kept = r;
                Assert.Equal(NavResult.Status.SUCCESS, r.status);
            });
        }
        Assert.Empty(order);

        board.session.Board.Update();
        Assert.Equal(Enumerable.Range(0, 10), order);
        board.session.Board.Update();
        Assert.Equal(11, order.Count);

        // The result is reset after the callback returns, so a caller must take what it needs from
        // r inside the callback and not hold on to it.
        Assert.Equal((NavResult.Status.NOTSTARTED, 0, 0), (kept!.status, kept.path.Count, kept.visited.Count));
        Assert.Equal(0, board.Nav.linkpool!.UsedListSize);
        Assert.Equal(0, board.Nav.pendingCount);
    }

    [Fact]
    public void A_search_gives_the_same_path_whatever_searches_ran_before_it()
    {
        using var board = new NavBoard();
        board.LayFloor(1, 0, 12);
        board.LayFloor(2, 0, 12);
        board.LayFloor(3, 0, 12);
        board.Build("stairs", 1, 1);
        board.Build("stairs", 8, 1);
        board.Build("stairs", 4, 2);
        board.Build("lift", 12, 1);
        board.Build("lift", 12, 2);
        board.Build("lift", 12, 3);

        var first = board.Search(P(0, 1), P(2, 3));
        board.Search(P(12, 3), P(0, 1));
        board.Search(P(5, 2), P(11, 1));
        var again = board.Search(P(0, 1), P(2, 3));

        Assert.Equal(NavResult.Status.SUCCESS, first.status);
        // Steps are pooled and used again from search to search, so something left by the two in
        // between could change the visited order or the costs even where the cells still agreed.
        Assert.Equal(first.cells, again.cells);
        Assert.Equal(first.visited, again.visited);
        Assert.Equal(first.costs, again.costs);
    }

    [Fact]
    public void A_search_that_throws_is_logged_fails_and_still_calls_back()
    {
        using var board = TwoFloors(1);
        board.Ranges.FindRangeThatContains(RangeType.Nav, P(0, 1))!.nodes.Add(null!);

        var found = board.Search(P(0, 1), P(5, 2));

        Assert.Equal((NavResult.Status.FAILURE, 0), (found.status, found.cells.Count));
        Assert.Single(board.session.Logged("NavTask error: "));
    }

    [Fact]
    public void Releasing_the_search_drops_queued_requests_without_calling_them()
    {
        using var board = TwoFloors(1);
        var called = false;
        board.Nav.AddSearch(P(0, 1), P(5, 2), 0, _ => called = true);

        board.Nav.Release();
        // The run is asked for after Release so that a request left in the queue would show itself
        // by calling back.
        board.Nav.RunNextPendingJobs(10);

        Assert.False(called);
    }
}
