/*
 * Tests path entities by themselves: where stairs and elevator pieces lead, who may ride them and
 * when elevator doors open. Endpoints collects the targets an entity reports from its own origin.
 * Doors drives one lift through chosen clock steps: it moves the clock, asks for the doors if it
 * is time, then calls Update and notes the state. The boards here have no floor, so building a
 * piece can log a missing range; the tests name that message because it is expected and not what
 * they check.
 */
using Game.Tests.Board.Navigation;

namespace Game.Tests.Board.Paths;

public class PathComponentTests
{
    private static List<GridPos> Endpoints(Entity entity)
    {
        var path = entity.components!.path!;
        var found = new List<GridPos>();
        path.ForEachPathEndpoint(path.FindPathOrigin(), (_, target) => found.Add(target));
        return found;
    }

    [Fact]
    public void Stairs_reach_three_columns_left_and_one_floor_up_but_not_off_the_map()
    {
        using var board = new NavBoard();
        var stairs = board.Build("stairs", 7, 2);
        var top = board.Build("stairs", 7, 6);
        var home = board.Build("homestairs", 0, 1);

        // Built at column 7, these stairs start at 7 + 3 = 10 and end at 7 on the next floor. From
        // floor 6 the end would lie on floor 7, off the map, so none is reported.
        Assert.Equal(new GridPos(10, 2), stairs.components!.path!.FindPathOrigin());
        Assert.Equal([new GridPos(7, 3)], Endpoints(stairs));
        Assert.Empty(Endpoints(top));
        Assert.Equal([new GridPos(0, 2)], Endpoints(home));
        board.session.Logged("Failed to add connector from a missing range");
    }

    [Fact]
    public void Elevator_pieces_link_only_to_pieces_of_their_own_kind_whose_origin_is_the_next_cell()
    {
        using var board = new NavBoard();
        var below = board.Build("lift", 4, 4);
        var piece = board.Build("lift", 4, 5);
        var wide = board.Build("widelift", 4, 6);
        var lone = board.Build("widelift", 8, 3);
        // A lift of the same type that stacks otherwise is another shaft: it links to its own pieces only.
        var plain = board.Build("lift", 12, 1);
        var grand = board.Build("grandlift", 12, 2);
        var grandTop = board.Build("grandlift", 12, 3);

        // Column 4 holds lifts on floors 4 and 5 and a widelift on 6, so the piece on 5 links down
        // but not up.
        Assert.Equal([new GridPos(4, 4)], Endpoints(piece));
        Assert.Equal([new GridPos(4, 5)], Endpoints(below));
        Assert.Empty(Endpoints(wide));
        Assert.Empty(Endpoints(lone));
        // In column 12 the lift on floor 1 and the grandlift on 2 touch but do not link, so the
        // grandlift on 2 leads up only.
        Assert.Empty(Endpoints(plain));
        Assert.Equal([new GridPos(12, 2)], Endpoints(grandTop));
        Assert.Equal([new GridPos(12, 3)], Endpoints(grand));
        board.session.Logged("Failed to add connector from a missing range");
    }

    [Fact]
    public void Filtered_links_admit_residents_walkers_without_carts_and_staff()
    {
        using var board = new NavBoard();
        var home = board.Build("homestairs", 0, 1).components!.path!;
        var cartless = board.Build("cartless", 2, 1).components!.path!;
        var staffonly = board.Build("staffonly", 4, 1).components!.path!;
        var unfiltered = board.Build("stairs", 6, 1).components!.path!;
        var resident = board.session.Create("walker");
        resident.data!.peep!.homeid = home.entity!.id;
        var visitor = board.session.Create("walker");
        visitor.components!.peep!.isUsingCart = true;
        var janitor = board.session.Create("janitor");

        Assert.Equal((true, false), (home.CanUseThisPath(resident), home.CanUseThisPath(visitor)));
        Assert.Equal((true, false), (cartless.CanUseThisPath(resident), cartless.CanUseThisPath(visitor)));
        Assert.Equal((true, false), (staffonly.CanUseThisPath(janitor), staffonly.CanUseThisPath(resident)));
        // A path without a filter lets the rider through but logs a missing path test; a null
        // agent, or an entity that is no person, is refused and logged.
        Assert.True(unfiltered.CanUseThisPath(resident));
        Assert.False(home.CanUseThisPath(null));
        Assert.False(home.CanUseThisPath(board.session.Create("lift")));

        Assert.Single(board.session.Logged("Missing path test for path stairs:_"));
        Assert.Single(board.session.Logged("CanUseThisPath: agent is null"));
        Assert.Single(board.session.Logged("CanUseThisPath: agent missing component"));
        board.session.Logged("Failed to add connector from a missing range");
    }

    /// <summary>Frames of the given simulation seconds from the start time; the door's state after each.</summary>
    private static List<bool> Doors(NavBoard board, double start, double requestAt, params double[] steps)
    {
        var lift = board.Build("lift", 4, 4).components!.path!;
        var clock = board.ctx.clock;
        // The start time is set before the first step, since a cycle start is noticed by being
        // crossed between two frames.
        clock.elapsedSimSeconds = (float)start;
        var states = new List<bool>();
        foreach (var step in steps)
        {
            clock.Advance((float)step);
            // Asks again on each frame until the doors have been seen open once, so a later
            // opening cannot come from a new request.
            if (clock.seconds >= requestAt && !lift.isOpen && states.Count(s => s) == 0)
                lift.RequestOpen();
            lift.Update();
            states.Add(lift.isOpen);
        }
        board.session.Logged("Failed to add connector from a missing range");
        return states;
    }

    [Fact]
    public void A_request_in_the_second_half_of_the_cycle_opens_the_doors_at_the_next_cycle_for_one_second()
    {
        // A cycle lasts 2 seconds. The request at 1.5 waits for the cycle start at 2.0; the doors
        // are still open at 2.5 and shut from 3.0, halfway through the cycle.
        using var board = new NavBoard();
        // Seconds 1.5, 2.0, 2.5, 3.0, 3.5
        Assert.Equal([false, true, true, false, false], Doors(board, 1, 1.5, 0.5, 0.5, 0.5, 0.5, 0.5));
    }

    [Fact]
    public void A_steady_step_of_a_whole_cycle_still_opens_requested_doors_when_it_crosses_a_cycle_start()
    {
        // 3.5 lies 1.5 into its cycle, where a request would otherwise wait, but the step from 1.5
        // passed the start at 2.0. By 5.5 no request is left, so passing 4.0 opens nothing.
        using var board = new NavBoard();
        // Seconds 3.5, 5.5, 7.5: always in the second half of a cycle.
        Assert.Equal([true, false, false], Doors(board, 1.5, 0, 2, 2, 2));
    }

    [Fact]
    public void Doors_come_back_as_saved_and_opening_answers_the_request()
    {
        using var board = new NavBoard();
        var lift = board.Build("lift", 4, 4).components!.path!;
        Assert.False(lift.isOpen);
        lift.RequestOpen();
        lift.UpdateOpen(true);
        Assert.Equal((true, false), (lift.isOpen, lift.isOpenRequested));

        var template = lift.entity!.config!;
        foreach (var open in new[] { true, false })
        {
            // A saved request is not taken up again, whether the doors were saved open or shut:
            // they return in their saved state with no request pending.
            var saved = new EntityData { path = new PathData { open = open, openrequested = true } };
            var loaded = board.session.Entities.CreateByTemplate(template, 0, saved)!.components!.path!;
            Assert.Equal((open, false), (loaded.isOpen, loaded.isOpenRequested));
        }
        board.session.Logged("Failed to add connector from a missing range");
    }
}
