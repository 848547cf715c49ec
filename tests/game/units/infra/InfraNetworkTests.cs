/*
 * Checks which pipe runs are active as floors, pipes and closets are added and removed. Activity
 * starts at the mains on the pipe floor, -1, and passes from floor to floor only through
 * connectors that closets make. The tests build a network on an InfraBoard and compare board.Runs,
 * where "[0..3]*" is an active run over columns 0 to 3 and the same text without the star is a
 * dead one. Connectors are also looked up in board.Ranges, since a link can exist without carrying
 * anything.
 */
namespace Game.Tests.Units.Infra;

public class InfraNetworkTests
{
    private const RangeType Power = RangeType.UtilPower;
    private const RangeType Gas = RangeType.UtilGas;

    [Fact]
    public void A_new_game_lays_active_mains_of_five_utilities_past_both_map_edges_and_none_of_air()
    {
        using var board = new InfraBoard();
        var heard = 0;
        // The listener is added before the game starts, so it can tell that the event is raised
        // exactly once.
        board.infra.onInfrastructureInitialized!.Add(() => heard++);
        Assert.False(board.infra.IsInfrastructureInitialized);

        board.StartNewGame();

        foreach (var type in InfrastructureManager.NEW_GAME_PIPE_TYPES)
            Assert.Equal("[-7..13]*", board.Runs(type, InfrastructureManager.PIPE_FLOOR));
        Assert.Equal("", board.Runs(RangeType.UtilHVAC, InfrastructureManager.PIPE_FLOOR));
        Assert.Equal((true, 1), (board.infra.IsInfrastructureInitialized, heard));
    }

    [Fact]
    public void Activity_climbs_floor_by_floor_through_closet_links_and_a_whole_stack_wakes_in_one_pass()
    {
        using var board = new InfraBoard().StartNewGame();
        for (var y = 0; y <= 3; y++)
            board.LayFloor(y, -6, 11);
        board.LayPipe(Power, 0, 0, 3);
        board.LayPipe(Gas, 0, 0, 3);
        // Lying above the mains is not enough: the run stays dead until a closet links the two
        // floors.
        Assert.Equal("[0..3]", board.Runs(Power, 0));

        // Over a cell of the power main, a power closet wakes the power run of its floor and no other.
        board.Build("closet", 2, 0);
        Assert.Equal(("[0..3]*", "[0..3]"), (board.Runs(Power, 0), board.Runs(Gas, 0)));

        // A closet over a dead floor stays dead, and so does the floor it is hooked to, until that floor is linked down.
        board.Build("closet", 5, 3);
        board.LayPipe(Power, 2, 5, 5);
        board.Build("closet", 5, 2);
        board.LayPipe(Power, 1, 2, 5);
        // No pipe was laid on floor 3, so its one-cell run comes from the closet itself. Floors 3,
        // 2 and 1 are now linked to each other but not to floor 0, so all three stay dead.
        Assert.Equal(("[2..5]", "[5..5]", "[5..5]"), (board.Runs(Power, 1), board.Runs(Power, 2), board.Runs(Power, 3)));
        Assert.NotNull(board.Ranges.FindConnectorOrNull(Power, new GridPos(5, 3), new GridPos(5, 2)));

        board.Build("closet", 2, 1);
        // The last closet links floor 1 to the live floor 0, and floors 2 and 3 wake with it
        // although nothing on them changed.
        Assert.Equal(("[2..5]*", "[5..5]*", "[5..5]*"), (board.Runs(Power, 1), board.Runs(Power, 2), board.Runs(Power, 3)));
    }

    [Fact]
    public void In_the_basements_a_closet_links_its_floor_with_the_one_above_it()
    {
        using var board = new InfraBoard().StartNewGame();
        foreach (var y in new[] { -2, -3, -4 })
            board.LayFloor(y, -6, 11);
        board.LayPipe(Power, -2, 0, 1);
        board.LayPipe(Power, -4, 0, 1);
        board.Build("closet", 0, -2);
        var deep = board.Build("closet", 1, -3);

        // Below the mains the links point upwards: -2 joins -1, and -3 joins -2. Floor -4 has a
        // pipe in the same column but no closet of its own, so it stays dead.
        Assert.Equal(("[0..1]*", "[1..1]*", "[0..1]"), (board.Runs(Power, -2), board.Runs(Power, -3), board.Runs(Power, -4)));
        Assert.Equal(deep.id, board.Ranges.FindConnectorOrNull(Power, new GridPos(1, -3), new GridPos(1, -2))!.eid);
        Assert.Null(board.Ranges.FindConnectorOrNull(Power, new GridPos(1, -3), new GridPos(1, -4)));

        // On the mains floor itself a closet reaches up to the ground floor.
        Assert.Equal(new GridPos(4, 0), InfrastructureManager.TowardPipeFloor(new GridPos(4, -1)));
    }

    [Fact]
    public void A_link_conducts_once_its_closet_is_built_also_while_broken_and_after_it_is_gone()
    {
        using var board = new InfraBoard().StartNewGame();
        board.LayFloor(0, -6, 11);
        board.LayPipe(Power, 0, 3, 3);
        var closet = board.Build("closet", 3, 0, built: false);
        // The first call makes the link and returns true. The second finds it already there and
        // returns false, so the result tells whether anything changed.
        Assert.True(board.infra.EnsureHookup(Power, closet.id, new GridPos(3, 0), new GridPos(3, -1), 1));
        Assert.False(board.infra.EnsureHookup(Power, closet.id, new GridPos(3, 0), new GridPos(3, -1), 1));

        board.infra.RecomputeActivation(Power);
        // The link exists, but its closet is not built yet, so nothing passes through it.
        Assert.Equal("[3..3]", board.Runs(Power, 0));

        // Setting the fields directly starts no update, which is why activation is recomputed by
        // hand afterwards.
        closet.data!.placement!.isbuilt = true;
        closet.data.placement.broken = true;
        board.infra.RecomputeActivation(Power);
        Assert.Equal("[3..3]*", board.Runs(Power, 0));

        // Taken off the board without the player (no unhooking), its link stays and still counts.
        board.session.Board.DestroyEntity(closet, playerInitiated: false, "test");
        board.infra.RecomputeActivation(Power);
        Assert.Equal("[3..3]*", board.Runs(Power, 0));
    }

    [Fact]
    public void Pipes_go_on_floored_cells_and_come_off_except_on_the_mains_floor_and_under_a_closet_of_their_utility()
    {
        using var board = new InfraBoard().StartNewGame();
        board.LayFloor(0, -6, 11);
        board.LayFloor(1, -6, 11);
        board.LayPipe(Power, 1, 0, 2);
        var infra = board.infra;

        Assert.Equal(PipeResult.FailInvalidPosition, infra.CanPlacePipeDisconnected(Power, new GridPos(-20, 1)));
        // Column 0 is on the map, but floor 4 was never laid, so this fails for the missing floor
        // and the line above for the column.
        Assert.Equal(PipeResult.FailInvalidPosition, infra.CanPlacePipeDisconnected(Power, new GridPos(0, 4)));
        Assert.Equal(PipeResult.OkEmptyCell, infra.CanPlacePipeDisconnected(Power, new GridPos(5, 1)));
        Assert.Equal(PipeResult.OkPipeExists, infra.CanPlacePipeDisconnected(Power, new GridPos(2, 1)));

        Assert.False(infra.CanRemovePipe(Power, new GridPos(0, -1), ignorePresence: true));
        // With ignorePresence the question is only whether the cell would allow removal, so an
        // empty floored cell passes. Without it there must be a pipe to take.
        Assert.True(infra.CanRemovePipe(Power, new GridPos(8, 1), ignorePresence: true));
        Assert.False(infra.CanRemovePipe(Power, new GridPos(8, 1), ignorePresence: false));
        Assert.False(infra.CanRemovePipe(Power, new GridPos(0, 4), ignorePresence: true));

        // The closet's own cell keeps its power pipe when its floor goes, but not its gas pipe.
        board.LayPipe(Gas, 1, 1, 1);
        board.Build("closet", 1, 1);
        Assert.False(infra.CanRemovePipe(Power, new GridPos(1, 1), ignorePresence: false));
        infra.DoRemoveAllPipesWeCan(new GridPos(1, 1));
        // Gas had just that one cell, so its floor ends up with no run at all, while the power run
        // keeps the closet's cell and is not split.
        Assert.Equal(("[0..2]", ""), (board.Runs(Power, 1), board.Runs(Gas, 1)));
        infra.DoRemoveAllPipesWeCan(new GridPos(4, -1));
        Assert.Equal("[-7..13]*", board.Runs(Power, -1));

        // A pipe laid under the closet links it down; taking that pipe out unlinks it.
        board.LayPipe(Power, 0, 1, 1);
        // Floor 0 has no way down to the mains yet, so both runs are dead even though the upper
        // closet has its pipe below.
        Assert.Equal(("[1..1]", "[0..2]"), (board.Runs(Power, 0), board.Runs(Power, 1)));
        board.Build("closet", 1, 0);
        Assert.Equal(("[1..1]*", "[0..2]*"), (board.Runs(Power, 0), board.Runs(Power, 1)));
        // Only the closet's own cell is protected. Column 0 belongs to the same run and may still
        // be removed.
        Assert.True(infra.CanRemovePipe(Power, new GridPos(0, 1), ignorePresence: false));
        // The lower closet stands on this cell and does not hold DoRemovePipe back. The link from
        // the closet above ends here, so it goes too and floor 1 turns dead.
        infra.DoRemovePipe(Power, new GridPos(1, 0));
        Assert.Equal("[0..2]", board.Runs(Power, 1));
        Assert.Null(board.Ranges.FindConnectorOrNull(Power, new GridPos(1, 1), new GridPos(1, 0)));
    }

    [Fact]
    public void A_closet_removed_by_the_player_takes_its_own_link_and_its_floor_goes_dead()
    {
        using var board = new InfraBoard().StartNewGame();
        board.LayFloor(0, -6, 11);
        board.LayPipe(Power, 0, 0, 4);
        var closet = board.Build("closet", 4, 0);
        Assert.Equal("[0..4]*", board.Runs(Power, 0));

        board.session.Board.DestroyEntity(closet, playerInitiated: true, "test");
        // Only the link goes with the closet. The pipe stays over all five columns, including the
        // cell where the closet stood.
        Assert.Equal("[0..4]", board.Runs(Power, 0));
        Assert.Null(board.Ranges.FindConnectorOrNull(Power, new GridPos(4, 0), new GridPos(4, -1)));
    }
}
