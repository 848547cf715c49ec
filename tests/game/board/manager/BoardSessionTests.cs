/*
 * Runs the board through whole games, where sessions are started, saved, quit and loaded by way of
 * the screens. The tests cover a save with an impossible map, a scenario that names no lot, and a
 * full round trip of one placed unit. A session's objects do not outlive its quitting, so the
 * round trip notes the id first and looks everything up again in the loaded context.
 */
using Game.Tests.Session.Context;

namespace Game.Tests.Board.Manager;

/// <summary>The board inside whole games, started and loaded through the screens.</summary>
public class BoardSessionTests
{
    /// <summary>
    /// The first map has its right edge left of its left edge. The second would need 200000 x
    /// 100010 cells, about 20 billion, which is more than an int can count.
    /// </summary>
    [Theory]
    [InlineData("left 0 right -5 bottom 0 top 3")]
    [InlineData("left -100000 right 100000 bottom -10 top 100000")]
    public void A_save_whose_map_cannot_be_laid_out_fails_its_load_and_returns_to_the_menu(string map)
    {
        using var game = GameDriver.Start();
        game.Expect("The game could not be started");
        SessionRun.WriteSave(game, "far", "{scenario {bldgname \"Far\" board {board {" + map + "}}}}");
        Game.serv!.screens.Push(new GSLoadGame("far"));

        game.StepUntil(() => SessionRun.AtMainMenu, SessionRun.StartFrameLimit, "the way back to the menu");
        Assert.Contains(game.Log,
            e => e.Level == ConsoleLevel.Error && e.Text.Contains("The map of this game cannot be laid out"));
    }

    [Fact]
    public void A_game_without_a_lot_is_played_on_the_one_a_new_game_offers_first_and_keeps_it()
    {
        using var game = GameDriver.Start();
        SessionRun.StartNew(game, new ScenarioConfig { bldgname = "Lotless" });

        // The lot expected is the one marked as the default choice in the new game settings.
        var offered = Game.serv!.globals.settings!.newgame.boards!.Find(b => b.defaultChoice)!.def.board;
        var grid = SessionRun.Context.board.grid;
        Assert.Equal((offered.left, offered.right, offered.bottom, offered.top),
            (grid.mapleft, grid.mapright, grid.mapbottom, grid.maptop));
        Assert.Equal(offered.width, SessionRun.Context.scenario!.board!.board.width);
        // The scenario holds its own copy, so a change to this game's lot cannot reach the shared
        // settings.
        Assert.NotSame(offered, SessionRun.Context.scenario.board.board);
        SessionRun.Context.QuitGame();
    }

    [Fact]
    public void A_game_saved_and_quit_comes_back_with_its_board_and_entities()
    {
        using var game = GameDriver.Start();
        // Added to the shared definitions before the start, so that the loaded game knows the
        // kiosk as well.
        Game.serv!.globals.entitydefs!.Add((DataTable)KESL.Parse(
            "{ident {template kiosk} unit {} placement {size {x 2 y 1} insertinmap true}}")!);
        SessionRun.StartNew(game, new ScenarioConfig { bldgname = "Round Trip" });
        var ctx = SessionRun.Context;
        var kiosk = ctx.board.CreateEntity("kiosk", new GridPos(3, 0), enabled: true)!;
        kiosk.data!.unit!.rent = 75;
        ctx.board.grid.FindGridCell(new GridPos(3, 0)).AddFloor(FloorType.Default);
        var id = kiosk.id;

        ctx.AutosaveGameAndMaybeQuit(quitting: true);
        Assert.True(kiosk.destroyed);
        SessionRun.Load(game, "Round Trip");

        var loaded = SessionRun.Context;
        var back = loaded.entityman.Find(id)!;
        Assert.Equal(("kiosk", 75), (back.config!.template, (int)back.data!.unit!.rent));
        var cell = loaded.board.grid.FindGridCell(new GridPos(3, 0));
        // The expected wall id is taken from the cell itself, so this line cannot catch a wrong
        // wall. The next one does, by finding the entity behind the id.
        Assert.Equal(new GridCellData { hasFloor = true, unitId = id, wallId = cell.wallId }, cell.data);
        Assert.Equal("floor-base", loaded.entityman.Find(cell.wallId)?.config?.template);
        Assert.Equal(id, loaded.board.grid.FindGridCell(new GridPos(4, 0)).unitId);
        // The id count carries on from the save: the next entity gets the number right after the
        // kiosk's, so loading neither reuses nor spends an id.
        Assert.Equal(id + 1, loaded.board.CreateEntity("kiosk", new GridPos(-3, 0), enabled: true)!.id);
        loaded.QuitGame();
    }
}
