/*
 * Follows wallpaper from permission to drawing to saving, in real games with two extra kiosk
 * templates. CanSetWallpaper answers whether a paper may go on a cell, while SetWallpaper writes
 * its id to the wall's floor data and picks the sprite piece, which also depends on the cell to
 * the left. The last test saves a game and loads it again to see which ids survive. The helpers
 * read the current session, so StartGame must come first.
 */
using Game.Tests.Session.Context;

namespace Game.Tests.Board.Floors;

/// <summary>Which cells take which wallpaper, how a papered stretch is drawn, and papers that survive a save or not.</summary>
public class WallpaperTests
{
    /// <summary>
    /// Stands for a unit that refuses paper beneath it; the second template differs only in
    /// allowswallpaperunder.
    /// </summary>
    private const string Kiosk = "{ident {template kiosk} unit {} placement {insertinmap true}}";
    private const string PaperedKiosk =
        "{ident {template kiosk-papered} unit {} placement {insertinmap true allowswallpaperunder true}}";

    private static Grid Grid => SessionRun.Context.board.grid;

    private static GridCell Cell(int x, int y) => Grid.FindGridCell(new GridPos(x, y));

    private static Entity Wall(int x, int y) => Grid.FindWallEntity(Cell(x, y))!;

    private static string? Piece(int x, int y) => Wall(x, y).components!.sprite!.GetAnimation();

    private static WallpaperConfig Paper(string? id) => FloorUtil.FindWallpaperConfig(id)!;

    private static GameDriver StartGame(string name = "Paper Tower")
    {
        var game = GameDriver.Start();
        // The extra templates go in after the driver has started, since they are added to its
        // globals, and before the session begins, so that the tests can create kiosks in it by
        // name.
        Game.serv!.globals.entitydefs!.Add((DataTable)KESL.Parse(Kiosk)!);
        Game.serv.globals.entitydefs.Add((DataTable)KESL.Parse(PaperedKiosk)!);
        SessionRun.StartNew(game, new ScenarioConfig { bldgname = name, rngseed = 1 });
        return game;
    }

    [Fact]
    public void Built_plain_floors_take_papers_lobby_cells_their_own_and_units_only_when_they_let_it_stay()
    {
        using var game = StartGame();
        var ctx = SessionRun.Context;
        ctx.board.CreateEntity("kiosk", new GridPos(-3, 0), enabled: true);
        ctx.board.CreateEntity("kiosk-papered", new GridPos(-2, 0), enabled: true);
        // Laid without instant, this floor is still under construction, which is why the paint
        // case at (20, 5) expects a refusal.
        Grid.AddFloor(new GridPos(20, 5), instant: false, FloorType.Default);
        // Overwriting changes the type of floors that are already built, so the lobby and
        // skybridge cases turn on type alone.
        Cell(-7, 0).OverwriteFloor(FloorType.TallLobbyBottom);
        Cell(-6, 0).OverwriteFloor(FloorType.TallLobbyTop);
        Cell(-5, 0).OverwriteFloor(FloorType.Skybridge);

        (int X, int Y, string? Paper, bool Allowed)[] cases =
        [
            (-8, 0, "paint", true),
            (-8, 0, null, true),
            (20, 5, "paint", false),
            (20, 9, "paint", false),
            (-9, -1, "paint", false),
            (-9, -1, null, true),
            (-3, 0, "wood", false),
            (-3, 0, null, true),
            (-2, 0, "wood", true),
            (-7, 0, "lobby-stone-2", true),
            (-7, 0, "paint", false),
            (-7, 0, "invisible", false),
            (-6, 0, "invisible", true),
            (-6, 0, "lobby-stone-2", false),
            (-5, 0, "paint", false),
        ];
        // A null id means no paper, and it is allowed even where paint or wood is refused, such as
        // (-9, -1) and the kiosk at (-3, 0). The failure message names the paper and cell, since
        // one assertion covers the whole table.
        Assert.All(cases, c => Assert.True(Grid.CanSetWallpaper(new GridPos(c.X, c.Y), Paper(c.Paper)) == c.Allowed,
            $"{c.Paper ?? "(none)"} at {c.X},{c.Y} should be {(c.Allowed ? "allowed" : "refused")}"));
    }

    [Fact]
    public void A_papered_stretch_starts_with_its_side_piece_after_an_edge_or_a_bare_unit_and_stripping_brings_the_floor_back()
    {
        using var game = StartGame();
        var ctx = SessionRun.Context;
        ctx.board.CreateEntity("kiosk", new GridPos(-4, 0), enabled: true);
        // Taken before any paper goes on, to compare with the piece shown after stripping.
        var plain = Piece(-8, 0);
        foreach (var x in new[] { -9, -8, -3, -2 })
            Grid.SetWallpaper(new GridPos(x, 0), Paper("wood"));

        // Column -9 follows the building's edge and -3 follows the bare kiosk at -4, so both get
        // the side piece; -8 and -2 follow papered cells and get the front.
        Assert.Equal(["wallpaper-wood-side", "wallpaper-wood-front", "wallpaper-wood-side", "wallpaper-wood-front"],
            new[] { -9, -8, -3, -2 }.Select(x => Piece(x, 0)));
        Assert.Equal("wood", Wall(-8, 0).data!.floor!.wallpaperid);
        // A decoration-like unit leaves the floor to be seen.
        Assert.True(Wall(-4, 0).components!.sprite!.IsVisible());

        // Papering the unit's own cell turns the stretch after it into one front.
        Grid.SetWallpaper(new GridPos(-4, 0), Paper("wood"));
        // The paper on -3 did not change, but its left neighbour did, so setting a paper must also
        // redraw the cell to the right.
        Assert.Equal("wallpaper-wood-front", Piece(-3, 0));

        Grid.SetWallpaper(new GridPos(-8, 0), Paper(WallpaperConfig.NO_WALLPAPER_ID));
        // Stripping stores null, not the id that was passed in to ask for it.
        Assert.Equal((null, plain), (Wall(-8, 0).data!.floor!.wallpaperid, Piece(-8, 0)));
    }

    [Fact]
    public void Painting_where_no_wall_stands_is_an_error_but_stripping_there_is_not()
    {
        using var game = StartGame();
        game.Expect("Missing wall while setting wallpaper at ");
        Grid.SetWallpaper(new GridPos(20, 9), Paper(WallpaperConfig.NO_WALLPAPER_ID));
        // Stripping has to be tested first: the error logged by the painting below would stay in
        // the log and fail this check.
        Assert.DoesNotContain(game.Log, e => e.Text.Contains("Missing wall"));

        Grid.SetWallpaper(new GridPos(20, 9), Paper("paint"));
        Assert.Single(game.Log, e => e.Level == ConsoleLevel.Error && e.Text.Contains("Missing wall while setting wallpaper at "));
        Assert.False(Cell(20, 9).hasWall);
    }

    [Fact]
    public void A_saved_paper_comes_back_and_one_the_floor_no_longer_lists_is_dropped_with_a_warning_for_the_plain_wall()
    {
        using var game = StartGame("Saved Paper");
        Grid.SetWallpaper(new GridPos(-8, 0), Paper("teal"));
        var plain = Piece(-7, 0);
        // A wallpaper that a later version of the floor no longer lists.
        Wall(-7, 0).data!.floor!.wallpaperid = "faded";
        // The save now holds a listed paper at -8 and an unlisted one at -7, and quitting ends
        // this run so that the load starts from the saved data.
        SessionRun.Context.AutosaveGameAndMaybeQuit(quitting: true);

        game.Expect("Unknown wallpaper faded");
        // The save is found by the building name given to StartGame, so the two strings must
        // match.
        SessionRun.Load(game, "Saved Paper");
        // The cell to the left is bare floor, neither an edge nor a unit, so the paper shows its
        // front piece.
        Assert.Equal("wallpaper-teal-front", Piece(-8, 0));
        // The unknown id is cleared from the data as well as from the picture, so a later save
        // would not carry it on.
        Assert.Equal((plain, null), (Piece(-7, 0), Wall(-7, 0).data!.floor!.wallpaperid));
        Assert.Single(game.Log, e => e.Level == ConsoleLevel.Warning && e.Text.Contains("Unknown wallpaper faded"));
        SessionRun.Context.QuitGame();
    }
}
