/*
 * Runs a sandbox game through its first frames, an autosave and a load, to check that the building
 * statistics start out stale and are counted in the next frame.
 */
using Game.Tests.Session.Context;

namespace Game.Tests.Board.Space;

/// <summary>The building statistics of whole games, started and loaded through the screens.</summary>
public class SpaceTrackerSessionTests
{
    private static (int, int, int, int, int, int, int) Figures(BuildingStats s) =>
        (s.floorTiles, s.floorTilesGround, s.leftCap, s.rightCap, s.minFloor, s.maxFloor, s.plazaTiles);

    [Fact]
    public void A_new_sandbox_game_counts_its_starting_floor_in_its_first_frame_and_again_after_a_load()
    {
        using var game = GameDriver.Start();
        SessionRun.StartNew(game, new ScenarioConfig { bldgname = "Counted" });
        var space = SessionRun.Context.board.space;
        var recounts = 0;
        space.onBuildingStatsChanged.Add(() => recounts++);
        Assert.True(space.dirty);

        game.Step();
        // The 17 columns from -9 to 7 are filled on floors 0 and -1, which makes 34 tiles, 17 of
        // them on the ground.
        Assert.Equal((34, 17, -9, 7, -1, 0, 0), Figures(space.stats));
        Assert.Equal(1, recounts);
        Assert.True(space.IsFloorSpaceUnderCap());
        game.Step(3);
        // Later frames without floor changes must not count again.
        Assert.Equal(1, recounts);

        SessionRun.Context.AutosaveGameAndMaybeQuit(quitting: true);
        SessionRun.Load(game, "Counted");
        // Loading creates a new tracker, so it must be fetched again; the listener above was added
        // to the old one.
        var loaded = SessionRun.Context.board.space;
        Assert.NotSame(space, loaded);
        Assert.True(loaded.dirty);
        game.Step();
        Assert.Equal((34, 17, -9, 7, -1, 0, 0), Figures(loaded.stats));
    }
}
