/*
 * Checks the tracker that counts a building's floor, extents and plaza tiles and manages the lot's
 * caps. Floor changes only mark the figures stale through the dirty flag; the next Board.Update
 * recounts them, publishes a new stats object and tells the listeners. Tests therefore lay floor
 * or create units first, call Update, and only then read the figures. The cap upgrades work
 * differently: they change the lot settings at once and also leave the figures stale.
 */
using Game.Tests.Session.Entities.Manager;

namespace Game.Tests.Board.Space;

public class SpaceTrackerTests
{
    /// <summary>
    /// The bench is three cells wide and carries the plaza tag; the kiosk is two cells wide and
    /// lacks it, so it serves as the counterexample.
    /// </summary>
    private const string Templates =
        "[{ident {template bench} unit {tags [park plaza]} placement {size {x 3 y 1} insertinmap true}}"
        + " {ident {template kiosk} unit {tags [shop]} placement {size {x 2 y 1} insertinmap true}}]";

    // Map columns -20 to 59 and floors -5 to 39.
    private static EntitySession Session() => new(Templates, EntitySession.Map(-20, 60, -5, 40));

    /// <summary>
    /// Both ends are inclusive, so columns 5 to 20 on rows 1 to 8 make 16 * 8 = 128 tiles.
    /// </summary>
    private static void Lay(EntitySession session, int fromX, int toX, int fromY, int toY, FloorType type = FloorType.Default)
    {
        for (var y = fromY; y <= toY; y++)
        {
            for (var x = fromX; x <= toX; x++)
                session.Grid.AddFloor(new GridPos(x, y), instant: true, type);
        }
    }

    private static (int, int, int, int, int, int, int, int) Figures(BuildingStats s) =>
        (s.floorTiles, s.floorTilesGround, s.skybridgeTiles, s.leftCap, s.rightCap, s.minFloor, s.maxFloor, s.plazaTiles);

    [Fact]
    public void Floor_changes_mark_the_figures_stale_and_the_next_board_update_counts_them_once_widening_from_zero()
    {
        using var session = Session();
        var space = session.Board.space;
        var recounts = 0;
        space.onBuildingStatsChanged.Add(() => recounts++);

        Lay(session, 5, 20, 1, 8);
        Assert.True(space.dirty);
        Assert.Equal(0, space.stats.floorTiles);
        session.Board.Update();
        Assert.False(space.dirty);
        // Although the floor starts at column 5 and row 1, the left cap and lowest floor are 0:
        // the extents begin at zero and only widen to take in floor beyond it.
        Assert.Equal((128, 0, 0, 0, 20, 0, 8, 0), Figures(space.stats));
        Assert.Equal(1, recounts);

        session.Board.Update();
        Assert.Equal(1, recounts);

        var before = space.stats;
        Lay(session, -3, 2, 0, 0);
        Lay(session, 0, 1, -2, -2);
        Lay(session, 21, 23, 4, 4, FloorType.Skybridge);
        Assert.Same(before, space.stats);
        session.Board.Update();
        // The three calls add 6 + 2 + 3 = 11 tiles to the 128. Only the row at 0 counts as ground,
        // and the skybridge tiles are counted both in the total and on their own.
        Assert.Equal((139, 6, 3, -3, 23, -2, 8, 0), Figures(space.stats));
        Assert.Equal(2, recounts);
        // A recount replaces the stats object instead of changing it, so a reference taken earlier
        // keeps its old figures.
        Assert.NotSame(before, space.stats);
    }

    [Fact]
    public void Plaza_tiles_are_the_ground_floor_cells_of_standing_plaza_units_with_or_without_floor()
    {
        using var session = Session();
        var board = session.Board;
        Lay(session, 0, 1, 0, 0);
        var bench = board.CreateEntity("bench", new GridPos(0, 0), enabled: true)!;
        board.CreateEntity("bench", new GridPos(0, 1), enabled: true);
        board.CreateEntity("kiosk", new GridPos(5, 0), enabled: true);
        // None of the other units count: the second bench stands on floor 1, the kiosk has no
        // plaza tag, and unit 9999 was never created as an entity.
        session.Cell(9, 0).AddUnit(9999, false, FloorType.Default);

        board.Update();
        // The bench covers columns 0 to 2 while floor lies only under 0 and 1, so all three of its
        // cells count, with or without floor.
        Assert.Equal(3, board.space.plazaCurrentTiles);
        Assert.Equal(2, board.space.stats.floorTiles);

        board.DestroyEntity(bench, playerInitiated: true, "test");
        board.Update();
        Assert.Equal(0, board.space.plazaCurrentTiles);
    }

    [Fact]
    public void The_floor_space_cap_is_reached_at_the_cap_and_its_upgrade_raises_it_to_the_maximum()
    {
        using var session = Session();
        var space = session.Board.space;
        var settings = session.ctx.scenario!.board!;
        settings.lot = new LotBoundaries { left = -10, right = 10, bottom = -2, top = 12, floorspacecap = 100 };
        settings.caps = new LotCaps { floorspacemax = 250, plazaupgradetiles = 30 };
        var boundsChanged = 0;
        space.onLotBoundsChanged.Add(() => boundsChanged++);

        Lay(session, -10, 9, 0, 3);
        // 20 * 4 tiles plus 19 here make 99, one short of the cap of 100. The tile at (9, 4) then
        // reaches it, and being exactly at the cap no longer counts as under it.
        Lay(session, -10, 8, 4, 4);
        session.Board.Update();
        Assert.True(space.IsFloorSpaceUnderCap());
        session.Grid.AddFloor(new GridPos(9, 4), instant: true, FloorType.Default);
        session.Board.Update();
        Assert.Equal(100, space.stats.floorTiles);
        Assert.False(space.IsFloorSpaceUnderCap());
        Assert.Equal((100, 250, 30), (space.lotFloorSpaceCapCurrent, space.lotFloorSpaceCapUpgraded, space.plazaUpgradeTiles));

        Assert.True(space.UpgradeFloorSpaceCap());
        Assert.True(space.dirty);
        Assert.Equal(250, settings.lot.floorspacecap);
        // The raised cap applies before any recount: the 100 tiles already counted are compared
        // with 250 straight away.
        Assert.True(space.IsFloorSpaceUnderCap());
        // The upgrade changes a tile limit and not the edges of the lot, so the bounds listeners
        // stay silent.
        Assert.Equal(0, boundsChanged);
    }

    [Fact]
    public void The_height_upgrade_raises_the_lot_to_the_map_top_and_tells_its_listeners_every_time()
    {
        using var session = Session();
        var space = session.Board.space;
        var lot = session.ctx.scenario!.board!.lot = new LotBoundaries { left = -10, right = 10, bottom = -2, top = 12 };
        var boundsChanged = 0;
        space.onLotBoundsChanged.Add(() => boundsChanged++);
        // The map's rows run from -5 to 39, and the upgraded cap is 40, the first row past the
        // top.
        Assert.Equal((12, 40), (space.lotHeightCapCurrent, space.lotHeightCapUpgraded));

        Assert.True(space.UpgradeHeightCap());
        Assert.Equal((40, 1, true), (lot.top, boundsChanged, space.dirty));
        Assert.Equal((-10, 10, -2), (lot.left, lot.right, lot.bottom));

        // Updating clears the dirty flag, so the flag seen below must come from the second
        // upgrade, which succeeds and notifies again even though the top is already at 40.
        session.Board.Update();
        Assert.True(space.UpgradeHeightCap());
        Assert.Equal((40, 2, true), (lot.top, boundsChanged, space.dirty));
    }

    [Fact]
    public void A_new_game_and_a_load_mark_the_figures_stale_a_save_does_not_and_a_released_tracker_hears_no_floor()
    {
        using var session = Session();
        var board = session.Board;
        // Counts once so that the flag starts out clear; the later updates likewise clear it
        // before the next trigger is tried.
        board.Update();

        board.OnBeforeSave();
        Assert.False(board.space.dirty);
        board.OnAfterLoad();
        Assert.True(board.space.dirty);
        board.Update();
        session.ctx.events!.SendImmediate(GameEventType.GameStartedWithoutLoading);
        Assert.True(board.space.dirty);
        board.Update();

        // After Release neither new floor nor the game start event may reach the tracker, so the
        // flag stays clear through both.
        board.space.Release();
        Lay(session, 0, 0, 0, 0);
        Assert.False(board.space.dirty);
        session.ctx.events.SendImmediate(GameEventType.GameStartedWithoutLoading);
        Assert.False(board.space.dirty);
    }
}
