/*
 * Compares the walkways of a new game with those of the same game after saving, quitting and
 * loading. The printed ranges must match, a search between the same cells must give the same path,
 * and the stairs connector must still belong to the same entity.
 */
using Game.Tests.Session.Context;

namespace Game.Tests.Board.Navigation;

/// <summary>The walkways of whole games, started and loaded through the screens.</summary>
public class NavSessionTests
{
    private static NavBoard.Found Search(GameDriver game, GridPos from, GridPos to)
    {
        NavBoard.Found? found = null;
        // The search is only queued here and is run by stepping the game. The result is copied
        // inside the callback because it is emptied when the callback returns.
        SessionRun.Context.board.nav.AddSearch(from, to, 0, r => found = NavBoard.Copy(r));
        game.StepUntil(() => found != null, 5, "the search");
        return found!;
    }

    private static string Walkways(RangeTracker ranges) => KESL.Print(ranges.Save());

    [Fact]
    public void A_new_games_walkways_and_stairs_come_back_from_its_save_and_give_the_same_path()
    {
        using var game = GameDriver.Start();
        SessionRun.StartNew(game, new ScenarioConfig { bldgname = "Walkways", rngseed = 1 });
        game.Step(2);
        var ctx = SessionRun.Context;
        var grid = ctx.board.grid;
        var ground = ctx.board.ranges.FindRangeThatContains(RangeType.Nav, new GridPos(0, 0))!;
        // The ground walkway reaches one column past the map on both sides.
        Assert.Equal((grid.mapleft - 1, grid.mapright + 1), (ground.left, ground.right));
        // Single also demands that a new game has exactly one entity with a path.
        var stairs = ctx.entityman.GetAllEntities().Single(e => e.config?.path != null).id;
        Assert.NotNull(ctx.board.ranges.FindConnectorOrNull(RangeType.Nav, new GridPos(-6, -1), new GridPos(-9, 0)));

        var before = Search(game, new GridPos(5, -1), new GridPos(3, 0));
        Assert.Equal(NavResult.Status.SUCCESS, before.status);
        // The path lists the start, the foot of the stairs and their top. The goal at column 3 is
        // not listed, as it lies on the walkway reached there.
        Assert.Equal([new GridPos(5, -1), new GridPos(-6, -1), new GridPos(-9, 0)], before.cells);
        // Printed before quitting, while the session's ranges are still there.
        var saved = Walkways(ctx.board.ranges);

        ctx.AutosaveGameAndMaybeQuit(quitting: true);
        SessionRun.Load(game, "Walkways");
        game.Step(2);

        var loaded = SessionRun.Context;
        Assert.Equal(saved, Walkways(loaded.board.ranges));
        var after = Search(game, new GridPos(5, -1), new GridPos(3, 0));
        Assert.Equal(before.cells, after.cells);
        Assert.Equal(before.visited, after.visited);
        Assert.Equal(stairs, loaded.board.ranges.FindConnectorOrNull(RangeType.Nav, new GridPos(-6, -1), new GridPos(-9, 0))!.eid);
        loaded.QuitGame();
    }
}
