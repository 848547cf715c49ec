/*
 * Checks how tall lobbies are laid, refused, removed and restored from a save, and what they do to
 * walkways, to placement and to the units between them. The tests build floors in a
 * LobbyTowerFixture and write a lobby from its bottom cell with a wallpaper whose config sets the
 * height. A lobby then takes one column of two or three cells, whose floor types mark bottom,
 * middle and top. Outcomes are read from those types, the wall entities' papers, the walkable
 * ranges and the game log, where provoked errors are declared with Expect.
 */
using Game.Tests.Session.Context;
using static Game.Session.Board.GridCell;

namespace Game.Tests.Board.Lobbies;

public class LobbyTests
{
    /// <summary>
    /// Only asks whether the template would fit at the cell and places nothing, so it can be
    /// repeated on the same cells.
    /// </summary>
    private static GridAddResult Admits(LobbyTowerFixture tower, string template, int x, int y) =>
        tower.Grid.CanInsertIntoFootprint(new GridPos(x, y), tower.ctx.entityman.FindTemplate(template)!, null);

    /// <summary>The walkable spans of floors 0 to 2 that reach into columns 1 to 3, clipped to those columns.</summary>
    private static string[] Walkways(LobbyTowerFixture tower) =>
        Enumerable.Range(0, 3).Select(y => string.Join(" ", tower.ctx.board.ranges.GetFloor(y)!.GetRanges(RangeType.Nav)
            .Where(r => r.right >= 1 && r.left <= 3).OrderBy(r => r.left)
            .Select(r => "[" + Math.Max(r.left, 1) + ".." + Math.Min(r.right, 3) + "]"))).ToArray();

    [Fact]
    public void A_height_3_lobby_keeps_only_its_bottom_walkable_admits_only_decorations_and_unwriting_restores_all_three_cells()
    {
        using var tower = new LobbyTowerFixture();
        for (var y = 0; y < 3; y++)
        {
            for (var x = 1; x <= 3; x++)
                tower.BuiltFloor(x, y);
        }
        Assert.Equal(["[1..3]", "[1..3]", "[1..3]"], Walkways(tower));
        var changed = new List<string>();
        // Records the cells reported as changed, in order, for the checks after writing and after
        // unwriting.
        tower.Grid.onFloorChanged!.Add(cell => changed.Add(cell.pos.x + "," + cell.pos.y));
        Assert.True(LobbyUtil.CanSetLobby(new GridPos(2, 0), LobbyTowerFixture.Wallpaper("lobby-stone-3")));

        tower.WriteLobby(2, 0, "lobby-stone-3");
        // The lobby's column drops out of the two upper floors, which splits each walkway into the
        // cells on either side of it.
        Assert.Equal(["[1..3]", "[1..1] [3..3]", "[1..1] [3..3]"], Walkways(tower));
        Assert.Contains("2,0", changed);
        Assert.Equal([FloorType.TallLobbyBottom, FloorType.TallLobbyMiddle, FloorType.TallLobbyTop],
            new[] { 0, 1, 2 }.Select(y => tower.Cell(2, y).floorType));
        // The bottom wall carries the paper for the whole height; the walls above it are papered
        // as invisible.
        Assert.Equal(["lobby-stone-3", "invisible", "invisible"],
            new[] { 0, 1, 2 }.Select(y => tower.ctx.entityman.Find(tower.Cell(2, y).wallId)!.data!.floor!.wallpaperid));

        Assert.All(new[] { 0, 1, 2 }, y => Assert.Equal(GridAddResult.FailCantBuildInLobby, Admits(tower, "office", 2, y)));
        // A chandelier needs a ceiling to hang from, and within the lobby only the top cell has
        // one.
        Assert.Equal([GridAddResult.FailRequireCeilingToHang, GridAddResult.FailRequireCeilingToHang, GridAddResult.Success],
            new[] { 0, 1, 2 }.Select(y => Admits(tower, "chandelier", 2, y)));

        // A decoration hung in the top cell refreshes its wall, and the upper cells still stay out of the walkways.
        var chandelier = tower.Place("chandelier", 2, 2);
        Assert.Equal(["[1..3]", "[1..1] [3..3]", "[1..1] [3..3]"], Walkways(tower));
        // The question is put to the bottom cell, yet the chandelier two floors up counts: the
        // whole height must be free.
        Assert.False(LobbyUtil.LobbyEmpty(tower.Cell(2, 0)));
        tower.ctx.board.DestroyEntity(chandelier, playerInitiated: true, "test");
        Assert.Equal(["[1..3]", "[1..1] [3..3]", "[1..1] [3..3]"], Walkways(tower));
        Assert.True(LobbyUtil.LobbyEmpty(tower.Cell(2, 0)));

        // Forgets the changes made so far, so that the list shows only what unwriting reports.
        changed.Clear();
        LobbyUtil.UnwriteLobby(tower.Cell(2, 0));
        // The cells are given back from the top down. The filter keeps to the lobby's own column,
        // as other cells may be reported along with it.
        Assert.Equal(["2,2", "2,1", "2,0"], changed.Where(c => c.StartsWith("2,")));
        Assert.Equal(["[1..3]", "[1..3]", "[1..3]"], Walkways(tower));
        Assert.All(new[] { 0, 1, 2 }, y =>
        {
            Assert.True(tower.Cell(2, y).hasFloorNormal);
            Assert.Null(tower.ctx.entityman.Find(tower.Cell(2, y).wallId)!.data!.floor!.wallpaperid);
            Assert.Equal(GridAddResult.Success, Admits(tower, "office", 2, y));
        });
        // The same cell took the chandelier while it was a lobby top; as a normal floor it
        // refuses, and for another reason than the lower lobby cells gave.
        Assert.Equal(GridAddResult.FailRequireLobbyCeiling, Admits(tower, "chandelier", 2, 2));
    }

    [Fact]
    public void A_lobby_is_laid_above_ground_over_built_empty_normal_floors_or_over_a_lobby_of_its_own_height()
    {
        using var tower = new LobbyTowerFixture();
        for (var y = -1; y < 3; y++)
        {
            for (var x = 0; x < 4; x++)
                tower.BuiltFloor(x, y);
        }
        var two = LobbyTowerFixture.Wallpaper("lobby-wood-2");
        var three = LobbyTowerFixture.Wallpaper("lobby-wood-3");
        // Floor 2 is spoiled in three columns, each in its own way: a unit in column 1, an unbuilt
        // wall in column 3 and no floor in column 0. Column 2 stays whole as the case that must
        // pass.
        tower.Place("office", 1, 2);
        tower.ctx.entityman.Find(tower.Cell(3, 2).wallId)!.data!.placement!.isbuilt = false;
        tower.Cell(0, 2).RemoveFloor();

        Assert.False(LobbyUtil.CanSetLobby(new GridPos(0, -1), three));
        // Height 2 covers floors 0 and 1 only, so the missing floor above does not matter, while
        // height 3 fails on it.
        Assert.True(LobbyUtil.CanSetLobby(new GridPos(0, 0), two));
        Assert.False(LobbyUtil.CanSetLobby(new GridPos(0, 0), three));
        Assert.False(LobbyUtil.CanSetLobby(new GridPos(1, 0), three));
        Assert.False(LobbyUtil.CanSetLobby(new GridPos(3, 0), three));
        Assert.True(LobbyUtil.CanSetLobby(new GridPos(2, 0), three));
        // maptop is exclusive, so this is the last floor: a lobby of height 2 would run off the
        // map, and one of height 1 still fits.
        var top = tower.Grid.maptop - 1;
        tower.BuiltFloor(5, top);
        Assert.False(LobbyUtil.CanSetLobby(new GridPos(5, top), two));
        Assert.True(LobbyUtil.CanSetLobby(new GridPos(5, top), new WallpaperConfig { lobbyheight = 1 }));

        tower.WriteLobby(2, 0, "lobby-wood-3");
        // The office on floor 2 stands clear of this lobby, which ends at floor 1.
        tower.WriteLobby(1, 0, "lobby-stone-2");
        Assert.True(LobbyUtil.CanSetLobby(new GridPos(2, 0), LobbyTowerFixture.Wallpaper("lobby-glass-3")));
        // An existing lobby can be papered over only with the same height: 3 over 3 and 2 over 2
        // pass, while 2 over 3 and 3 over 2 are refused.
        Assert.False(LobbyUtil.CanSetLobby(new GridPos(2, 0), two));
        Assert.False(LobbyUtil.CanSetLobby(new GridPos(1, 0), three));
        Assert.True(LobbyUtil.CanSetLobby(new GridPos(1, 0), LobbyTowerFixture.Wallpaper("lobby-glass-2")));
        // One floor up, the cells are the middle and top of a lobby: no lobby starts there.
        Assert.False(LobbyUtil.CanSetLobby(new GridPos(2, 1), two));

        // The bottom is found from any cell of the lobby, the bottom itself included; a plain
        // floor gives null.
        Assert.Same(tower.Cell(1, 0), LobbyUtil.FindLobbyBottom(tower.Cell(1, 1)));
        Assert.Same(tower.Cell(2, 0), LobbyUtil.FindLobbyBottom(tower.Cell(2, 2)));
        Assert.Same(tower.Cell(2, 0), LobbyUtil.FindLobbyBottom(tower.Cell(2, 1)));
        Assert.Same(tower.Cell(2, 0), LobbyUtil.FindLobbyBottom(tower.Cell(2, 0)));
        Assert.Null(LobbyUtil.FindLobbyBottom(tower.Cell(3, 0)));

        // This call answers false and also logs an error, which the test provokes on purpose and
        // declares below.
        Assert.False(LobbyUtil.LobbyCellAligned(tower.Cell(2, 0), 3, 3));
        Assert.Single(tower.game.Log, e => e.Text == "Unclear height difference.");
        tower.game.Expect("Unclear height difference.");
    }

    [Fact]
    public void Units_in_a_row_between_two_lobbies_turn_into_their_lobby_version_for_their_level_each_once_at_its_root()
    {
        using var tower = new LobbyTowerFixture();
        // These columns are for the lobbies. The units between them fill columns 1 to 3 on both
        // floors and column 5 on the ground; a stand is two cells wide.
        foreach (var x in new[] { 0, 4, 6 })
        {
            tower.BuiltFloor(x, 0);
            tower.BuiltFloor(x, 1);
        }
        var kiosk = tower.Place("kiosk", 1, 0);
        tower.Place("stand", 2, 0);
        tower.Place("stand", 1, 1);
        tower.Place("sign", 3, 1);
        tower.Place("relic", 5, 0);
        var created = new List<int>();
        // Delivers the events of the placements above before the listener is added, so that it
        // counts only the units made by conversion.
        tower.ctx.events.Update();
        tower.ctx.events.AddListener(GameEventType.EntityAfterCreatedByPlayer, e => created.Add(e.eid));

        // Beside one lobby only, the row ends in a normal floor: nothing changes.
        tower.WriteLobby(0, 0, "lobby-stone-2");
        Assert.Equal("kiosk stand stand - relic", tower.Units(1, 5, 0));
        Assert.Same(kiosk, tower.Grid.FindEntityOrNull(new GridPos(1, 0)));

        tower.WriteLobby(4, 0, "lobby-stone-2");
        // The second lobby closes the row on both floors. The level picks the version: stands turn
        // low on the ground floor and high on the one above.
        Assert.Equal("kiosk-low stand-low stand-low", tower.Units(1, 3, 0));
        Assert.Equal("stand-high stand-high sign-lobby", tower.Units(1, 3, 1));
        Assert.True(kiosk.destroyed);
        var stand = tower.Grid.FindEntityOrNull(new GridPos(2, 0))!;
        // The new stand sits at the root of the old one and not at its second cell, (3, 0).
        Assert.Equal(new GridPos(2, 0), stand.components!.placement!.GetGridPosition());

        // The creation events wait on the bus until this call, so the count must come after it.
        tower.ctx.events.Update();
        // Kiosk, two stands and sign make four: a stand covers two cells but is replaced once.
        Assert.Equal(4, created.Count);
        Assert.Contains(stand.id, created);

        // A lobby version that names no template leaves the unit standing.
        var relic = tower.Grid.FindEntityOrNull(new GridPos(5, 0));
        // Closes the row between columns 4 and 6, where the relic stands alone.
        tower.WriteLobby(6, 0, "lobby-stone-2");
        Assert.Same(relic, tower.Grid.FindEntityOrNull(new GridPos(5, 0)));
        Assert.Equal(["Invalid overwrite template: relic-gone"], tower.game.Log
            .Where(e => e.Text.StartsWith("Invalid overwrite")).Select(e => e.Text));
        tower.game.Expect("Invalid overwrite template: ");

        // Of these pairs, the bottom wins over the top and the top over the middle.
        Assert.Equal(FloorType.TallLobbyBottom, LobbyUtil.ChooseFloortype(FloorType.TallLobbyTop, FloorType.TallLobbyBottom));
        Assert.Equal(FloorType.TallLobbyTop, LobbyUtil.ChooseFloortype(FloorType.TallLobbyTop, FloorType.TallLobbyMiddle));
        LobbyUtil.OverwriteEntity(tower.Cell(5, 0), FloorType.TallLobbyTop);
        // The direct call on the relic's cell fails like the conversion before it and adds a
        // second error.
        Assert.Equal(2, tower.game.Log.Count(e => e.Text.StartsWith("Invalid overwrite")));
    }

    [Fact]
    public void A_saved_game_comes_back_with_its_lobby_skybridge_reserved_cell_and_paper_and_keeps_the_lobby_out_of_the_walkways()
    {
        using var tower = new LobbyTowerFixture();
        // The starting stairs are linked when their creation is delivered, a frame after the start.
        tower.game.Step(2);
        for (var y = 0; y < 3; y++)
        {
            for (var x = 1; x <= 3; x++)
                tower.BuiltFloor(x, y);
        }
        tower.WriteLobby(2, 0, "lobby-stone-3");
        // One cell of each special kind goes into the save beside the lobby: a skybridge, a
        // painted wall and a reserved cell, so that a kind lost on the way shows up below.
        tower.Grid.AddFloor(new GridPos(4, 1), instant: true, FloorType.Skybridge);
        tower.Grid.SetWallpaper(new GridPos(1, 1), LobbyTowerFixture.Wallpaper("paint"));
        tower.Cell(6, 2).OverwriteClearance(FloorType.Reserved);
        // Printed before the game is quit, because the texts are the measure for the loaded game:
        // comparing them covers all that the grid and the ranges save.
        var cells = KESL.Print(tower.Grid.Save());
        var walkways = KESL.Print(tower.ctx.board.ranges.Save());
        Assert.Equal(["[1..3]", "[1..1] [3..3]", "[1..1] [3..3]"], Walkways(tower));

        tower.ctx.AutosaveGameAndMaybeQuit(quitting: true);
        SessionRun.Load(tower.game, "Test Tower");

        Assert.Equal(cells, KESL.Print(tower.Grid.Save()));
        Assert.Equal(walkways, KESL.Print(tower.ctx.board.ranges.Save()));
        Assert.Equal([FloorType.TallLobbyBottom, FloorType.TallLobbyMiddle, FloorType.TallLobbyTop, FloorType.Skybridge, FloorType.Reserved],
            new[] { (2, 0), (2, 1), (2, 2), (4, 1), (6, 2) }.Select(c => tower.Cell(c.Item1, c.Item2).floorType));
        // The paper is kept by the wall entities, so this also shows that the loaded cells find
        // their walls again.
        Assert.Equal(["lobby-stone-3", "invisible", "invisible", "paint"],
            new[] { (2, 0), (2, 1), (2, 2), (1, 1) }.Select(c => Grid.FindWallEntity(tower.Cell(c.Item1, c.Item2))!.data!.floor!.wallpaperid));
        // Redrawing the lobby's walls after the load does not let people walk through its open upper part.
        for (var y = 0; y < 3; y++)
            tower.Grid.UpdateWall(tower.Cell(2, y), checkNeighbors: true);
        Assert.Equal(["[1..3]", "[1..1] [3..3]", "[1..1] [3..3]"], Walkways(tower));
        // The loaded lobby still knows its height of 3, so a paper of height 2 is refused as
        // before the save.
        Assert.False(LobbyUtil.CanSetLobby(new GridPos(2, 0), LobbyTowerFixture.Wallpaper("lobby-wood-2")));
        // The walkways follow the loaded floors: one lifted leaves them.
        tower.Grid.ClearFloor(tower.Cell(3, 2));
        Assert.Equal(["[1..3]", "[1..1] [3..3]", "[1..1]"], Walkways(tower));
    }
}
