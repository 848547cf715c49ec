/*
 * Checks what the level generator lays on the board of a new game, and that a loaded game gets
 * nothing. The tests run a real game: they push a GSStartSession screen and step the GameDriver
 * until the session has started. StartWithMap steps in halfway to give the grid a map of known
 * size, and FlooredCells then reads the floor back. Creation notices travel over the event bus, so
 * they arrive later than the units themselves.
 */
using Game.Tests.Session.Context;

namespace Game.Tests.Session.Levelgen;

public class StartupLevelGeneratorTests
{
    // Map columns -40 to 39 and floors -7 to 59.
    private static readonly GridPos MapSize = new(80, 67);
    /// <summary>
    /// The origin is the offset of cell (0, 0) from the lower left corner: columns end at 80 - 40 -
    /// 1 = 39 and floors at 67 - 7 - 1 = 59.
    /// </summary>
    private static readonly GridPos MapOrigin = new(40, 7);

    /// <summary>Starts the game, giving the grid its map as soon as the board is up.</summary>
    private static Grid StartWithMap(GameDriver game, Func<GSStartSession> screen)
    {
        Game.serv!.screens.Push(screen());
        // The grid exists only once the board is up, and the floor is laid as the game starts, so
        // the map has to be set between these two moments.
        game.StepUntil(() => Game.ctx!.board.initialized, SessionRun.StartFrameLimit, "the board");
        var grid = Game.ctx!.board.grid;
        grid.Initialize(MapSize, MapOrigin);
        SessionRun.StepUntilStarted(game);
        return grid;
    }

    /// <summary>
    /// Scans row by row from the bottom, each row from left to right. Tests compare the result as a
    /// sequence, so this order matters; maptop and mapright are themselves excluded.
    /// </summary>
    private static List<GridPos> FlooredCells(Grid grid)
    {
        var cells = new List<GridPos>();
        for (var y = grid.mapbottom; y < grid.maptop; y++)
        {
            for (var x = grid.mapleft; x < grid.mapright; x++)
            {
                if (grid.FindGridCell(new GridPos(x, y)).hasFloor)
                    cells.Add(new GridPos(x, y));
            }
        }
        return cells;
    }

    [Fact]
    public void A_new_game_gets_two_rows_of_floor_under_the_starting_building_and_asks_for_its_five_units()
    {
        using var game = GameDriver.Start();

        var grid = StartWithMap(game, () => new GSStartSession(new ScenarioConfig { bldgname = "Fresh" }));

        // Range(-9, 17) gives the 17 columns from -9 to 7. Row -1 comes before row 0 to match the
        // order in which FlooredCells scans.
        var expected = new[] { -1, 0 }.SelectMany(y => Enumerable.Range(-9, 17).Select(x => new GridPos(x, y)));
        Assert.Equal(expected, FlooredCells(grid));
        Assert.All(FlooredCells(grid), p => Assert.Equal(FloorType.Default, grid.FindGridCell(p).floorType));
        Assert.Equal(
            ["path-stairs", "support-construction", "closet-powermeter-l1", "closet-electrical", "spawner-busstop"],
            StartupLevelGenerator.StartingUnits(grid).Select(u => u.Template));
        // The map's left edge is column -40, so the last unit, the bus stop, stands one cell in
        // from it.
        Assert.Equal(new GridPos(-39, 0), StartupLevelGenerator.StartingUnits(grid).Last().Pos);
        // The shipped templates give each of the five a standing entity.
        Assert.DoesNotContain(game.Log, e => e.Text.StartsWith("The starting board lacks"));
        // A missing list makes the comparison false rather than throwing, so the failure names the
        // template that has no entity.
        foreach (var unit in StartupLevelGenerator.StartingUnits(grid))
            Assert.True(SessionRun.Context.entityman!.GetCachedEntitiesByTemplateUnsafe(unit.Template)?.Count > 0, unit.Template);
    }

    [Fact]
    public void A_new_sandbox_game_stands_finished_and_tells_of_its_five_units_at_the_next_bus_update()
    {
        using var game = GameDriver.Start();
        Game.serv!.screens.Push(new GSStartSession(new ScenarioConfig { bldgname = "Opening Day", rngseed = 3 }));
        var context = SessionRun.Context;
        var created = new List<(int Id, GridPos? Pos)>();
        var heardAtStart = -1;
        // The listeners have to be added after the context's parts are initialized but before the
        // game starts, or the start notice would be missed.
        game.StepUntil(() => context.levelgen.initialized, SessionRun.StartFrameLimit, "the level generator");
        // The notice object is cleared after delivery, so the id and position are copied out here.
        context.events.AddListener(GameEventType.EntityAfterCreatedByPlayer, e => created.Add((e.eid, e.pos)));
        // Heard after the board builder, which listens earlier: the units stand, their notices are still queued
        // and reach the listeners at the first update of the bus once the game has started.
        context.events.AddListener(GameEventType.GameStartedWithoutLoading, _ => heardAtStart = created.Count);

        SessionRun.StepUntilStarted(game);

        Assert.Equal(0, heardAtStart);
        var grid = context.board.grid;
        // Two rows of 17 cells make 34, here on the map the game sets up by itself.
        Assert.Equal(34, FlooredCells(grid).Count);
        var starting = StartupLevelGenerator.StartingUnits(grid).ToList();
        // Assert.Single also proves that no starting unit was created twice.
        var units = starting
            .Select(u => Assert.Single(context.entityman.GetCachedEntitiesByTemplateUnsafe(u.Template)!))
            .ToList();
        // The units must stand finished, with no construction still ahead of them.
        Assert.All(units, u => Assert.False(u.components!.placement!.NeedsToBeBuilt(), u.config!.template));
        Assert.Empty(created);

        // A single step is enough to update the bus. The notices come in the order of
        // StartingUnits, each with the entity's id and its planned position.
        game.Step();
        Assert.Equal(units.Select((u, i) => (u.id, (GridPos?)starting[i].Pos)), created);
        // Further steps must not repeat a notice: five units, five notices.
        game.Step(3);
        Assert.Equal(5, created.Count);
    }

    [Fact]
    public void A_loaded_game_brings_its_own_board_and_gets_nothing_laid()
    {
        using var game = GameDriver.Start();
        // The save holds only a scenario and a clock and no board, so any floor found later could
        // only have been laid by the generator.
        SessionRun.WriteSave(game, "own board", "{scenario {bldgname \"Own\"} clock {seconds 600}}");

        var grid = StartWithMap(game, () => new GSStartSession(Game.serv!.saveload.LoadGame("own board")));

        // Confirms that the session really took the loading path; otherwise the empty board below
        // would prove little.
        Assert.True(SessionRun.Context.loading);
        Assert.Empty(FlooredCells(grid));
        Assert.DoesNotContain(game.Log, e => e.Text.StartsWith("The starting board"));
    }
}
